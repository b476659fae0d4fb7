namespace Level.Solver;

/// <summary>
/// The field after a shot: pigs at the start and left, the health left summed over the living pigs as fractions of
/// their own, the blocks left, and whether the battle is won or lost (no shot of a lost one is played after it).
/// </summary>
public readonly record struct ShotOutcome(int StartPigs, int PigsLeft, float PigHealthLeft, int BlocksLeft, bool Won, bool Lost = false)
{
    /// <summary>How the wounds of living pigs weigh against a kill when the solver ranks shots.</summary>
    public const float WoundWeight = 0.5f;

    public int PigsKilled => StartPigs - PigsLeft;

    /// <summary>The solver's measure of progress: one per pig killed, plus a share of the health the living pigs lost.</summary>
    public float Progress => PigsKilled + ((PigsLeft - PigHealthLeft) * WoundWeight);
}
