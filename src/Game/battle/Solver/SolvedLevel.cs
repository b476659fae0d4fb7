namespace Level.Solver;

/// <summary>
/// What the solver found for a level: the winning shots (empty when it found none), the share of the first-pull grid
/// that kills at least one pig, and how many candidate shots it played.
/// </summary>
public sealed record SolvedLevel(BattleTarget Target, IReadOnlyList<LevelShot> Shots, bool Won, float FirstPullKillShare, int Played);
