namespace LaneRush.Services;

/// <summary>The rules for a promotion picture: a PNG or JPEG no larger than the 800 x 480 reference screen that decodes.</summary>
internal static class PromotionPicture
{
    public const int MaxWidth = 800;
    public const int MaxHeight = 480;

    /// <summary>Null for a usable picture, else why it is not.</summary>
    public static string? Check(byte[] bytes)
    {
        if (!PictureReader.IsPng(bytes) && !PictureReader.IsJpeg(bytes))
            return "not a PNG or JPEG";
        if (PictureReader.Size(bytes) is not { } size)
            return "its header cannot be read";
        if (size.Width > MaxWidth || size.Height > MaxHeight)
            return size.Width + " x " + size.Height + " is larger than " + MaxWidth + " x " + MaxHeight;
        return PictureReader.Decode(bytes, MaxWidth, MaxHeight) == null ? "it does not decode" : null;
    }

    /// <summary>The picture in <paramref name="bytes"/> as a texture, or null when it breaks a rule.</summary>
    public static Texture2D? Load(byte[]? bytes)
    {
        if (bytes == null || Check(bytes) != null)
            return null;
        var tex = new Texture2D(1, 1);
        return tex.LoadImage(bytes) ? tex : null;
    }
}
