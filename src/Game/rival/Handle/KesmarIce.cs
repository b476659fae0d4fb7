using System.Numerics;
using Audio.Manager;
using BirdCommon.Entity;
using Engine;
using MyBuff.Entity;

namespace Kesmar.Entity.Handle;

/// <summary>The rival's ice: its burst and sound, and the fragility it leaves on a body.</summary>
public static class KesmarIce
{
    public const string IceEffect = "Prefabs/Effect/Bird/Skill/IceBoom";
    public const string SpeedStopEffect = "Prefabs/Effect/PigSkill/SpeedStop";
    public const string IceSound = "Audio/Kesmar/Custom/Ice";

    public const int FragileBuff = 12;
    public const int BirdFragileBuff = 13;

    /// <summary>Extra damage a fragile body takes per freeze.</summary>
    public const float FragileDamage = 300f;

    /// <summary>Shows the effect template at the point, unturned; nothing without the template.</summary>
    public static void Show(string template, Vector2 at)
    {
        var templates = EngineRuntime.Current.Templates;
        if (templates.Exists(template))
        {
            templates.Instantiate(templates.Load(template), null, new Vector3(at, 0f), 0f);
        }
    }

    public static void PlaySound() => AudioManager.Instance?.PlayOneShot(IceSound, isRandomPitch: true, randomPitchRange: 0f);

    /// <summary>
    /// Makes the body fragile, or more fragile: the burst, the fragile buff, and 300 more damage on it. False when the
    /// buff it holds is no fragile buff (the buff framework replaced it), so nothing was raised.
    /// </summary>
    public static bool Freeze(BaseBody body)
    {
        Show(IceEffect, body.Position);
        if (body.BuffHandler is not { } buffs)
        {
            return false;
        }

        buffs.AddBuff(FragileBuff, null);
        if (buffs.GetBuff(FragileBuff) is not Buff12Fragile fragile)
        {
            return false;
        }

        fragile.damage += FragileDamage;
        return true;
    }
}
