using System.Numerics;
using Bird.Enum;
using Game.Util;
using Level.Manager;

namespace BirdCommon.Entity;

/// <summary>The numeric rules that buildings and pigs share: difficulty and size factors, and the distance to the flying bird.</summary>
public static class BodyRules
{
    /// <summary>The health factor of a difficulty: 1 → 0.8, 3 → 1.3, 4 → 1.6, any other 1.</summary>
    public static float DifficultyHealthFactor(int difficulty) => difficulty switch
    {
        1 => 0.8f,
        3 => 1.3f,
        4 => 1.6f,
        _ => 1f,
    };

    /// <summary>
    /// The size factor of a body of absolute scale <paramref name="scale"/> against its reference scale: above it
    /// 1 + (scale − reference)/(5 − reference) × 2 (uncapped), below it down toward 0.2 at scale 0.1, 1 at it.
    /// </summary>
    public static float SizeFactor(float scale, float reference)
    {
        var s = MathF.Abs(scale);
        if (s > reference)
        {
            return GameUtils.Map(s, reference, 5f, 1f, 3f);
        }

        return s < reference ? GameUtils.Map(s, reference, 0.1f, 1f, 0.2f) : 1f;
    }

    /// <summary>Distance from <paramref name="position"/> to the battle's turn bird while it flies; the largest float otherwise.</summary>
    public static float CurrentFlyingBirdDistance(LevelAssetManager? battle, Vector2 position) =>
        battle?.Shots.Current.currentBird is { stateType: BirdState.Launch } bird
            ? Vector2.Distance(position, bird.Position)
            : float.MaxValue;
}
