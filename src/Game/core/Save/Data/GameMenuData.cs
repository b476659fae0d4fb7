using Game.Constant;

namespace Save.Data;

/// <summary>
/// The settings menu. The two frame flags and the three quality flags each form a choice of which exactly one is
/// set; the platform defaults follow <see cref="GameConstant.Platform"/> when the record is built.
/// </summary>
public sealed class GameMenuData : SaveData
{
    /// <summary>Volumes from 0 to 1.</summary>
    public float masterVolume = 0.8f;

    public float musicVolume = 0.55f;

    /// <summary>Also the default volume of every effect sound.</summary>
    public float effectVolume = 0.6f;

    /// <summary>The rival character's speech.</summary>
    public float voiceVolume = 1f;

    public float uiVolume = 0.7f;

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

    public override void InitUpdate()
    {
    }
}
