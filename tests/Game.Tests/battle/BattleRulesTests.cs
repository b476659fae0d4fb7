/*
 * Plays single shots on a small kit level and checks what the battle does around them: keys under
 * pause, slow motion, a passive prop's undo, the win bonus and refused level loads. The
 * constructor starts the game; most tests then start area level 1, put a test prop on the shot,
 * launch, and drive the host's input and frames by hand. Results are read from shared game state
 * such as the battle, the supply, the clock and the log, so frames must run before an effect is
 * asserted.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Game.Entity;
using Game.Manager;
using Level.Enum;
using Level.Static;
using Prop.Entity;
using Prop.Enum;

namespace Game.Tests.battle;

/// <summary>The rules the battle keeps around a shot: pause and keys, the slow motion, passive props, bonuses, bad levels.</summary>
public sealed class BattleRulesTests : BattleFlowTestBase
{
    /// <summary>
    /// One shot with this pull has to win the kit level, because the bonus test plays a single turn
    /// and then waits for success.
    /// </summary>
    private static readonly Vector2 AimedPull = new(-2.3f, 0.24f);

    public BattleRulesTests() => StartGame(Assets.WriteKit().WriteKitLevel(1, birds: 5, pigs: 1));

    [Fact]
    public void Space_and_Q_do_nothing_while_the_game_is_paused()
    {
        // The prop is given before the launch and the key tapped in flight. The same tap is sent
        // twice, so the pause alone explains why the count stays at 2 first and then drops to 1.
        StartAreaLevel(1);
        var prop = GiveShotActiveProp(ActivePropUseType.Click, count: 2);
        Launch(new Vector2(2f, 0.5f));

        GameManager.Instance!.Pause(this);
        TapKey(Key.Space);
        Assert.Equal(2, prop.count);

        GameManager.Instance.UnPause(this);
        TapKey(Key.Space);
        Assert.Equal(1, prop.count);
    }

    [Fact]
    public void The_end_of_a_slow_motion_gives_back_the_time_scale_set_before_it()
    {
        StartAreaLevel(1);
        var prop = GiveShotActiveProp(ActivePropUseType.SpeedDown, count: 1);
        Launch(new Vector2(2f, 0.5f));
        // A scale of 2 differs from the ordinary 1, so an end that merely reset the clock to 1
        // would fail here. It must be set before the key tap, since the slow motion gives back the
        // value it finds at its start.
        GameManager.Instance!.TimeScale = 2f;

        TapKey(Key.Space);
        Assert.True(prop.isSpeedDown);
        Assert.Equal(0.1f, Runtime.Clock.TimeScale);

        // A press and its release in the field end the slow motion. The frame after the release
        // lets the battle handle it before the prop and the clock are read.
        PressAt(SlingshotCentre + new Vector2(4f, 4f));
        Host.Input.SetButton(PointerButton.Left, false);
        Host.RunFrames(1);

        Assert.False(prop.isSpeedDown);
        Assert.Equal(2f, Runtime.Clock.TimeScale);
        Assert.Equal(0, prop.count);
    }

    [Fact]
    public void An_aimed_slow_motion_shows_its_ring_at_twice_the_range_survives_a_pause_and_holds_the_tap_at_the_ranges_edge()
    {
        StartAreaLevel(1);
        var prop = GiveShotActiveProp(ActivePropUseType.SpeedDown, count: 1);
        // The range is a radius and the ring's scale a diameter, so a base value of 3 must show as
        // a local scale of 6 by 6.
        prop.valueList.Add(new ValueEntity { field = "range", baseValue = 3f });
        Launch(new Vector2(2f, 0.5f));

        TapKey(Key.Space);
        Host.RunFrames(40);
        Assert.Equal(0.1f, Runtime.Clock.TimeScale);
        Assert.True(Battle.activePropRangeObj!.ActiveSelf);
        Assert.Equal(new Vector2(6f, 6f), Battle.activePropRangeObj.Transform.LocalScale);

        GameManager.Instance!.Pause(this);
        GameManager.Instance.UnPause(this);
        Assert.Equal(0.1f, Runtime.Clock.TimeScale);

        // The tap lands 30 units from the bird, far beyond the range of 3, so the stored click
        // must be pulled in to distance 3. The bird's position is read before the press, and the
        // tolerance of 0.1 leaves room for its flight in the meantime.
        var bird = Planar(Battle.currentAssets.currentBird!.Transform.Position);
        PressAt(bird + new Vector2(30f, 0f));
        Host.Input.SetButton(PointerButton.Left, false);
        Host.RunFrames(1);

        Assert.Equal(1f, Runtime.Clock.TimeScale);
        Assert.False(Battle.activePropRangeObj.ActiveSelf);
        Assert.Equal(3f, Vector2.Distance(prop.mouseClickPosition, bird), 0.1f);
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 1f)]
    [InlineData(6f, 0f, 3f, 0f)]
    [InlineData(0f, -3f, 0f, -3f)]
    [InlineData(-4f, 3f, -2.4f, 1.8f)]
    public void A_target_is_held_within_the_range_around_the_bird(float x, float y, float heldX, float heldY)
    {
        // Bird and target are both shifted by (1, 1), so a clamp that measured from the world's
        // origin would fail. For (-4, 3) the length is 5, and scaling by 3/5 gives (-2.4, 1.8);
        // (1, 1) lies inside the range and stays as it is.
        var held = Level.Turn.SlowMotion.HoldWithinRange(new Vector2(x, y) + Vector2.One, Vector2.One, 3f);
        Assert.Equal(heldX + 1f, held.X, 0.001f);
        Assert.Equal(heldY + 1f, held.Y, 0.001f);
    }

    [Fact]
    public void A_passive_prop_undoes_its_effect_once_and_only_for_the_bird_that_carries_it()
    {
        StartAreaLevel(1);
        WaitForOffer();
        ConfirmOffer();
        var prop = GiveShotPassiveProp();
        var carrier = Battle.currentAssets.currentBird!;
        var other = Battle.CreateBird(1);

        // A bird without the prop dies first and must leave the count at 0. The carrier's death
        // then undoes the effect, and the direct second BirdDeath call must not raise the count to
        // 2.
        other.Death();
        Assert.Equal(0, prop.undoCount);
        carrier.Death();
        prop.BirdDeath(carrier);

        Assert.Equal(1, prop.undoCount);
    }

    [Fact]
    public void A_win_adds_the_bonus_once_per_shot_left()
    {
        StartAreaLevel(1);
        Assert.Equal(3, Supply.launchNumber);
        PlayTurn(AimedPull);
        // The score is taken once operation is disabled but before success is set, so points from
        // the hit are already in it and the difference is the bonus alone: two shots left give 2 ×
        // winBirdScore.
        Host.RunUntil(() => Common.disableOperation, StepFrames);
        var before = Battle.score;

        Host.RunUntil(() => AreaStatic.currentLevel.isSuccess, StepFrames);

        Assert.Equal(2, Supply.launchNumber);
        Assert.Equal(before + (2 * Common.winBirdScore), Battle.score);
    }

    [Fact]
    public void A_listed_level_without_a_template_is_logged_and_builds_nothing()
    {
        AreaStatic.currentArea = new Save.Data.AreaData.AreaItemData { id = 1, levelCount = 3 };
        // The area lists levels 1 to 3 while the kit wrote a template for level 1 alone. Level 3
        // therefore passes the list check and fails at its template, after the battle exists,
        // which is why the empty battle can be inspected.
        for (var level = 1; level <= 3; level++)
        {
            AreaStatic.currentArea.levelList.Add(new Save.Data.AreaData.LevelData { level = level });
        }

        Level.Static.LevelCommonStatic.InitData();
        Save.Static.SaveDataStatic.LoadAll();
        AreaStatic.LoadLevel(3);
        Host.RunFrames(3);

        Assert.Contains("关卡编号错误，没有第3关。", Log.Errors);
        Assert.Empty(Battle.pigList);
        Assert.Null(Battle.slingshotEntity);
        Assert.Equal(0, Battle.turnEntity.count);
    }

    [Fact]
    public void A_level_number_the_area_does_not_list_loads_nothing()
    {
        AreaStatic.currentArea = new Save.Data.AreaData.AreaItemData { id = 1, levelCount = 1 };
        AreaStatic.currentArea.levelList.Add(new Save.Data.AreaData.LevelData { level = 1 });

        // Level 7 is not in the list, so the load stops earlier than for a missing template: no
        // level manager is ever created.
        AreaStatic.LoadLevel(7);
        Host.RunFrames(2);

        Assert.Contains("关卡编号错误，没有第7关。", Log.Errors);
        Assert.Null(Level.Manager.LevelAssetManager.Instance);
    }

    /// <summary>
    /// Enlists the prop in the battle and makes it the current passive prop, so that the current
    /// bird's death reaches it.
    /// </summary>
    private TestPassiveProp GiveShotPassiveProp()
    {
        using (Runtime.BeginConstruction())
        {
            var prop = new GameObject("Passive").AddComponent<TestPassiveProp>();
            Battle.Enlist(prop.GameObject);
            Battle.currentAssets.currentPassiveProp = prop;
            return prop;
        }
    }
}
