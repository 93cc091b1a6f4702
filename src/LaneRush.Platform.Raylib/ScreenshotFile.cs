using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Core;
using LaneRush.Platform.Rendering;

/// <summary>Saves the frame just shown as an RGB PNG, at the size it was drawn at.</summary>
internal static unsafe class ScreenshotFile
{
    /// <summary>Reads back the frame just shown and writes it at once; the full path, or null (logged) when it could not be written.</summary>
    public static string? Save(string path) => Grab() is { } frame ? Write(path, frame) : null;

    /// <summary>
    /// The RGBA pixels of the frame just shown, top row first (taken after the frame ended, so nothing is missing);
    /// null (logged) when the frame could not be read. On the window's thread only.
    /// </summary>
    public static (int Width, int Height, byte[] Rgba)? Grab()
    {
        var image = RL.LoadImageFromScreen();
        try
        {
            if (image.Data == null || image.Width <= 0 || image.Height <= 0 || image.Format != Raylib_cs.PixelFormat.UncompressedR8G8B8A8)
            {
                Log.Error("Screenshot could not be taken: the frame could not be read back");
                return null;
            }
            return (image.Width, image.Height, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray());
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>Encodes and writes a grabbed frame, on any thread; the full path, or null (logged) when it could not be written.</summary>
    public static string? Write(string path, (int Width, int Height, byte[] Rgba) frame)
    {
        var full = Path.GetFullPath(path);
        try
        {
            var png = PngWriter.EncodeRgb(frame.Width, frame.Height, frame.Rgba);
            if (Path.GetDirectoryName(full) is { } folder)
                Directory.CreateDirectory(folder);
            File.WriteAllBytes(full, png);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot could not be written to {full}: {e.Message}");
            return null;
        }
        Log.Info($"Screenshot saved to {full}");
        return full;
    }
}
