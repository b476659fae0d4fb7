using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>A sound device that writes every call it gets as a line ("start 3 Audio/Beep loop=False from=0").</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    public List<string> Calls { get; } = new();

    /// <summary>The last gain set per channel.</summary>
    public Dictionary<int, float> Gains { get; } = new();

    public void Start(int channel, AudioClip clip, bool loop, float fromSeconds) =>
        Calls.Add($"start {channel} {clip.Path} loop={loop} from={fromSeconds:0.###}");

    public void Stop(int channel) => Calls.Add($"stop {channel}");

    public void Pause(int channel) => Calls.Add($"pause {channel}");

    public void Resume(int channel) => Calls.Add($"resume {channel}");

    public void SetMix(int channel, float gain, float pitch, float pan) => Gains[channel] = gain;
}
