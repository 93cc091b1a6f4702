using System.IO.Compression;
using System.Text;
using LaneRush.Data;

namespace LaneRush.Replays;

/// <summary>
/// Reads and writes the replay file: a magic word and a format version, then a deflated body of the header, the
/// claimed result, the frames column by column (each value the zigzag varint of its bits' change from the frame
/// before) and the events. Anything that is not such a file is refused with one line, never taken half.
/// </summary>
internal static class ReplayCodec
{
    public const int FormatVersion = 1;
    /// <summary>Larger files are refused unread; three minutes at 144 frames a second take a small share of it.</summary>
    public const int MaxFileBytes = 4 << 20;
    private const int MaxBodyBytes = 64 << 20;
    /// <summary>Fifteen minutes at 1000 frames a second, and then some.</summary>
    public const int MaxFrames = 1 << 20;
    private const int MaxEvents = 1 << 16;
    /// <summary>No frame a player drives is this long; the engine cuts longer stalls shorter still.</summary>
    public const float MaxDt = 1f;
    private static readonly byte[] Magic = "LRRP"u8.ToArray();

    public static byte[] Write(Replay replay)
    {
        using var file = new MemoryStream();
        file.Write(Magic);
        file.WriteByte(FormatVersion);
        using (var body = new DeflateStream(file, CompressionLevel.Optimal, leaveOpen: true))
        using (var w = new BinaryWriter(body, Encoding.UTF8))
        {
            WriteHeader(w, replay.Header);
            WriteClaim(w, replay.Claim);
            WriteFrames(w, replay.Frames);
            Varint(w, replay.Events.Count);
            var last = 0;
            foreach (var e in replay.Events)
            {
                Varint(w, e.Frame - last);
                last = e.Frame;
                w.Write((byte)e.Phase);
                w.Write((byte)e.Kind);
            }
        }
        return file.ToArray();
    }

    /// <summary>The replay in <paramref name="bytes"/>, or null and the one line that says what is wrong with them.</summary>
    public static (Replay? Replay, string? Problem) Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > MaxFileBytes)
            return (null, $"the file is {bytes.Length} bytes, more than a replay's {MaxFileBytes}");
        if (bytes.Length < Magic.Length + 1 || !bytes[..Magic.Length].SequenceEqual(Magic))
            return (null, "not a replay file");
        if (bytes[Magic.Length] != FormatVersion)
            return (null, bytes[Magic.Length] > FormatVersion
                ? $"the replay's format {bytes[Magic.Length]} is newer than this game's {FormatVersion}"
                : $"the replay's format {bytes[Magic.Length]} is not one this game reads");
        try
        {
            using var file = new MemoryStream(bytes[(Magic.Length + 1)..].ToArray(), writable: false);
            using var body = new LimitedStream(new DeflateStream(file, CompressionMode.Decompress), MaxBodyBytes);
            using var r = new BinaryReader(body, Encoding.UTF8);
            var header = ReadHeader(r);
            var claim = ReadClaim(r);
            var frames = ReadFrames(r);
            var events = ReadEvents(r, frames.Count);
            if (body.ReadByte() != -1)
                return (null, "the replay has bytes after its end");
            return (new Replay(header, frames, events, claim), null);
        }
        catch (EndOfStreamException)
        {
            return (null, "the replay is cut short");
        }
        catch (Exception e) when (e is InvalidDataException or IOException or DecoderFallbackException or ArgumentException or OverflowException)
        {
            return (null, "the replay is damaged: " + e.Message);
        }
    }

    private static void WriteHeader(BinaryWriter w, ReplayHeader h)
    {
        w.Write(h.GameVersion);
        w.Write(h.Seed);
        w.Write((byte)h.Mode);
        w.Write(h.MapId);
        w.Write((byte)h.Way);
        w.Write((byte)h.SceneId);
        w.Write((byte)h.Weather);
        w.Write((byte)h.Car);
        w.Write((byte)h.SpeedLevel);
        w.Write((byte)h.AccLevel);
        w.Write((byte)h.BrakeLevel);
        w.Write((byte)h.FuelLevel);
        w.Write(h.Paint.r);
        w.Write(h.Paint.g);
        w.Write(h.Paint.b);
        w.Write(h.Paint.a);
        w.Write((byte)h.ControlScheme);
        w.Write(h.LaneSteering);
        w.Write(h.Sensitivity);
        w.Write(h.AutoThrottle);
        w.Write(h.MapDone);
        w.Write(h.FixedCarry);
    }

    private static ReplayHeader ReadHeader(BinaryReader r)
    {
        var version = r.ReadString();
        if (version.Length > 200)
            throw new InvalidDataException("its game version is not a version");
        var h = new ReplayHeader
        {
            GameVersion = version,
            Seed = r.ReadInt32(),
            Mode = (Map.GameMode)Check(r.ReadByte(), 0, 3, "mode"),
            MapId = Check(r.ReadInt32(), -1, MapManager.CareerMapCount - 1, "career map"),
            Way = (Map.GameWay)Check(r.ReadByte(), 0, 2, "road"),
            SceneId = Check(r.ReadByte(), 0, 3, "scene"),
            Weather = Check(r.ReadByte(), 0, 2, "time of day"),
            Car = Check(r.ReadByte(), 0, GameData.price.Length - 1, "car"),
            SpeedLevel = Check(r.ReadByte(), 0, Car.MaxLevel, "speed level"),
            AccLevel = Check(r.ReadByte(), 0, Car.MaxLevel, "acceleration level"),
            BrakeLevel = Check(r.ReadByte(), 0, Car.MaxLevel, "brake level"),
            FuelLevel = Check(r.ReadByte(), 0, Car.MaxLevel, "boost level"),
            Paint = new Color(Unit(r), Unit(r), Unit(r), Unit(r)),
            ControlScheme = Check(r.ReadByte(), 0, 2, "control scheme"),
            LaneSteering = r.ReadBoolean(),
            Sensitivity = Finite(r.ReadSingle(), "sensitivity"),
            AutoThrottle = r.ReadBoolean(),
            MapDone = r.ReadBoolean(),
            FixedCarry = r.ReadDouble(),
        };
        if (!(h.FixedCarry >= 0 && h.FixedCarry < 1))
            throw new InvalidDataException("its physics carry is out of range");
        if ((h.Mode == Map.GameMode.CAREER) != (h.MapId >= 0))
            throw new InvalidDataException("its mode and career map disagree");
        return h;
    }

    private static void WriteClaim(BinaryWriter w, ReplayClaim? claim)
    {
        w.Write(claim != null);
        if (claim == null)
            return;
        w.Write((byte)Array.IndexOf(ReplayClaim.Outcomes, claim.Outcome));
        w.Write(claim.Score);
        w.Write(claim.Distance);
        w.Write(claim.Coins);
        w.Write(claim.Overtakes);
        w.Write(claim.Seconds);
    }

    private static ReplayClaim? ReadClaim(BinaryReader r)
    {
        if (!r.ReadBoolean())
            return null;
        return new ReplayClaim(ReplayClaim.Outcomes[Check(r.ReadByte(), 0, ReplayClaim.Outcomes.Length - 1, "outcome")],
            Finite(r.ReadSingle(), "score"), Finite(r.ReadSingle(), "distance"), r.ReadInt32(), r.ReadInt32(), Finite(r.ReadSingle(), "time"));
    }

    private static void WriteFrames(BinaryWriter w, ReplayFrames f)
    {
        Varint(w, f.Count);
        Column(w, f.Dt, f.Count);
        Column(w, f.Steer, f.Count);
        Column(w, f.Throttle, f.Count);
        for (var i = 0; i < f.Count; i++)
            w.Write((byte)f.Flags[i]);
        for (var i = 0; i < f.Count; i++)
            w.Write(f.LaneStep[i]);
    }

    private static ReplayFrames ReadFrames(BinaryReader r)
    {
        var count = Check(ReadVarint(r), 0, MaxFrames, "frame count");
        var f = new ReplayFrames(count);
        for (var i = 0; i < count; i++)
            f.Add(0f);
        ReadColumn(r, f.Dt, count);
        for (var i = 0; i < count; i++)
            if (!(f.Dt[i] >= 0f && f.Dt[i] <= MaxDt))
                throw new InvalidDataException($"frame {i} lasts {f.Dt[i]} s");
        ReadColumn(r, f.Steer, count);
        ReadColumn(r, f.Throttle, count);
        for (var i = 0; i < count; i++)
        {
            if (!float.IsFinite(f.Steer[i]) || !float.IsFinite(f.Throttle[i]))
                throw new InvalidDataException($"frame {i} has an input that is not a number");
            f.Flags[i] = (ReplayFlags)r.ReadByte();
            if ((f.Flags[i] & ~ReplayFlags.All) != 0)
                throw new InvalidDataException($"frame {i} has unknown flags");
        }
        for (var i = 0; i < count; i++)
            f.LaneStep[i] = r.ReadSByte();
        return f;
    }

    private static List<ReplayEvent> ReadEvents(BinaryReader r, int frames)
    {
        var count = Check(ReadVarint(r), 0, MaxEvents, "event count");
        var events = new List<ReplayEvent>(count);
        var frame = 0;
        for (var i = 0; i < count; i++)
        {
            frame = Check(frame + ReadVarint(r), 0, Math.Max(0, frames - 1), "event frame");
            var phase = (FramePhase)Check(r.ReadByte(), 0, (int)FramePhase.Present, "event phase");
            events.Add(new ReplayEvent(frame, phase, (ReplayEventKind)Check(r.ReadByte(), 0, (int)ReplayEventKind.HintHeld, "event")));
        }
        return events;
    }

    private static void Column(BinaryWriter w, float[] values, int count)
    {
        var last = 0;
        for (var i = 0; i < count; i++)
        {
            var bits = BitConverter.SingleToInt32Bits(values[i]);
            var change = unchecked(bits - last);
            Varint(w, (change << 1) ^ (change >> 31));
            last = bits;
        }
    }

    private static void ReadColumn(BinaryReader r, float[] values, int count)
    {
        var last = 0;
        for (var i = 0; i < count; i++)
        {
            var zig = ReadVarint(r);
            last = unchecked(last + ((int)((uint)zig >> 1) ^ -(zig & 1)));
            values[i] = BitConverter.Int32BitsToSingle(last);
        }
    }

    private static void Varint(BinaryWriter w, int value) => w.Write7BitEncodedInt(value);

    private static int ReadVarint(BinaryReader r) => r.Read7BitEncodedInt();

    private static int Check(int value, int min, int max, string what) =>
        value >= min && value <= max ? value : throw new InvalidDataException($"its {what} {value} is out of range");

    private static float Finite(float value, string what) =>
        float.IsFinite(value) ? value : throw new InvalidDataException($"its {what} is not a number");

    private static float Unit(BinaryReader r)
    {
        var v = r.ReadSingle();
        return v is >= 0f and <= 1f ? v : throw new InvalidDataException("its paint is out of range");
    }
}
