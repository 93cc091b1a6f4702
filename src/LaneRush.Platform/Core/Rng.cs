namespace LaneRush.Platform;

/// <summary>Uniform random numbers; both ends of every range can come out. Seeded by the engine.</summary>
public static class Rng
{
    private static Random random = new(1);

    /// <summary>Starts the sequence again from <paramref name="seed"/>: the same seed gives the same run.</summary>
    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>An integer in a..b, both included.</summary>
    public static int Range(int a, int b)
    {
        if (b < a)
            (a, b) = (b, a);
        // Widened so that b = int.MaxValue can still come out.
        return (int)random.NextInt64(a, (long)b + 1);
    }

    /// <summary>A float in [a, b], both included.</summary>
    public static float Range(float a, float b)
    {
        // NextDouble never reaches 1; scaling over 2^53 steps plus one makes b reachable.
        var u = (random.NextInt64(0, (1L << 53) + 1)) / (double)(1L << 53);
        return (float)(a + (b - a) * u);
    }

    /// <summary>A float in [0, 1], both included.</summary>
    public static float value => Range(0f, 1f);
}
