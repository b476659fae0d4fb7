using System.Diagnostics;
using System.Globalization;
using Level.Static;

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
    public static int Run(int area, int? level, IShotEvaluator evaluator, string assetsRoot, string? checkout, TextWriter output)
    {
        if (checkout is null)
        {
            output.WriteLine($"--solve writes into the game's checkout: start it inside the folder that holds {SolutionFile}.");
            return 2;
        }

        var numbers = LevelNumbers(assetsRoot, area);
        if (numbers.Count == 0 || (level is { } asked && !numbers.Contains(asked)))
        {
            output.WriteLine(numbers.Count == 0 ? $"There is no area {area}." : $"Area {area} has levels {string.Join(", ", numbers)}, not {level}.");
            return 2;
        }

        var file = PlaysFile.PathOf(Path.Combine(checkout, SourceAssets), area);
        var plays = PlaysFile.Read(file);
        var levels = level is { } one ? [one] : numbers;
        var clock = Stopwatch.StartNew();
        var unsolved = new List<int>();
        var solver = new LevelSolver(evaluator, output.WriteLine);
        foreach (var number in levels)
        {
            var started = clock.Elapsed;
            var solved = solver.Solve(area, number, Facts(assetsRoot, area, number));
            var wins = solved.Won && Replays(assetsRoot, area, number, solved.Shots);
            var shots = wins ? solved.Shots : [];
            var verdict = wins ? Invariant($"won with {shots.Count} shot(s)") : "NO WIN FOUND";

            // A search that comes back empty never throws away a stored play that still wins.
            if (!wins && plays.GetValueOrDefault(number) is { Shots.Count: > 0 } stored && Replays(assetsRoot, area, number, stored.Shots))
            {
                (wins, shots, verdict) = (true, stored.Shots, "no new win found; the stored play still wins and is kept");
            }

            if (!wins)
            {
                unsolved.Add(number);
            }

            plays[number] = new StoredPlay(shots, solved.FirstPullKillShare);
            PlaysFile.Write(file, area, plays);
            output.WriteLine(Invariant($"area {area} level {number}: {verdict} after {solved.Played} tried shots, {(clock.Elapsed - started).TotalSeconds:F1} s"));
        }

        var minutes = clock.Elapsed.TotalMinutes;
        output.WriteLine(Invariant($"{levels.Count} levels in {minutes:F1} min: {levels.Count / Math.Max(minutes, 1e-6):F2} levels per minute; plays in {file}"));
        WriteNotes(checkout, assetsRoot);
        if (unsolved.Count > 0)
        {
            output.WriteLine($"No win was found for area {area} level(s) {string.Join(", ", unsolved)}: give them more shots or an easier fort.");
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

    /// <summary>Rewrites the level notes from the levels of every area and the checkout's stored plays.</summary>
    public static void WriteNotes(string checkout, string assetsRoot)
    {
        var rows = new List<(int Area, int Level, LevelFacts Facts, StoredPlay? Play)>();
        var titles = new Dictionary<int, string>();
        foreach (var (area, numbers) in LevelNumbersByArea(assetsRoot))
        {
            var plays = PlaysFile.Read(PlaysFile.PathOf(Path.Combine(checkout, SourceAssets), area));
            foreach (var level in numbers)
            {
                using var run = LevelRun.Start(assetsRoot, area, level);
                rows.Add((area, level, LevelFacts.Of(run, area, level), plays.GetValueOrDefault(level)));
                foreach (var (id, bird) in LevelCommonStatic.birdPrefabDic)
                {
                    titles[id] = bird.title;
                }
            }
        }

        File.WriteAllText(Path.Combine(checkout, NotesFile), LevelNotes.Write(rows, titles));
    }

    /// <summary>Whether the shots win the level when replayed from its start, as the tests replay them.</summary>
    public static bool Replays(string assetsRoot, int area, int level, IReadOnlyList<LevelShot> shots)
    {
        using var run = LevelRun.Start(assetsRoot, area, level);
        foreach (var shot in shots)
        {
            run.Play(shot);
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

    private static LevelFacts Facts(string assetsRoot, int area, int level)
    {
        using var run = LevelRun.Start(assetsRoot, area, level);
        return LevelFacts.Of(run, area, level);
    }

    /// <summary>The level numbers of area <paramref name="area"/> in the assets, in order; none when there is no such area.</summary>
    private static List<int> LevelNumbers(string assetsRoot, int area)
    {
        using var run = LevelRun.Start(assetsRoot, 1, 1);
        return LevelCommonStatic.LevelNumbers(area);
    }

    /// <summary>
    /// Every area whose folder holds level templates, by number, with its level numbers in order. Read from the
    /// templates themselves, not the registry, whose scan stops at the first empty area: an area whose predecessor
    /// is still being built is solved all the same.
    /// </summary>
    private static SortedDictionary<int, List<int>> LevelNumbersByArea(string assetsRoot)
    {
        using var run = LevelRun.Start(assetsRoot, 1, 1);
        var byArea = new SortedDictionary<int, List<int>>();
        for (var area = 1; area <= LevelCommonStatic.MaxAreaNumber; area++)
        {
            if (LevelCommonStatic.LevelNumbers(area) is { Count: > 0 } numbers)
            {
                byArea[area] = numbers;
            }
        }

        return byArea;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
