using System.Numerics;
using Level.Manager;

namespace Level.Solver;

/// <summary>Where the solver taps for a bird's skill, chosen at the moment of the tap.</summary>
public enum SkillAim
{
    /// <summary>Straight ahead of the bird along its flight.</summary>
    Ahead = 0,

    /// <summary>At the living pig nearest to the bird.</summary>
    NearestPig = 1,
}

/// <summary>A shot the solver means to try: an elevation and strength in a <see cref="PullSpace"/>, and when and where to tap for the skill.</summary>
public readonly record struct ShotPlan(float Degrees, float Strength, int SkillFrame = LevelShot.NoSkill, SkillAim Aim = SkillAim.Ahead)
{
    /// <summary>How far ahead of the bird an <see cref="SkillAim.Ahead"/> tap lands, in world units.</summary>
    public const float AheadDistance = 3f;

    public bool UsesSkill => SkillFrame >= 0;

    /// <summary>The tap point of this plan on the field as it stands: needs a battle with a bird in flight.</summary>
    public Vector2 TapPoint()
    {
        var battle = LevelAssetManager.Instance!;
        if (battle.currentAssets.currentBird is not { } bird)
        {
            return Vector2.Zero;
        }

        var at = bird.Position;
        if (Aim == SkillAim.NearestPig && battle.pigList.Count > 0)
        {
            return battle.pigList.MinBy(pig => Vector2.DistanceSquared(pig.Position, at))!.Position;
        }

        var velocity = bird.Rigidbody?.Velocity ?? Vector2.Zero;
        return velocity.LengthSquared() > 1e-6f ? at + (Vector2.Normalize(velocity) * AheadDistance) : at;
    }
}
