using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>Silent synthesised clips of a chosen length.</summary>
public static class TestClips
{
    public static AudioClip OfLength(float seconds, string path = "Audio/Test") =>
        AudioClip.FromSamples(path, new float[(int)(seconds * AudioClip.SynthSampleRate)]);
}
