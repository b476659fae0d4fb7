namespace Level.Solver;

/// <summary>Plays the candidates one after another in this process, each in a fresh <see cref="LevelRun"/>.</summary>
public sealed class LocalShotEvaluator(string assetsRoot) : IShotEvaluator
{
    public IReadOnlyList<PlayedShot> Evaluate(BattleTarget target, PullSpace space, IReadOnlyList<LevelShot> prefix, IReadOnlyList<ShotPlan> plans)
    {
        var results = new List<PlayedShot>(plans.Count);
        foreach (var plan in plans)
        {
            results.Add(EvaluateOne(target, space, prefix, plan));
        }

        return results;
    }

    /// <summary>One candidate in a fresh run: the prefix, then the plan.</summary>
    public PlayedShot EvaluateOne(BattleTarget target, PullSpace space, IReadOnlyList<LevelShot> prefix, ShotPlan plan)
    {
        using var run = LevelRun.Start(assetsRoot, target);
        foreach (var shot in prefix)
        {
            run.Play(shot);
        }

        return run.Play(space.Pull(plan.Degrees, plan.Strength), plan.SkillFrame, plan.TapPoint);
    }
}
