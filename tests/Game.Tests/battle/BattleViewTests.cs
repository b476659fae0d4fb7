using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Game.Manager;
using Level.Solver;
using Level.Static;

namespace Game.Tests.battle;

/// <summary>
/// The battle's view in the design window: at rest it frames the slingshot close enough that a bird and the pull
/// read clearly, the opening show and the follow camera bring the fort into view, and panning and the wheel reach
/// across the field. Figures come from the camera and the templates, in the design window of 1072 × 603 pixels.
/// </summary>
public sealed class BattleViewTests : BattleFlowTestBase
{
    /// <summary>The smallest share of the view's height a bird may take at rest.</summary>
    private const float BirdShareOfHeight = 0.035f;

    /// <summary>The fewest screen pixels the pull's full reach may span at rest.</summary>
    private const float ReachPixels = 110f;

    private static readonly Vector2 Window = RenderingSystem.DesignScreenSize;

    public BattleViewTests() => StartGame();

    [Fact]
    public void At_rest_every_bird_and_the_full_pull_read_clearly_around_the_slingshot()
    {
        StartAreaLevel(1);
        WaitForOffer();
        Host.RunFrames(60);
        var camera = Camera.Main!;
        var view = camera.ViewRect(Window);
        var seat = SlingshotCentre;
        var reach = Battle.birdSlingshotMaxDistance;

        var reachOnScreen = Vector2.Distance(camera.WorldToScreenPoint(seat, Window), camera.WorldToScreenPoint(seat + new Vector2(reach, 0f), Window));
        Assert.True(reachOnScreen >= ReachPixels, $"the full pull spans {reachOnScreen:F0} px");
        Assert.InRange(camera.OrthographicSize, 3f, 10f);
        foreach (var bird in LevelCommonStatic.birdPrefabDic.Values)
        {
            var height = 2f * bird.GameObject.GetComponent<CircleCollider>()!.Radius * MathF.Abs(bird.Transform.LocalScale.Y);
            Assert.True(height / view.Size.Y >= BirdShareOfHeight, $"{bird.title} takes {height / view.Size.Y:P1} of the view's height");
        }

        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-reach, -reach), new(-reach, reach), new(reach, -reach), new(reach, reach)])
        {
            Assert.True(view.Contains(seat + corner), $"the pull's reach around the seat leaves the view at {corner}");
        }
    }

    [Theory]
    [MemberData(nameof(LevelRestTests.ShippedLevels), MemberType = typeof(LevelRestTests))]
    public void The_opening_show_brings_every_pig_into_view(int family, int area, int level)
    {
        StartAreaLevel(level, area, family);
        var pigs = Battle.pigList.Select(static pig => pig.Position).ToList();
        var shown = false;
        Host.RunUntil(() =>
        {
            shown |= pigs.TrueForAll(Camera.Main!.ViewRect(Window).Contains);
            return BattleDriver.IsOfferStanding;
        }, StepFrames);

        Assert.True(shown, "the opening show never has every pig in view");
    }

    [Fact]
    public void A_flight_toward_the_fort_brings_every_pig_into_view()
    {
        StartAreaLevel(1);
        var pigs = Battle.pigList.Select(static pig => pig.Position).ToList();
        WaitForOffer();
        ConfirmOffer();
        Launch(new Vector2(-Battle.birdSlingshotMaxDistance, 0f));
        var shown = false;
        for (var frame = 0; frame < FlightFrames && !shown && Battle.currentAssets.currentBird is not null; frame++)
        {
            Host.RunFrames(1);
            shown = pigs.TrueForAll(Camera.Main!.ViewRect(Window).Contains);
        }

        Assert.True(shown, "the follow camera never has every pig in view during a flat full shot");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Panning_at_rest_and_after_the_wheel_zooms_out_reaches_the_field_edge(float side)
    {
        StartAreaLevel(1);
        WaitForOffer();
        var manager = CameraManager.Instance!;
        var edge = side > 0f ? Battle.virtualCameraBoundary.Max(static p => p.X) : Battle.virtualCameraBoundary.Min(static p => p.X);
        PanTo(manager, side);
        Assert.Equal(edge, side > 0f ? Camera.Main!.ViewRect(Window).Max.X : Camera.Main!.ViewRect(Window).Min.X, 0.05f);

        for (var frame = 0; frame < 60; frame++)
        {
            // The wheel toward the player zooms out.
            Host.Input.AddWheel(-10f);
            Host.RunFrames(1);
        }

        Assert.Equal(manager.virtualCameraMaxZoom, Camera.Main!.OrthographicSize, 0.001f);
        PanTo(manager, side);
        Assert.Equal(edge, side > 0f ? Camera.Main!.ViewRect(Window).Max.X : Camera.Main!.ViewRect(Window).Min.X, 0.05f);
    }

    /// <summary>Drags the view as far as it goes toward <paramref name="side"/> (a drag moves it against the pointer).</summary>
    private void PanTo(CameraManager manager, float side)
    {
        for (var frame = 0; frame < 30; frame++)
        {
            manager.CameraMove(-side * 100f, 0f);
            Host.RunFrames(1);
        }
    }
}
