/*
 * Checks the sample buffer by measuring what it mixes instead of comparing stored waveforms. Tones
 * are judged by counting sign changes, noise by looking at slices of the samples, and finished
 * output by its peaks and first sample. Slice bounds are worked out from the synthesis sample
 * rate, so they keep meaning the same times if that rate changes.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class SoundBufferTests
{
    /// <summary>
    /// Compares the signs of neighbouring samples, with zero counted as positive, so a sample at
    /// exactly 0 does not add a second crossing. A steady wave crosses twice a cycle, so half the
    /// count over one second is its frequency.
    /// </summary>
    private static int ZeroCrossings(ReadOnlySpan<float> samples)
    {
        var crossings = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            crossings += (samples[i - 1] < 0f) != (samples[i] < 0f) ? 1 : 0;
        }

        return crossings;
    }

    [Theory]
    [InlineData(Waveform.Sine, 440f)]
    [InlineData(Waveform.Triangle, 220f)]
    [InlineData(Waveform.Square, 1000f)]
    [InlineData(Waveform.Saw, 300f)]
    public void A_steady_tone_has_its_frequency(Waveform wave, float hz)
    {
        var buffer = new SoundBuffer(1f);

        buffer.AddTone(wave, 0f, 1f, hz, hz, 0.5f, new Envelope(0f, 10f, 0f));

        Assert.InRange(ZeroCrossings(buffer.Samples) / 2f, hz * 0.98f, hz * 1.02f);
    }

    [Fact]
    public void A_glide_runs_from_its_first_to_its_last_frequency()
    {
        var buffer = new SoundBuffer(1f);

        buffer.AddTone(Waveform.Sine, 0f, 1f, 200f, 800f, 0.5f, new Envelope(0f, 10f, 0f));

        var rate = AudioClip.SynthSampleRate;
        // A tenth of a second holds a fifth of the frequency in crossings, hence the factor 5. A
        // linear glide averages 230 Hz over the first tenth and 770 Hz over the last.
        Assert.InRange(ZeroCrossings(buffer.Samples[..(rate / 10)]) * 5f, 190f, 240f);
        Assert.InRange(ZeroCrossings(buffer.Samples[(rate * 9 / 10)..]) * 5f, 700f, 810f);
    }

    [Fact]
    public void Sounds_add_up_at_their_start_times_and_fade_out_at_their_ends()
    {
        var buffer = new SoundBuffer(0.5f);

        // The noise runs from 0.25 s to 0.35 s. Its envelope holds for a full second, so the
        // near-zero last sample has to come from a fade at the sound's end, not from the envelope.
        buffer.AddNoise(0.25f, 0.1f, 1f, new Envelope(0f, 1f, 0f), 0f, 0f, seed: 4);

        var rate = AudioClip.SynthSampleRate;
        var samples = buffer.Samples;
        Assert.All(samples[..(rate / 4)].ToArray(), s => Assert.Equal(0f, s));
        Assert.Contains(samples[(rate / 4)..(rate * 3 / 10)].ToArray(), s => MathF.Abs(s) > 0.5f);
        Assert.True(MathF.Abs(samples[(rate * 35 / 100) - 1]) < 0.01f);
        Assert.All(samples[(rate * 36 / 100)..].ToArray(), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Finishing_normalises_clips_and_fades_a_one_shot_but_not_a_loop()
    {
        var buffer = new SoundBuffer(0.2f);
        // Amplitude 3 is far beyond full scale, so peaks of exactly 1 and -1 show clipping.
        buffer.AddTone(Waveform.Square, 0f, 0.2f, 100f, 100f, 3f, new Envelope(0f, 1f, 0f));

        var clipped = buffer.ToSamples(loop: true);
        Assert.Equal(1f, clipped.Max());
        Assert.Equal(-1f, clipped.Min());

        buffer.Normalize(0.5f);
        var oneShot = buffer.ToSamples();
        Assert.Equal(0.5f, oneShot.Max(), 3);
        Assert.Equal(0f, oneShot[0]);
        // A loop must keep its first sample, since a fade there would be heard at each repeat.
        Assert.NotEqual(0f, buffer.ToSamples(loop: true)[0]);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.3f, 1f)]
    [InlineData(0.5f, 0.36788f)]
    [InlineData(-0.1f, 0f)]
    public void An_envelope_rises_holds_and_falls(float seconds, float expected)
    {
        // The attack is linear, so 0.05 s of 0.1 s gives 0.5. The hold ends at 0.3 s, and one
        // decay time later, at 0.5 s, the level is 1/e, or 0.36788.
        var envelope = new Envelope(Attack: 0.1f, Hold: 0.2f, Decay: 0.2f);

        Assert.Equal(expected, envelope.At(seconds), 3);
    }
}
