using System.Numerics;
using LaneRush.Platform.Core;
using LaneRush.Platform.Physics;

namespace LaneRush.Platform.Rendering;

/// <summary>Triangles with per-vertex normals and colours; built in code with <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh : IBackendResource
{
    /// <summary>Takes the arrays as they are (no copy); all three per-vertex arrays must be as long as <paramref name="vertices"/>, and each three entries of <paramref name="triangles"/> make one triangle.</summary>
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, Color[] colors, int[] triangles)
    {
        this.name = name;
        this.vertices = vertices;
        this.normals = normals;
        this.colors = colors;
        this.triangles = triangles;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        bounds = vertices.Length == 0 ? default : new Bounds(min, max);
    }

    /// <summary>The mesh's name, for logs.</summary>
    public string name { get; }

    /// <summary>Vertex positions in the object's local space.</summary>
    public Vector3[] vertices { get; }

    /// <summary>Unit normals, one per vertex.</summary>
    public Vector3[] normals { get; }

    /// <summary>Vertex colours, one per vertex; multiplied by the material's colour when drawn.</summary>
    public Color[] colors { get; }

    /// <summary>Vertex indices, three per triangle, wound clockwise seen from outside.</summary>
    public int[] triangles { get; }

    /// <summary>The box around every vertex in local space; empty for a mesh without vertices.</summary>
    public Bounds bounds { get; }

    /// <inheritdoc/>
    object? IBackendResource.BackendHandle { get; set; }
}
