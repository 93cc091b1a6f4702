using System.Globalization;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Rendering;

/// <summary>
/// The shader of every mesh, in variants. Faces are flat, so the sun and the sky-to-ground ambient light are
/// worked out per vertex; a fragment only adds what varies across a face, and only in the variant that
/// needs it: the surface texture (laid on in world space), lit windows, the lamps that reach the mesh
/// (headlights, street lights: smooth falloff in the lamp's colour) and the sun's highlight. The software
/// renderer runs both sides of a branch, so features are compiled in or out rather than switched by uniforms.
/// The shadowed variant keeps the sun apart and lets the sun's shadow map take it away (see <see cref="LitShaderSource"/>).
/// Emission is times the vertex colour, so one light mesh glows white in front and red behind.
/// </summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>Most lamps one view hands to the shader; each mesh uses at most the preset's count of them.</summary>
    public const int MaxLights = 24;

    /// <summary>Most lamps lighting one mesh (the high preset's count).</summary>
    public const int MaxMeshLights = 8;

    private const int Textured = 1;
    private const int Windowed = 2;
    private const int Shiny = 4;
    private const int Shadowed = 8;
    private const int VertexLamps = 16;
    private const int LampStep = 32;

    // Lamp loops run a fixed number of times (a loop of varying length is slow here), so a mesh runs the shortest
    // that holds its lamps; 6 is the default preset's most.
    private static readonly int[] LampSlots = { 0, 1, 2, 3, 4, 6, 8 };

    private sealed class Variant
    {
        public Shader Shader;
        public int Emission, Unlit, Specular, Tile, Glass, SunDir, SunColor, AmbientSky, AmbientGround, ViewPos, FogColor, FogRange;
        public int LightPos, LightColor, LightDir;
        public int LightViewProjection, ShadowBias, ShadowInfo;
        public int Stamp = -1;
    }

    private readonly Variant?[] variants = new Variant?[LampStep * LampSlots.Length];
    private readonly Vector4[] positions = new Vector4[MaxLights];
    private readonly Vector4[] colors = new Vector4[MaxLights];
    private readonly Vector4[] directions = new Vector4[MaxLights];
    private readonly Vector4[] meshPositions = new Vector4[MaxMeshLights];
    private readonly Vector4[] meshColors = new Vector4[MaxMeshLights];
    private readonly Vector4[] meshDirections = new Vector4[MaxMeshLights];
    private Vector3 eye, sunDirection, sunRgb, ambientRgb, fogRgb, skyRgb;
    private Vector2 fogRange;
    private Matrix4x4 lightViewProjection;
    private Vector2 shadowBias, shadowInfo;
    private int stamp;

    /// <summary>Sun, ambient light, fog and the sky's colour in glass for one view; positions in drawing space.</summary>
    public void SetScene(Vector3 viewEye, Vector3 sunDir, Color sun, Color ambient, bool fog, Color fogCol, float fogStart, float fogEnd, Color sky)
    {
        eye = viewEye;
        sunDirection = Vector3.Normalize(sunDir);
        sunRgb = Rgb(sun);
        ambientRgb = Rgb(ambient);
        fogRgb = Rgb(fogCol);
        skyRgb = Rgb(sky);
        fogRange = fog ? new Vector2(fogStart, fogEnd) : new Vector2(1e6f, 2e6f);
        stamp++;
    }

    /// <summary>
    /// The shadow map of this view for the shadowed variants: the sun camera's matrix, metres one texel covers,
    /// texels along a side and how strongly the map darkens (0 not at all, 1 fully).
    /// </summary>
    public void SetShadow(Matrix4x4 lightVP, float texel, int size, float strength)
    {
        lightViewProjection = lightVP;
        // Depth of the sun camera runs over its whole range in 0..1; a few centimetres of it keep faces off themselves.
        shadowBias = new Vector2(texel * 1.2f, texel * 0.6f / ShadowMap.DepthRange);
        shadowInfo = new Vector2(size, strength);
        stamp++;
    }

    /// <summary>Fills lamp slot <paramref name="i"/>; a spot gets its direction and cone, a point light none.</summary>
    public void SetLight(int i, Vector3 position, float range, Color color, float intensity, Vector3? direction, float spotAngle)
    {
        positions[i] = new Vector4(position, 1f / MathF.Max(range, 0.001f));
        // The cone's edge fades from its half angle to half way to the axis; a point light's never fades.
        var cos = MathF.Cos(spotAngle * 0.5f * MathF.PI / 180f);
        colors[i] = new Vector4(Rgb(color) * intensity, direction != null ? 2f / MathF.Max(1f - cos, 0.001f) : 1f);
        directions[i] = direction is { } d ? new Vector4(Vector3.Normalize(d), cos) : new Vector4(0, 0, 1, -3);
    }

    /// <summary>
    /// The shader for a mesh of <paramref name="m"/> lit by <paramref name="count"/> lamps (slots of the view's list),
    /// in the sun's shadow when <paramref name="shadowed"/> (after <see cref="SetShadow"/>), with its uniforms set.
    /// With <paramref name="vertexLamps"/> an untextured, unshadowed mesh takes its lamps per vertex: its faces are
    /// small beside the lamps' pools, and its fragments keep the plain variant's few reads.
    /// </summary>
    public Shader Use(Material m, Vector2 tileSize, int[] slots, int count, bool shadowed, bool vertexLamps)
    {
        var bucket = 0;
        while (LampSlots[bucket] < count)
            bucket++;
        var key = (m.surface != Surface.None ? Textured : 0) | (m.surface == Surface.Windows ? Windowed : 0)
            | (m.specular > 0 && !m.unlit ? Shiny : 0) | (shadowed && !m.unlit ? Shadowed : 0) | bucket * LampStep;
        if (vertexLamps && count > 0 && (key & (Textured | Shadowed)) == 0)
            key |= VertexLamps;
        var v = variants[key] ??= Load(key);
        var s = v.Shader;
        if (v.Stamp != stamp)
        {
            v.Stamp = stamp;
            Set(s, v.ViewPos, eye);
            Set(s, v.SunDir, sunDirection);
            Set(s, v.SunColor, sunRgb);
            Set(s, v.AmbientSky, ambientRgb * 1.1f);
            Set(s, v.AmbientGround, ambientRgb * 0.55f);
            Set(s, v.FogColor, fogRgb);
            Set(s, v.Glass, skyRgb);
            RL.SetShaderValue(s, v.FogRange, fogRange, ShaderUniformDataType.Vec2);
            if ((key & Shadowed) != 0)
            {
                RL.SetShaderValueMatrix(s, v.LightViewProjection, lightViewProjection);
                RL.SetShaderValue(s, v.ShadowBias, shadowBias, ShaderUniformDataType.Vec2);
                RL.SetShaderValue(s, v.ShadowInfo, shadowInfo, ShaderUniformDataType.Vec2);
            }
        }
        Set(s, v.Emission, Rgb(m.emission));
        RL.SetShaderValue(s, v.Unlit, m.unlit ? 1f : 0f, ShaderUniformDataType.Float);
        RL.SetShaderValue(s, v.Specular, m.specular, ShaderUniformDataType.Float);
        RL.SetShaderValue(s, v.Tile, tileSize, ShaderUniformDataType.Vec2);
        if (count > 0)
        {
            // Each mesh gets its own lamps packed in order: indexing one list through another is slow here.
            var slotCount = LampSlots[bucket];
            for (var i = 0; i < slotCount; i++)
            {
                var on = i < count;
                meshPositions[i] = on ? positions[slots[i]] : new Vector4(0, -1000, 0, 1);
                meshColors[i] = on ? colors[slots[i]] : Vector4.Zero;
                meshDirections[i] = on ? directions[slots[i]] : new Vector4(0, 0, 1, -3);
            }
            RL.SetShaderValueV(s, v.LightPos, meshPositions, ShaderUniformDataType.Vec4, slotCount);
            RL.SetShaderValueV(s, v.LightColor, meshColors, ShaderUniformDataType.Vec4, slotCount);
            RL.SetShaderValueV(s, v.LightDir, meshDirections, ShaderUniformDataType.Vec4, slotCount);
        }
        return s;
    }

    /// <summary>Variant keys a scene can ask for, in the order <see cref="WarmUp"/> takes them.</summary>
    public int VariantCount => variants.Length;

    /// <summary>
    /// Hands variant <paramref name="key"/> to <paramref name="draw"/> (a key no scene uses is skipped): the
    /// software renderer compiles a shader at its first draw, and a frame spent compiling a dozen of them in the
    /// middle of a race stalls it (and can swallow a short key press). Shadowed variants only when
    /// <paramref name="shadowed"/>, as only the preset with the shadow map uses them.
    /// </summary>
    public void WarmUp(int key, bool shadowed, Action<Shader> draw)
    {
        if (((key & Windowed) != 0 && (key & Textured) == 0) || ((key & Shadowed) != 0 && !shadowed)
            || ((key & VertexLamps) != 0 && ((key & (Textured | Shadowed)) != 0 || key < LampStep)))
            return;
        var v = variants[key] ??= Load(key);
        draw(v.Shader);
    }

    public void Dispose()
    {
        foreach (var v in variants)
            if (v != null)
                RL.UnloadShader(v.Shader);
    }

    private static unsafe Variant Load(int key)
    {
        var defines = "#version 330\n#define KNEE " + ToneCurve.Knee.ToString("0.0##", CultureInfo.InvariantCulture) + "\n" + ((key & Textured) != 0 ? "#define TEXTURED\n" : "") + ((key & Windowed) != 0 ? "#define WINDOWED\n" : "")
            + (key >= LampStep ? ((key & VertexLamps) != 0 ? "#define VERTEX_LAMPS" : "#define LAMPS") + "\n#define NLAMPS " + LampSlots[key / LampStep] + "\n" : "") + ((key & Shiny) != 0 ? "#define SHINY\n" : "")
            + ((key & Shadowed) != 0 ? "#extension GL_ARB_texture_gather : enable\n#define SHADOWED\n" : "");
        var s = RL.LoadShaderFromMemory(defines + LitShaderSource.Vertex, defines + LitShaderSource.Fragment);
        int L(string name) => RL.GetShaderLocation(s, name);
        // The library binds a material's second map to this slot: the scene renderer puts the shadow map there.
        s.Locs[(int)ShaderLocationIndex.MapMetalness] = L("shadowMap");
        return new Variant
        {
            Shader = s,
            Emission = L("emission"),
            Unlit = L("unlit"),
            Specular = L("specular"),
            Tile = L("tile"),
            Glass = L("glass"),
            SunDir = L("sunDir"),
            SunColor = L("sunColor"),
            AmbientSky = L("ambientSky"),
            AmbientGround = L("ambientGround"),
            ViewPos = L("viewPos"),
            FogColor = L("fogColor"),
            FogRange = L("fogRange"),
            LightPos = L("lightPos"),
            LightColor = L("lightColor"),
            LightDir = L("lightDir"),
            LightViewProjection = L("lightVP"),
            ShadowBias = L("shadowBias"),
            ShadowInfo = L("shadowInfo"),
        };
    }

    private static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);

    private static void Set(Shader s, int loc, Vector3 v) => RL.SetShaderValue(s, loc, v, ShaderUniformDataType.Vec3);
}
