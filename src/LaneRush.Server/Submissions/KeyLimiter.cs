using System.Security.Cryptography;
using System.Threading.RateLimiting;

namespace LaneRush.Server.Submissions;

/// <summary>
/// Submissions a key may make a minute, counted only once its signature has verified: a key is public, so counting
/// before would let anyone use up another player's submissions. Each copy of the server counts on its own.
/// </summary>
public sealed class KeyLimiter(BoardOptions options) : IDisposable
{
    private readonly PartitionedRateLimiter<byte[]> limiter = PartitionedRateLimiter.Create<byte[], string>(key =>
        RateLimitPartition.GetFixedWindowLimiter(Convert.ToHexString(SHA256.HashData(key)), _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = Math.Max(1, options.SubmissionsPerKeyPerMinute),
            Window = TimeSpan.FromMinutes(1),
            QueueLimit = 0,
        }));

    /// <summary>Counts one submission of the key; false when it is over its limit.</summary>
    public bool TryTake(byte[] publicKey)
    {
        using var lease = limiter.AttemptAcquire(publicKey);
        return lease.IsAcquired;
    }

    public void Dispose() => limiter.Dispose();
}
