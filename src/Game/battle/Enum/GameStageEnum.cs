namespace Level.Enum;

/// <summary>The stages of one turn, in the order a turn runs through them.</summary>
public enum GameStageEnum
{
    StartTurn = 0,
    Preparation = 1,
    DrawBow = 2,
    Launch = 3,

    /// <summary>Passes straight on to <see cref="EndTurn"/>: pigs never attack in a turn.</summary>
    PigAttack = 4,
    EndTurn = 5,
}
