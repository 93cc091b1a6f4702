/*
 * Loads the regular and bold faces and serves glyph advances and line heights from them. If no
 * font can be loaded, both weights share the built-in face and Shader stays null, which tells the
 * renderer to draw text without the distance-field shader.
 */
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Core;
using LaneRush.Platform.Ui;

/// <summary>The UI's font in its two weights, the shader that draws distance-field glyphs, and the metrics layout uses.</summary>
internal sealed class UiFonts : ITextMetrics, IDisposable
{
    /// <summary>
    /// The glyph's edge lies at alpha 0.5. Dividing by screen derivatives isn't needed: w is the
    /// change across one pixel, so the edge stays about as soft at any size, and its floor keeps
    /// the two smoothstep limits apart.
    /// </summary>
    private const string SdfFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            float d = texture(texture0, fragTexCoord).a - 0.5;
            float w = max(length(vec2(dFdx(d), dFdy(d))), 0.0001);
            float a = smoothstep(-w, w, d);
            finalColor = vec4(fragColor.rgb, fragColor.a * a) * colDiffuse;
        }
        """;

    public UiFonts(string? requested)
    {
        var found = FontLocator.Find(requested);
        var regular = found is { } f ? SdfFont.Load(f.Regular) : null;
        if (regular == null)
        {
            Log.Warning("No TrueType font found (install fonts-dejavu-core or pass --font PATH); using the built-in font");
            Regular = Bold = SdfFont.BuiltIn();
            return;
        }
        Regular = regular;
        // Bold falls back to the regular face when both paths are the same or its file fails to
        // load.
        Bold = found!.Value.Bold != found.Value.Regular ? SdfFont.Load(found.Value.Bold) ?? regular : regular;
        Shader = RL.LoadShaderFromMemory(null, SdfFragment);
        Log.Info($"UI font: {found.Value.Regular}");
    }

    public SdfFont Regular { get; }
    public SdfFont Bold { get; }
    public Shader? Shader { get; }

    public SdfFont Face(bool bold) => bold ? Bold : Regular;

    public float Advance(char c, float fontSize, bool bold) => Face(bold).Advance(c, fontSize);

    public float LineHeight(float fontSize) => fontSize * 1.17f;

    public void Dispose()
    {
        // The two weights may be one object, which must be disposed only once.
        if (Bold != Regular)
            Bold.Dispose();
        Regular.Dispose();
        if (Shader is { } s)
            RL.UnloadShader(s);
    }
}
