using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>Fades a whole UI subtree and can make it ignore the pointer.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Opacity from 0 (invisible) to 1, multiplied into every graphic below; groups nested in groups multiply.</summary>
    public float alpha { get; set; } = 1f;

    /// <summary>False makes every selectable below ignore presses, as if not interactable.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through every graphic below.</summary>
    public bool blocksRaycasts { get; set; } = true;

    /// <summary>The product of the alphas of the groups on this node and above it.</summary>
    public static float AlphaOf(Transform t)
    {
        var a = 1f;
        for (var n = t; n != null; n = n.parent)
        {
            var g = n.gameObject.GetComponent<CanvasGroup>();
            if (g != null)
                a *= g.alpha;
        }
        return a;
    }

    /// <summary>False when a group on this node or above it turns off interaction (or raycasts, for <paramref name="raycasts"/>).</summary>
    public static bool Allows(Transform t, bool raycasts)
    {
        for (var n = t; n != null; n = n.parent)
        {
            var g = n.gameObject.GetComponent<CanvasGroup>();
            if (g != null && (raycasts ? !g.blocksRaycasts : !g.interactable))
                return false;
        }
        return true;
    }
}
