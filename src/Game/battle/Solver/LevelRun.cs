using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Startup;
using Level.Start;
using Level.Static;
using Save.Constant;

namespace Level.Solver;

/// <summary>
/// One battle of an area level, played from its start on a headless host of its own, as a new player at the
/// default difficulty meets it: the game's statics as at process start, a fresh save folder, the fixed seed. Two runs
/// of the same shots therefore end alike. The draw offers no props in a run: a stored play is birds and pulls only,
/// so the random props a player may be offered neither take part in it nor shift the draws that follow. One run at a time per process: the physics keeps scratch state of its own.
/// A tower floor is played the same way from a run standing on it (<see cref="TowerFloorStart"/>): each shot takes
/// the squad bird the shot names, or the squad's birds in turn while searching, and the floor is won when it gives
/// way to the next one or wins the run.
/// </summary>
public sealed partial class LevelRun : IDisposable
{
    /// <summary>The seed of every run; the tests' hosts use the same one.</summary>
    public const int Seed = 12345;

    /// <summary>The assets the program itself runs on.</summary>
    public static string DefaultAssetsRoot => new EngineOptions().AssetsRoot;

    private readonly string _saveFolder;
    private bool _lost;

    private LevelRun(HeadlessHost host, string saveFolder, BattleTarget target)
    {
        Host = host;
        Driver = new BattleDriver(host);
        _saveFolder = saveFolder;
        Target = target;
    }

    /// <summary>What this run plays.</summary>
    public BattleTarget Target { get; }

    public HeadlessHost Host { get; }

    public BattleDriver Driver { get; }

    /// <summary>The pigs the level starts with.</summary>
    public int StartPigs { get; private set; }

    /// <summary>The shots the level gives.</summary>
    public int Shots { get; private set; }

    /// <summary>The battle has been lost (the shots ran out with pigs left, or a floor's run its budget).</summary>
    public bool IsLost => Target.IsFloor ? IsFloorLost : _lost;

    /// <summary>The battle is lost, or no pig is left (which wins it at the next check).</summary>
    public bool IsDecided => IsLost || IsFloorCleared || BattleDriver.Battle.pigList.Count == 0;

    /// <summary>Starts level <paramref name="level"/> of area <paramref name="area"/> from the assets under <paramref name="assetsRoot"/>.</summary>
    public static LevelRun Start(string assetsRoot, int area, int level) => Start(assetsRoot, new BattleTarget(area, level));

    /// <summary>Starts the level or tower floor <paramref name="target"/> from the assets under <paramref name="assetsRoot"/>.</summary>
    public static LevelRun Start(string assetsRoot, BattleTarget target)
    {
        GameSetup.NewContext();
        var saveFolder = Path.Combine(Path.GetTempPath(), "level-runs", Guid.NewGuid().ToString("N"));
        var host = GameHeadlessHosts.Create(new EngineOptions { SaveFolder = saveFolder, AssetsRoot = assetsRoot, RandomSeed = Seed });
        var run = new LevelRun(host, saveFolder, target);
        try
        {
            if (target.IsFloor)
            {
                run.BeginFloor(assetsRoot);
            }
            else
            {
                run.Begin(target);
            }

            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }

    /// <summary>Plays one shot of a stored play and lets the field settle until the next offer stands or the battle is decided.</summary>
    public ShotOutcome Play(LevelShot shot)
    {
        if (Target.IsFloor)
        {
            if (!HasLaunchesLeft(shot.Bird))
            {
                return SpendSquad();
            }

            PlaySquadShot(shot.Bird, shot.Pull, shot.SkillFrame, () => shot.Tap);
        }
        else
        {
            Driver.PlayShot(shot);
        }

        return Settle();
    }

    /// <summary>
    /// Plays a shot pulled by <paramref name="pull"/>, tapping for the skill <paramref name="skillFrame"/> frames after
    /// the release at the point <paramref name="aim"/> gives then (none below 0), and lets the field settle.
    /// </summary>
    public PlayedShot Play(Vector2 pull, int skillFrame, Func<Vector2> aim)
    {
        if (Target.IsFloor)
        {
            if (NextSquadBird() is not { } bird)
            {
                return new PlayedShot(new LevelShot(pull, skillFrame), SpendSquad(), false);
            }

            var played = PlaySquadShot(bird.id, pull, skillFrame, aim);
            return new PlayedShot(played, Settle(), bird.SkillAttr is { count: >= 1f });
        }

        Driver.WaitForOffer();
        var hasSkill = BattleDriver.Supply.currentBird?.SkillAttr is { count: >= 1f };
        var shot = Driver.PlayShot(pull, skillFrame, aim);
        return new PlayedShot(shot, Settle(), hasSkill);
    }

    /// <summary>The field as it stands now.</summary>
    public ShotOutcome Outcome()
    {
        var battle = BattleDriver.Battle;
        var health = 0f;
        foreach (var pig in battle.pigList)
        {
            health += pig.attr.maxHealth > 0f ? Math.Clamp(pig.attr.currentHealth / pig.attr.maxHealth, 0f, 1f) : 0f;
        }

        if (IsFloorCleared)
        {
            return new ShotOutcome(StartPigs, 0, 0f, 0, true);
        }

        return new ShotOutcome(StartPigs, battle.pigList.Count, health, battle.buildingList.Count, !IsLost && battle.pigList.Count == 0, IsLost);
    }

    /// <summary>
    /// After the last shot of a won play: runs until the win is recorded. When the last pig fell after the turn's
    /// checks, the battle sees it at the next one, so the player confirms the next offer as they would to shoot again.
    /// </summary>
    public void AwaitWin()
    {
        if (Target.IsFloor)
        {
            AwaitFloorCleared();
            return;
        }

        Driver.Await("the win is recorded, or the next offer stands", () => AreaStatic.currentLevel.isSuccess ||
            (BattleDriver.Battle.pigList.Count == 0 && BattleDriver.IsOfferStanding));
        if (!AreaStatic.currentLevel.isSuccess)
        {
            BattleDriver.Supply.ConfirmAssets();
            Driver.Await("the win is recorded", static () => AreaStatic.currentLevel.isSuccess);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        GameSetup.NewContext();
        if (Directory.Exists(_saveFolder))
        {
            Directory.Delete(_saveFolder, recursive: true);
        }
    }

    private ShotOutcome Settle()
    {
        if (Target.IsFloor)
        {
            Driver.Await("the squad's next bird may be taken or the floor is decided", () => IsDecided || BattleDriver.IsSquadStanding);
        }
        else
        {
            Driver.Await("the next offer stands or the battle is decided", () => IsDecided || BattleDriver.IsOfferStanding);
        }

        return Outcome();
    }

    private void Begin(BattleTarget target)
    {
        if (!LevelStartHook.TryStartAreaLevel(target.Area, target.Level, confirmOffers: false, out var error, isOriginal: target.IsOriginal))
        {
            throw new ArgumentException($"The {target} cannot start: {error}.");
        }

        LockEveryProp();
        Host.RunFrames(2);
        var battle = BattleDriver.Battle;
        battle.OnLoseAction += () => _lost = true;
        Driver.WaitForOffer();
        StartPigs = battle.pigList.Count;
        Shots = BattleDriver.Supply.launchNumber;
    }

    /// <summary>Locks every prop in the run's own shop record, so the draw has none to offer.</summary>
    private static void LockEveryProp()
    {
        var shop = SaveDataConstant.ValueShopData;
        foreach (var locks in shop.activePropLockDic.Values.Concat(shop.passivePropLockDic.Values))
        {
            foreach (var id in locks.Keys.ToList())
            {
                locks[id] = true;
            }
        }
    }
}
