using System.Diagnostics;
using System.Globalization;
using Level.Static;
using Tower.Static;

namespace Level.Solver;

/// <summary>
/// The program's "--solve A [N]": re-finds the winning plays of level N of area A (every level of the area without
/// N), checks each by replaying it as the tests do, stores them in the checkout's plays file of the area and rewrites
/// the level notes of every area. Runs the levels from the program's own assets and writes into the source tree of
/// the checkout the program is started from, found by its solution file.
/// </summary>
public static class SolveCommand
{
    public const string SolutionFile = "Game.slnx";

    public const string SourceAssets = "src/Game/Assets";

    public const string NotesFile = "docs/levels.md";

    /// <summary>
    /// Solves and stores into <paramref name="checkout"/> (none: the program was not started inside one); 0 when every
    /// level asked for was won, 1 when some were not, 2 when it could not run.
    /// </summary>
    public static int Run(int area, int? level, IShotEvaluator evaluator, string assetsRoot, string? checkout, TextWriter output, int family = BattleTarget.MainFamily)
    {
        if (checkout is null)
        {
            output.WriteLine($"--solve writes into the game's checkout: start it inside the folder that holds {SolutionFile}.");
            return 2;
        }

        var numbers = LevelNumbers(assetsRoot, family, area);
        var name = (family == BattleTarget.MainFamily ? "area " : "original area ") + area.ToString(CultureInfo.InvariantCulture);
        if (numbers.Count == 0 || (level is { } asked && !numbers.Contains(asked)))
        {
            output.WriteLine(numbers.Count == 0 ? $"There is no {name}." : $"The {name} has levels {string.Join(", ", numbers)}, not {level}.");
            return 2;
        }

        var file = PlaysFile.PathOf(Path.Combine(checkout, SourceAssets), new BattleTarget(area, 0, family));
        var targets = (level is { } one ? [one] : numbers).ConvertAll(number => new BattleTarget(area, number, family));
        var code = SolveInto(file, area, targets, evaluator, assetsRoot, output);
        WriteNotes(checkout, assetsRoot);
        return code;
    }

    /// <summary>
    /// The program's "--solve-tower M A [N]": as <see cref="Run"/> for floor N of the tower A of family M (without N,
    /// its <see cref="PinnedFloors"/>), each played from a run standing on it, stored in the tower's own plays file.
    /// </summary>
    public static int RunTower(int mode, int tower, int? floor, IShotEvaluator evaluator, string assetsRoot, string? checkout, TextWriter output)
    {
        if (checkout is null)
        {
            output.WriteLine($"--solve-tower writes into the game's checkout: start it inside the folder that holds {SolutionFile}.");
            return 2;
        }

        var count = FloorCount(assetsRoot, mode, tower);
        if (count == 0 || floor is < 1 || floor > count)
        {
            output.WriteLine(count == 0 ? $"The tower {TowerFloors.Folder(mode, tower)} has no floors." : $"The tower {TowerFloors.Folder(mode, tower)} has floors 1 to {count}, not {floor}.");
            return 2;
        }

        var file = PlaysFile.PathOf(Path.Combine(checkout, SourceAssets), BattleTarget.Floor(mode, tower, 0));
        var floors = floor is { } one ? [one] : PinnedFloors(count);
        return SolveInto(file, tower, [.. floors.Select(layer => BattleTarget.Floor(mode, tower, layer))], evaluator, assetsRoot, output);
    }

    /// <summary>The floors of a tower of <paramref name="floorCount"/> floors whose plays are pinned: the first three and the last.</summary>
    public static IReadOnlyList<int> PinnedFloors(int floorCount) =>
        [.. new[] { 1, 2, 3, floorCount }.Where(floor => floor >= 1 && floor <= floorCount).Distinct()];

    /// <summary>
    /// Solves each target, checks its play by replaying it and stores it in <paramref name="file"/> (the plays of
    /// <paramref name="owner"/>, an area or a tower) after each; 0 when every target was won, else 1.
    /// </summary>
    private static int SolveInto(string file, int owner, List<BattleTarget> targets, IShotEvaluator evaluator, string assetsRoot, TextWriter output)
    {
        var plays = PlaysFile.Read(file);
        var clock = Stopwatch.StartNew();
        var unsolved = new List<BattleTarget>();
        var solver = new LevelSolver(evaluator, output.WriteLine);
        foreach (var target in targets)
        {
            var started = clock.Elapsed;

            // A floor is its area level with the run's rules: the level's own stored play often clears it as it stands.
            var (facts, areaPlay) = Facts(assetsRoot, target);
            var solved = areaPlay.Count > 0 && Replays(assetsRoot, target, areaPlay)
                ? new SolvedLevel(target, areaPlay, true, 0f, 0)
                : solver.Solve(target, facts);
            var wins = solved.Won && Replays(assetsRoot, target, solved.Shots);
            var shots = wins ? solved.Shots : [];
            var verdict = wins ? Invariant($"won with {shots.Count} shot(s){(solved.Played == 0 ? ", its area level's stored play" : "")}") : "NO WIN FOUND";

            // A search that comes back empty never throws away a stored play that still wins.
            if (!wins && plays.GetValueOrDefault(target.Level) is { Shots.Count: > 0 } stored && Replays(assetsRoot, target, stored.Shots))
            {
                (wins, shots, verdict) = (true, stored.Shots, "no new win found; the stored play still wins and is kept");
            }

            if (!wins)
            {
                unsolved.Add(target);
            }

            plays[target.Level] = new StoredPlay(shots, solved.FirstPullKillShare);
            PlaysFile.Write(file, owner, plays);
            output.WriteLine(Invariant($"{target}: {verdict} after {solved.Played} tried shots, {(clock.Elapsed - started).TotalSeconds:F1} s"));
        }

        var minutes = clock.Elapsed.TotalMinutes;
        output.WriteLine(Invariant($"{targets.Count} levels in {minutes:F1} min: {targets.Count / Math.Max(minutes, 1e-6):F2} levels per minute; plays in {file}"));
        if (unsolved.Count > 0)
        {
            output.WriteLine($"No win was found for {string.Join(", ", unsolved)}: give them more shots or an easier fort.");
            return 1;
        }

        return 0;
    }

    /// <summary>The nearest folder at or above <paramref name="start"/> that holds the solution file; none outside a checkout.</summary>
    public static string? FindCheckout(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
            {
                return folder.FullName;
            }
        }

        return null;
    }

    /// <summary>Rewrites the level notes from the levels of every area, the main ones and the original ones, and the checkout's stored plays.</summary>
    public static void WriteNotes(string checkout, string assetsRoot)
    {
        var rows = new List<(BattleTarget Level, LevelFacts Facts, StoredPlay? Play)>();
        var titles = new Dictionary<int, string>();
        foreach (var (area, numbers) in LevelNumbersByArea(assetsRoot))
        {
            var plays = PlaysFile.Read(PlaysFile.PathOf(Path.Combine(checkout, SourceAssets), area));
            foreach (var level in numbers)
            {
                using var run = LevelRun.Start(assetsRoot, area with { Level = level });
                rows.Add((run.Target, LevelFacts.Of(run), plays.GetValueOrDefault(run.Target.Level)));
                foreach (var (id, bird) in LevelCommonStatic.birdPrefabDic)
                {
                    titles[id] = bird.title;
                }
            }
        }

        File.WriteAllText(Path.Combine(checkout, NotesFile), LevelNotes.Write(rows, titles));
    }

    /// <summary>Whether the shots win the level or floor when replayed from its start, as the tests replay them.</summary>
    public static bool Replays(string assetsRoot, BattleTarget target, IReadOnlyList<LevelShot> shots)
    {
        using var run = LevelRun.Start(assetsRoot, target);
        foreach (var shot in shots)
        {
            if (run.Play(shot).Lost)
            {
                return false;
            }
        }

        try
        {
            run.AwaitWin();
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    /// <summary>The facts of the level or floor, and for a floor the stored play of its area level (none for a level).</summary>
    private static (LevelFacts Facts, IReadOnlyList<LevelShot> AreaPlay) Facts(string assetsRoot, BattleTarget target)
    {
        using var run = LevelRun.Start(assetsRoot, target);
        return (LevelFacts.Of(run), run.AreaPlay);
    }

    /// <summary>The floors of the tower in the assets; 0 when it has none.</summary>
    private static int FloorCount(string assetsRoot, int mode, int tower)
    {
        using var run = LevelRun.Start(assetsRoot, 1, 1);
        return TowerFloors.Count(mode, tower);
    }

    /// <summary>The level numbers of the area of that family in the assets, in order; none when there is no such area.</summary>
    private static List<int> LevelNumbers(string assetsRoot, int family, int area)
    {
        using var run = LevelRun.Start(assetsRoot, 1, 1);
        return LevelCommonStatic.LevelNumbers(TowerFloors.Folder(family, area));
    }

    /// <summary>
    /// Every area whose folder holds level templates, by number, with its level numbers in order. Read from the
    /// templates themselves, not the registry, whose scan stops at the first empty area: an area whose predecessor
    /// is still being built is solved all the same.
    /// </summary>
    private static List<(BattleTarget Area, List<int> Levels)> LevelNumbersByArea(string assetsRoot)
    {
        using var run = LevelRun.Start(assetsRoot, 1, 1);
        var byArea = new List<(BattleTarget Area, List<int> Levels)>();
        foreach (var family in (ReadOnlySpan<int>)[BattleTarget.MainFamily, BattleTarget.OriginalFamily])
        {
            for (var area = 1; area <= LevelCommonStatic.MaxAreaNumber; area++)
            {
                if (LevelCommonStatic.LevelNumbers(TowerFloors.Folder(family, area)) is { Count: > 0 } numbers)
                {
                    byArea.Add((new BattleTarget(area, 0, family), numbers));
                }
            }
        }

        return byArea;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
