using System.Numerics;

namespace LaneRush.Platform;

/// <summary>Triangles with per-vertex normals and colours; built in code with <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh
{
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

    public string name { get; }
    public Vector3[] vertices { get; }
    public Vector3[] normals { get; }
    public Color[] colors { get; }
    public int[] triangles { get; }
    public Bounds bounds { get; }

    /// <summary>Backend handle (an uploaded mesh), set by the renderer on first draw.</summary>
    internal object? BackendData { get; set; }
}
