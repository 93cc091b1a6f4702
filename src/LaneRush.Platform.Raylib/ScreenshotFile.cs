using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

/// <summary>Saves the frame just shown as an RGB PNG, at the size it was drawn at.</summary>
internal static unsafe class ScreenshotFile
{
    /// <summary>
    /// Reads back the frame just shown (taken after the frame ended, so nothing is missing) and writes it;
    /// returns the full path, or null (logged) when it could not be written.
    /// </summary>
    public static string? Save(string path)
    {
        var full = Path.GetFullPath(path);
        var image = RL.LoadImageFromScreen();
        byte[] png;
        try
        {
            if (image.Data == null || image.Width <= 0 || image.Height <= 0 || image.Format != Raylib_cs.PixelFormat.UncompressedR8G8B8A8)
            {
                Log.Error($"Screenshot could not be written to {full}: the frame could not be read back");
                return null;
            }
            png = PngWriter.EncodeRgb(image.Width, image.Height, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4));
        }
        finally
        {
            RL.UnloadImage(image);
        }
        try
        {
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
