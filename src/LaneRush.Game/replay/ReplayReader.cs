using System.Text;

namespace LaneRush.Replays;

/// <summary>
/// Reads a replay's unpacked body and keeps the first thing found wrong, giving plain defaults after it, so the
/// codec checks once a section instead of at every value. Running off the end is the stream's own exception.
/// </summary>
internal sealed class ReplayReader : IDisposable
{
    private readonly BinaryReader reader;

    public ReplayReader(byte[] body) => reader = new BinaryReader(new MemoryStream(body, writable: false), Encoding.UTF8);

    /// <summary>The first thing found wrong, in words that follow "the replay is damaged: ".</summary>
    public string? Problem { get; private set; }

    public bool AtEnd => reader.BaseStream.Position == reader.BaseStream.Length;

    public string Text(int maxLength, string what)
    {
        var text = reader.ReadString();
        return text.Length <= maxLength ? text : Fail(what + " is too long", "");
    }

    public int Int(int min, int max, string what) => In(reader.ReadInt32(), min, max, what);

    public int Int() => reader.ReadInt32();

    public int Byte(int min, int max, string what) => In(reader.ReadByte(), min, max, what);

    public sbyte SByte() => reader.ReadSByte();

    public int Varint(int min, int max, string what) => In(reader.Read7BitEncodedInt(), min, max, what);

    public int Varint() => reader.Read7BitEncodedInt();

    public bool Bool() => reader.ReadBoolean();

    public float Float(float min, float max, string what)
    {
        var v = reader.ReadSingle();
        return v >= min && v <= max ? v : Fail($"its {what} {v} is out of range", 0f);
    }

    public float Finite(string what)
    {
        var v = reader.ReadSingle();
        return float.IsFinite(v) ? v : Fail($"its {what} is not a number", 0f);
    }

    public double Double(double min, double max, string what)
    {
        var v = reader.ReadDouble();
        return v >= min && v < max ? v : Fail($"its {what} {v} is out of range", 0d);
    }

    /// <summary>Notes <paramref name="problem"/> unless an earlier one is noted, and gives <paramref name="instead"/>.</summary>
    public T Fail<T>(string problem, T instead)
    {
        Problem ??= problem;
        return instead;
    }

    public void Dispose() => reader.Dispose();

    private int In(int value, int min, int max, string what) =>
        value >= min && value <= max ? value : Fail($"its {what} {value} is out of range", min);
}
