using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Core;

/// <summary>The game's icon on its window (on X11 the window's _NET_WM_ICON); the window manager scales it to its sizes.</summary>
internal static class WindowIcon
{
    private const string Resource = "icons/lanerush-128.png";

    public static void Set()
    {
        using var stream = typeof(WindowIcon).Assembly.GetManifestResourceStream(Resource);
        if (stream == null)
        {
            Log.Warning("The window has no icon: the build carries none");
            return;
        }
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        var image = RL.LoadImageFromMemory(".png", bytes);
        if (image.Width == 0)
            return;
        RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        RL.SetWindowIcon(image);
        RL.UnloadImage(image);
    }
}
