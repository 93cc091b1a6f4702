/*
 * Wraps another stream for forward reading only and counts down the bytes still allowed, throwing
 * InvalidDataException once the data proves longer than the limit.
 */
namespace LaneRush.Replays;

/// <summary>Reads at most a given number of bytes from a stream, so a small file that unpacks to gigabytes is refused.</summary>
internal sealed class LimitedStream : Stream
{
    private readonly Stream inner;
    private long left;

    public LimitedStream(Stream inner, long limit)
    {
        this.inner = inner;
        left = limit;
    }

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count)
    {
        // Asks for one byte more than is left, so data of exactly the limit ends normally and
        // longer data shows itself: with 10 left and a count of 100 it asks for 11, and receiving
        // 11 makes left -1.
        var n = inner.Read(buffer, offset, (int)Math.Min(count, left + 1));
        left -= n;
        return left < 0 ? throw new InvalidDataException("it unpacks to more than a replay holds") : n;
    }

    public override void Flush() { }
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        // The wrapper owns the inner stream and closes it with itself.
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }
}
