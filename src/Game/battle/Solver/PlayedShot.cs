namespace Level.Solver;

/// <summary>A shot the solver tried: as played (with its tap and bird), the field after it, and whether its bird had a skill to use.</summary>
public sealed record PlayedShot(LevelShot Shot, ShotOutcome Outcome, bool BirdHasSkill);
