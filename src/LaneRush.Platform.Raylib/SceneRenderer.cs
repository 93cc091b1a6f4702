using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

/// <summary>
/// Draws the 3D view of one camera: the sky (a gradient from the zenith to the horizon with a glow where the
/// sun is), then every enabled mesh renderer that can be in view, lit by the sun, the ambient light and the
/// nearest lamps, and fogged with distance. Renderers and lights are gathered once per frame.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable, IComponentVisitor
{
    private readonly LitShader lit = new();
    private readonly List<MeshRenderer> renderers = new();
    private readonly List<Light> lights = new();
    private readonly Light?[] nearest = new Light?[LitShader.MaxLights];
    private readonly float[] nearestDistance = new float[LitShader.MaxLights];
    private Raylib_cs.Material material;

    public SceneRenderer()
    {
        material = RL.LoadMaterialDefault();
        material.Shader = lit.Shader;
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
    }

    public void DrawView(Camera cam, int width, int height)
    {
        var t = cam.transform;
        var eye = t.position;
        var forward = t.forward;
        var up = t.up;
        var camera = new Camera3D(RenderSpace.Point(eye), RenderSpace.Point(eye + forward), RenderSpace.Point(up), cam.fieldOfView, CameraProjection.Perspective);
        DrawSky(camera, eye, forward, cam.fieldOfView, width, height);

        Rlgl.SetClipPlanes(cam.nearClipPlane, cam.farClipPlane);
        RL.BeginMode3D(camera);
        var count = PickLights(eye);
        lit.SetScene(RenderSpace.Point(eye), RenderSpace.Point(Sun.Direction), Sun.Color, RenderSettings.ambientLight,
            RenderSettings.fog, RenderSettings.fogColor, RenderSettings.fogStartDistance, RenderSettings.fogEndDistance, count);
        var aspect = width / (float)Math.Max(1, height);
        var tanV = MathF.Tan(cam.fieldOfView * 0.5f * Mathf.Deg2Rad);
        var right = t.right;
        DrawnLastView = 0;
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < renderers.Count; i++)
            {
                var r = renderers[i];
                var m = r.material!;
                if (m.transparent != (pass == 1) || !InView(r, eye, forward, right, up, tanV, tanV * aspect, cam.farClipPlane))
                    continue;
                Draw(r, m);
            }
        RL.EndMode3D();
        Rlgl.SetClipPlanes(0.01, 1000);
    }

    public void Dispose()
    {
        // The material shares the shader, so only the shader is unloaded; the material's maps stay with the library.
        lit.Dispose();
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
        var gpu = GpuMesh.Of(r.mesh!);
        material.Maps[0].Color = Colors.ToRaylib(m.color);
        lit.SetMaterial(m.emission, m.unlit);
        var model = RenderSpace.Model(r.transform.LocalToWorld);
        foreach (var part in gpu.Parts)
            RL.DrawMesh(part, material, model);
        DrawnLastView++;
    }

    private static bool InView(MeshRenderer r, Vector3 eye, Vector3 forward, Vector3 right, Vector3 up, float tanV, float tanH, float far)
    {
        var b = r.mesh!.bounds;
        var t = r.transform;
        var s = t.lossyScale;
        var radius = b.extents.Length() * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        var d = t.TransformPoint(b.center) - eye;
        var z = Vector3.Dot(d, forward);
        if (z < -radius || z - radius > far)
            return false;
        var slack = radius * 1.5f;
        return MathF.Abs(Vector3.Dot(d, right)) <= z * tanH + slack && MathF.Abs(Vector3.Dot(d, up)) <= z * tanV + slack;
    }

    /// <summary>The lamps nearest the eye, up to the shader's limit.</summary>
    private int PickLights(Vector3 eye)
    {
        var n = 0;
        foreach (var l in lights)
        {
            if (l.type == LightType.Directional || l.intensity <= 0)
                continue;
            var d = Vector3.Distance(l.transform.position, eye) - l.range;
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
        for (var i = 0; i < n; i++)
        {
            var l = nearest[i]!;
            var lt = l.transform;
            Vector3? dir = l.type == LightType.Spot ? RenderSpace.Point(lt.forward) : null;
            lit.SetLight(i, RenderSpace.Point(lt.position), l.range, l.color, l.intensity, dir, l.spotAngle);
        }
        return n;
    }

    private void DrawSky(Camera3D camera, Vector3 eye, Vector3 forward, float fov, int width, int height)
    {
        var top = Colors.ToRaylib(RenderSettings.skyTop);
        var horizon = Colors.ToRaylib(RenderSettings.skyHorizon);
        var pitch = MathF.Asin(Math.Clamp(forward.Y, -1f, 1f));
        var tanHalf = MathF.Tan(fov * 0.5f * Mathf.Deg2Rad);
        var horizonY = (int)(height * 0.5f + MathF.Tan(pitch) / tanHalf * height * 0.5f);
        horizonY = Math.Clamp(horizonY, 0, height);
        if (horizonY > 0)
            RL.DrawRectangleGradientV(0, 0, width, horizonY, top, horizon);
        if (horizonY < height)
            RL.DrawRectangle(0, horizonY, width, height - horizonY, Colors.ToRaylib(RenderSettings.fog ? RenderSettings.fogColor : RenderSettings.skyHorizon));
        var toSun = -Sun.Direction;
        if (Vector3.Dot(toSun, forward) <= 0.05f)
            return;
        var p = RL.GetWorldToScreenEx(RenderSpace.Point(eye + toSun * 500f), camera, width, height);
        var c = Sun.Color;
        var glow = Colors.ToRaylib(new Color(Math.Min(1, c.r), Math.Min(1, c.g), Math.Min(1, c.b), 0.55f));
        RL.DrawCircleGradient((int)p.X, (int)p.Y, height * 0.16f, glow, Colors.ToRaylib(Color.clear));
        RL.DrawCircle((int)p.X, (int)p.Y, height * 0.025f, Colors.ToRaylib(new Color(1, 0.98f, 0.9f, 0.95f)));
    }
}
