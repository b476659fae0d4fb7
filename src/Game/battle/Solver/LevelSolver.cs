using System.Globalization;

namespace Level.Solver;

/// <summary>
/// Finds a winning play of one level at the default difficulty within the shots it gives, by trying shots in fresh
/// runs from the level's start. Per shot: a first look over elevations and strengths (for the first shot the whole
/// grid, which also gives the level's difficulty figure; for the last a finer one), a closer look around the best
/// few, then the skill's tap at several moments and aims where the bird has a skill. After each shot the best few plays so far are kept (a beam)
/// and each is searched a shot further, until one wins or the shots run out. Deterministic: the same level and
/// physics give the same play.
/// </summary>
public sealed class LevelSolver(IShotEvaluator evaluator, Action<string>? report = null)
{
    /// <summary>Plays kept after each shot to search on from, best first.</summary>
    public const int BeamWidth = 4;

    /// <summary>Shots of a look that the closer look and the skill taps start from.</summary>
    public const int Leaders = 3;

    /// <summary>Candidate shots the search may play per level before it gives up.</summary>
    public const int Budget = 4000;

    /// <summary>The closer look's steps around a shot: degrees, then strength.</summary>
    public const float AngleStep = 1.25f;

    public const float StrengthStep = 0.05f;

    /// <summary>Frames after the release at which the skill's tap is tried.</summary>
    public static readonly IReadOnlyList<int> SkillFrames = [10, 25, 40, 60, 85];

    private int _played;

    /// <summary>Searches the level or floor <paramref name="target"/> with the facts its start gave.</summary>
    public SolvedLevel Solve(BattleTarget target, LevelFacts facts)
    {
        _played = 0;
        var grid = PullSpace.Grid().Select(static p => new ShotPlan(p.Degrees, p.Strength)).ToList();
        var firstLook = Play(target, facts, [], grid);
        var share = firstLook.Count(static r => r.Result.Outcome.PigsKilled >= 1) / (float)firstLook.Count;
        Say(target, string.Create(CultureInfo.InvariantCulture, $"the {grid.Count} first pulls of the grid kill a pig in {share:P0} of them"));

        // The beam: the best plays so far, each as long as the shots taken; every one is searched on a shot further.
        var beam = new List<List<LevelShot>> { new() };
        for (var shot = 1; shot <= facts.Shots && beam.Count > 0 && _played < Budget; shot++)
        {
            var next = new List<(List<LevelShot> Play, ShotOutcome Outcome)>();
            foreach (var prefix in beam)
            {
                var tried = Look(target, facts, prefix, shot == 1 ? firstLook : null, last: shot == facts.Shots);
                if (WinIn(tried) is { } win)
                {
                    return new SolvedLevel(target, [.. prefix, win], true, share, _played);
                }

                next.AddRange(Best(tried, BeamWidth).Where(static r => r.Result.Outcome is { Won: false, Lost: false, PigsLeft: > 0 })
                    .Select(r => (new List<LevelShot>([.. prefix, r.Result.Shot]), r.Result.Outcome)));
            }

            var kept = next.OrderByDescending(static n => n.Outcome.Progress).ThenBy(static n => n.Outcome.BlocksLeft)
                .DistinctBy(static n => (n.Outcome.PigsLeft, n.Outcome.PigHealthLeft, n.Outcome.BlocksLeft)).Take(BeamWidth).ToList();
            beam = kept.ConvertAll(static n => n.Play);
            if (kept.Count > 0)
            {
                Say(target, string.Create(CultureInfo.InvariantCulture,
                    $"shot {shot}: {_played} shots tried, the best play leaves {kept[0].Outcome.PigsLeft} of {facts.Pigs} pigs"));
            }
        }

        return new SolvedLevel(target, [], false, share, _played);
    }

    /// <summary>
    /// The shots tried after <paramref name="prefix"/>: the first look (the one given, else a coarse one, or a fine one
    /// for the <paramref name="last"/> shot), the closer look around its leaders, and their skill taps; it stops at the first win.
    /// </summary>
    private List<(ShotPlan Plan, PlayedShot Result)> Look(BattleTarget target, LevelFacts facts, List<LevelShot> prefix, List<(ShotPlan Plan, PlayedShot Result)>? firstLook, bool last)
    {
        var look = last ? PullSpace.Fine() : PullSpace.Coarse();
        var tried = firstLook ?? Play(target, facts, prefix, look.Select(static p => new ShotPlan(p.Degrees, p.Strength)).ToList());
        if (WinIn(tried) is not null)
        {
            return tried;
        }

        tried.AddRange(Play(target, facts, prefix, CloserLook(Best(tried, Leaders))));
        if (WinIn(tried) is null && tried.Exists(static r => r.Result.BirdHasSkill))
        {
            tried.AddRange(Play(target, facts, prefix, SkillTaps(Best(tried, Leaders))));
        }

        return tried;
    }

    private List<(ShotPlan Plan, PlayedShot Result)> Play(BattleTarget target, LevelFacts facts, List<LevelShot> prefix, List<ShotPlan> plans)
    {
        var left = Math.Max(0, Budget - _played);
        var taken = plans.Count > left ? plans.GetRange(0, left) : plans;
        _played += taken.Count;
        var results = evaluator.Evaluate(target, facts.Space, prefix, taken);
        return taken.Zip(results).ToList();
    }

    private static LevelShot? WinIn(List<(ShotPlan Plan, PlayedShot Result)> tried) =>
        tried.Find(static r => r.Result.Outcome.Won).Result?.Shot;

    /// <summary>The <paramref name="count"/> best shots by progress, then by fewer blocks left; equal outcomes count once.</summary>
    private static List<(ShotPlan Plan, PlayedShot Result)> Best(List<(ShotPlan Plan, PlayedShot Result)> tried, int count) =>
        tried.OrderByDescending(static r => r.Result.Outcome.Progress)
            .ThenBy(static r => r.Result.Outcome.BlocksLeft)
            .DistinctBy(static r => (r.Result.Outcome.PigsLeft, r.Result.Outcome.PigHealthLeft, r.Result.Outcome.BlocksLeft))
            .Take(count)
            .ToList();

    /// <summary>The neighbours of each leader, a step up and down in elevation (one and two steps) and in strength.</summary>
    private static List<ShotPlan> CloserLook(List<(ShotPlan Plan, PlayedShot Result)> leaders)
    {
        var plans = new List<ShotPlan>();
        foreach (var (plan, _) in leaders)
        {
            foreach (var degrees in (ReadOnlySpan<float>)[-2f * AngleStep, -AngleStep, AngleStep, 2f * AngleStep])
            {
                plans.Add(plan with { Degrees = plan.Degrees + degrees });
            }

            foreach (var strength in (ReadOnlySpan<float>)[-StrengthStep, StrengthStep])
            {
                if (plan.Strength + strength <= 1f)
                {
                    plans.Add(plan with { Strength = plan.Strength + strength });
                }
            }
        }

        return plans;
    }

    /// <summary>Each leader again with the skill's tap at every frame of <see cref="SkillFrames"/> and every aim.</summary>
    private static List<ShotPlan> SkillTaps(List<(ShotPlan Plan, PlayedShot Result)> leaders)
    {
        var plans = new List<ShotPlan>();
        foreach (var (plan, result) in leaders)
        {
            if (!result.BirdHasSkill || plan.UsesSkill)
            {
                continue;
            }

            foreach (var frame in SkillFrames)
            {
                plans.Add(plan with { SkillFrame = frame, Aim = SkillAim.Ahead });
                plans.Add(plan with { SkillFrame = frame, Aim = SkillAim.NearestPig });
            }
        }

        return plans;
    }

    private void Say(BattleTarget target, string text) => report?.Invoke($"{target}: {text}");
}
