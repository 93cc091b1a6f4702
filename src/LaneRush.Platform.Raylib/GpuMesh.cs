using RMesh = Raylib_cs.Mesh;

namespace LaneRush.Platform.Raylib;

/// <summary>A mesh as the GPU holds it: its pieces, freed by the <see cref="GpuMeshes"/> that uploaded them.</summary>
internal sealed class GpuMesh
{
    public GpuMesh(RMesh[] parts) => Parts = parts;

    public RMesh[] Parts { get; }
}
