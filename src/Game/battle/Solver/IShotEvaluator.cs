namespace Level.Solver;

/// <summary>Plays candidate shots of one level or tower floor, each from its start after the same stored prefix.</summary>
public interface IShotEvaluator
{
    /// <summary>The result of every plan, in the order given, each played after <paramref name="prefix"/> in a fresh run.</summary>
    IReadOnlyList<PlayedShot> Evaluate(BattleTarget target, PullSpace space, IReadOnlyList<LevelShot> prefix, IReadOnlyList<ShotPlan> plans);
}
