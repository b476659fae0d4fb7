namespace Engine.Audio;

/// <summary>
/// Makes the clips of one or more path families in code, for paths that have no sound file.
/// The same path always gives the same samples.
/// </summary>
public interface ISoundSynth
{
    /// <summary>The path families served, as prefixes ("Audio/Impact/"); the longest matching prefix wins.</summary>
    IReadOnlyList<string> Prefixes { get; }

    /// <summary>Whether this exact path is a sound the synthesiser knows.</summary>
    bool CanSynthesize(string path);

    /// <summary>The clip's mono samples from −1 to 1 at <see cref="AudioClip.SynthSampleRate"/>.</summary>
    float[] Synthesize(string path);
}
