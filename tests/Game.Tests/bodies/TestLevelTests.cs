/*
 * Plays the "Test" scene through simulated pointer input, from loading to a launched bird. The
 * constructor waits until the battle is ready for a shot, so each test starts with a bird on the
 * slingshot. Grab, Pull and the button release form one launch and must come in that order, with
 * frames run between them so that the game sees each step. World positions go through Point, which
 * turns them into screen positions for the main camera.
 */
using System.Numerics;
using Bird.Enum;
using Engine.Input;
using Engine.Rendering;
using Game.Tests.Support;
using Level.Enum;
using Level.Manager;

namespace Game.Tests.bodies;

/// <summary>The battle test level, played headless from its scene as the program's scene switch starts it.</summary>
public sealed class TestLevelTests : GameTestBase
{
    public TestLevelTests()
    {
        StartHost();
        Host.LoadScene("Test");
        // The pattern is simply false while the manager, its turn or its bird is still null, so
        // polling can begin before the level is set up.
        Host.RunUntil(() => Battle is { turnEntity.currentStage: GameStageEnum.Preparation, currentAssets.currentBird.stateType: BirdState.Preparation }, 1200);

        // The bird takes a moment to hop onto the slingshot.
        Host.RunFrames(30);
    }

    private static LevelAssetManager Battle => LevelAssetManager.Instance!;

    [Fact]
    public void The_level_puts_its_fort_and_pigs_in_the_battle_and_a_bird_on_the_slingshot()
    {
        var seat = Battle.slingshotEntity!.centerTransform.Position;

        Assert.Equal(4, Battle.pigList.Count);
        Assert.Equal(18, Battle.buildingList.Count);
        Assert.Equal(new Vector2(seat.X, seat.Y), Battle.currentAssets.currentBird!.Position);
    }

    [Fact]
    public void A_scripted_launch_at_the_fort_kills_a_pig_and_scores()
    {
        var pigs = Battle.pigList.Count;

        PullAndRelease(degrees: 18f, length: 3f);
        // Compares with the count taken before the shot, so the wait ends at the first pig lost,
        // or after 600 frames.
        Host.RunUntil(() => Battle.pigList.Count < pigs, 600);

        Assert.True(Battle.score >= 30, $"score {Battle.score}");
    }

    [Fact]
    public void Holding_the_bird_draws_the_bands_and_the_aim_line_and_the_camera_follows_the_launched_bird()
    {
        var slingshot = Battle.slingshotEntity!;

        Grab();
        Pull(degrees: 18f, length: 3f);
        // Read while the button is still down, because the aim line is gone once the bird is
        // released.
        var drawn = (slingshot.leftLine.Enabled, slingshot.rightLine.Enabled, slingshot.aimLine.Enabled);
        Host.Input.SetButton(PointerButton.Left, false);
        Host.RunFrames(30);

        Assert.Equal((true, true, true), drawn);
        Assert.False(slingshot.aimLine.Enabled);
        Assert.Same(Battle.currentAssets.currentBird!.Transform, Game.Manager.CameraManager.Instance!.FollowTarget);
    }

    private void PullAndRelease(float degrees, float length)
    {
        Grab();
        Pull(degrees, length);
        Host.Input.SetButton(PointerButton.Left, false);
        // Lets the game see the release before the caller starts polling for its result.
        Host.RunFrames(1);
    }

    private void Grab()
    {
        // The press has to land on the bird, which rests exactly at the slingshot's centre.
        var seat = Battle.slingshotEntity!.centerTransform.Position;
        Point(new Vector2(seat.X, seat.Y));
        Host.Input.SetButton(PointerButton.Left, true);
        Host.RunFrames(1);
    }

    /// <summary>Drags the held bird back and down from the seat, so it flies up and forward at <paramref name="degrees"/>.</summary>
    private void Pull(float degrees, float length)
    {
        var seat = Battle.slingshotEntity!.centerTransform.Position;
        var angle = degrees * MathF.PI / 180f;
        // For 18 degrees and length 3 the offset is about (2.85, 0.93); subtracting it puts the
        // pointer left of and below the seat, opposite to the flight.
        Point(new Vector2(seat.X, seat.Y) - (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length));
        Host.RunFrames(2);
    }

    private void Point(Vector2 world) => Host.Input.SetPointer(Camera.Main!.WorldToScreenPoint(world));
}
