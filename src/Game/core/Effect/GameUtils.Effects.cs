using System.Numerics;
using Audio.Manager;
using Engine;
using Game.Entity;

namespace Game.Util;

/// <summary>Spawning effects.</summary>
public static partial class GameUtils
{
    /// <summary>
    /// Plays the effect's sound, then spawns its visual at (x, y, 0) turned by <paramref name="rotation"/> degrees and
    /// scaled uniformly by <paramref name="scale"/>. Nothing for no effect; the sound only without a visual.
    /// </summary>
    /// <remarks>todo: pooling by auto id and the quality modes land with the effects.</remarks>
    public static void CreateEffect(EffectEntity? effect, float x, float y, float rotation = 0f, float scale = 1f)
    {
        if (effect is null)
        {
            return;
        }

        AudioManager.Instance?.PlayOneShot(effect.soundList, effect.isSoundRandomPitch, effect.randomPitchRange);
        if (effect.effectPrefab is not { } template)
        {
            return;
        }

        var spawned = EngineRuntime.Current.Templates.Instantiate(template, null, new Vector3(x, y, 0f), rotation);
        spawned.Transform.LocalScale = new Vector2(scale, scale);
    }
}
