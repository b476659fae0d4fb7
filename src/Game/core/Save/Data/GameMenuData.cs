using Game.Constant;

namespace Save.Data;

/// <summary>
/// The settings menu. The two frame flags and the three quality flags each form a choice of which exactly one is
/// set; the platform defaults follow <see cref="GameConstant.Platform"/> when the record is built.
/// </summary>
public sealed class GameMenuData : SaveData
{
    private const float DefaultMasterVolume = 0.8f;
    private const float DefaultMusicVolume = 0.55f;
    private const float DefaultEffectVolume = 0.6f;
    private const float DefaultVoiceVolume = 1f;
    private const float DefaultUiVolume = 0.7f;

    /// <summary>Volumes from 0 to 1.</summary>
    public float masterVolume = DefaultMasterVolume;

    public float musicVolume = DefaultMusicVolume;

    /// <summary>Also the default volume of every effect sound.</summary>
    public float effectVolume = DefaultEffectVolume;

    /// <summary>The rival character's speech.</summary>
    public float voiceVolume = DefaultVoiceVolume;

    public float uiVolume = DefaultUiVolume;

    /// <summary>30 frames per second chosen.</summary>
    public bool frame0;

    /// <summary>60 frames per second chosen.</summary>
    public bool frame1 = true;

    /// <summary>Full quality.</summary>
    public bool lowMode0 = !OnAndroid;

    /// <summary>Reduced quality: only effects flagged low-quality, no post-processing.</summary>
    public bool lowMode1 = OnAndroid;

    /// <summary>Lowest quality: no effect visuals, no damage numbers, no post-processing.</summary>
    public bool lowMode2;

    /// <summary>Doubled camera drag and zoom speed.</summary>
    public bool flexible = true;

    public bool displayScore = true;
    public bool displayDamage = true;
    public bool displayRange = true;

    private static bool OnAndroid => GameConstant.Platform == 1;

    /// <summary>A stored volume outside 0 to 1 is clamped, one that is not a finite number takes its default.</summary>
    public override void InitUpdate()
    {
        const string record = nameof(GameMenuData);
        masterVolume = StoredRange.Volume(masterVolume, DefaultMasterVolume, record, nameof(masterVolume));
        musicVolume = StoredRange.Volume(musicVolume, DefaultMusicVolume, record, nameof(musicVolume));
        effectVolume = StoredRange.Volume(effectVolume, DefaultEffectVolume, record, nameof(effectVolume));
        voiceVolume = StoredRange.Volume(voiceVolume, DefaultVoiceVolume, record, nameof(voiceVolume));
        uiVolume = StoredRange.Volume(uiVolume, DefaultUiVolume, record, nameof(uiVolume));
    }
}
