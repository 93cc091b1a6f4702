namespace LaneRush.Platform;

/// <summary>Draws a mesh with a material at the object's transform.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? mesh { get; set; }

    /// <summary>This renderer's own material; instantiation gives each copy its own.</summary>
    public Material? material { get; set; }

    public bool enabled { get; set; } = true;
    public bool castShadows { get; set; } = true;

    protected internal override void OnCopied(Component original)
    {
        if (material != null)
            material = material.Clone();
    }
}
