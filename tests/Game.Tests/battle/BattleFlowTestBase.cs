using System.Numerics;
using Engine;
using Engine.Input;
using Game.Tests.Support;
using Level.Manager;
using Level.Solver;
using Level.Start;
using Prop.Entity;
using Prop.Enum;

namespace Game.Tests.battle;

/// <summary>
/// A headless host with the game set up, and the moves of a player through a battle (the game's
/// <see cref="BattleDriver"/>): start a level, wait for the offer, confirm it, pull and release the bird, end the
/// flight. Every wait has a frame bound.
/// </summary>
public abstract class BattleFlowTestBase : GameTestBase
{
    /// <summary>Frames of 1/60 s a step may take before the test fails.</summary>
    protected const int StepFrames = BattleDriver.StepFrames;

    /// <summary>Frames a flight may last before the player presses next.</summary>
    protected const int FlightFrames = BattleDriver.FlightFrames;

    protected EngineRuntime Runtime => Host.Runtime;

    protected static LevelAssetManager Battle => BattleDriver.Battle;

    protected static LevelCommonManager Common => LevelCommonManager.Instance!;

    protected static RandomBirdManager Supply => RandomBirdManager.Instance!;

    protected BattleDriver Driver => new(Host);

    /// <summary>Starts a host on <paramref name="assets"/> (the shipped ones by default) with the game set up.</summary>
    protected void StartGame(TestAssets? assets = null) => StartHost(assets);

    /// <summary>Starts level <paramref name="level"/> of area 1 (or of the area and family given) and runs until the battle scene is up.</summary>
    protected void StartAreaLevel(int level, int area = 1, int family = BattleTarget.MainFamily)
    {
        Assert.True(LevelStartHook.TryStartAreaLevel(area, level, confirmOffers: false, out var error, isOriginal: family != BattleTarget.MainFamily), error);
        Host.RunFrames(2);
        Assert.NotNull(LevelAssetManager.Instance);
    }

    /// <summary>Runs until the turn's offer stands and the player may act.</summary>
    protected void WaitForOffer() => Driver.WaitForOffer();

    /// <summary>Confirms the offer, as the draw box's confirm button does, and runs until the bird sits on the slingshot.</summary>
    protected void ConfirmOffer() => Driver.ConfirmOffer();

    /// <summary>Moves the pointer to the world point, then presses there; true when the bird was grabbed.</summary>
    protected bool PressAt(Vector2 world) => Driver.PressAt(world);

    /// <summary>Grabs the bird, pulls it by <paramref name="pull"/> from the seat and lets go.</summary>
    protected void Launch(Vector2 pull) => Driver.Launch(pull);

    /// <summary>Lets the flight run until the bird has nearly come to rest or left the field, then presses next.</summary>
    protected void FinishFlight() => Driver.FinishFlight();

    /// <summary>One whole turn: offer, confirm, launch, flight.</summary>
    protected void PlayTurn(Vector2 pull) => Driver.PlayShot(new LevelShot(pull));

    /// <summary>Waits for the offer, confirms it, and makes a prop of the given use the shot's active prop.</summary>
    protected ActivePropEntity GiveShotActiveProp(ActivePropUseType useType, int count)
    {
        WaitForOffer();
        ConfirmOffer();
        var prop = GiveShotActiveProp(rank: 1, id: 1, star: 1);
        prop.useType = useType;
        prop.count = count;
        return prop;
    }

    /// <summary>Makes the supply's prop of that kind, at <paramref name="star"/>, the shot's active prop, and lets it start.</summary>
    protected ActivePropEntity GiveShotActiveProp(int rank, int id, int star)
    {
        var prop = Battle.AddActiveProp(rank, id, star, false)!;
        Battle.currentAssets.currentActiveProp = prop;
        Host.RunFrames(1);
        return prop;
    }

    protected void TapKey(Key key)
    {
        Host.Input.SetKey(key, true);
        Host.RunFrames(1);
        Host.Input.SetKey(key, false);
        Host.RunFrames(1);
    }

    protected static Vector2 SlingshotCentre => BattleDriver.SlingshotCentre;

    protected void PointAt(Vector2 world) => Driver.PointAt(world);

    protected static Vector2 Planar(Vector3 position) => BattleDriver.Planar(position);
}
