using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// The rival's voice moments, "Audio/Rival/&lt;Name&gt;": a short chirp pattern per mood of a line without a recording
/// (Chatter a chattering run of blips, Glee a rising giggle, Sneer a nasal falling snicker, Ask a chirp that goes up at
/// the end) and Dying (a squeaky wail that tumbles down as the rival falls).
/// </summary>
internal sealed class RivalSynth : ISoundSynth
{
    public const string Family = "Audio/Rival/";

    private static readonly Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)> Voices = new(StringComparer.Ordinal)
    {
        [Family + "Chatter"] = (0.42f, static buffer => Blips(buffer, [900f, 1150f, 820f, 1050f], 0.1f)),
        [Family + "Glee"] = (0.5f, static buffer => Blips(buffer, [880f, 1040f, 1240f, 1480f, 1760f], 0.09f)),
        [Family + "Sneer"] = (0.5f, Sneer),
        [Family + "Ask"] = (0.4f, Ask),
        [Family + "Dying"] = (1.1f, Dying),
    };

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool CanSynthesize(string path) => Voices.ContainsKey(path);

    public float[] Synthesize(string path)
    {
        if (!Voices.TryGetValue(path, out var voice))
        {
            throw new ArgumentException($"\"{path}\" is not a rival sound.", nameof(path));
        }

        var buffer = new SoundBuffer(voice.Seconds);
        voice.Voice(buffer);
        buffer.Normalize(0.7f);
        return buffer.ToSamples();
    }

    /// <summary>One short squeaky syllable per pitch, <paramref name="step"/> seconds apart.</summary>
    private static void Blips(SoundBuffer buffer, ReadOnlySpan<float> pitches, float step)
    {
        for (var i = 0; i < pitches.Length; i++)
        {
            var at = i * step;
            buffer.AddTone(Waveform.Square, at, step * 0.7f, pitches[i], pitches[i] * 1.15f, 0.3f, new Envelope(0.005f, 0.02f, 0.04f));
            buffer.AddTone(Waveform.Sine, at, step * 0.7f, pitches[i] * 2f, pitches[i] * 2.2f, 0.2f, new Envelope(0.005f, 0.02f, 0.04f));
        }
    }

    private static void Sneer(SoundBuffer buffer)
    {
        for (var i = 0; i < 4; i++)
        {
            var at = i * 0.11f;
            buffer.AddTone(Waveform.Saw, at, 0.08f, 760f - (i * 70f), 600f - (i * 70f), 0.35f, new Envelope(0.005f, 0.02f, 0.05f));
            buffer.AddNoise(at, 0.06f, 0.12f, Envelope.Strike(0.04f), 2600f, 700f, 70 + i);
        }
    }

    private static void Ask(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Square, 0f, 0.12f, 820f, 860f, 0.3f, new Envelope(0.005f, 0.04f, 0.05f));
        buffer.AddTone(Waveform.Square, 0.16f, 0.2f, 900f, 1500f, 0.32f, new Envelope(0.005f, 0.08f, 0.08f));
        buffer.AddTone(Waveform.Sine, 0.16f, 0.2f, 1800f, 3000f, 0.18f, new Envelope(0.005f, 0.08f, 0.08f));
    }

    private static void Dying(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Square, 0f, 0.25f, 1300f, 1600f, 0.3f, new Envelope(0.01f, 0.1f, 0.1f));
        buffer.AddTone(Waveform.Square, 0.25f, 0.8f, 1500f, 240f, 0.32f, new Envelope(0.01f, 0.3f, 0.45f));
        buffer.AddTone(Waveform.Sine, 0.25f, 0.8f, 3000f, 480f, 0.2f, new Envelope(0.01f, 0.3f, 0.45f));
    }
}
