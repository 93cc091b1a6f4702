/*
 * Fills the background with one oversized triangle whose fragment shader turns a pixel's position
 * into a view ray and colours it from that ray. The constructor looks up the uniform locations in
 * the compiled program; Draw uploads the camera vectors and colours through Set, then issues the
 * triangle through rlgl. As rlgl queues vertices and applies state when the batch is flushed, Draw
 * puts a flush on either side of its state changes.
 */
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Rendering;

/// <summary>
/// The sky in one pass: a triangle over the whole view at the far depth, drawn after the opaque meshes so it
/// only shades the pixels nothing covers. Per pixel: the gradient from horizon to zenith, the fog colour below
/// the horizon, the sun's disc and glow, and at night a few stars.
/// </summary>
internal sealed class SkyShader : IDisposable
{
    /// <summary>
    /// The corners are already clip coordinates, so no camera matrix is applied; z = w = 1 gives
    /// depth 1, the far plane.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        out vec2 ndc;
        void main()
        {
            ndc = vertexPosition.xy;
            gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// At ndc.x = 1 the ray is forward + right, so right and up must come scaled to reach the
    /// view's edges. The ray's y serves as height: the zenith colour is reached at 0.55, and the
    /// sun's disc fades in as the cosine to it goes from 0.9992 to 0.9996.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec2 ndc;
        uniform vec3 forward;
        uniform vec3 right;
        uniform vec3 up;
        uniform vec3 toSun;
        uniform vec3 sunColor;
        uniform vec3 top;
        uniform vec3 horizon;
        uniform vec3 ground;
        uniform float night;
        out vec4 finalColor;
        float hash(vec3 p) { p = fract(p * 0.1031); p += dot(p, p.zyx + 31.32); return fract((p.x + p.y) * p.z); }
        void main()
        {
            vec3 ray = normalize(forward + ndc.x * right + ndc.y * up);
            float h = ray.y;
            vec3 c = h > 0.0 ? mix(horizon, top, smoothstep(0.0, 0.55, h)) : mix(horizon, ground, smoothstep(0.0, 0.04, -h));
            float s = max(dot(ray, toSun), 0.0);
            c += sunColor * (pow(s, 48.0) * 0.45 + pow(s, 6.0) * 0.12 * (1.0 - night));
            c = mix(c, vec3(1.0, 0.98, 0.9), smoothstep(0.9992, 0.9996, s) * (1.0 - night * 0.15));
            if (night > 0.5 && h > 0.05) {
                vec3 cell = floor(ray * 180.0);
                c += vec3(0.8) * step(0.9975, hash(cell)) * smoothstep(0.05, 0.3, h);
            }
            finalColor = vec4(c, 1.0);
        }
        """;

    private readonly Shader shader = RL.LoadShaderFromMemory(Vertex, Fragment);
    private readonly int forward;
    private readonly int right;
    private readonly int up;
    private readonly int toSun;
    private readonly int sunColor;
    private readonly int top;
    private readonly int horizon;
    private readonly int ground;
    private readonly int night;

    public SkyShader()
    {
        // These names must match the uniforms in Fragment; a name that isn't found gives -1, and
        // values set there are ignored.
        forward = RL.GetShaderLocation(shader, "forward");
        right = RL.GetShaderLocation(shader, "right");
        up = RL.GetShaderLocation(shader, "up");
        toSun = RL.GetShaderLocation(shader, "toSun");
        sunColor = RL.GetShaderLocation(shader, "sunColor");
        top = RL.GetShaderLocation(shader, "top");
        horizon = RL.GetShaderLocation(shader, "horizon");
        ground = RL.GetShaderLocation(shader, "ground");
        night = RL.GetShaderLocation(shader, "night");
    }

    /// <summary>Draws the sky for a camera looking along <paramref name="fwd"/>; call inside 3D mode after the opaque meshes.</summary>
    public void Draw(Vector3 fwd, Vector3 rightEdge, Vector3 upEdge, Vector3 sunDirection, Color sun, Color skyTop, Color skyHorizon, Color below)
    {
        Rlgl.DrawRenderBatchActive();
        RL.BeginShaderMode(shader);
        Set(forward, fwd);
        Set(right, rightEdge);
        Set(up, upEdge);
        // The argument is the way the light travels, so it is negated to point at the sun.
        Set(toSun, -Vector3.Normalize(sunDirection));
        Set(sunColor, new Vector3(Math.Min(1f, sun.r), Math.Min(1f, sun.g), Math.Min(1f, sun.b)));
        Set(top, Rgb(skyTop));
        Set(horizon, Rgb(skyHorizon));
        Set(ground, Rgb(below));
        // Night is read from the zenith colour: (0.05, 0.08, 0.2) sums to 0.33 and gives 1, (0.3,
        // 0.5, 0.9) gives 0.
        var dark = skyTop.r + skyTop.g + skyTop.b < 0.45f ? 1f : 0f;
        RL.SetShaderValue(shader, night, dark, ShaderUniformDataType.Float);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        // The slanted edge, x + y = 2, passes through (1, 1), so the triangle covers the whole
        // view.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.Vertex3f(-1f, -1f, 0f);
        Rlgl.Vertex3f(3f, -1f, 0f);
        Rlgl.Vertex3f(-1f, 3f, 0f);
        Rlgl.End();
        // The triangle must go out before depth writes and culling come back on, or it would be
        // drawn with them.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        RL.EndShaderMode();
    }

    public void Dispose() => RL.UnloadShader(shader);

    private static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);

    private void Set(int loc, Vector3 v) => RL.SetShaderValue(shader, loc, v, ShaderUniformDataType.Vec3);
}
