/*
 * Finishes a rendered view: the caller draws into the texture that Target returns, then Composite
 * copies it to the screen and adds glow on top. Target must run first, because Composite relies on
 * the textures and size it stores. The passes depend on their order: scene to screen, scene to
 * bright, bright to glow, glow to screen, the last three only when bloom or sun shafts apply. The
 * textures are rebuilt when the view's size changes, while the shaders live from construction to
 * Dispose. Construction, drawing and disposal all need raylib's window open, since they work on
 * its graphics context.
 */
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Rendering;

/// <summary>
/// Anti-aliasing (FXAA) as the view goes to the screen, and the two camera image effects, done cheaply: the view is drawn into a texture, its bright parts are kept
/// in a quarter-size copy, which is blurred (bloom) and smeared toward the sun (sun shafts) into a second
/// quarter-size texture; that glow is stretched over the picture and added on top. All the many-sample work
/// happens at a sixteenth of the pixels.
/// </summary>
internal sealed class PostEffects : IDisposable
{
    /// <summary>
    /// Keeps a pixel by its strongest channel, so a saturated colour counts as bright as white. The
    /// squared ramp makes glow start gently: at threshold 0.88 a peak of 0.94 gives k = 0.5 and
    /// keeps a quarter of the colour. The floor of 0.05 avoids a division by zero at threshold 1.
    /// </summary>
    private const string Threshold = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float threshold;
        out vec4 finalColor;
        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb;
            float l = max(c.r, max(c.g, c.b));
            float k = clamp((l - threshold) / max(1.0 - threshold, 0.05), 0.0, 1.0);
            finalColor = vec4(c * k * k, 1.0);
        }
        """;

    /// <summary>
    /// One centre sample and two rings of eight, 45 degrees (0.785398 radians) apart, at 1.5 and
    /// 3.5 texels. The weights sum to 1 (0.2 + 8 * 0.06 + 8 * 0.04), so only intensity changes the
    /// overall brightness; keep that sum when altering the samples.
    /// </summary>
    private const string Blur = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        uniform float intensity;
        out vec4 finalColor;
        void main()
        {
            vec3 sum = texture(texture0, fragTexCoord).rgb * 0.2;
            for (int i = 0; i < 8; i++) {
                float a = float(i) * 0.785398;
                vec2 o = vec2(cos(a), sin(a)) * texel;
                sum += texture(texture0, fragTexCoord + o * 1.5).rgb * 0.06;
                sum += texture(texture0, fragTexCoord + o * 3.5).rgb * 0.04;
            }
            finalColor = vec4(sum * intensity, 1.0);
        }
        """;

    /// <summary>
    /// Walks from the fragment to the sun in 40 equal steps and averages the bright pixels met,
    /// later ones counting less (the last about 0.2). The distance d is in target pixels; the
    /// derivatives turn it into texture coordinates and carry the sign of a flipped axis. The near
    /// factor fades shafts away from the sun, to about 0.37 at 0.45 of the target's height.
    /// </summary>
    private const string Shafts = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 sunPos;
        uniform vec3 sunColor;
        uniform float intensity;
        uniform vec2 screen;
        out vec4 finalColor;
        void main()
        {
            vec2 d = sunPos - gl_FragCoord.xy;
            float near = exp(-length(d) / (0.45 * screen.y));
            vec2 step = vec2(dFdx(fragTexCoord.x) * d.x, dFdy(fragTexCoord.y) * d.y) / 40.0;
            vec2 uv = fragTexCoord;
            float decay = 1.0;
            vec3 sum = vec3(0.0);
            for (int i = 0; i < 40; i++) {
                uv += step;
                sum += texture(texture0, uv).rgb * decay;
                decay *= 0.96;
            }
            finalColor = vec4(sum / 40.0 * sunColor * intensity * near * 1.4, 1.0);
        }
        """;

    // Fast approximate anti-aliasing: where the luma changes sharply, blend along the edge, not across it.
    private const string Fxaa = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        void main()
        {
            vec3 m = texture(texture0, fragTexCoord).rgb;
            vec3 nw = texture(texture0, fragTexCoord + vec2(-1.0, -1.0) * texel).rgb;
            vec3 ne = texture(texture0, fragTexCoord + vec2(1.0, -1.0) * texel).rgb;
            vec3 sw = texture(texture0, fragTexCoord + vec2(-1.0, 1.0) * texel).rgb;
            vec3 se = texture(texture0, fragTexCoord + vec2(1.0, 1.0) * texel).rgb;
            float lm = luma(m), lnw = luma(nw), lne = luma(ne), lsw = luma(sw), lse = luma(se);
            float lo = min(lm, min(min(lnw, lne), min(lsw, lse)));
            float hi = max(lm, max(max(lnw, lne), max(lsw, lse)));
            vec2 dir = vec2(-((lnw + lne) - (lsw + lse)), (lnw + lsw) - (lne + lse));
            float reduce = max((lnw + lne + lsw + lse) * 0.03125, 1.0 / 128.0);
            dir = clamp(dir / (min(abs(dir.x), abs(dir.y)) + reduce), -8.0, 8.0) * texel;
            vec3 a = 0.5 * (texture(texture0, fragTexCoord - dir / 6.0).rgb + texture(texture0, fragTexCoord + dir / 6.0).rgb);
            vec3 b = a * 0.5 + 0.25 * (texture(texture0, fragTexCoord - dir * 0.5).rgb + texture(texture0, fragTexCoord + dir * 0.5).rgb);
            float lb = luma(b);
            vec3 c = (lb < lo || lb > hi) ? a : b;
            finalColor = vec4(hi - lo < 0.05 ? m : c, 1.0);
        }
        """;

    /// <summary>
    /// With null for the vertex stage raylib uses its default one, which supplies the fragTexCoord
    /// that the fragment code reads.
    /// </summary>
    private readonly Shader threshold = RL.LoadShaderFromMemory(null, Threshold);
    private readonly Shader fxaa = RL.LoadShaderFromMemory(null, Fxaa);
    private readonly Shader blur = RL.LoadShaderFromMemory(null, Blur);
    private readonly Shader shafts = RL.LoadShaderFromMemory(null, Shafts);
    private readonly int thresholdLoc;
    private readonly int fxaaTexelLoc;
    private readonly int texelLoc;
    private readonly int blurIntensityLoc;
    private readonly int sunPosLoc;
    private readonly int sunColorLoc;
    private readonly int shaftIntensityLoc;
    private readonly int screenLoc;
    /// <summary>
    /// The view at full size; bright and glow below are a quarter of it along each side.
    /// </summary>
    private RenderTexture2D scene;
    private RenderTexture2D bright;
    private RenderTexture2D glow;
    /// <summary>
    /// Size of the view the textures were made for, not of the window. Zero means no textures exist
    /// yet, which Target and Dispose test before unloading.
    /// </summary>
    private int width;
    private int height;

    public PostEffects()
    {
        thresholdLoc = RL.GetShaderLocation(threshold, "threshold");
        fxaaTexelLoc = RL.GetShaderLocation(fxaa, "texel");
        texelLoc = RL.GetShaderLocation(blur, "texel");
        blurIntensityLoc = RL.GetShaderLocation(blur, "intensity");
        sunPosLoc = RL.GetShaderLocation(shafts, "sunPos");
        sunColorLoc = RL.GetShaderLocation(shafts, "sunColor");
        shaftIntensityLoc = RL.GetShaderLocation(shafts, "intensity");
        screenLoc = RL.GetShaderLocation(shafts, "screen");
    }

    /// <summary>The texture the view is drawn into while an effect is on or the view is scaled; made at the view's size.</summary>
    public RenderTexture2D Target(int w, int h)
    {
        // Same size, same textures, so calling this per frame is cheap. After a size change a
        // texture returned earlier is unloaded and must not be used again.
        if (w != width || h != height)
        {
            if (width > 0)
                Unload();
            width = w;
            height = h;
            scene = RL.LoadRenderTexture(w, h);
            // Integer division would give 0 for a side under 4 pixels, hence the minimum of 1.
            bright = RL.LoadRenderTexture(Math.Max(1, w / 4), Math.Max(1, h / 4));
            glow = RL.LoadRenderTexture(Math.Max(1, w / 4), Math.Max(1, h / 4));
            RL.SetTextureFilter(scene.Texture, TextureFilter.Bilinear);
            foreach (var t in new[] { bright.Texture, glow.Texture })
            {
                RL.SetTextureFilter(t, TextureFilter.Bilinear);
                // Blur and shaft samples can run past the border, for instance toward a sun
                // outside the view. Clamping repeats the edge pixel there; wrapping would bring in
                // light from the opposite side.
                RL.SetTextureWrap(t, TextureWrap.Clamp);
            }
        }
        return scene;
    }

    /// <summary>Puts the drawn view on the screen, stretched to the window's size, smoothed by <paramref name="antiAlias"/>, with the effects that are on.</summary>
    public void Composite(Bloom? bloom, SunShafts? sunShafts, Vector2? sunOnScreen, Color sunColor, int screenWidth, int screenHeight, bool antiAlias)
    {
        // Render textures are stored bottom row first, so the negative height turns the picture
        // upright.
        var full = new Rectangle(0, 0, width, -height);
        var screen = new Rectangle(0, 0, screenWidth, screenHeight);
        if (antiAlias)
        {
            RL.BeginShaderMode(fxaa);
            // One texel of the source view, not of the window, as the filter compares neighbours
            // in the texture it reads.
            RL.SetShaderValue(fxaa, fxaaTexelLoc, new Vector2(1f / width, 1f / height), ShaderUniformDataType.Vec2);
        }
        RL.DrawTexturePro(scene.Texture, full, screen, Vector2.Zero, 0, Raylib_cs.Color.White);
        if (antiAlias)
            RL.EndShaderMode();
        // Shafts need both their settings and a sun position; without those and without bloom the
        // plain picture is already finished.
        if (bloom == null && (sunShafts == null || sunOnScreen == null))
            return;
        var bw = bright.Texture.Width;
        var bh = bright.Texture.Height;
        RL.BeginTextureMode(bright);
        RL.BeginShaderMode(threshold);
        // The threshold never drops below 0.88: a bloom setting of 0.5 still gives 0.88, while
        // 0.95 is used as it is. Shafts read the same bright copy, so a higher bloom threshold
        // thins them too.
        RL.SetShaderValue(threshold, thresholdLoc, Math.Max(0.88f, bloom?.threshold ?? 0.88f), ShaderUniformDataType.Float);
        // No clear is needed before this: the draw covers the whole target with alpha 1 and
        // replaces the last frame's content.
        RL.DrawTexturePro(scene.Texture, full, new Rectangle(0, 0, bw, bh), Vector2.Zero, 0, Raylib_cs.Color.White);
        RL.EndShaderMode();
        RL.EndTextureMode();

        var small = new Rectangle(0, 0, bw, -bh);
        var quarter = new Rectangle(0, 0, bw, bh);
        RL.BeginTextureMode(glow);
        // Both effects add to this texture, so without the clear the glow of earlier frames would
        // pile up.
        RL.ClearBackground(Raylib_cs.Color.Black);
        RL.BeginBlendMode(BlendMode.Additive);
        if (bloom != null)
        {
            RL.BeginShaderMode(blur);
            // Texels of the quarter-size copy, so the outer ring of 3.5 reaches about 14 pixels of
            // the full view.
            RL.SetShaderValue(blur, texelLoc, new Vector2(1f / bw, 1f / bh), ShaderUniformDataType.Vec2);
            RL.SetShaderValue(blur, blurIntensityLoc, bloom.intensity * 0.6f, ShaderUniformDataType.Float);
            RL.DrawTexturePro(bright.Texture, small, quarter, Vector2.Zero, 0, Raylib_cs.Color.White);
            RL.EndShaderMode();
        }
        if (sunShafts != null && sunOnScreen is { } sun)
        {
            RL.BeginShaderMode(shafts);
            // Scales the sun from view pixels to glow pixels and flips y, because the shader's
            // gl_FragCoord counts from the bottom. In a 1280 by 720 view with a 320 by 180 glow, a
            // sun at (640, 180) becomes (160, 135).
            RL.SetShaderValue(shafts, sunPosLoc, new Vector2(sun.X * bw / width, bh - sun.Y * bh / height), ShaderUniformDataType.Vec2);
            RL.SetShaderValue(shafts, sunColorLoc, new Vector3(sunColor.r, sunColor.g, sunColor.b), ShaderUniformDataType.Vec3);
            RL.SetShaderValue(shafts, shaftIntensityLoc, sunShafts.intensity, ShaderUniformDataType.Float);
            // The glow texture's size, matching the pixel units of sunPos; the shader takes its
            // fade distance from the height.
            RL.SetShaderValue(shafts, screenLoc, new Vector2(bw, bh), ShaderUniformDataType.Vec2);
            RL.DrawTexturePro(bright.Texture, small, quarter, Vector2.Zero, 0, Raylib_cs.Color.White);
            RL.EndShaderMode();
        }
        RL.EndBlendMode();
        // Ending texture mode returns drawing to the window's framebuffer, so Composite must not
        // be called while another render texture is the target.
        RL.EndTextureMode();

        RL.BeginBlendMode(BlendMode.Additive);
        // Added over the picture drawn at the start, so black glow leaves it unchanged; bilinear
        // filtering smooths the enlargement.
        RL.DrawTexturePro(glow.Texture, new Rectangle(0, 0, bw, -bh), screen, Vector2.Zero, 0, Raylib_cs.Color.White);
        RL.EndBlendMode();
    }

    public void Dispose()
    {
        // The textures exist only if Target has run, whereas the shaders are loaded at
        // construction.
        if (width > 0)
            Unload();
        RL.UnloadShader(threshold);
        RL.UnloadShader(fxaa);
        RL.UnloadShader(blur);
        RL.UnloadShader(shafts);
    }

    /// <summary>
    /// Leaves width and height untouched: Target stores the new size and textures straight after,
    /// and Dispose has no further use for them.
    /// </summary>
    private void Unload()
    {
        RL.UnloadRenderTexture(scene);
        RL.UnloadRenderTexture(bright);
        RL.UnloadRenderTexture(glow);
    }
}
