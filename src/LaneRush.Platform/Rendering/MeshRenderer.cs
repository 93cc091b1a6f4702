namespace LaneRush.Platform;

/// <summary>Draws a mesh with a material at the object's transform.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? mesh { get; set; }

    /// <summary>This renderer's own material; instantiation gives each copy its own.</summary>
    public Material? material { get; set; }

    public bool enabled { get; set; } = true;
    public bool castShadows { get; set; } = true;

    /// <summary>Copies keep this very material instead of their own, as a painted car body needs.</summary>
    public bool shareMaterial { get; set; }

    protected internal override void OnCopied(Component original)
    {
        if (material != null && !shareMaterial)
            material = material.Clone();
    }
}
