namespace Engine.Audio;

/// <summary>
/// The sound output the desktop host provides. The <see cref="AudioSystem"/> is the truth about what plays; it tells
/// the device each change on a numbered channel (see <see cref="AudioSource.Channel"/>). Headless runs have no device.
/// </summary>
public interface IAudioDevice
{
    /// <summary>Starts <paramref name="clip"/> on the channel from <paramref name="fromSeconds"/>, replacing what it played.</summary>
    void Start(int channel, AudioClip clip, bool loop, float fromSeconds);

    void Stop(int channel);

    void Pause(int channel);

    void Resume(int channel);

    /// <summary>
    /// The channel's final linear gain (source volume × group and master gains), pitch (playback rate, 1 normal)
    /// and pan (−1 left to 1 right).
    /// </summary>
    void SetMix(int channel, float gain, float pitch, float pan);
}
