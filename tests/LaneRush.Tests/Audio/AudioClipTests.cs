/*
 * Checks the audio clips as sample data: each clip is loaded, by resource path or by name, and its
 * samples are measured for length, peak and the join between end and start. Each test builds a
 * TestWorld before it asks for a clip. The looped clips get stricter checks, because a jump at the
 * join would recur on each pass.
 */
using LaneRush.Assets;
using LaneRush.Audio;

namespace LaneRush.Tests.Audio;

public class AudioClipTests
{
    public static TheoryData<string> ClipPaths()
    {
        var data = new TheoryData<string>();
        foreach (var name in MusicName.All)
            data.Add(AudioClips.Folder + name);
        data.Add("Audio/CC");
        data.Add(AudioClips.Folder + AudioClips.Engine);
        return data;
    }

    [Theory]
    [MemberData(nameof(ClipPaths))]
    public void Every_clip_loads_from_its_resource_path_with_sound_in_it_and_no_clipping(string path)
    {
        _ = new TestWorld();
        AudioClips.Register();

        var clip = Resources.Load<AudioClip>(path);

        Assert.NotNull(clip);
        Assert.True(clip!.length > 0.04f, $"{path} is {clip.length} s long");
        var peak = clip.Samples.Max(MathF.Abs);
        // The lower bound catches a clip that is nearly silent, the upper one samples beyond full
        // scale.
        Assert.InRange(peak, 0.2f, 1f);
        Assert.DoesNotContain(clip.Samples, float.IsNaN);
    }

    [Theory]
    [InlineData(MusicName.BGMName0)]
    [InlineData(MusicName.BGMName1)]
    public void The_background_loops_last_at_least_30_seconds_and_join_without_a_jump(string name)
    {
        _ = new TestWorld();
        var clip = AudioClips.Get(name);

        Assert.True(clip.length >= 30f, $"{name} is {clip.length} s long");
        var s = clip.Samples;
        Assert.True(MathF.Abs(s[^1] - s[0]) < 0.05f, $"{name} jumps by {s[^1] - s[0]} at the loop point");
    }

    [Fact]
    public void The_engine_loop_holds_a_whole_number_of_periods_so_it_repeats_seamlessly()
    {
        _ = new TestWorld();
        var clip = AudioClips.Get(AudioClips.Engine);
        // One engine period in samples; the clip length must divide evenly by four of these.
        var period = AudioClipsSynth.Rate / AudioClipsEffects.EngineHz;

        var s = clip.Samples;
        Assert.Equal(0, s.Length % (period * 4), 3);
        // The last two samples, carried on one step, land on the first.
        Assert.Equal(s[0], 2 * s[^1] - s[^2], 2);
    }
}
