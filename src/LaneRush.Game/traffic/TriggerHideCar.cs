using LaneRush.Util;

namespace LaneRush.Traffic;

/// <summary>The recycling volume behind the player: traffic cars and cards go back to their pools, time bonuses switch off.</summary>
internal sealed class TriggerHideCar : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        var go = other.gameObject;
        if (go.CompareTag(Tag.AI))
            PoolW.Instance?.HideAICar(go);
        if (go.CompareTag(Tag.Prop))
            PoolManager.Instance.HideObjet(go);
        if (go.CompareTag(Tag.AddTime))
            go.SetActive(false);
    }
}
