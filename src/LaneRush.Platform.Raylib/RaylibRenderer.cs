/*
 * Turns the engine's live scene into one finished window picture per Render call. Render refreshes
 * the mesh and texture caches when the active scene changes, lets the scene renderer collect what
 * is to be drawn, and sorts the live cameras into one shared list that the passes walk in turn.
 * Those caches are shared: the scene renderer draws from the same meshes, and the mirrors and the
 * UI use the same textures. The 3D view goes straight to the window or through the post effects'
 * target, while mirror frames and UI are always drawn at window size. Dispose ends the object's
 * use and may be called twice.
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
/// Draws a frame in the window: cameras with a target texture first (the mirror), then the screen cameras
/// in ascending depth, through the post effects when a camera has bloom or sun shafts on, the mirror frames,
/// and the UI canvases and immediate-mode GUI on top.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly GpuMeshes meshes = new();
    private readonly GpuTextures textures = new();
    private readonly SceneRenderer scene;
    private readonly PostEffects post = new();
    private readonly UiFonts fonts;
    private readonly UiRenderer ui;
    private readonly List<Camera> cameras = new();
    /// <summary>
    /// The scene the GPU caches were filled for; it starts null, so the first active scene counts
    /// as a change and gets uploaded.
    /// </summary>
    private Scene? drawnScene;
    private bool disposed;

    public RaylibRenderer(string? fontPath)
    {
        scene = new SceneRenderer(meshes);
        fonts = new UiFonts(fontPath);
        ui = new UiRenderer(fonts, textures);
    }

    /// <summary>The glyph widths of the window's font, for the engine's text layout.</summary>
    public ITextMetrics TextMetrics => fonts;

    /// <summary>Meshes drawn by the screen cameras in the last frame.</summary>
    public int MeshesDrawn { get; private set; }

    public void Render(Engine engine)
    {
        var w = RL.GetRenderWidth();
        var h = RL.GetRenderHeight();
        if (engine.Scenes.Active != drawnScene)
        {
            drawnScene = engine.Scenes.Active;
            meshes.ReleaseAll();
            textures.ReleaseAll();
            meshes.UploadAll(engine);
        }
        scene.Collect(engine);
        GatherCameras(engine);
        RL.BeginDrawing();
        scene.WarmUp();
        Bloom? bloom = null;
        SunShafts? shafts = null;
        Camera? main = null;
        foreach (var c in cameras)
            if (c.targetTexture == null)
            {
                // The list is in ascending depth, so the lowest screen camera becomes main, but
                // each effect comes from the first camera that has it on: with depth 0 plain and
                // depth 1 with bloom, main is the first and bloom the second's.
                main ??= c;
                bloom ??= Effect<Bloom>(c);
                shafts ??= Effect<SunShafts>(c);
            }
        scene.PrepareShadows(main);
        // These passes must end before the 3D view's own target is opened, because the library's
        // texture modes do not nest: ending one goes back to the window.
        foreach (var c in cameras)
            if (c.targetTexture != null)
            {
                var rt = textures.TargetOf(c.targetTexture);
                RL.BeginTextureMode(rt);
                RL.ClearBackground(Colors.ToRaylib(RenderSettings.skyHorizon));
                scene.DrawView(c, rt.Texture.Width, rt.Texture.Height);
                RL.EndTextureMode();
            }
        // The 3D view goes through a texture when it is smoothed, an effect is on or it is drawn smaller than the window.
        var scale = main != null ? RenderSettings.renderScale : 1f;
        // The cast drops fractions, so 1920 x 1080 at a scale of 0.75 gives 1440 x 810; the floor
        // of 1 keeps a tiny window or scale from asking for an empty target.
        var vw = Math.Max(1, (int)(w * scale));
        var vh = Math.Max(1, (int)(h * scale));
        var antiAlias = main != null && RenderSettings.quality.antiAliasing;
        var offscreen = bloom != null || shafts != null || vw != w || vh != h || antiAlias;
        if (offscreen)
            RL.BeginTextureMode(post.Target(vw, vh));
        // Clears whichever target is bound now, the offscreen one or the window; without a screen
        // camera the UI background colour stands in for the sky.
        RL.ClearBackground(Colors.ToRaylib(main != null ? RenderSettings.skyHorizon : UiTheme.Background));
        MeshesDrawn = 0;
        foreach (var c in cameras)
            if (c.targetTexture == null)
            {
                scene.DrawView(c, vw, vh);
                // The renderer's count is for its last view only, so it is added up after each
                // one; target cameras were drawn before the reset and stay out.
                MeshesDrawn += scene.DrawnLastView;
            }
        if (offscreen)
        {
            RL.EndTextureMode();
            // The sun's position is in pixels of the scaled view (vw, vh), while the output size
            // is the window's.
            post.Composite(bloom, shafts, main != null ? SunOnScreen(main, vw, vh) : null, scene.Sun.Color, w, h, antiAlias);
        }
        // Drawn after the composite, so bloom, shafts and smoothing do not touch the mirror
        // picture or its frame.
        foreach (var c in cameras)
            if (c.targetTexture != null && c.mirrorRect is { } r)
                DrawMirror(c.targetTexture, r, w, h);
        ui.Draw(engine, w, h);
        RL.EndDrawing();
    }

    public void Shutdown() => Dispose();

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        meshes.ReleaseAll();
        textures.ReleaseAll();
        scene.Dispose();
        post.Dispose();
        fonts.Dispose();
    }

    private static T? Effect<T>(Camera c) where T : Behaviour
    {
        var e = c.GetComponent<T>();
        // A switched-off effect counts as absent, which lets the caller's ??= go on to the next
        // camera.
        return e != null && e.enabled ? e : null;
    }

    private void GatherCameras(Engine engine)
    {
        cameras.Clear();
        var all = engine.LiveBehaviours;
        for (var i = 0; i < all.Count; i++)
            if (all[i] is Camera c && c.isActiveAndEnabled)
            {
                var k = cameras.Count;
                // Insertion from the back; the strict comparison keeps cameras of equal depth in
                // the order of the live list. Depths 0, -1, 0 become -1, first 0, second 0.
                while (k > 0 && cameras[k - 1].depth > c.depth)
                    k--;
                cameras.Insert(k, c);
            }
    }

    private Vector2? SunOnScreen(Camera cam, int w, int h)
    {
        var t = cam.transform;
        var toSun = -scene.Sun.Direction;
        // With unit vectors, 0.1 is about 84 degrees off the view axis; a sun beyond that or
        // behind the camera gives null, since projecting a point behind the camera would yield a
        // misleading position.
        if (Vector3.Dot(toSun, t.forward) <= 0.1f)
            return null;
        var camera = new Camera3D(RenderSpace.Point(t.position), RenderSpace.Point(t.position + t.forward), RenderSpace.Point(t.up), cam.fieldOfView, CameraProjection.Perspective);
        return RL.GetWorldToScreenEx(RenderSpace.Point(t.position + toSun * 500f), camera, w, h);
    }

    /// <summary>A rear-view mirror: the picture flipped left to right, in a dark rounded frame.</summary>
    private void DrawMirror(RenderTexture texture, Rect r, int w, int h)
    {
        var rt = textures.TargetOf(texture);
        // The mirror rectangle is in fractions of the window: a width of 0.3 on 1920 pixels is
        // 576, and the frame adds 6 on each side for 588.
        var dest = new Rectangle(r.x * w, r.y * h, r.width * w, r.height * h);
        var frame = new Rectangle(dest.X - 6, dest.Y - 6, dest.Width + 12, dest.Height + 12);
        RL.DrawRectangleRounded(frame, 0.25f, 8, Colors.ToRaylib(new Color(0.05f, 0.06f, 0.09f, 0.95f)));
        // The negative width does the left-right flip; the negative height turns the picture
        // upright, as OpenGL keeps render textures bottom row first.
        var src = new Rectangle(rt.Texture.Width, 0, -rt.Texture.Width, -rt.Texture.Height);
        RL.DrawTexturePro(rt.Texture, src, dest, Vector2.Zero, 0, Raylib_cs.Color.White);
        RL.DrawRectangleRoundedLinesEx(frame, 0.25f, 8, 2, Colors.ToRaylib(UiTheme.SurfaceLight));
    }
}
