using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Rendering;

/// <summary>Draws a mesh with a material at the object's transform.</summary>
public sealed class MeshRenderer : Component
{
    /// <summary>The shape to draw; nothing is drawn while it is null.</summary>
    public Mesh? mesh { get; set; }

    /// <summary>This renderer's own material; instantiation gives each copy its own.</summary>
    public Material? material { get; set; }

    /// <summary>Turns drawing off while the object stays active.</summary>
    public bool enabled { get; set; } = true;

    /// <summary>Whether the mesh throws a shadow into the sun's shadow map (on the preset that draws one); transparent meshes never do.</summary>
    public bool castShadows { get; set; } = true;

    /// <summary>Copies keep this very material instead of their own, as a painted car body needs.</summary>
    public bool shareMaterial { get; set; }

    /// <inheritdoc/>
    protected internal override void OnCopied(Component original)
    {
        if (material != null && !shareMaterial)
            material = material.Clone();
    }
}
