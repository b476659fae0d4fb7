namespace Level.Solver;

/// <summary>A level's stored winning play (no shots: the solver found none) and its share of first pulls that kill a pig.</summary>
public sealed record StoredPlay(IReadOnlyList<LevelShot> Shots, float FirstPullKillShare);
