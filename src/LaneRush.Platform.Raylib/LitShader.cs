using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

/// <summary>
/// The shader of every mesh, in variants. Faces are flat, so the sun and the sky-to-ground ambient light are
/// worked out per vertex; a fragment only adds what varies across a face, and only in the variant that
/// needs it: the surface texture (laid on in world space), lit windows, the lamps that reach the mesh
/// (headlights, street lights: smooth falloff in the lamp's colour) and the sun's highlight. The software
/// renderer runs both sides of a branch, so features are compiled in or out rather than switched by uniforms.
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
    private const int LampStep = 8;

    // Lamp loops run a fixed number of times (a loop of varying length is slow here): 1, 2, 4 or 8 slots.
    private static readonly int[] LampSlots = { 0, 1, 2, 4, 8 };

    private const string Vertex = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 viewPos;
        uniform float unlit;
        uniform vec2 tile;
        out vec3 fragPos;
        out vec3 fragNormal;
        out vec4 fragColor;
        out vec3 vLight;
        out vec2 vUv;
        void main()
        {
            fragPos = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragNormal = n;
            fragColor = vertexColor;
            vec3 a = abs(n);
            vUv = (a.y > 0.6 ? fragPos.xz : a.x > a.z ? vec2(fragPos.z, fragPos.y) : fragPos.xy) / tile;
            vec3 lit = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5) + sunColor * max(dot(n, -sunDir), 0.0);
            vLight = mix(lit, vec3(1.0), unlit);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        in vec3 fragPos;
        in vec3 fragNormal;
        in vec4 fragColor;
        in vec3 vLight;
        in vec2 vUv;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform float specular;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 viewPos;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec3 glass;
        uniform vec4 lightPos[8];
        uniform vec4 lightColor[8];
        uniform vec4 lightDir[8];
        out vec4 finalColor;
        float hash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }
        void main()
        {
            vec4 base = fragColor * colDiffuse;
            vec3 glow = emission * fragColor.rgb;
        #ifdef TEXTURED
            vec4 t = texture(texture0, vUv);
        #ifdef WINDOWED
            vec2 cell = floor(vUv);
            float h = hash(cell);
            vec3 pane = glass * (0.7 + 0.6 * hash(cell.yx + 3.0));
            base.rgb = mix(base.rgb * t.rgb * 1.25, pane, t.a);
            glow = emission * t.a * step(h, 0.66) * mix(vec3(1.0, 0.85, 0.6), vec3(0.85, 0.92, 1.0), step(0.55, h));
        #else
            base.rgb *= t.rgb * 1.25;
        #endif
        #endif
            vec3 light = vLight;
            vec3 extra = vec3(0.0);
        #if defined(LAMPS) || defined(SHINY)
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
        #endif
        #ifdef LAMPS
            vec3 lamps = vec3(0.0);
            for (int i = 0; i < NLAMPS; i++) {
                int k = i;
                vec3 toLight = lightPos[k].xyz - fragPos;
                float dist = length(toLight);
                float range = lightPos[k].w;
                vec3 L = toLight / max(dist, 0.0001);
                float att = 1.0 - smoothstep(0.0, range, dist);
                att *= att;
                float c = dot(-L, lightDir[k].xyz);
                att *= lightDir[k].w < -1.5 ? 1.0 : smoothstep(lightDir[k].w, mix(lightDir[k].w, 1.0, 0.5), c);
                float nd = max(dot(n, L), 0.0) * 0.8 + 0.2;
                lamps += lightColor[k].rgb * lightColor[k].w * nd * att;
            }
            // A soft knee: a white truck in full headlights stays shaded instead of burning out.
            light += lamps / (1.0 + 0.45 * lamps);
            // Noise of a step keeps dark gradients (night roads, lamp pools) from banding in 8 bits.
            extra += (fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))) - 0.5) / 255.0;
        #endif
        #ifdef SHINY
            vec3 v = normalize(viewPos - fragPos);
            vec3 hv = normalize(v - sunDir);
            extra += sunColor * pow(max(dot(n, hv), 0.0), 48.0) * specular * step(0.0, -dot(n, sunDir));
            extra += glass * pow(1.0 - max(dot(n, v), 0.0), 3.0) * specular * 0.35;
        #endif
            vec3 color = base.rgb * light + extra + glow;
            // Per fragment: a face can be long enough to reach from the camera into the fog.
            float f = clamp((length(viewPos - fragPos) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(color, fogColor, f * f * (3.0 - 2.0 * f)), base.a);
        }
        """;

    private sealed class Variant
    {
        public Shader Shader;
        public int Emission, Unlit, Specular, Tile, Glass, SunDir, SunColor, AmbientSky, AmbientGround, ViewPos, FogColor, FogRange;
        public int LightPos, LightColor, LightDir;
        public int Stamp = -1;
        public int LastCount = -1;
    }

    private readonly Variant?[] variants = new Variant?[LampStep * 5];
    private readonly Vector4[] positions = new Vector4[MaxLights];
    private readonly Vector4[] colors = new Vector4[MaxLights];
    private readonly Vector4[] directions = new Vector4[MaxLights];
    private readonly Vector4[] meshPositions = new Vector4[MaxMeshLights];
    private readonly Vector4[] meshColors = new Vector4[MaxMeshLights];
    private readonly Vector4[] meshDirections = new Vector4[MaxMeshLights];
    private Vector3 eye, sunDirection, sunRgb, ambientRgb, fogRgb, skyRgb;
    private Vector2 fogRange;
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

    /// <summary>Fills lamp slot <paramref name="i"/>; a spot gets its direction and cone, a point light none.</summary>
    public void SetLight(int i, Vector3 position, float range, Color color, float intensity, Vector3? direction, float spotAngle)
    {
        positions[i] = new Vector4(position, range);
        colors[i] = new Vector4(Rgb(color), intensity);
        directions[i] = direction is { } d
            ? new Vector4(Vector3.Normalize(d), MathF.Cos(spotAngle * 0.5f * MathF.PI / 180f))
            : new Vector4(0, 0, 1, -2);
    }

    /// <summary>The shader for a mesh of <paramref name="m"/> lit by <paramref name="count"/> lamps (slots of the view's list), with its uniforms set.</summary>
    public Shader Use(Material m, Vector2 tileSize, int[] slots, int count)
    {
        var bucket = 0;
        while (LampSlots[bucket] < count)
            bucket++;
        var key = (m.surface != Surface.None ? Textured : 0) | (m.surface == Surface.Windows ? Windowed : 0)
            | (m.specular > 0 && !m.unlit ? Shiny : 0) | bucket * LampStep;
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
                meshDirections[i] = on ? directions[slots[i]] : new Vector4(0, 0, 1, -2);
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
    /// middle of a race stalls it (and can swallow a short key press).
    /// </summary>
    public void WarmUp(int key, Action<Shader> draw)
    {
        if ((key & Windowed) != 0 && (key & Textured) == 0)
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

    private static Variant Load(int key)
    {
        var defines = "#version 330\n" + ((key & Textured) != 0 ? "#define TEXTURED\n" : "") + ((key & Windowed) != 0 ? "#define WINDOWED\n" : "")
            + (key >= LampStep ? "#define LAMPS\n#define NLAMPS " + LampSlots[key / LampStep] + "\n" : "") + ((key & Shiny) != 0 ? "#define SHINY\n" : "");
        var s = RL.LoadShaderFromMemory("#version 330\n" + Vertex, defines + Fragment);
        int L(string name) => RL.GetShaderLocation(s, name);
        return new Variant
        {
            Shader = s,
            Emission = L("emission"), Unlit = L("unlit"), Specular = L("specular"), Tile = L("tile"), Glass = L("glass"),
            SunDir = L("sunDir"), SunColor = L("sunColor"), AmbientSky = L("ambientSky"), AmbientGround = L("ambientGround"),
            ViewPos = L("viewPos"), FogColor = L("fogColor"), FogRange = L("fogRange"),
            LightPos = L("lightPos"), LightColor = L("lightColor"), LightDir = L("lightDir"),
        };
    }

    private static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);

    private static void Set(Shader s, int loc, Vector3 v) => RL.SetShaderValue(s, loc, v, ShaderUniformDataType.Vec3);
}
