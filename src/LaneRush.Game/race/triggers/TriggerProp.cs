/*
 * Turns a touch by the player's car into progress: the card's count rises on the shared GameMgr,
 * the HUD gets the number still missing, and the card goes back through the pool.
 */
using LaneRush.Audio;
using LaneRush.Traffic;
using LaneRush.Ui;
using LaneRush.Util;

namespace LaneRush.Race.Triggers;

/// <summary>A card pickup: 0 yellow, 1 green, 2 blue.</summary>
internal sealed class TriggerProp : Behaviour
{
    public int type;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tag.Player))
            return;
        SoundManager.Instance?.PlayAudio(MusicName.coins);
        var mgr = GameMgr.Instance;
        var hud = GameInfoView.Instance;
        switch (type)
        {
            case 0:
                mgr.yellow++;
                // Falls below zero past the target: with a target of 3, the fourth card passes -1.
                hud?.UpdateYellow(mgr.targetYellow - mgr.yellow);
                break;
            case 1:
                mgr.green++;
                hud?.UpdateGreen(mgr.targetGreen - mgr.green);
                break;
            case 2:
                mgr.blue++;
                hud?.UpdateBlue(mgr.targetBlue - mgr.blue);
                break;
        }
        PoolManager.Instance.HideObjet(gameObject);
        // Must follow the count, or this card would be missing from the check.
        mgr.CheckPass();
    }
}
