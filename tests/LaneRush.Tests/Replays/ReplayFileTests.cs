/*
 * Feeds damaged, foreign, oversized and implausible replay files to the checker and expects each
 * to be refused with a fitting reason. The bad files are derived from one recorded race: Body
 * unpacks it, a test cuts or patches the bytes, and Packed wraps them again, so the damage sits in
 * the content and not in the compression. AssertBad holds the rules that every refusal shares. One
 * further test builds a long synthetic race and measures its written size.
 */
using System.IO.Compression;
using LaneRush.App;
using LaneRush.Replays;

namespace LaneRush.Tests.Replays;

/// <summary>What is not a whole replay of this game is refused with one line, whatever it holds; a long race fits its room.</summary>
public sealed class ReplayFileTests
{
    /// <summary>
    /// The race is run once, at first use, and its bytes are shared by all tests here. Nothing may
    /// write into this array: helpers that change bytes work on a clone or on a freshly unpacked
    /// body.
    /// </summary>
    private static readonly Lazy<byte[]> Recorded = new(() => RecordedRace.Bot(new RaceOptions { Map = 2 }, 7).File);

    public ReplayFileTests() => Log.SetConsole(false);

    private static byte[] Body(byte[] file)
    {
        // The five bytes skipped are the four of the magic word and the one of the format, as
        // Packed writes them.
        using var inflate = new ZLibStream(new MemoryStream(file, 5, file.Length - 5), CompressionMode.Decompress);
        using var body = new MemoryStream();
        inflate.CopyTo(body);
        return body.ToArray();
    }

    private static byte[] Packed(byte[] body, byte format = ReplayCodec.FormatVersion)
    {
        using var file = new MemoryStream();
        file.Write("LRRP"u8);
        file.WriteByte(format);
        // The packer has to be disposed before the bytes are taken, since that writes out its last
        // block and checksum; leaveOpen keeps the memory stream usable afterwards.
        using (var zlib = new ZLibStream(file, CompressionLevel.Fastest, leaveOpen: true))
            zlib.Write(body);
        return file.ToArray();
    }

    // The body's sections end where each part of the file is read whole: the header, the claim, every column, the events.
    public static TheoryData<string, int> Cuts()
    {
        var body = Body(Recorded.Value);
        var (replay, _) = ReplayCodec.Read(Recorded.Value);
        var frames = replay!.Frames.Count;
        var cuts = new TheoryData<string, int> { { "nothing", 0 }, { "inside the version", 3 }, { "inside the header", 20 }, { "before the last byte", body.Length - 1 } };
        // Flags and lane steps are a byte a frame at the body's end, after the events' few bytes.
        var events = body.Length - 1 - replay.Events.Count * 3;
        // Going back half a frame count from the events lands in the middle of the last one-byte
        // column. The next cut goes back one whole column more and lands in the middle of the one
        // before.
        cuts.Add("inside the lane steps", events - frames / 2);
        cuts.Add("inside the flags", events - frames - frames / 2);
        // The step is a sixth of the range, rounded down, so a remainder can add a seventh cut:
        // 600 bytes are cut at 40, 140 and on to 540, while 605 bytes also get a cut at 640.
        for (var at = 40; at < events - 2 * frames; at += (events - 2 * frames - 40) / 6)
            cuts.Add($"inside the float columns at {at}", at);
        return cuts;
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_body_cut_short_anywhere_is_refused_as_cut_short(string name, int length)
    {
        // The shortened body is packed anew, so it unpacks without error and only the reader of
        // the body can notice that it ends too early.
        var check = HeadlessRace.Check(Packed(Body(Recorded.Value)[..length]));

        AssertBad(check, name, "cut short");
    }

    /// <summary>
    /// Each row holds a function from the good file to a bad one, and a fragment that the reason
    /// must contain. The functions run inside the test, so the large inputs are not built while the
    /// rows are listed.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> Damaged => new()
    {
        { "a file cut inside its packing", f => f[..(f.Length / 2)], "replay" },
        { "no magic word", f => [.. "LRRX"u8, .. f[4..]], "not a replay file" },
        { "a newer format", f => [.. f[..4], (byte)(ReplayCodec.FormatVersion + 1), .. f[5..]], "newer" },
        { "bytes after the end", f => Packed([.. Body(f), 0]), "after its end" },
        { "a byte flipped in the packing", f => Flip(f, f.Length / 2), "damaged" },
        { "a byte flipped in the checksum", f => Flip(f, f.Length - 1), "damaged" },
        { "a career map past the career", f => Packed(Patch(Body(f), MapIdAt(f), 70)), "career map 70" },
        { "100 MB of noise", _ => Noise(100 << 20), "bytes, more than" },
        { "a small file that unpacks to gigabytes", _ => Packed(new byte[80 << 20]), "unpacks to more" },
        { "empty", _ => [], "not a replay file" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_or_foreign_file_is_refused_with_one_line(string name, Func<byte[], byte[]> damage, string says)
    {
        AssertBad(HeadlessRace.Check(damage(Recorded.Value)), name, says);
    }

    public static TheoryData<string, float> BadDeltas => new()
    {
        { "not a number", float.NaN },
        { "negative", -0.01f },
        { "huge", 1e30f },
        { "an hour", 3600f },
        { "infinite", float.PositiveInfinity },
    };

    [Theory]
    [MemberData(nameof(BadDeltas))]
    public void A_frame_of_a_delta_no_frame_has_is_refused(string name, float dt)
    {
        var (replay, _) = ReplayCodec.Read(Recorded.Value);
        // The bad delta goes into the middle of the race, so a check of the first or last frame
        // alone would miss it.
        replay!.Frames.Dt[replay.Frames.Count / 2] = dt;

        AssertBad(HeadlessRace.Check(ReplayCodec.Write(replay)), name, "lasts");
    }

    [Fact]
    public void Noise_through_a_stream_is_read_no_further_than_a_replay_is_long()
    {
        using var stream = new MemoryStream(Noise(100 << 20));

        AssertBad(HeadlessRace.Check(stream), "100 MB stream", "bytes, more than");
        // One byte past the limit is enough to know that the input is too long, so the position
        // shows that the rest of the 100 MB was left unread.
        Assert.Equal(ReplayCodec.MaxFileBytes + 1, stream.Position);
    }

    [Fact]
    public void Three_minutes_at_144_frames_a_second_of_a_players_input_fit_in_128_KB()
    {
        // A window's frame times wander by a tenth of a millisecond, and the steering keys ramp and let go all race.
        var random = new Random(3);
        var frames = new ReplayFrames();
        // This makes 25,920 frames, so 128 KB leaves about five bytes for each frame, fewer than
        // its float columns take unpacked.
        const int count = 3 * 60 * 144;
        var steer = 0f;
        for (var i = 0; i < count; i++)
        {
            frames.Add(1f / 144f + (float)(random.NextDouble() - 0.5) * 2e-4f);
            // The held direction changes every 90 frames, going -1, 0, 1 and round again.
            var held = (i / 90) % 3 - 1;
            // With no key held the steering loses a tenth of its value each frame; with one held
            // it moves by 0.05 up to the limit, so going from 0 to 1 takes 20 frames.
            steer = held == 0 ? steer * 0.9f : Math.Clamp(steer + held * 0.05f, -1f, 1f);
            frames.Steer[i] = steer;
            frames.Throttle[i] = 1f;
            frames.Flags[i] = i % 500 < 60 ? ReplayFlags.Boost : ReplayFlags.None;
            frames.LaneStep[i] = (sbyte)(i % 700 == 0 ? 1 : 0);
        }
        // Header, events and claim are borrowed from the recorded race, so only the frames are
        // made up.
        var (race, _) = ReplayCodec.Read(Recorded.Value);
        var file = ReplayCodec.Write(new Replay(race!.Header, frames, race.Events, race.Claim));

        Assert.True(file.Length <= 128 * 1024, $"{file.Length} bytes");
        Assert.Equal(count, ReplayCodec.Read(file).Replay!.Frames.Count);
    }

    /// <summary>
    /// A refusal has verdict Bad and exit code 2, keeps its reason on one line and carries no
    /// replayed result. The case name goes into the message because many rows share this check.
    /// </summary>
    private static void AssertBad(ReplayCheck check, string name, string says)
    {
        Assert.True(check.Verdict == ReplayVerdict.Bad, $"{name}: {check.Verdict} {check.Reason}");
        Assert.Equal(2, check.ExitCode);
        Assert.Contains(says, check.Reason);
        Assert.DoesNotContain('\n', check.Reason!);
        Assert.Null(check.Replayed);
    }

    private static byte[] Flip(byte[] file, int at)
    {
        var copy = (byte[])file.Clone();
        // An exclusive or with a mask that is not zero changes the byte whatever its value was.
        copy[at] ^= 0x5A;
        return copy;
    }

    private static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        // The fixed seed gives the same noise on every run.
        new Random(9).NextBytes(bytes);
        return bytes;
    }

    // The career map follows the version text, the seed and the mode.
    private static int MapIdAt(byte[] file) => 1 + ReplayCodec.Read(file).Replay!.Header.GameVersion.Length + 4 + 1;

    /// <summary>
    /// Overwrites four bytes in place and returns the same array, so the caller must pass a body of
    /// its own, as the fresh one from Body is.
    /// </summary>
    private static byte[] Patch(byte[] body, int at, int value)
    {
        BitConverter.GetBytes(value).CopyTo(body, at);
        return body;
    }
}
