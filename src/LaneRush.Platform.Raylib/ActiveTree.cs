namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Scene;

/// <summary>
/// Walks the active part of a hierarchy: an object's components in their order, then its children in sibling
/// order, so a canvas draws later siblings on top. The visitor is the renderer itself, so a walk allocates nothing.
/// </summary>
internal static class ActiveTree
{
    public static void Walk<TVisitor>(Transform t, TVisitor visitor) where TVisitor : class, IComponentVisitor
    {
        // An inactive object hides its whole subtree.
        if (!t.gameObject.activeInHierarchy)
            return;
        var components = t.gameObject.Components;
        for (var i = 0; i < components.Count; i++)
            visitor.Visit(t, components[i]);
        for (var i = 0; i < t.childCount; i++)
            Walk(t.GetChild(i), visitor);
    }
}
