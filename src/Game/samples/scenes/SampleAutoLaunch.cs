using System.Numerics;
using Bird.Enum;
using Bird.State;
using Engine;
using Engine.Timing;
using Level.Enum;
using Level.Manager;

namespace MyTest;

/// <summary>
/// Plays the shots of a sample scene by itself, so that a check run without a pointer sees the flight: once the
/// turn's bird has sat on the seat for <see cref="waitTime"/> seconds it is pulled by <see cref="pull"/> and let go,
/// as a player's release does.
/// </summary>
public sealed class SampleAutoLaunch : Component
{
    /// <summary>World units from the seat the bird is pulled to.</summary>
    public Vector2 pull = new(-1.5f, -0.6f);

    public float waitTime = 1f;

    private float _seated;

    protected override void Update()
    {
        if (LevelAssetManager.Instance is not { turnEntity.currentStage: GameStageEnum.Preparation, slingshotEntity: { } slingshot } battle ||
            LevelCommonManager.Instance is { disableOperation: true } ||
            battle.Shots.Current.currentBird is not { stateType: BirdState.Preparation } bird)
        {
            _seated = 0f;
            return;
        }

        _seated += Time.DeltaTime;
        if (_seated < waitTime)
        {
            return;
        }

        _seated = 0f;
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
