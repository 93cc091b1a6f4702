/*
 * Turns the UI tree and the queued GUI commands into rlgl batches for one frame. Draw lays out
 * each active canvas and walks its tree, which calls back into Visit; images go through the shared
 * vertex buffer and DrawBuffer, text through DrawText. It then runs the GUI pass and has DrawGui
 * replay the resulting list on top. The drawing methods call TextMode first, so the glyph shader
 * is on for text and off for shapes. The renderer borrows its fonts and textures and doesn't
 * dispose them.
 */
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Host;
using LaneRush.Platform.Rendering;
using LaneRush.Platform.Scene;
using LaneRush.Platform.Ui;

/// <summary>
/// Draws the canvases in sorting order, each in hierarchy order (images, raw images and text), then the
/// immediate-mode GUI. Canvas world space is screen pixels from the bottom left; drawing flips it to the
/// window's top-left origin.
/// </summary>
internal sealed class UiRenderer : IComponentVisitor
{
    private readonly UiFonts fonts;
    private readonly GpuTextures textures;
    /// <summary>
    /// Refilled for each image and drawn at once, so its contents last only until the next build.
    /// </summary>
    private readonly UiVertexBuffer buffer = new();
    /// <summary>
    /// Mirrors whether the glyph shader is wanted; it must change only in TextMode, or later calls
    /// would skip a needed switch.
    /// </summary>
    private bool textMode;
    /// <summary>
    /// Set at the start of Draw; Vertex and DrawText use it to flip y, so they depend on Draw
    /// having run first.
    /// </summary>
    private int height;

    public UiRenderer(UiFonts fonts, GpuTextures textures)
    {
        this.fonts = fonts;
        this.textures = textures;
    }

    public void Draw(Engine engine, int width, int screenHeight)
    {
        height = screenHeight;
        Rlgl.DisableBackfaceCulling();
        var canvases = Canvas.All;
        for (var i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (!c.isActiveAndEnabled)
                continue;
            // Layout comes before the walk, which reads the transforms and rectangles for this
            // window size.
            c.Layout(width, screenHeight);
            ActiveTree.Walk(c.transform, this);
        }
        TextMode(false);
        Gui.BeginPass(engine.Input);
        // The GUI pass must run before DrawGui, which reads the command list and the focus ring.
        engine.RunGuiPass();
        DrawGui();
        TextMode(false);
        // The quads still in the batch go out now: drawn at the frame's end, after culling is back on, they would
        // be culled (the flip to the window's top-left origin turns them around), and the last shapes drawn vanish.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// A disabled component, or a raw image without a texture, matches no case and draws nothing.
    /// </summary>
    void IComponentVisitor.Visit(Transform t, Component c)
    {
        switch (c)
        {
            case Image img when img.enabled:
                ImageGeometry.Build(img, buffer);
                DrawBuffer(t.LocalToWorld, img.sprite?.texture, img.DrawColor);
                break;
            case RawImage raw when raw.enabled && raw.texture != null:
                ImageGeometry.Build(raw, buffer);
                DrawBuffer(t.LocalToWorld, raw.texture, raw.DrawColor);
                break;
            case Text text when text.enabled:
                DrawText(text);
                break;
        }
    }

    private void DrawBuffer(Matrix4x4 m, Texture? texture, Color color)
    {
        if (buffer.Count == 0 || color.a <= 0.001f)
            return;
        TextMode(false);
        var (id, bottomUp) = textures.Of(texture);
        var c = Colors.ToRaylib(color);
        var pos = buffer.Positions;
        var uv = buffer.Uvs;
        // Triangles go out as quads with the last corner doubled: the batch keeps quads and textures together,
        // while switching primitive kinds pads the batch with stale vertices.
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        // Takes three vertices at a time; an incomplete triangle at the end would be left out.
        for (var i = 0; i + 2 < pos.Length; i += 3)
        {
            Vertex(m, pos[i], uv[i], bottomUp);
            Vertex(m, pos[i + 1], uv[i + 1], bottomUp);
            Vertex(m, pos[i + 2], uv[i + 2], bottomUp);
            Vertex(m, pos[i + 2], uv[i + 2], bottomUp);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void Vertex(Matrix4x4 m, Vector2 p, Vector2 uv, bool bottomUp)
    {
        Rlgl.TexCoord2f(uv.X, bottomUp ? uv.Y : 1f - uv.Y);
        // Applies the matrix with the point as a row vector, then flips y: with no rotation, a
        // scale of 1, M42 = 100, p.Y = 20 and a height of 720, the result is 600.
        Rlgl.Vertex2f(p.X * m.M11 + p.Y * m.M21 + m.M41, height - (p.X * m.M12 + p.Y * m.M22 + m.M42));
    }

    private void DrawText(Text text)
    {
        var lines = text.Lines;
        var plain = text.PlainChars;
        if (plain.Length == 0)
            return;
        var baseColor = text.DrawColor;
        if (baseColor.a <= 0.001f)
            return;
        TextMode(true);
        var m = text.transform.LocalToWorld;
        var r = text.rectTransform.rect;
        var size = text.drawSize;
        var lineHeight = fonts.LineHeight(size) * text.lineSpacing;
        var block = lines.Count * lineHeight;
        var align = (int)text.alignment;
        // The alignment number is row * 3 + column: 5 gives row 1 and column 2, which is centred
        // vertically and set to the right. The block's height decides where the first line starts.
        var top = (align / 3) switch
        {
            0 => r.yMax,
            1 => r.center.Y + block * 0.5f,
            _ => r.yMin + block,
        };
        // Local text space runs y downward from the rectangle's origin; this matrix takes it to the window.
        var toWindow = new Matrix4x4(
            m.M11, -m.M21, 0, m.M41,
            -m.M12, m.M22, 0, height - m.M42,
            0, 0, 1, 0,
            0, 0, 0, 1);
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(toWindow);
        var runs = text.Runs;
        var run = 0;
        // The fade applied on top of the text's own alpha: 0.4 drawn over 0.8 set gives 0.5, which
        // coloured runs are then multiplied by. The floor avoids dividing by zero.
        var tint = baseColor.a / Math.Max(0.0001f, text.color.a);
        for (var li = 0; li < lines.Count; li++)
        {
            var line = lines[li];
            var x = (align % 3) switch
            {
                0 => r.xMin,
                1 => r.center.X - line.width * 0.5f,
                _ => r.xMax - line.width,
            };
            // The minus sign turns the upward top into downward text space, and the last term
            // centres the glyph height in its line: size 20 in a line of 23.4 starts 1.7 lower.
            var y = -top + li * lineHeight + (lineHeight - size) * 0.5f;
            for (var i = line.start; i < line.start + line.length; i++)
            {
                // The run index only moves forward and carries over between lines, so lines and
                // runs must both be in text order. The last run also covers characters past its
                // end.
                while (run < runs.Count - 1 && i >= runs[run].start + runs[run].length)
                    run++;
                var tr = runs.Count > 0 ? runs[run] : default;
                var face = fonts.Face(tr.bold);
                // A coloured run takes its own alpha times the fade, so it fades along with the
                // rest of the text.
                var col = tr.colored ? (tr.color * text.tint) with { a = tr.color.a * tint } : baseColor;
                var ch = plain[i];
                face.Draw(ch, new Vector2(x, y), size, Colors.ToRaylib(col));
                x += face.Advance(ch, size);
            }
        }
        Rlgl.PopMatrix();
    }

    private void DrawGui()
    {
        var list = Gui.DrawList;
        for (var i = 0; i < list.Count; i++)
        {
            var cmd = list[i];
            var r = new Rectangle(cmd.rect.x, cmd.rect.y, cmd.rect.width, cmd.rect.height);
            switch (cmd.kind)
            {
                case GuiCommandKind.Texture:
                    DrawTexture(cmd.texture, r, cmd.color);
                    break;
                case GuiCommandKind.Button:
                    TextMode(false);
                    // A texture replaces the rounded background, so the hot colour shows only on
                    // plain buttons.
                    if (cmd.texture != null)
                        DrawTexture(cmd.texture, r, cmd.color);
                    else
                        RL.DrawRectangleRounded(r, 0.3f, 8, Colors.ToRaylib(cmd.hot ? UiTheme.Accent : UiTheme.AccentDark));
                    if (!string.IsNullOrEmpty(cmd.text))
                        GuiText(cmd.text, r);
                    break;
                case GuiCommandKind.Box:
                    TextMode(false);
                    RL.DrawRectangleRounded(r, 0.15f, 8, Colors.ToRaylib(UiTheme.Panel));
                    if (!string.IsNullOrEmpty(cmd.text))
                        GuiText(cmd.text, r);
                    break;
                default:
                    GuiText(cmd.text ?? "", r);
                    break;
            }
        }
        // Drawn after the whole list so that no command covers it.
        if (Gui.FocusRing is { } ring)
        {
            TextMode(false);
            RL.DrawRectangleLinesEx(new Rectangle(ring.x, ring.y, ring.width, ring.height), 4f, Colors.ToRaylib(UiTheme.TextColor));
        }
    }

    private void DrawTexture(Texture? texture, Rectangle r, Color color)
    {
        if (texture == null)
            return;
        TextMode(false);
        var (id, bottomUp) = textures.Of(texture);
        // Only a description wrapped around an existing GPU id, so nothing is loaded here and
        // nothing needs unloading.
        var tex = new Raylib_cs.Texture2D { Id = id, Width = texture.width, Height = texture.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        // A negative source height makes the library flip the image, which turns rows stored
        // bottom-up the right way round.
        var src = new Rectangle(0, 0, texture.width, bottomUp ? -texture.height : texture.height);
        RL.DrawTexturePro(tex, src, r, Vector2.Zero, 0, Colors.ToRaylib(color));
    }

    private void GuiText(string s, Rectangle r)
    {
        TextMode(true);
        // Text takes 40 % of the rectangle's height within limits: 50 pixels give 20, while 20
        // pixels would give 8 and are raised to 12.
        var size = Math.Clamp(r.Height * 0.4f, 12, 32);
        // The width is summed first because centring needs it before the first glyph is placed.
        var w = 0f;
        foreach (var ch in s)
            w += fonts.Regular.Advance(ch, size);
        var x = r.X + (r.Width - w) * 0.5f;
        var y = r.Y + (r.Height - size) * 0.5f;
        var col = Colors.ToRaylib(UiTheme.TextColor);
        foreach (var ch in s)
        {
            fonts.Regular.Draw(ch, new Vector2(x, y), size, col);
            x += fonts.Regular.Advance(ch, size);
        }
    }

    private void TextMode(bool on)
    {
        // Repeated requests return early, since switching shaders flushes the batch and would
        // split runs of the same kind into more draw calls.
        if (on == textMode)
            return;
        // Recorded before the shader check, so the state stays right with the built-in font, which
        // has no shader to switch.
        textMode = on;
        if (fonts.Shader is not { } s)
            return;
        if (on)
            RL.BeginShaderMode(s);
        else
            RL.EndShaderMode();
    }
}
