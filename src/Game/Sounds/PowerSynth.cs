using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// The power mode, "Audio/Power/&lt;Name&gt;": Disappear (a falling shimmer as the bird dissolves), Appear (a rising
/// chime as it returns), Spin (a whirring sweep of the ring), Burst (a bright crash), Freeze (a slowing, dropping
/// tone as the world stops), FreezeEnd (a glassy chime when it has stopped), and Music: four driving bars in A minor
/// at 140 beats a minute (about 6.9 s) that loop without a seam.
/// </summary>
internal sealed class PowerSynth() : VoiceTableSynth(Family, Voices, 0.8f)
{
    public const string Family = "Audio/Power/";
    public const string Music = Family + "Music";

    private const float Beat = 60f / 140f;
    private const float Bar = Beat * 4f;

    /// <summary>The bars' roots as MIDI notes: A minor, F, G, E.</summary>
    private static readonly int[] Roots = [45, 41, 43, 40];

    private static readonly Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)> Voices = new(StringComparer.Ordinal)
    {
        ["Disappear"] = (0.9f, Disappear),
        ["Appear"] = (0.9f, Appear),
        ["Spin"] = (1.2f, Spin),
        ["Burst"] = (1.4f, Burst),
        ["Freeze"] = (1.2f, Freeze),
        ["FreezeEnd"] = (1f, FreezeEnd),
        ["Music"] = (Bar * 4f, PowerMusic),
    };

    protected override bool IsLoop(string path) => path == Music;

    private static void Disappear(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.8f, 1400f, 300f, 0.6f, new Envelope(0.02f, 0.2f, 0.5f));
        buffer.AddNoise(0f, 0.8f, 0.4f, new Envelope(0.05f, 0.2f, 0.5f), 8000f, 2500f, 51);
    }

    private static void Appear(SoundBuffer buffer)
    {
        foreach (var (at, note) in new[] { (0f, 69), (0.1f, 73), (0.2f, 76), (0.3f, 81) })
        {
            var hz = SoundBuffer.NoteHz(note);
            buffer.AddTone(Waveform.Sine, at, 0.55f, hz, hz, 0.4f, Envelope.Strike(0.4f));
        }
    }

    private static void Spin(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 1.2f, 0.8f, new Envelope(0.3f, 0.4f, 0.45f), 2600f, 600f, 52);
        buffer.AddTone(Waveform.Triangle, 0f, 1.2f, 220f, 660f, 0.3f, new Envelope(0.3f, 0.4f, 0.45f));
    }

    private static void Burst(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 1f, 90f, 40f, 1f, Envelope.Strike(0.4f));
        buffer.AddNoise(0f, 1.4f, 0.9f, Envelope.Strike(0.5f), 6000f, 200f, 53);
        buffer.AddTone(Waveform.Square, 0f, 0.3f, 880f, 440f, 0.15f, Envelope.Strike(0.2f));
    }

    private static void Freeze(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Saw, 0f, 1.1f, 440f, 110f, 0.35f, new Envelope(0.01f, 0.5f, 0.5f));
        buffer.AddTone(Waveform.Sine, 0f, 1.1f, 660f, 165f, 0.3f, new Envelope(0.01f, 0.5f, 0.5f));
    }

    private static void FreezeEnd(SoundBuffer buffer)
    {
        foreach (var note in new[] { 88, 95 })
        {
            var hz = SoundBuffer.NoteHz(note);
            buffer.AddTone(Waveform.Sine, 0f, 0.95f, hz, hz, 0.35f, Envelope.Strike(0.7f));
        }
    }

    /// <summary>A pulsing bass in eighths, a stabbing chord on each beat and a kick on every beat; every note has faded before the loop point.</summary>
    private static void PowerMusic(SoundBuffer buffer)
    {
        var length = Bar * Roots.Length;
        for (var bar = 0; bar < Roots.Length; bar++)
        {
            var root = Roots[bar];
            for (var eighth = 0; eighth < 8; eighth++)
            {
                var at = (bar * Bar) + (eighth * Beat * 0.5f);
                var bass = SoundBuffer.NoteHz(root - 12 + (eighth % 4 == 3 ? 7 : 0));
                buffer.AddTone(Waveform.Saw, at, Beat * 0.45f, bass, bass, 0.3f, Envelope.Strike(0.18f));
            }

            for (var beat = 0; beat < 4; beat++)
            {
                var at = (bar * Bar) + (beat * Beat);
                buffer.AddTone(Waveform.Sine, at, 0.2f, 150f, 45f, 0.8f, Envelope.Strike(0.15f));
                foreach (var step in new[] { 12, 15, 19 })
                {
                    var hz = SoundBuffer.NoteHz(root + step);
                    buffer.AddTone(Waveform.Square, at + (Beat * 0.5f), MathF.Min(Beat * 0.4f, length - at - (Beat * 0.5f) - 0.01f), hz, hz, 0.06f, Envelope.Strike(0.12f));
                }
            }
        }
    }
}
