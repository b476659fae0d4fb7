using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// The preview show, "Audio/Show/&lt;Name&gt;": Appear1 to Appear3 (a bright bell-like ping as a body flies in, at three
/// pitches of one chord) and Transition (an airy sweep rising and falling as a level makes way for the next).
/// </summary>
internal sealed class ShowSynth() : VoiceTableSynth(Family, Voices)
{
    public const string Family = "Audio/Show/";

    private static readonly IReadOnlyDictionary<string, (float Seconds, Action<SoundBuffer> Voice)> Voices = new Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)>(StringComparer.Ordinal)
    {
        ["Appear1"] = (0.45f, buffer => Appear(buffer, 1047f)),
        ["Appear2"] = (0.45f, buffer => Appear(buffer, 1319f)),
        ["Appear3"] = (0.45f, buffer => Appear(buffer, 1568f)),
        ["Transition"] = (0.8f, Transition),
    };

    /// <summary>A struck sine with a faint fifth above it and a soft shimmer of noise.</summary>
    private static void Appear(SoundBuffer buffer, float hz)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.45f, hz, hz, 0.6f, Envelope.Strike(0.3f));
        buffer.AddTone(Waveform.Sine, 0f, 0.3f, hz * 1.5f, hz * 1.5f, 0.2f, Envelope.Strike(0.18f));
        buffer.AddNoise(0f, 0.12f, 0.12f, Envelope.Strike(0.08f), 12000f, 5000f, 61);
    }

    /// <summary>Filtered noise swelling and fading under a soft tone that glides up and back down.</summary>
    private static void Transition(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.8f, 0.7f, new Envelope(0.3f, 0.1f, 0.4f), 4000f, 500f, 62);
        buffer.AddTone(Waveform.Triangle, 0f, 0.4f, 330f, 660f, 0.25f, new Envelope(0.25f, 0f, 0.15f));
        buffer.AddTone(Waveform.Triangle, 0.4f, 0.4f, 660f, 440f, 0.2f, new Envelope(0.02f, 0.05f, 0.33f));
    }
}
