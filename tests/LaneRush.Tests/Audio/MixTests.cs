/*
 * Checks the limiter on raw sample arrays, and the volume options through a data fixture whose
 * engine holds the mix. The order of Process calls matters, as the gain carries over from one to
 * the next and the arrays are changed in place. In the volume tests a SoundOptions object links
 * the store to the mix.
 */
using LaneRush.Data;
using LaneRush.Tests.Data;

namespace LaneRush.Tests.Audio;

public class MixTests
{
    /// <summary>
    /// Samples are interleaved: the integer division turns the sample index into a frame number, so
    /// with two channels samples 2 and 3 both get sin(0.07).
    /// </summary>
    private static float[] Tone(int frames, float amplitude, int channels = 2)
    {
        var s = new float[frames * channels];
        for (var i = 0; i < s.Length; i++)
            s[i] = amplitude * MathF.Sin(i / channels * 0.07f);
        return s;
    }

    [Theory]
    [InlineData("two full-scale sounds on top of each other", 2f)]
    [InlineData("a pile of eight", 8f)]
    [InlineData("just over the ceiling", 0.8f)]
    public void The_limiter_never_lets_a_frame_past_its_ceiling(string name, float amplitude)
    {
        _ = name;
        var limiter = new MixLimiter(48000, 2);
        var mix = Tone(48000, amplitude);
        limiter.Process(mix);
        Assert.True(mix.Max(MathF.Abs) <= MixLimiter.Ceiling + 1e-6f, $"{mix.Max(MathF.Abs)}");
    }

    [Fact]
    public void A_quiet_mix_passes_untouched_and_the_gain_comes_back_after_a_peak()
    {
        var limiter = new MixLimiter(48000, 2);
        var quiet = Tone(4800, 0.5f);
        var copy = (float[])quiet.Clone();
        limiter.Process(quiet);
        Assert.Equal(copy, quiet);

        limiter.Process(new float[] { 1.58f, -1.58f });
        // A gain of 0.5 brings the peak of 1.58 down to 0.79.
        Assert.Equal(0.5f, limiter.Gain, 2);
        // A second of quiet is four release times.
        limiter.Process(new float[2 * 48000]);
        // Half the gain was missing; after four release times e^-4, about 0.018, of that half is
        // left: 1 - 0.5 * 0.018 = 0.991.
        Assert.InRange(limiter.Gain, 0.99f, 0.992f);
    }

    [Theory]
    [InlineData("the master", AudioGroup.Effects, 0.5f, 1f, 1f, 0.5f)]
    [InlineData("music alone", AudioGroup.Music, 1f, 0.25f, 1f, 0.25f)]
    [InlineData("effects alone", AudioGroup.Effects, 1f, 0.25f, 0.6f, 0.6f)]
    [InlineData("master and group", AudioGroup.Music, 0.5f, 0.5f, 1f, 0.25f)]
    public void The_volumes_reach_the_mix_at_once_and_multiply(string name, AudioGroup group, float master, float music, float effects, float gain)
    {
        _ = name;
        var f = new DataFixture();
        var sound = new SoundOptions { Master = master, Music = music, Effects = effects };
        // The gain is master times the group's own volume: 0.5 * 0.5 = 0.25 in the last row, while
        // the effects row ignores the music volume.
        Assert.Equal(gain, f.World.Engine.AudioMix.GainOf(group), 4);
        Assert.Equal(master, f.Store.GetFloat(SoundOptions.FLOAT_VOLUME_MASTER));
        _ = sound;
    }

    [Theory]
    [InlineData("too loud", 3f, 1f)]
    [InlineData("below silent", -0.5f, 0f)]
    public void A_stored_volume_out_of_range_is_clamped_with_one_log_line(string name, float stored, float read)
    {
        _ = name;
        var f = new DataFixture();
        f.Store.SetFloat(SoundOptions.FLOAT_VOLUME_MUSIC, stored);
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            // Built after the stored value and the sink are in place, so the log line is caught
            // whenever the value is read.
            var sound = new SoundOptions();
            Assert.Equal(read, sound.Music);
            Assert.Equal(read, f.World.Engine.AudioMix.Music);
            Assert.Single(log.Lines, l => l.Text.Contains(SoundOptions.FLOAT_VOLUME_MUSIC, StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }
}
