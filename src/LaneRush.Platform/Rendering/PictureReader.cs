using StbImageSharp;

namespace LaneRush.Platform.Rendering;

/// <summary>
/// Reads PNG and JPEG pictures into RGBA bytes, top row first, through StbImageSharp. Anything else, a picture
/// whose header claims more than the caps allow, a PNG whose chunk checksums do not match, or bytes that fail
/// to decode give nothing, never an exception.
/// </summary>
public static class PictureReader
{
    /// <summary>The widest or tallest picture read unless a caller asks for less.</summary>
    public const int MaxSide = 4096;

    /// <summary>Decodes <paramref name="bytes"/> with the default caps.</summary>
    public static (int Width, int Height, byte[] Rgba)? Decode(byte[] bytes) => Decode(bytes, MaxSide, MaxSide);

    /// <summary>Decodes <paramref name="bytes"/> when it is a PNG or JPEG of at most <paramref name="maxWidth"/> by <paramref name="maxHeight"/> pixels by its header.</summary>
    public static (int Width, int Height, byte[] Rgba)? Decode(byte[] bytes, int maxWidth, int maxHeight)
    {
        try
        {
            // The header is read first, so a picture that claims a huge size is never allocated.
            if (Size(bytes) is not { } size || size.Width > maxWidth || size.Height > maxHeight)
                return null;
            if (IsPng(bytes) && !PngChecksums.Match(bytes))
                return null;
            var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            if (image.Width <= 0 || image.Height <= 0 || image.Data.Length != image.Width * image.Height * 4)
                return null;
            return (image.Width, image.Height, image.Data);
        }
        catch (Exception)
        {
            // The library reports a corrupt picture with a plain exception of its own; any of them means no picture.
            return null;
        }
    }

    /// <summary>The width and height a PNG or JPEG header claims, without decoding the pixels; null for anything else.</summary>
    public static (int Width, int Height)? Size(byte[] bytes)
    {
        if (!IsPng(bytes) && !IsJpeg(bytes))
            return null;
        try
        {
            using var header = new MemoryStream(bytes, false);
            return ImageInfo.FromStream(header) is { Width: > 0, Height: > 0 } info ? (info.Width, info.Height) : null;
        }
        catch (Exception)
        {
            // A header the library cannot read is no picture.
            return null;
        }
    }

    /// <summary>True when the bytes start with the PNG signature.</summary>
    public static bool IsPng(ReadOnlySpan<byte> b) =>
        b.Length >= 8 && b[0] == 0x89 && b[1] == 'P' && b[2] == 'N' && b[3] == 'G' && b[4] == 0x0D && b[5] == 0x0A && b[6] == 0x1A && b[7] == 0x0A;

    /// <summary>True when the bytes start with a JPEG start-of-image marker.</summary>
    public static bool IsJpeg(ReadOnlySpan<byte> b) => b.Length >= 3 && b[0] == 0xFF && b[1] == 0xD8 && b[2] == 0xFF;
}
