namespace LaneRush.Platform.Core;

/// <summary>An engine's uniform random numbers; both ends of every range can come out. <see cref="Rng"/> reads the running engine's.</summary>
public sealed class RandomNumbers
{
    private Random random;

    /// <summary>A sequence that starts from <paramref name="seed"/>.</summary>
    public RandomNumbers(int seed) => random = new Random(seed);

    /// <summary>Starts the sequence again from <paramref name="seed"/>: the same seed gives the same run.</summary>
    public void Seed(int seed) => random = new Random(seed);

    /// <summary>An integer in a..b, both included.</summary>
    public int Range(int a, int b)
    {
        if (b < a)
            (a, b) = (b, a);
        // Widened so that b = int.MaxValue can still come out.
        return (int)random.NextInt64(a, (long)b + 1);
    }

    /// <summary>A float in [a, b], both included.</summary>
    public float Range(float a, float b)
    {
        // NextDouble never reaches 1; scaling over 2^53 steps plus one makes b reachable.
        var u = (random.NextInt64(0, (1L << 53) + 1)) / (double)(1L << 53);
        return (float)(a + (b - a) * u);
    }
}
