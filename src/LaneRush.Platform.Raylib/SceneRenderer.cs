using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Host;
using LaneRush.Platform.Physics;
using LaneRush.Platform.Rendering;
using LaneRush.Platform.Scene;

/// <summary>
/// Draws the 3D view of one camera: every enabled mesh renderer of the camera's layers that can be in view and is nearer than the
/// fog's end, lit by the sun, the ambient light and only the lamps that reach its mesh (at most the quality
/// preset's count), then the sky where nothing was drawn, then the transparent meshes. Renderers and lights are
/// gathered once per frame.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable, IComponentVisitor
{
    // Share of the sun a shadow takes away at most.
    private const float MaxShadow = 0.65f;

    // Opaque meshes sent before the first flush and between two more: the software renderer rasterizes one part of the
    // view while the next is still being sent. The first part is small so its threads start early; a part costs them a
    // wake-up and a barrier, so smaller parts, or one more for the sky and the see-through meshes, lost more than they gained.
    private const int FirstFlush = 5;
    private const int FlushEvery = 30;

    private readonly LitShader lit = new();
    private readonly SkyShader sky = new();
    private readonly SurfaceTextures surfaces = new();
    private readonly GpuMeshes meshes;
    private readonly ShadowMap shadows;
    private readonly GlQueue queue = new();
    // Room for a busy race view, so a crowded stretch of road does not grow it in the middle of a race.
    private readonly List<MeshRenderer> renderers = new(1024);
    private readonly List<Light> lights = new();
    private readonly Light?[] nearest = new Light?[LitShader.MaxLights];
    private readonly float[] nearestDistance = new float[LitShader.MaxLights];
    private readonly LampReach[] lampReach = new LampReach[LitShader.MaxLights];
    private readonly int[] meshLamps = new int[LitShader.MaxMeshLights];
    private Raylib_cs.Material material;
    private int lampCount;
    // The preset of this frame, read in Collect before anything is drawn.
    private RenderQuality quality = RenderQuality.Medium;
    private int warmStep;
    private bool shadowsWarm;
    private Raylib_cs.Mesh? speck;

    public SceneRenderer(GpuMeshes meshes)
    {
        this.meshes = meshes;
        shadows = new ShadowMap(meshes);
        material = RL.LoadMaterialDefault();
    }

    /// <summary>The sun of the last frame, for the sun-shaft effect: its direction and colour.</summary>
    public (Vector3 Direction, Color Color) Sun { get; private set; }

    public int DrawnLastView { get; private set; }

    public void Collect(Engine engine)
    {
        renderers.Clear();
        lights.Clear();
        var roots = engine.Scenes.Active.Roots;
        for (var i = 0; i < roots.Count; i++)
            ActiveTree.Walk(roots[i].transform, this);
        var kept = engine.Scenes.KeptAliveRoots;
        for (var i = 0; i < kept.Count; i++)
            ActiveTree.Walk(kept[i].transform, this);
        var sun = RenderSettings.sun;
        if (sun == null || !sun.isActiveAndEnabled)
        {
            sun = null;
            foreach (var l in lights)
                if (l.type == LightType.Directional)
                {
                    sun = l;
                    break;
                }
        }
        Sun = sun != null
            ? (Vector3.Normalize(sun.transform.forward), sun.color * sun.intensity)
            : (Vector3.Normalize(new Vector3(0.3f, -1f, 0.4f)), new Color(0.25f, 0.25f, 0.28f));
        quality = RenderSettings.quality;
    }

    /// <summary>
    /// Draws the sun's shadow map around <paramref name="main"/> when the preset has one and the sun is strong enough
    /// to throw a shadow (not the moon), for every view of this frame; frees the map when the preset has none.
    /// </summary>
    public void PrepareShadows(Camera? main)
    {
        // The sky lights a shadow too, so even the noon sun is only partly taken away; a weaker or lower sun (dusk)
        // throws fainter shadows, and the moon none worth drawing.
        var c = Sun.Color;
        var bright = Mathf.SmoothStep(0f, 1f, Mathf.InverseLerp(0.25f, 0.5f, 0.3f * c.r + 0.55f * c.g + 0.15f * c.b));
        var high = Mathf.SmoothStep(0.5f, 1f, Mathf.InverseLerp(0.08f, 0.55f, -Sun.Direction.Y));
        var strength = MaxShadow * bright * high;
        if (!quality.shadowMap)
            shadows.Release();
        else if (main != null && strength > 0)
            shadows.Render(renderers, main.cullingMask, main.transform.position, main.transform.forward, Sun.Direction);
        else
            shadows.Skip();
        if (shadows.Active)
            lit.SetShadow(shadows.LightViewProjection, ShadowMap.Texel, ShadowMap.Size, strength);
        material.Maps[1].Texture = shadows.Active ? shadows.Texture : default;
    }

    public void DrawView(Camera cam, int width, int height)
    {
        var t = cam.transform;
        var eye = t.position;
        var forward = t.forward;
        var up = t.up;
        var right = t.right;
        // Fog is opaque at its end, so nothing past it needs drawing.
        var far = RenderSettings.fog ? MathF.Min(cam.farClipPlane, RenderSettings.fogEndDistance * 1.02f) : cam.farClipPlane;
        var camera = new Camera3D(RenderSpace.Point(eye), RenderSpace.Point(eye + forward), RenderSpace.Point(up), cam.fieldOfView, CameraProjection.Perspective);

        Rlgl.SetClipPlanes(cam.nearClipPlane, far);
        RL.BeginMode3D(camera);
        lampCount = PickLights(eye, far);
        lit.SetScene(RenderSpace.Point(eye), RenderSpace.Point(Sun.Direction), Sun.Color, RenderSettings.ambientLight,
            RenderSettings.fog, RenderSettings.fogColor, RenderSettings.fogStartDistance, RenderSettings.fogEndDistance,
            Color.Lerp(RenderSettings.skyHorizon, RenderSettings.skyTop, 0.4f));
        var aspect = width / (float)Math.Max(1, height);
        var tanV = MathF.Tan(cam.fieldOfView * 0.5f * Mathf.Deg2Rad);
        DrawnLastView = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            var seeThrough = pass == 1;
            if (seeThrough)
            {
                sky.Draw(forward, right * tanV * aspect, up * tanV, Sun.Direction, Sun.Color, RenderSettings.skyTop, RenderSettings.skyHorizon,
                    RenderSettings.fog ? RenderSettings.fogColor : RenderSettings.skyHorizon);
                // See-through meshes test depth but leave it alone: a shadow patch must not cut a lamp pool out of the
                // road under it, nor one pane hide another.
                Rlgl.DisableDepthMask();
            }
            for (var i = 0; i < renderers.Count; i++)
            {
                var r = renderers[i];
                var m = r.material!;
                if (m.transparent != seeThrough || (cam.cullingMask & (1 << r.gameObject.layer)) == 0 || !InView(r, eye, forward, right, up, tanV, tanV * aspect, far))
                    continue;
                Draw(r, m);
                if (!seeThrough && DrawnLastView >= FirstFlush && (DrawnLastView - FirstFlush) % FlushEvery == 0)
                    queue.Flush();
            }
        }
        Rlgl.EnableDepthMask();
        RL.EndMode3D();
        Rlgl.SetClipPlanes(0.01, 1000);
    }

    /// <summary>
    /// One step of getting ready before a race needs it: paints one surface texture of the preset, or draws a speck
    /// with a few shader variants into the frame about to be cleared. Spread over the first frames of the program,
    /// so no frame grows long enough to miss a key press; once everything is ready it returns at once.
    /// </summary>
    public void WarmUp()
    {
        var kinds = SurfaceTextures.KindCount;
        if (warmStep < kinds)
        {
            if (warmStep > 0)
                surfaces.Of((Surface)warmStep, quality.textureSize, quality.smoothMipmaps);
            warmStep++;
            return;
        }
        var shadowed = quality.shadowMap;
        if (shadowed && !shadowsWarm)
        {
            // The shadowed variants are compiled once a preset asks for them: the sweep starts again to take them in.
            shadowsWarm = true;
            warmStep = kinds;
        }
        var first = warmStep - kinds;
        if (first >= lit.VariantCount)
            return;
        speck ??= Speck();
        RL.BeginMode3D(new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective));
        for (var key = first; key < Math.Min(first + 4, lit.VariantCount); key++)
            lit.WarmUp(key, shadowed, DrawSpeck);
        RL.EndMode3D();
        warmStep += 4;
    }

    private void DrawSpeck(Shader shader)
    {
        material.Shader = shader;
        RL.DrawMesh(speck!.Value, material, Matrix4x4.Identity);
        RL.BeginBlendMode(BlendMode.Additive);
        RL.DrawMesh(speck!.Value, material, Matrix4x4.Identity);
        RL.EndBlendMode();
    }

    // A triangle a hundredth of a metre across, far in front of the warm-up camera.
    private static Raylib_cs.Mesh Speck()
    {
        var m = new Raylib_cs.Mesh(3, 1);
        m.AllocVertices();
        m.AllocNormals();
        m.AllocColors();
        var v = m.VerticesAs<Vector3>();
        v[0] = new Vector3(0, 0, -5);
        v[1] = new Vector3(0.01f, 0, -5);
        v[2] = new Vector3(0, 0.01f, -5);
        var n = m.NormalsAs<Vector3>();
        n[0] = n[1] = n[2] = Vector3.UnitZ;
        RL.UploadMesh(ref m, false);
        return m;
    }

    public void Dispose()
    {
        // The material borrows the shaders, so only they are unloaded; the material's maps stay with the library.
        lit.Dispose();
        sky.Dispose();
        surfaces.Dispose();
        shadows.Dispose();
        if (speck is { } m)
            RL.UnloadMesh(m);
    }

    void IComponentVisitor.Visit(Transform t, Component c)
    {
        if (c is MeshRenderer mr && mr.enabled && mr.mesh != null && mr.material != null && mr.mesh.triangles.Length > 0)
            renderers.Add(mr);
        else if (c is Light l && l.isActiveAndEnabled)
            lights.Add(l);
    }

    private void Draw(MeshRenderer r, Material m)
    {
        var gpu = meshes.Of(r.mesh!);
        material.Maps[0].Color = Colors.ToRaylib(m.color);
        material.Maps[0].Texture = m.surface == Surface.None
            ? new Raylib_cs.Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 }
            : surfaces.Of(m.surface, quality.textureSize, quality.smoothMipmaps);
        var n = 0;
        // Per vertex a verge's or the sea's long faces would catch nothing of a lamp, so with vertex lamps they have none.
        var lamps = !m.unlit && m.lampLit && lampCount > 0
            && (OnRoad(m.surface) || (!quality.roadLampsOnly && (m.surface == Surface.None || !quality.vertexLamps)));
        var box = lamps || shadows.Active ? WorldBox(r) : default;
        if (lamps)
            for (var i = 0; i < lampCount && n < quality.lampCount; i++)
                if (lampReach[i].Reaches(box))
                    meshLamps[n++] = i;
        material.Shader = lit.Use(m, SurfaceTextures.Tile(m.surface), meshLamps, n, shadows.Active && shadows.Reaches(box.center, box.extents.Length()), quality.vertexLamps);
        if (m.additive)
            RL.BeginBlendMode(BlendMode.Additive);
        var model = RenderSpace.Model(r.transform.LocalToWorld);
        foreach (var part in gpu.Parts)
            RL.DrawMesh(part, material, model);
        if (m.additive)
            RL.EndBlendMode();
        DrawnLastView++;
    }

    private static bool OnRoad(Surface s) => s is Surface.Asphalt or Surface.Paint or Surface.Kerb;

    private static Bounds WorldBox(MeshRenderer r) => r.mesh!.bounds.Transformed(r.transform.LocalToWorld);

    private static bool InView(MeshRenderer r, Vector3 eye, Vector3 forward, Vector3 right, Vector3 up, float tanV, float tanH, float far)
    {
        var b = r.mesh!.bounds;
        var t = r.transform;
        var s = t.lossyScale;
        var radius = b.extents.Length() * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        var centre = t.TransformPoint(b.center);
        var d = centre - eye;
        var z = Vector3.Dot(d, forward);
        if (z < -radius || z - radius > far)
            return false;
        var slack = radius * 1.5f;
        return MathF.Abs(Vector3.Dot(d, right)) <= z * tanH + slack && MathF.Abs(Vector3.Dot(d, up)) <= z * tanV + slack;
    }

    /// <summary>
    /// The lamps nearest the eye that reach closer than <paramref name="far"/>, up to the shader's limit; a car's two
    /// headlights go to the shader as one spot (see <see cref="SpotPair"/>), which halves their cost in every pixel.
    /// </summary>
    private int PickLights(Vector3 eye, float far)
    {
        var n = 0;
        foreach (var l in lights)
        {
            if (l.type == LightType.Directional || l.intensity <= 0)
                continue;
            var d = Vector3.Distance(l.transform.position, eye) - l.range;
            if (d > far)
                continue;
            if (n < nearest.Length)
            {
                nearest[n] = l;
                nearestDistance[n++] = d;
                continue;
            }
            var worst = 0;
            for (var k = 1; k < n; k++)
                if (nearestDistance[k] > nearestDistance[worst])
                    worst = k;
            if (d < nearestDistance[worst])
            {
                nearest[worst] = l;
                nearestDistance[worst] = d;
            }
        }
        // Nearest first, so a mesh short of slots keeps the lamps closest to the eye.
        for (var i = 1; i < n; i++)
            for (var k = i; k > 0 && nearestDistance[k] < nearestDistance[k - 1]; k--)
            {
                (nearest[k], nearest[k - 1]) = (nearest[k - 1], nearest[k]);
                (nearestDistance[k], nearestDistance[k - 1]) = (nearestDistance[k - 1], nearestDistance[k]);
            }
        var count = 0;
        for (var i = 0; i < n; i++)
        {
            var l = nearest[i];
            if (l == null)
                continue;
            var lt = l.transform;
            var position = lt.position;
            var range = l.range;
            var intensity = l.intensity;
            Vector3? dir = l.type == LightType.Spot ? lt.forward : null;
            if (dir is { } forward)
                for (var k = i + 1; k < n; k++)
                    if (nearest[k] is { } other && Twins(l, other) && SpotPair.Of(position, other.transform.position, forward, range, l.spotAngle) is { } pair)
                    {
                        (position, range, intensity) = (pair.apex, pair.range, intensity * 2f);
                        nearest[k] = null;
                        break;
                    }
            lit.SetLight(count, RenderSpace.Point(position), range, l.color, intensity, dir is { } d ? RenderSpace.Point(d) : null, l.spotAngle);
            lampReach[count++] = LampReach.Of(position, range, dir, l.spotAngle);
        }
        return count;
    }

    // A car's pair of headlights: spots on one node, alike but for where they sit.
    private static bool Twins(Light a, Light b) =>
        b.type == LightType.Spot && a.transform.parent == b.transform.parent && a.color == b.color && a.intensity == b.intensity
        && a.range == b.range && a.spotAngle == b.spotAngle && Vector3.Dot(a.transform.forward, b.transform.forward) > 0.999f;
}
