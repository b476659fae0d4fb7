using Engine.Mathematics;

namespace Engine.Audio;

/// <summary>
/// The mixer's exposed volumes, in decibels (0 dB unchanged, −80 dB or below silent): "MasterVolume" over everything,
/// and "MusicVolume", "EffectVolume", "VoiceVolume", "UIVolume" over their groups. All start at 0 dB.
/// </summary>
public sealed class AudioMixer
{
    public const string MasterVolume = "MasterVolume";
    public const string MusicVolume = "MusicVolume";
    public const string EffectVolume = "EffectVolume";
    public const string VoiceVolume = "VoiceVolume";
    public const string UiVolume = "UIVolume";

    /// <summary>At or below this many decibels a volume is silence.</summary>
    public const float SilentDecibels = -80f;

    private readonly Dictionary<string, float> _decibels = new(StringComparer.Ordinal)
    {
        [MasterVolume] = 0f,
        [MusicVolume] = 0f,
        [EffectVolume] = 0f,
        [VoiceVolume] = 0f,
        [UiVolume] = 0f,
    };

    internal event Action? Changed;

    /// <summary>Sets an exposed volume in decibels; false (and nothing changes) for a name the mixer does not expose.</summary>
    public bool SetFloat(string name, float decibels)
    {
        Guard.Finite(decibels);
        if (!_decibels.ContainsKey(name))
        {
            return false;
        }

        _decibels[name] = decibels;
        Changed?.Invoke();
        return true;
    }

    /// <summary>The exposed volume in decibels; false for a name the mixer does not expose.</summary>
    public bool GetFloat(string name, out float decibels) => _decibels.TryGetValue(name, out decibels);

    /// <summary>The linear gain a source of <paramref name="group"/> is multiplied by: its group's volume times the master volume.</summary>
    public float Gain(AudioGroup group) => ToGain(_decibels[MasterVolume]) * ToGain(_decibels[ParameterOf(group)]);

    /// <summary>Decibels to a linear factor (0 dB → 1, −20 dB → 0.1); silent at or below −80 dB.</summary>
    public static float ToGain(float decibels) => decibels <= SilentDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

    public static string ParameterOf(AudioGroup group) => group switch
    {
        AudioGroup.Music => MusicVolume,
        AudioGroup.Effect => EffectVolume,
        AudioGroup.Voice => VoiceVolume,
        _ => UiVolume,
    };
}
