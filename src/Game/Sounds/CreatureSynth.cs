/*
 * Renders pig and bird voices from a table keyed by the full path, so one lookup decides both
 * whether a path is supported and how it sounds. Synthesize creates a SoundBuffer of the listed
 * length, runs the voice on it, normalizes it and returns the samples. Numbered variants share one
 * method: a lambda in the table fixes the pitch factor, and for Oink the noise seed too.
 */
using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// The voices of pigs and birds. Pigs, "Audio/Pig/&lt;Name&gt;": Oink1 to Oink3 (snorting grunts at three pitches),
/// Laugh (a cheeky snorting chuckle) and Death (a squeal that falls away). Birds, "Audio/Bird/&lt;Name&gt;": Select1 and
/// Select2 (a bright chirp when put on the slingshot), Fly1 and Fly2 (a battle cry as it leaves the bands), Idle1 and
/// Idle2 (a short warble while waiting) and Hurt (a squawk).
/// </summary>
internal sealed class CreatureSynth : ISoundSynth
{
    public const string PigFamily = "Audio/Pig/";
    public const string BirdFamily = "Audio/Bird/";

    /// <summary>
    /// Keys carry the family prefix, unlike a table of bare names, so no parsing is needed and the
    /// match is exact and case-sensitive. The seconds must cover the last layer the voice adds.
    /// </summary>
    private static readonly Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)> Voices = new(StringComparer.Ordinal)
    {
        [PigFamily + "Oink1"] = (0.35f, buffer => Oink(buffer, 1f, 1)),
        [PigFamily + "Oink2"] = (0.35f, buffer => Oink(buffer, 1.12f, 2)),
        [PigFamily + "Oink3"] = (0.35f, buffer => Oink(buffer, 0.88f, 3)),
        [PigFamily + "Laugh"] = (0.8f, Laugh),
        [PigFamily + "Death"] = (0.7f, Squeal),
        [BirdFamily + "Select1"] = (0.25f, buffer => Chirp(buffer, 1f)),
        [BirdFamily + "Select2"] = (0.25f, buffer => Chirp(buffer, 1.15f)),
        [BirdFamily + "Fly1"] = (0.6f, buffer => Cry(buffer, 1f)),
        [BirdFamily + "Fly2"] = (0.6f, buffer => Cry(buffer, 1.1f)),
        [BirdFamily + "Idle1"] = (0.4f, buffer => Warble(buffer, 1f)),
        [BirdFamily + "Idle2"] = (0.4f, buffer => Warble(buffer, 1.2f)),
        [BirdFamily + "Hurt"] = (0.3f, Squawk),
    };

    public IReadOnlyList<string> Prefixes { get; } = [PigFamily, BirdFamily];

    public bool CanSynthesize(string path) => Voices.ContainsKey(path);

    public float[] Synthesize(string path)
    {
        if (!Voices.TryGetValue(path, out var voice))
        {
            throw new ArgumentException($"\"{path}\" is not a creature sound.", nameof(path));
        }

        var buffer = new SoundBuffer(voice.Seconds);
        voice.Voice(buffer);
        buffer.Normalize(0.8f);
        return buffer.ToSamples();
    }

    private static void Oink(SoundBuffer buffer, float pitch, int seed)
    {
        // Two grunts with a 0.04 s pause: this one ends at 0.12 s and the next, slightly lower,
        // starts at 0.16 s. The noise below runs across both and binds them.
        buffer.AddTone(Waveform.Saw, 0f, 0.12f, 210f * pitch, 150f * pitch, 0.6f, new Envelope(0.01f, 0.05f, 0.05f));
        buffer.AddTone(Waveform.Saw, 0.16f, 0.14f, 190f * pitch, 130f * pitch, 0.55f, new Envelope(0.01f, 0.06f, 0.05f));
        buffer.AddNoise(0f, 0.3f, 0.35f, new Envelope(0.01f, 0.1f, 0.1f), 900f, 150f, seed);
    }

    private static void Laugh(SoundBuffer buffer)
    {
        for (var i = 0; i < 5; i++)
        {
            // Five chuckles of 0.1 s start 0.15 s apart, leaving short gaps. They step down 12 Hz
            // at a time, so the last starts at 0.6 s and falls from 212 to 152 Hz.
            var at = i * 0.15f;
            buffer.AddTone(Waveform.Saw, at, 0.1f, 260f - (i * 12f), 200f - (i * 12f), 0.55f, new Envelope(0.01f, 0.04f, 0.04f));
            buffer.AddNoise(at, 0.1f, 0.3f, Envelope.Strike(0.05f), 1200f, 200f, 40 + i);
        }
    }

    private static void Squeal(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Square, 0f, 0.6f, 820f, 260f, 0.35f, new Envelope(0.02f, 0.15f, 0.3f));
        // Stays an octave above the square wave throughout, since both ends of its slide are
        // doubled; change the two together.
        buffer.AddTone(Waveform.Sine, 0f, 0.6f, 1640f, 520f, 0.3f, new Envelope(0.02f, 0.15f, 0.3f));
        buffer.AddNoise(0f, 0.2f, 0.25f, Envelope.Strike(0.08f), 3000f, 500f, 50);
    }

    private static void Chirp(SoundBuffer buffer, float pitch)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.09f, 2200f * pitch, 3400f * pitch, 0.7f, new Envelope(0.005f, 0.03f, 0.03f));
        // Starts 0.02 s after the first note ends, which keeps the chirp in two syllables.
        buffer.AddTone(Waveform.Sine, 0.11f, 0.1f, 2600f * pitch, 3800f * pitch, 0.6f, new Envelope(0.005f, 0.03f, 0.04f));
    }

    private static void Cry(SoundBuffer buffer, float pitch)
    {
        buffer.AddTone(Waveform.Triangle, 0f, 0.5f, 900f * pitch, 1500f * pitch, 0.6f, new Envelope(0.02f, 0.25f, 0.15f));
        buffer.AddTone(Waveform.Sine, 0f, 0.5f, 1800f * pitch, 3000f * pitch, 0.3f, new Envelope(0.02f, 0.25f, 0.15f));
        // Takes no pitch, so Fly1 and Fly2 differ in their tones and share the same noise
        // settings.
        buffer.AddNoise(0.05f, 0.5f, 0.25f, new Envelope(0.1f, 0.1f, 0.2f), 4000f, 800f, 60);
    }

    private static void Warble(SoundBuffer buffer, float pitch)
    {
        for (var i = 0; i < 3; i++)
        {
            // Notes climb while their upward slides shrink: 1900 to 2300, 2200 to 2500, then 2500
            // to 2700 Hz, before pitch.
            buffer.AddTone(Waveform.Sine, i * 0.12f, 0.1f, (1900f + (i * 300f)) * pitch, (2300f + (i * 200f)) * pitch, 0.5f, new Envelope(0.005f, 0.04f, 0.04f));
        }
    }

    private static void Squawk(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Saw, 0f, 0.25f, 1100f, 700f, 0.45f, new Envelope(0.01f, 0.08f, 0.1f));
        buffer.AddNoise(0f, 0.25f, 0.4f, Envelope.Strike(0.08f), 3500f, 600f, 70);
    }
}
