using System.Globalization;
using System.Numerics;
using Bird.Entity;
using Level.Manager;
using Level.Start;
using Save.Constant;
using Save.Data;
using Tower.Static;

namespace Level.Solver;

/// <summary>
/// A tower floor played by a run: its start, the squad's shots and when the floor is won or lost. The squad is the
/// bird kinds of the floor's own stored area play (none stored: the floor's starting kinds), and a search shoots
/// them in that play's order, so a floor is tried with the birds known to take its fort.
/// </summary>
public sealed partial class LevelRun
{
    /// <summary>The run standing on the floor; kept, since the run's end replaces the held record by a fresh one.</summary>
    private TowerCurrentData? _towerRun;

    private int _squadShots;

    /// <summary>A shot asked the squad for a bird it no longer has: the floor can no longer be won.</summary>
    private bool _squadSpent;

    /// <summary>The bird kind of each shot of the floor's stored area play, in order.</summary>
    private List<int> _birdOrder = [];

    /// <summary>The stored play of the area level a floor is (none stored: empty); the solver tries it on the floor first.</summary>
    public IReadOnlyList<LevelShot> AreaPlay { get; private set; } = [];

    /// <summary>The floor gave way to the next one, or its run was won.</summary>
    private bool IsFloorCleared => _towerRun is { } run && (run.layer > Target.Level || run.isWin);

    /// <summary>The floor's run has spent more than its budget, or its squad the birds a shot asked for.</summary>
    private bool IsFloorLost => (_squadSpent || _towerRun is { cost: < 0 }) && !IsFloorCleared;

    private void BeginFloor(string assetsRoot)
    {
        var floors = TowerFloors.Paths(Target.Family, Target.Area);
        if (Target.Level >= 1 && Target.Level <= floors.Count)
        {
            var path = floors[Target.Level - 1];
            var level = int.Parse(path[(path.LastIndexOf('/') + 1)..], CultureInfo.InvariantCulture);
            var areaLevel = new BattleTarget(Target.Area, level, Target.Family);
            AreaPlay = PlaysFile.Read(PlaysFile.PathOf(assetsRoot, areaLevel)).GetValueOrDefault(level)?.Shots ?? [];
            _birdOrder = [.. AreaPlay.Select(static shot => shot.Bird)];
        }

        if (!TowerFloorStart.TryStart(Target.Family, Target.Area, Target.Level, [.. _birdOrder.Distinct()], out var error))
        {
            throw new ArgumentException($"The {Target} cannot start: {error}.");
        }

        Driver.Await("the floor stands and its squad may be taken", static () => LevelAssetManager.Instance is not null &&
            BattleDriver.IsSquadStanding && BattleDriver.Battle.pigList.Count > 0);
        _towerRun = SaveDataConstant.TowerCurrentData;
        StartPigs = BattleDriver.Battle.pigList.Count;
        var ownBirds = BattleDriver.Battle.AssetsEntity!.initBirdDic.Values.Sum();
        var cheapest = BattleDriver.Battle.birdList.Min(RandomBirdManager.GetCost);
        Shots = Math.Min(ownBirds, _towerRun.cost / Math.Max(cheapest, 1));
    }

    /// <summary>
    /// The bird of the stored area play's shot of the same number, else the squad's birds with launches left in
    /// turn; none when the squad has no launches left.
    /// </summary>
    private BirdEntity? NextSquadBird()
    {
        var squad = BattleDriver.Battle.birdList.FindAll(static bird => bird.number > 0);
        if (squad.Count == 0)
        {
            return null;
        }

        return _squadShots < _birdOrder.Count && squad.Find(bird => bird.id == _birdOrder[_squadShots]) is { } planned
            ? planned
            : squad[_squadShots % squad.Count];
    }

    private static bool HasLaunchesLeft(int birdId) => BattleDriver.Battle.birdList.Exists(bird => bird.id == birdId && bird.number > 0);

    /// <summary>Marks the floor lost for want of a bird, with no shot played, and returns the field as it stands.</summary>
    private ShotOutcome SpendSquad()
    {
        _squadSpent = true;
        return Outcome();
    }

    private LevelShot PlaySquadShot(int birdId, Vector2 pull, int skillFrame, Func<Vector2> aim)
    {
        _squadShots++;
        return Driver.PlaySquadShot(birdId, pull, skillFrame, aim);
    }

    private void AwaitFloorCleared() => Driver.Await("the floor gives way to the next one or wins the run", () => IsFloorCleared);
}
