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
        ScriptedLaunch.Launch(battle, slingshot, bird, pull);
    }
}
