namespace LaneRush.Platform.Core;

/// <summary>Uniform random numbers of the running engine (<see cref="RandomNumbers"/>); both ends of every range can come out.</summary>
public static class Rng
{
    private static RandomNumbers R => RunContext.Current.Random;

    /// <summary>Starts the sequence again from <paramref name="seed"/>: the same seed gives the same run.</summary>
    public static void Seed(int seed) => R.Seed(seed);

    /// <summary>An integer in a..b, both included.</summary>
    public static int Range(int a, int b) => R.Range(a, b);

    /// <summary>A float in [a, b], both included.</summary>
    public static float Range(float a, float b) => R.Range(a, b);

    /// <summary>A float in [0, 1], both included.</summary>
    public static float value => R.Range(0f, 1f);
}
