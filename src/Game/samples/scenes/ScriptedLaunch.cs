using System.Numerics;
using Bird.Entity;
using Bird.State;
using Level.Enum;
using Level.Manager;
using Slingshot.Entity;

namespace MyTest;

/// <summary>A release without a pointer, for check runs: the bird is set at the pull and flies as a player's release sends it.</summary>
public static class ScriptedLaunch
{
    /// <summary>Launches <paramref name="bird"/> from <paramref name="slingshot"/>'s seat as if pulled by <paramref name="pull"/> world units.</summary>
    public static void Launch(LevelAssetManager battle, SlingshotEntity slingshot, BirdEntity bird, Vector2 pull)
    {
        var seat = slingshot.centerTransform.Position;
        var centre = new Vector2(seat.X, seat.Y);
        bird.Transform.Position = new Vector3(centre + pull, seat.Z);
        battle.turnEntity.currentStage = GameStageEnum.DrawBow;
        battle.BirdLaunch();

        // The release aims by the pointer, which a check run does not move: the pull stands in for it.
        if (bird.Rigidbody is { } rigidbody)
        {
            rigidbody.Velocity = SlingshotAim.LaunchVelocity(centre + pull, centre, bird.attr.speed);
        }
    }
}
