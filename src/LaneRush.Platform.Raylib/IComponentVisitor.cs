namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Scene;

/// <summary>Takes the components <see cref="ActiveTree.Walk"/> finds, one call per component.</summary>
internal interface IComponentVisitor
{
    void Visit(Transform t, Component c);
}
