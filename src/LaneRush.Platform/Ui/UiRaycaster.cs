/*
 * Searches canvases and their transform trees in the reverse of drawing order, so the first hit is
 * the topmost one and ends the search. Raycast goes through the canvases and Walk recurses down
 * each tree; null from either means nothing there caught the point.
 */
using System.Numerics;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>Finds the topmost graphic under a screen point: the last drawn of the highest canvas that catches it.</summary>
internal static class UiRaycaster
{
    public static GameObject? Raycast(IReadOnlyList<Canvas> canvases, Vector2 screen)
    {
        // Relies on the list being in ascending sorting order.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            if (!c.isActiveAndEnabled)
                continue;
            var hit = Walk(c.transform, screen);
            if (hit != null)
                return hit;
        }
        return null;
    }

    private static GameObject? Walk(Transform t, Vector2 screen)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy)
            return null;
        var group = go.GetComponent<CanvasGroup>();
        // Returning before the loop shuts out the whole subtree, not just this object.
        if (group != null && !group.blocksRaycasts)
            return null;
        // Children go before the object's own graphics, last sibling first.
        for (var i = t.childCount - 1; i >= 0; i--)
        {
            var hit = Walk(t.GetChild(i), screen);
            if (hit != null)
                return hit;
        }
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic g && g.isActiveAndEnabled && g.raycastTarget && g.Raycast(screen))
                return go;
        return null;
    }
}
