namespace LaneRush.Services;

/// <summary>Bilinear resize of a picture in place; rows are shared out among the processors for big pictures.</summary>
internal static class TextureScale
{
    // Below this many target pixels a second thread costs more than it saves.
    private const int ParallelPixels = 64 * 1024;

    /// <summary>
    /// Resizes <paramref name="tex"/> to <paramref name="newWidth"/> × <paramref name="newHeight"/>: target pixel (x, y),
    /// counted from the bottom left, blends the 2 × 2 source block at (x·(w−1)/newWidth, y·(h−1)/newHeight). A block
    /// that would reach past a 1-pixel-wide or -high source takes its last column or row again.
    /// </summary>
    public static void Bilinear(Texture2D tex, int newWidth, int newHeight)
    {
        newWidth = Math.Max(1, newWidth);
        newHeight = Math.Max(1, newHeight);
        int w = tex.width, h = tex.height;
        var src = tex.GetRgba();
        var dst = new byte[newWidth * newHeight * 4];
        var ratioX = (w - 1) / (float)newWidth;
        var ratioY = (h - 1) / (float)newHeight;
        void Row(int y)
        {
            var fy = y * ratioY;
            var y0 = (int)fy;
            var y1 = Math.Min(y0 + 1, h - 1);
            var ty = fy - y0;
            for (var x = 0; x < newWidth; x++)
            {
                var fx = x * ratioX;
                var x0 = (int)fx;
                var x1 = Math.Min(x0 + 1, w - 1);
                var tx = fx - x0;
                var o = Index(x, y, newWidth, newHeight);
                for (var c = 0; c < 4; c++)
                {
                    float a = src[Index(x0, y0, w, h) + c], b = src[Index(x1, y0, w, h) + c];
                    float d = src[Index(x0, y1, w, h) + c], e = src[Index(x1, y1, w, h) + c];
                    var bottom = a + (b - a) * tx;
                    var top = d + (e - d) * tx;
                    dst[o + c] = (byte)Math.Clamp((int)MathF.Round(bottom + (top - bottom) * ty), 0, 255);
                }
            }
        }
        if (newWidth * newHeight < ParallelPixels)
            for (var y = 0; y < newHeight; y++)
                Row(y);
        else
            // Each worker writes its own rows of the one target; the call returns when all are done.
            Parallel.For(0, newHeight, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, Row);
        tex.SetRgba(newWidth, newHeight, dst);
    }

    // Bytes are stored top row first; the resize counts rows from the bottom.
    private static int Index(int x, int y, int w, int h) => ((h - 1 - y) * w + x) * 4;
}
