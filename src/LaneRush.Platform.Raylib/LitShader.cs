using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

/// <summary>
/// The shader of every mesh: vertex colour times material colour, a sun with a soft highlight, sky-to-ground
/// ambient light, up to <see cref="MaxLights"/> point and spot lights (headlights, street lamps) that fall off over
/// their range, emission (times the vertex colour, so one light mesh glows white in front and red behind), and
/// distance fog toward the fog colour.
/// </summary>
internal sealed class LitShader : IDisposable
{
    public const int MaxLights = 16;

    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPos;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragPos = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec3 fragPos;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform int unlit;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 viewPos;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform int lightCount;
        uniform vec4 lightPos[16];
        uniform vec4 lightColor[16];
        uniform vec4 lightDir[16];
        out vec4 finalColor;
        void main()
        {
            vec4 base = fragColor * colDiffuse;
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            vec3 color;
            if (unlit == 1) {
                color = base.rgb;
            } else {
                vec3 v = normalize(viewPos - fragPos);
                vec3 l = -sunDir;
                float d = max(dot(n, l), 0.0);
                vec3 h = normalize(l + v);
                float shine = pow(max(dot(n, h), 0.0), 40.0) * 0.35 * d;
                vec3 light = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5) + sunColor * d;
                vec3 extra = sunColor * shine;
                for (int i = 0; i < lightCount; i++) {
                    vec3 toLight = lightPos[i].xyz - fragPos;
                    float dist = length(toLight);
                    float range = lightPos[i].w;
                    if (dist > range) continue;
                    vec3 L = toLight / max(dist, 0.0001);
                    float att = 1.0 - dist / range;
                    att *= att;
                    if (lightDir[i].w > -1.5) {
                        float c = dot(-L, lightDir[i].xyz);
                        att *= smoothstep(lightDir[i].w, mix(lightDir[i].w, 1.0, 0.35), c);
                    }
                    float nd = max(dot(n, L), 0.0) * 0.85 + 0.15;
                    light += lightColor[i].rgb * lightColor[i].w * nd * att;
                    vec3 hh = normalize(L + v);
                    extra += lightColor[i].rgb * lightColor[i].w * pow(max(dot(n, hh), 0.0), 30.0) * att * 0.4;
                }
                color = base.rgb * light + extra;
            }
            color += emission * fragColor.rgb;
            float dist = length(viewPos - fragPos);
            float fog = clamp((dist - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            color = mix(color, fogColor, fog * fog * (3.0 - 2.0 * fog));
            finalColor = vec4(color, base.a);
        }
        """;

    private readonly int emission;
    private readonly int unlit;
    private readonly int sunDir;
    private readonly int sunColor;
    private readonly int ambientSky;
    private readonly int ambientGround;
    private readonly int viewPos;
    private readonly int fogColor;
    private readonly int fogRange;
    private readonly int lightCount;
    private readonly int lightPos;
    private readonly int lightColor;
    private readonly int lightDir;
    private readonly Vector4[] positions = new Vector4[MaxLights];
    private readonly Vector4[] colors = new Vector4[MaxLights];
    private readonly Vector4[] directions = new Vector4[MaxLights];

    public LitShader()
    {
        Shader = RL.LoadShaderFromMemory(Vertex, Fragment);
        emission = Loc("emission");
        unlit = Loc("unlit");
        sunDir = Loc("sunDir");
        sunColor = Loc("sunColor");
        ambientSky = Loc("ambientSky");
        ambientGround = Loc("ambientGround");
        viewPos = Loc("viewPos");
        fogColor = Loc("fogColor");
        fogRange = Loc("fogRange");
        lightCount = Loc("lightCount");
        lightPos = Loc("lightPos");
        lightColor = Loc("lightColor");
        lightDir = Loc("lightDir");
    }

    public Shader Shader { get; }

    /// <summary>Sun, ambient light, fog and the lamps for one view; positions in drawing space.</summary>
    public void SetScene(Vector3 eye, Vector3 sunDirection, Color sun, Color ambient, bool fog, Color fogCol, float fogStart, float fogEnd, int lights)
    {
        Set(viewPos, eye);
        Set(sunDir, Vector3.Normalize(sunDirection));
        Set(sunColor, Rgb(sun));
        Set(ambientSky, Rgb(ambient) * 1.1f);
        Set(ambientGround, Rgb(ambient) * 0.55f);
        Set(fogColor, Rgb(fogCol));
        RL.SetShaderValue(Shader, fogRange, fog ? new Vector2(fogStart, fogEnd) : new Vector2(1e6f, 2e6f), ShaderUniformDataType.Vec2);
        RL.SetShaderValue(Shader, lightCount, lights, ShaderUniformDataType.Int);
        if (lights > 0)
        {
            RL.SetShaderValueV(Shader, lightPos, positions, ShaderUniformDataType.Vec4, lights);
            RL.SetShaderValueV(Shader, lightColor, colors, ShaderUniformDataType.Vec4, lights);
            RL.SetShaderValueV(Shader, lightDir, directions, ShaderUniformDataType.Vec4, lights);
        }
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

    public void SetMaterial(Color emissive, bool isUnlit)
    {
        Set(emission, Rgb(emissive));
        RL.SetShaderValue(Shader, unlit, isUnlit ? 1 : 0, ShaderUniformDataType.Int);
    }

    public void Dispose() => RL.UnloadShader(Shader);

    private static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);

    private int Loc(string name) => RL.GetShaderLocation(Shader, name);

    private void Set(int loc, Vector3 v) => RL.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);
}
