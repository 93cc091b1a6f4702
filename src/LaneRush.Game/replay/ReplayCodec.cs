/*
 * Turns a Replay into file bytes and back. Write and Read mirror each other section by section,
 * and the body holds no field names, so both sides must keep the same order and widths. Read
 * checks size, magic word and version before it unpacks anything, then lets a ReplayReader check
 * each value against its range. A failed check shows in the reader's Problem, which stops the
 * later sections and becomes the message returned in place of a replay.
 */
using System.IO.Compression;
using System.Text;
using LaneRush.Data;

namespace LaneRush.Replays;

/// <summary>
/// Reads and writes the replay file: a magic word and a format version, then a zlib body (its checksum catches a
/// changed byte) of the header, the claimed result, the frames column by column (each value the zigzag varint of its
/// bits' change from the frame before) and the events. Anything that is not such a file is refused with one line,
/// never taken half.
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
        // Both writers must be closed before ToArray, because closing the ZLibStream writes the
        // last compressed bytes and the checksum.
        using (var body = new ZLibStream(file, CompressionLevel.Optimal, leaveOpen: true))
        using (var w = new BinaryWriter(body, Encoding.UTF8))
        {
            WriteHeader(w, replay.Header);
            WriteClaim(w, replay.Claim);
            WriteFrames(w, replay.Frames);
            Varint(w, replay.Events.Count);
            var last = 0;
            foreach (var e in replay.Events)
            {
                // Stores the distance from the previous event's frame, so events must be in frame
                // order: frames 10, 10 and 25 are written as 10, 0 and 15. The reader accepts no
                // negative step.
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
        // The extra byte is the format version, which stands outside the compressed body so that
        // it can be judged before unpacking.
        if (bytes.Length < Magic.Length + 1 || !bytes[..Magic.Length].SequenceEqual(Magic))
            return (null, "not a replay file");
        var format = bytes[Magic.Length];
        if (format != FormatVersion)
            return (null, format > FormatVersion
                ? $"the replay's format {format} is newer than this game's {FormatVersion}"
                : $"the replay's format {format} is not one this game reads");
        try
        {
            var body = Unpack(bytes[(Magic.Length + 1)..].ToArray());
            if (body == null)
                return (null, "the replay unpacks to more than a replay holds");
            using var r = new ReplayReader(body);
            var header = ReadHeader(r);
            // Sections have no markers, so after a refused value the position of what follows
            // means nothing; each section is read only while there is no problem.
            var claim = r.Problem == null ? ReadClaim(r) : null;
            var frames = r.Problem == null ? ReadFrames(r) : null;
            var events = frames != null && r.Problem == null ? ReadEvents(r, frames.Count) : null;
            // Leftover bytes mean that the sections were not laid out as read here, so the whole
            // replay is refused.
            if (r.Problem == null && !r.AtEnd)
                r.Fail("it has bytes after its end", 0);
            return r.Problem != null ? (null, "the replay is damaged: " + r.Problem) : (new Replay(header, frames!, events!, claim), null);
        }
        catch (EndOfStreamException)
        {
            // EndOfStreamException is itself an IOException, so its catch must stay ahead of the
            // general one for this message to appear.
            return (null, "the replay is cut short");
        }
        catch (Exception e) when (e is InvalidDataException or IOException or DecoderFallbackException or FormatException)
        {
            return (null, "the replay is damaged: " + e.Message);
        }
    }

    // The deflated body, read no further than a replay's largest: null past it.
    private static byte[]? Unpack(byte[] packed)
    {
        using var inflate = new ZLibStream(new MemoryStream(packed, writable: false), CompressionMode.Decompress);
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        int n;
        while ((n = inflate.Read(buffer, 0, buffer.Length)) > 0)
        {
            body.Write(buffer, 0, n);
            // Checked after each chunk rather than at the end, so the unpacked data passes the
            // limit by at most one buffer of 81920 bytes.
            if (body.Length > MaxBodyBytes)
                return null;
        }
        return body.ToArray();
    }

    private static void WriteHeader(BinaryWriter w, ReplayHeader h)
    {
        w.Write(h.GameVersion);
        w.Write(h.Seed);
        w.Write((byte)h.Mode);
        // Keeps all four bytes because it is -1 outside career; the fields cast to a byte hold
        // only 0 to 255.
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

    private static ReplayHeader ReadHeader(ReplayReader r)
    {
        // Initializers run in the order written, so the order of these lines is the file's order
        // and must match WriteHeader.
        var h = new ReplayHeader
        {
            GameVersion = r.Text(200, "its game version"),
            Seed = r.Int(),
            Mode = (Map.GameMode)r.Byte(0, 3, "mode"),
            MapId = r.Int(-1, MapManager.CareerMapCount - 1, "career map"),
            Way = (Map.GameWay)r.Byte(0, 2, "road"),
            SceneId = r.Byte(0, 3, "scene"),
            Weather = r.Byte(0, 2, "time of day"),
            Car = r.Byte(0, GameData.price.Length - 1, "car"),
            SpeedLevel = r.Byte(0, Car.MaxLevel, "speed level"),
            AccLevel = r.Byte(0, Car.MaxLevel, "acceleration level"),
            BrakeLevel = r.Byte(0, Car.MaxLevel, "brake level"),
            FuelLevel = r.Byte(0, Car.MaxLevel, "boost level"),
            Paint = new Color(r.Float(0f, 1f, "paint"), r.Float(0f, 1f, "paint"), r.Float(0f, 1f, "paint"), r.Float(0f, 1f, "paint")),
            ControlScheme = r.Byte(0, 2, "control scheme"),
            LaneSteering = r.Bool(),
            Sensitivity = r.Finite("sensitivity"),
            AutoThrottle = r.Bool(),
            MapDone = r.Bool(),
            FixedCarry = r.Double(0, 1, "physics carry"),
        };
        // A career race needs a map of 0 or more, and any other mode needs -1.
        if ((h.Mode == Map.GameMode.CAREER) != (h.MapId >= 0))
            r.Fail("its mode and career map disagree", 0);
        return h;
    }

    private static void WriteClaim(BinaryWriter w, ReplayClaim? claim)
    {
        w.Write(claim != null);
        if (claim == null)
            return;
        // The file holds the position in Outcomes ("timeout" is 1), so reordering that array would
        // change the meaning of replays already saved.
        w.Write((byte)Array.IndexOf(ReplayClaim.Outcomes, claim.Outcome));
        w.Write(claim.Score);
        w.Write(claim.Distance);
        w.Write(claim.Coins);
        w.Write(claim.Overtakes);
        w.Write(claim.Seconds);
    }

    private static ReplayClaim? ReadClaim(ReplayReader r)
    {
        if (!r.Bool())
            return null;
        return new ReplayClaim(ReplayClaim.Outcomes[r.Byte(0, ReplayClaim.Outcomes.Length - 1, "outcome")],
            r.Finite("score"), r.Finite("distance"), r.Int(), r.Int(), r.Finite("time"));
    }

    private static void WriteFrames(BinaryWriter w, ReplayFrames f)
    {
        // The count comes first because the reader needs it to size every column. Each column then
        // runs through all frames before the next starts, which puts similar values side by side
        // for the compressor.
        Varint(w, f.Count);
        Column(w, f.Dt, f.Count);
        Column(w, f.Steer, f.Count);
        Column(w, f.Throttle, f.Count);
        for (var i = 0; i < f.Count; i++)
            w.Write((byte)f.Flags[i]);
        for (var i = 0; i < f.Count; i++)
            w.Write(f.LaneStep[i]);
    }

    private static ReplayFrames? ReadFrames(ReplayReader r)
    {
        var count = r.Varint(0, MaxFrames, "frame count");
        // Leaves before the frames are allocated, so a refused count never sets their size.
        if (r.Problem != null)
            return null;
        var f = new ReplayFrames(count);
        // Adds the rows first so that the frame count is right; the columns then fill them by
        // index.
        for (var i = 0; i < count; i++)
            f.Add(0f);
        ReadColumn(r, f.Dt, count);
        ReadColumn(r, f.Steer, count);
        ReadColumn(r, f.Throttle, count);
        for (var i = 0; i < count && r.Problem == null; i++)
        {
            // Written as a negated range so that NaN, which fails both comparisons, is refused
            // too.
            if (!(f.Dt[i] >= 0f && f.Dt[i] <= MaxDt))
                r.Fail($"frame {i} lasts {f.Dt[i]} s", 0);
            if (!float.IsFinite(f.Steer[i]) || !float.IsFinite(f.Throttle[i]))
                r.Fail($"frame {i} has an input that is not a number", 0);
        }
        for (var i = 0; i < count; i++)
            f.Flags[i] = (ReplayFlags)r.Byte(0, (int)ReplayFlags.All, "flags");
        for (var i = 0; i < count; i++)
            f.LaneStep[i] = r.SByte();
        return f;
    }

    private static List<ReplayEvent> ReadEvents(ReplayReader r, int frames)
    {
        var count = r.Varint(0, MaxEvents, "event count");
        var events = new List<ReplayEvent>(count);
        var frame = 0;
        for (var i = 0; i < count && r.Problem == null; i++)
        {
            // The limit shrinks as the frame advances: with 100 frames and the last event at 40, a
            // step may be 0 to 59, so no event lies past frame 99. With no frames, only frame 0 is
            // accepted.
            frame = r.Varint(0, Math.Max(0, frames - 1) - frame, "event frame") + frame;
            var phase = (FramePhase)r.Byte(0, (int)FramePhase.Present, "event phase");
            // The named members are the highest values accepted, so a kind numbered after
            // AdReleased is refused until this bound moves.
            events.Add(new ReplayEvent(frame, phase, (ReplayEventKind)r.Byte(0, (int)ReplayEventKind.AdReleased, "event")));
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
            // Zigzag folds the sign into the lowest bit so that small changes either way stay
            // short: 0, -1, 1 and -2 become 0, 1, 2 and 3. A value equal to the one before costs a
            // single byte.
            Varint(w, (change << 1) ^ (change >> 31));
            last = bits;
        }
    }

    private static void ReadColumn(ReplayReader r, float[] values, int count)
    {
        var last = 0;
        for (var i = 0; i < count; i++)
        {
            var zig = r.Varint();
            // Undoes the zigzag: 3 gives 1 ^ -1, which is -2. The shift goes through uint so that
            // the top bit is not copied down as a sign, and the addition wraps just as the
            // writer's subtraction did.
            last = unchecked(last + ((int)((uint)zig >> 1) ^ -(zig & 1)));
            values[i] = BitConverter.Int32BitsToSingle(last);
        }
    }

    /// <summary>
    /// Seven bits go into each byte, so 0 to 127 takes one byte and a negative value takes five.
    /// </summary>
    private static void Varint(BinaryWriter w, int value) => w.Write7BitEncodedInt(value);
}
