namespace LaneRush.Platform;

/// <summary>Uniform random numbers; both ends of every range can come out. Seeded by the engine.</summary>
public static class Rng
{
    private static Random random = new(1);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>An integer in a..b, both included.</summary>
    public static int Range(int a, int b)
    {
        if (b < a)
            (a, b) = (b, a);
        return random.Next(a, b + 1);
    }

    /// <summary>A float in [a, b], both included.</summary>
    public static float Range(float a, float b)
    {
        // NextDouble never reaches 1; scaling over 2^53 steps plus one makes b reachable.
        var u = (random.NextInt64(0, (1L << 53) + 1)) / (double)(1L << 53);
        return (float)(a + (b - a) * u);
    }

    public static float value => Range(0f, 1f);
}
