/*
 * Synthesizes the button click, mixing two short tones into a buffer, and throws for any other
 * path.
 */
using Engine.Audio;

namespace Game.Sounds;

/// <summary>The UI's own sounds, "Audio/UI/Click": a short soft tick for button presses.</summary>
internal sealed class InterfaceSynth : ISoundSynth
{
    public const string Click = "Audio/UI/Click";

    /// <summary>
    /// Broader than what is supported: other paths under this prefix still fail CanSynthesize.
    /// </summary>
    public IReadOnlyList<string> Prefixes { get; } = ["Audio/UI/"];

    public bool CanSynthesize(string path) => path == Click;

    public float[] Synthesize(string path)
    {
        if (path != Click)
        {
            throw new ArgumentException($"\"{path}\" is not a UI sound.", nameof(path));
        }

        var buffer = new SoundBuffer(0.08f);
        buffer.AddTone(Waveform.Sine, 0f, 0.08f, 1400f, 1100f, 0.8f, Envelope.Strike(0.018f));
        // Lasts a quarter of the sine's time, adding a brief edge to the onset.
        buffer.AddTone(Waveform.Square, 0f, 0.02f, 2600f, 2600f, 0.15f, Envelope.Strike(0.004f));
        buffer.Normalize(0.6f);
        return buffer.ToSamples();
    }
}
