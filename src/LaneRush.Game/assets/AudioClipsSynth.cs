namespace LaneRush.Assets;

/// <summary>
/// The small synthesiser the clips are made with: notes of a few harmonics, plucked and swelling envelopes,
/// noise with a one-pole filter, and a mono buffer that notes are mixed into. Its noise has its own seed, so
/// making clips never moves the game's random numbers.
/// </summary>
internal sealed class AudioClipsSynth
{
    public const int Rate = 22050;

    private uint noise = 0x9E3779B9;

    public AudioClipsSynth(float seconds) => Buffer = new float[(int)(seconds * Rate)];

    public float[] Buffer { get; }

    public static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    /// <summary>White noise in [-1, 1].</summary>
    public float Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return noise / (float)uint.MaxValue * 2f - 1f;
    }

    /// <summary>
    /// Adds a note of <paramref name="harmonics"/> (relative strengths of the partials) at <paramref name="start"/>
    /// seconds, with an attack and an exponential decay; positions past the end wrap, so loops stay seamless.
    /// </summary>
    public void Note(float start, float length, float freq, float gain, float attack, float decay, float[] harmonics, float detune = 0f, float release = 0.05f)
    {
        var s0 = (int)(start * Rate);
        var n = (int)((length + release) * Rate);
        var voices = detune != 0 ? 2 : 1;
        // Each partial is a phasor turned by a fixed step per sample: far cheaper than a sine per sample.
        Span<double> re = stackalloc double[harmonics.Length * 2];
        Span<double> im = stackalloc double[harmonics.Length * 2];
        Span<double> stepRe = stackalloc double[harmonics.Length * 2];
        Span<double> stepIm = stackalloc double[harmonics.Length * 2];
        for (var v = 0; v < voices; v++)
            for (var h = 0; h < harmonics.Length; h++)
            {
                var k = v * harmonics.Length + h;
                var w = Math.Tau * freq * (1 + (v == 1 ? detune : 0)) * (h + 1) / Rate;
                re[k] = 1;
                im[k] = 0;
                stepRe[k] = Math.Cos(w);
                stepIm[k] = Math.Sin(w);
            }
        var count = voices * harmonics.Length;
        var fall = Math.Exp(-1.0 / (Math.Max(decay, 1e-4f) * Rate));
        var decayed = 1.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Rate;
            var env = 1f;
            if (t < attack)
                env = t / attack;
            else
            {
                env = (float)decayed;
                decayed *= fall;
            }
            if (t > length)
                env *= Math.Max(0f, 1f - (t - length) / release);
            var sum = 0.0;
            for (var k = 0; k < count; k++)
            {
                sum += harmonics[k % harmonics.Length] * im[k];
                var r = re[k] * stepRe[k] - im[k] * stepIm[k];
                im[k] = im[k] * stepRe[k] + re[k] * stepIm[k];
                re[k] = r;
            }
            Buffer[(s0 + i) % Buffer.Length] += (float)sum * env * gain;
        }
    }

    /// <summary>A falling sine thump, for kicks and crash bodies.</summary>
    public void Thump(float start, float length, float fromFreq, float toFreq, float gain)
    {
        var s0 = (int)(start * Rate);
        var n = (int)(length * Rate);
        var phase = 0f;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)n;
            phase += MathF.Tau * (toFreq + (fromFreq - toFreq) * MathF.Exp(-t * 6f)) / Rate;
            Buffer[(s0 + i) % Buffer.Length] += MathF.Sin(phase) * MathF.Exp(-t * 5f) * gain;
        }
    }

    /// <summary>Noise through a one-pole filter: <paramref name="brightness"/> 0 is dull, 1 is bright (highs only above 0.9).</summary>
    public void Hiss(float start, float length, float gain, float brightness, float attack = 0.002f, float decay = 0.05f)
    {
        var s0 = (int)(start * Rate);
        var n = (int)(length * Rate);
        var low = 0f;
        var a = Math.Clamp(brightness, 0.01f, 0.99f);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Rate;
            var env = t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);
            var x = Noise();
            low += (x - low) * a;
            var v = brightness > 0.9f ? x - low : low;
            Buffer[(s0 + i) % Buffer.Length] += v * env * gain;
        }
    }

    /// <summary>Soft saturation and scaling to the given peak.</summary>
    public float[] Finish(float peak = 0.8f)
    {
        var max = 0f;
        for (var i = 0; i < Buffer.Length; i++)
        {
            Buffer[i] = MathF.Tanh(Buffer[i]);
            max = MathF.Max(max, MathF.Abs(Buffer[i]));
        }
        if (max > 0)
            for (var i = 0; i < Buffer.Length; i++)
                Buffer[i] *= peak / max;
        return Buffer;
    }
}
