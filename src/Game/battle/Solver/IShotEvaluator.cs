namespace Level.Solver;

/// <summary>Plays candidate shots of one level, each from the level's start after the same stored prefix.</summary>
public interface IShotEvaluator
{
    /// <summary>The result of every plan, in the order given, each played after <paramref name="prefix"/> in a fresh run.</summary>
    IReadOnlyList<PlayedShot> Evaluate(int area, int level, PullSpace space, IReadOnlyList<LevelShot> prefix, IReadOnlyList<ShotPlan> plans);
}
