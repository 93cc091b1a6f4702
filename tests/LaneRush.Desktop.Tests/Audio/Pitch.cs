namespace LaneRush.Desktop.Tests.Audio;

/// <summary>Finds the pitch of a stretch of sound by autocorrelation: the shortest lag that repeats the waveform best.</summary>
internal static class Pitch
{
    /// <summary>The fundamental in Hz of <paramref name="window"/>, or null when it is quiet or has no clear period.</summary>
    public static float? Of(ReadOnlySpan<float> window, int rate, float minHz = 60, float maxHz = 600)
    {
        var energy = 0.0;
        foreach (var s in window)
            energy += s * s;
        if (Math.Sqrt(energy / window.Length) < 0.01)
            return null;
        var minLag = (int)(rate / maxHz);
        var maxLag = (int)(rate / minHz);
        var r = new double[maxLag + 2];
        var best = 0.0;
        for (var lag = minLag; lag <= maxLag + 1; lag++)
        {
            double sum = 0, a = 0, b = 0;
            for (var i = 0; i + lag < window.Length; i++)
            {
                sum += window[i] * window[i + lag];
                a += window[i] * window[i];
                b += window[i + lag] * window[i + lag];
            }
            r[lag] = sum / Math.Sqrt(a * b + 1e-12);
            best = Math.Max(best, r[lag]);
        }
        if (best < 0.6)
            return null;
        for (var lag = minLag + 1; lag <= maxLag; lag++)
            if (r[lag] >= 0.9 * best && r[lag] >= r[lag - 1] && r[lag] >= r[lag + 1])
            {
                var denom = r[lag - 1] - 2 * r[lag] + r[lag + 1];
                var shift = Math.Abs(denom) < 1e-12 ? 0 : 0.5 * (r[lag - 1] - r[lag + 1]) / denom;
                return (float)(rate / (lag + shift));
            }
        return null;
    }
}
