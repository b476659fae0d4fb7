using System.Numerics;
using Audio.Manager;
using Engine;
using Game.Entity;
using Game.Manager;
using Save.Constant;

namespace Game.Util;

/// <summary>Spawning effects: their sound always, their visual as the quality settings allow, pooled by auto id.</summary>
public static partial class GameUtils
{
    /// <summary>
    /// Plays the effect's sound, then, when <see cref="CheckCreate"/> allows, spawns its visual at (x, y, 0) turned by
    /// <paramref name="rotation"/> degrees: from the scene's effect pools, scaled uniformly by <paramref name="scale"/>;
    /// without a particle manager as a plain copy at the template's own scale. Nothing for no effect.
    /// </summary>
    public static void CreateEffect(EffectEntity? effect, float x, float y, float rotation = 0f, float scale = 1f)
    {
        PlayEffectSound(effect, x, y);
        if (!CheckCreate(effect))
        {
            return;
        }

        var position = new Vector3(x, y, 0f);
        if (ParticleManager.Instance is not { } particles)
        {
            EngineRuntime.Current.Templates.Instantiate(effect!.effectPrefab!, null, position, rotation);
            return;
        }

        particles.CreateParticle(effect!.effectPrefab, position, rotation, scale);
    }

    /// <summary>
    /// One random clip of the effect's sound list through the audio manager, with the effect's random pitch, at the
    /// saved effect volume; nothing for no effect. The position is not used.
    /// </summary>
    public static void PlayEffectSound(EffectEntity? effect, float x, float y)
    {
        if (effect is not null)
        {
            AudioManager.Instance?.PlayOneShot(effect.soundList, effect.isSoundRandomPitch, effect.randomPitchRange);
        }
    }

    /// <summary>
    /// Whether the effect's visual may show: it has one, the lowest quality mode (no effect visuals) is off, and it is
    /// flagged for the reduced mode or the reduced mode is off. Needs the settings record loaded.
    /// </summary>
    public static bool CheckCreate(EffectEntity? effect)
    {
        if (effect?.effectPrefab is null)
        {
            return false;
        }

        var menu = SaveDataConstant.GameMenuData;
        return !menu.lowMode2 && (effect.isLowQuality || !menu.lowMode1);
    }
}
