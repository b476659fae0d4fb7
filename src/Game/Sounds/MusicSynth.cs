using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// "Audio/Music/Calm": four bars at 80 beats a minute (12 s) that loop without a seam — a soft pad on C, A minor,
/// F and G, a plucked arpeggio in eighths and a round bass on each bar's root. Every note has faded before the loop
/// point, so the end joins the start.
/// </summary>
internal sealed class MusicSynth : ISoundSynth
{
    public const string Calm = "Audio/Music/Calm";

    private const float Beat = 60f / 80f;
    private const float Bar = Beat * 4f;

    /// <summary>The chords as MIDI notes, root first.</summary>
    private static readonly int[][] Chords = [[48, 64, 67, 72], [45, 64, 69, 72], [41, 65, 69, 72], [43, 62, 67, 71]];

    /// <summary>Which chord tone (1 to 3) each eighth of a bar plucks.</summary>
    private static readonly int[] Arpeggio = [1, 2, 3, 2, 1, 2, 3, 2];

    public IReadOnlyList<string> Prefixes { get; } = ["Audio/Music/"];

    public bool CanSynthesize(string path) => path == Calm;

    public float[] Synthesize(string path)
    {
        if (path != Calm)
        {
            throw new ArgumentException($"\"{path}\" is not a music loop.", nameof(path));
        }

        var buffer = new SoundBuffer(Bar * Chords.Length);
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var start = bar * Bar;
            var chord = Chords[bar];
            buffer.AddTone(Waveform.Sine, start, Bar * 0.95f, SoundBuffer.NoteHz(chord[0] - 12), SoundBuffer.NoteHz(chord[0] - 12), 0.5f, new Envelope(0.03f, Beat * 2f, 0.5f));
            for (var tone = 1; tone < chord.Length; tone++)
            {
                var hz = SoundBuffer.NoteHz(chord[tone] - 12);
                buffer.AddTone(Waveform.Triangle, start, Bar * 0.98f, hz, hz, 0.12f, new Envelope(0.6f, Bar * 0.45f, 0.35f));
            }

            for (var eighth = 0; eighth < Arpeggio.Length; eighth++)
            {
                var hz = SoundBuffer.NoteHz(chord[Arpeggio[eighth]]);
                var at = start + (eighth * Beat * 0.5f);
                var length = MathF.Min(Beat * 1.5f, (Chords.Length * Bar) - at - 0.01f);
                buffer.AddTone(Waveform.Sine, at, length, hz, hz, 0.22f, Envelope.Strike(0.28f));
            }
        }

        buffer.Normalize(0.5f);
        return buffer.ToSamples(loop: true);
    }
}
