using Level.Entity;

namespace Magic.Entity.Rank3;

/// <summary>
/// The turns of one battle, counted from its start: a tower floor after the first starts in the middle of the
/// scene's turn count, and its first turn is turn 1 all the same.
/// </summary>
public readonly struct BattleTurnClock(TurnEntity turn)
{
    private readonly int _before = turn.count;

    /// <summary>1 in the battle's first turn, as a turn start sees it.</summary>
    public int Turn => turn.count - _before;
}
