using RL = Raylib_cs.Raylib;
using RMesh = Raylib_cs.Mesh;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Core;
using LaneRush.Platform.Host;
using LaneRush.Platform.Rendering;
using LaneRush.Platform.Scene;

/// <summary>
/// The meshes the window's renderer has uploaded, in pieces of at most 65,535 vertices (indices are 16-bit), and
/// their one owner. A mesh goes up when a scene is first drawn (<see cref="UploadAll"/>) or, made later, on its
/// first draw, and stays until <see cref="ReleaseAll"/>, which the renderer calls at a scene change and at its end.
/// </summary>
internal sealed unsafe class GpuMeshes
{
    private const int MaxVertices = 65535;

    // Uploads run one at a time on the drawing thread, so they share their working lists: a road piece
    // coming into view for the first time then leaves no garbage behind.
    private readonly List<RMesh> partList = new();
    private readonly Dictionary<int, int> remapped = new();
    private readonly List<int> vertList = new();
    private readonly List<ushort> triList = new();

    // Every race builds its road anew, so what the last scene uploaded is freed when the next one shows.
    private readonly List<Mesh> uploaded = new();

    public GpuMesh Of(Mesh mesh)
    {
        if (((IBackendResource)mesh).BackendHandle is GpuMesh g)
            return g;
        g = new GpuMesh(Split(mesh));
        ((IBackendResource)mesh).BackendHandle = g;
        uploaded.Add(mesh);
        return g;
    }

    /// <summary>
    /// Uploads the mesh of every mesh renderer in the scene and the objects kept alive across scenes, shown or
    /// hidden: a race makes its traffic pool and each car's sparks while it loads, so a car or a spark coming into
    /// view for the first time then makes nothing in the middle of the race.
    /// </summary>
    public void UploadAll(Engine engine)
    {
        var roots = engine.Scenes.Active.Roots;
        for (var i = 0; i < roots.Count; i++)
            UploadTree(roots[i].transform);
        var kept = engine.Scenes.KeptAliveRoots;
        for (var i = 0; i < kept.Count; i++)
            UploadTree(kept[i].transform);
    }

    private void UploadTree(Transform t)
    {
        var components = t.gameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is MeshRenderer { mesh: { } mesh } && mesh.triangles.Length > 0)
                Of(mesh);
        for (var i = 0; i < t.childCount; i++)
            UploadTree(t.GetChild(i));
    }

    /// <summary>Frees every uploaded mesh once and takes it off its mesh; a mesh drawn again afterwards is uploaded again.</summary>
    public void ReleaseAll()
    {
        foreach (var mesh in uploaded)
        {
            if (((IBackendResource)mesh).BackendHandle is not GpuMesh g)
                continue;
            ((IBackendResource)mesh).BackendHandle = null;
            foreach (var part in g.Parts)
                RL.UnloadMesh(part);
        }
        uploaded.Clear();
    }

    private RMesh[] Split(Mesh mesh)
    {
        var (parts, remap, verts, tris) = (partList, remapped, vertList, triList);
        parts.Clear();
        remap.Clear();
        verts.Clear();
        tris.Clear();
        var t = mesh.triangles;
        for (var i = 0; i + 2 < t.Length; i += 3)
        {
            if (verts.Count + 3 > MaxVertices)
            {
                parts.Add(Upload(mesh, verts, tris));
                remap.Clear();
                verts.Clear();
                tris.Clear();
            }
            for (var k = 0; k < 3; k++)
            {
                if (!remap.TryGetValue(t[i + k], out var local))
                {
                    local = verts.Count;
                    remap[t[i + k]] = local;
                    verts.Add(t[i + k]);
                }
                tris.Add((ushort)local);
            }
        }
        if (tris.Count > 0)
            parts.Add(Upload(mesh, verts, tris));
        return parts.ToArray();
    }

    private static RMesh Upload(Mesh mesh, List<int> verts, List<ushort> tris)
    {
        var m = new RMesh(verts.Count, tris.Count / 3);
        m.AllocVertices();
        m.AllocNormals();
        m.AllocColors();
        m.AllocIndices();
        var pos = m.VerticesAs<System.Numerics.Vector3>();
        var nor = m.NormalsAs<System.Numerics.Vector3>();
        var col = m.ColorsAs<Raylib_cs.Color>();
        var ind = m.IndicesAs<ushort>();
        for (var i = 0; i < verts.Count; i++)
        {
            var v = verts[i];
            pos[i] = mesh.vertices[v];
            nor[i] = v < mesh.normals.Length ? mesh.normals[v] : System.Numerics.Vector3.UnitY;
            col[i] = v < mesh.colors.Length ? Colors.ToRaylib(mesh.colors[v]) : Raylib_cs.Color.White;
        }
        // The one place the winding turns: the drawing space keeps the picture unmirrored, so a face that is
        // clockwise in the world is clockwise on screen, and the library keeps counter-clockwise fronts.
        // The window test's road check fails if this is lost or done twice.
        for (var i = 0; i + 2 < tris.Count; i += 3)
        {
            ind[i] = tris[i];
            ind[i + 1] = tris[i + 2];
            ind[i + 2] = tris[i + 1];
        }
        RL.UploadMesh(ref m, false);
        return m;
    }
}
