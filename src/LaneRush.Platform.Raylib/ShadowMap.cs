using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Core;
using LaneRush.Platform.Rendering;

/// <summary>
/// The sun's depth picture of the ground around the view: an orthographic camera looking along the sun over a
/// square that starts a little behind the eye and reaches ahead of it, aligned with the road (world z), its
/// centre snapped to whole texels so that edges do not crawl as the view drives on. Opaque meshes taller than
/// a kerb are drawn into a depth texture; the lit shader's shadowed variant compares against it.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>Texels along each side of the map.</summary>
    public const int Size = 1024;

    /// <summary>Metres the map spans across, measured square to the sun.</summary>
    public const float Span = 96f;

    // The square begins this far behind the eye, so the shadow of the car in front of a chase camera is inside it.
    private const float Behind = 14f;

    // The sun's camera stands this far back along its rays and sees twice as far.
    private const float Reach = 160f;

    // Anything flatter than this (road, markings, ground, kerbs) can only shade what lies beneath it.
    private const float FlatHeight = 0.12f;

    private const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    private const string DepthFragment = """
        #version 330
        void main() { }
        """;

    private readonly GpuMeshes meshes;
    private uint framebuffer;
    private uint depth;
    private Shader shader;
    private Raylib_cs.Material material = RL.LoadMaterialDefault();

    public ShadowMap(GpuMeshes meshes) => this.meshes = meshes;
    private Vector3 right, up, centre;
    private bool unsupported;

    /// <summary>Whether the last <see cref="Render"/> drew a map that the views of this frame may use.</summary>
    public bool Active { get; private set; }

    /// <summary>The sun camera's view and projection in the library's layout, in drawing space.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    /// <summary>The depth texture, for the lit shader.</summary>
    public Raylib_cs.Texture2D Texture => new() { Id = depth, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };

    /// <summary>Metres from the sun camera's near plane to its far plane: the depth texture's 0 to 1.</summary>
    public const float DepthRange = Reach * 2f - 1f;

    /// <summary>Metres covered by one texel.</summary>
    public static float Texel => Span / Size;

    /// <summary>
    /// Draws the casters among <paramref name="renderers"/> that <paramref name="mask"/> shows into the map for a
    /// view at <paramref name="eye"/> looking along <paramref name="forward"/>, lit along <paramref name="sunDir"/>.
    /// </summary>
    public void Render(List<MeshRenderer> renderers, int mask, Vector3 eye, Vector3 forward, Vector3 sunDir)
    {
        Active = false;
        if (!Load())
            return;
        var d = Vector3.Normalize(sunDir);
        up = Vector3.UnitZ - d * Vector3.Dot(Vector3.UnitZ, d);
        if (up.LengthSquared() < 1e-4f)
            up = Vector3.UnitX - d * Vector3.Dot(Vector3.UnitX, d);
        up = Vector3.Normalize(up);
        right = Vector3.Cross(up, d);
        var flat = new Vector3(forward.X, 0, forward.Z);
        flat = flat.LengthSquared() > 1e-4f ? Vector3.Normalize(flat) : Vector3.UnitZ;
        centre = new Vector3(eye.X, 0, eye.Z) + flat * (Span * 0.5f - Behind);
        // Whole texels across the sun's view, so a caster lands on the same texels frame after frame.
        var texel = Texel;
        var along = Vector3.Dot(centre, d);
        centre = right * MathF.Round(Vector3.Dot(centre, right) / texel) * texel + up * MathF.Round(Vector3.Dot(centre, up) / texel) * texel + d * along;

        var target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Raylib_cs.Texture2D { Id = 0, Width = Size, Height = Size, Mipmaps = 1 },
            Depth = Texture,
        };
        RL.BeginTextureMode(target);
        RL.ClearBackground(Raylib_cs.Color.White);
        Rlgl.SetClipPlanes(1, Reach * 2f);
        var camera = new Camera3D(RenderSpace.Point(centre - d * Reach), RenderSpace.Point(centre), RenderSpace.Point(up), Span, CameraProjection.Orthographic);
        RL.BeginMode3D(camera);
        LightViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.castShadows || r.material!.transparent || (mask & (1 << r.gameObject.layer)) == 0)
                continue;
            var b = r.mesh!.bounds;
            var t = r.transform;
            var s = t.lossyScale;
            if (b.extents.Y * 2f * MathF.Abs(s.Y) < FlatHeight)
                continue;
            var radius = b.extents.Length() * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
            if (!Reaches(t.TransformPoint(b.center), radius))
                continue;
            var model = RenderSpace.Model(t.LocalToWorld);
            foreach (var part in meshes.Of(r.mesh).Parts)
                RL.DrawMesh(part, material, model);
        }
        RL.EndMode3D();
        RL.EndTextureMode();
        Rlgl.SetClipPlanes(0.01, 1000);
        Active = true;
    }

    /// <summary>
    /// Whether the map reaches a sphere at <paramref name="at"/> of <paramref name="radius"/>: whether a mesh there can
    /// throw a shadow into it or lie in one. Meshes it misses (past the map, in the fog) are drawn without it, cheaper.
    /// </summary>
    public bool Reaches(Vector3 at, float radius)
    {
        var off = at - centre;
        var half = Span * 0.5f + radius;
        return MathF.Abs(Vector3.Dot(off, right)) <= half && MathF.Abs(Vector3.Dot(off, up)) <= half;
    }

    /// <summary>Leaves this frame without a map (the moon's light is too weak to throw a shadow worth its cost); keeps the texture.</summary>
    public void Skip() => Active = false;

    /// <summary>Frees the texture, the framebuffer and the shader; the next <see cref="Render"/> makes them again.</summary>
    public void Release()
    {
        Active = false;
        if (framebuffer == 0)
            return;
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(depth);
        RL.UnloadShader(shader);
        framebuffer = depth = 0;
    }

    public void Dispose() => Release();

    private bool Load()
    {
        if (framebuffer != 0)
            return true;
        if (unsupported)
            return false;
        var fb = Rlgl.LoadFramebuffer();
        if (fb == 0)
        {
            unsupported = true;
            return false;
        }
        depth = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(fb, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(fb))
        {
            Log.Warning("The sun's shadow map cannot be drawn on this graphics driver; shadows stay off");
            unsupported = true;
            Rlgl.UnloadFramebuffer(fb);
            Rlgl.UnloadTexture(depth);
            depth = 0;
            return false;
        }
        framebuffer = fb;
        shader = RL.LoadShaderFromMemory(DepthVertex, DepthFragment);
        material.Shader = shader;
        return true;
    }
}
