namespace Tower.Enum;

/// <summary>Where a tower run stands between and inside its battles.</summary>
public enum TowerState
{
    SelectBattle = 0,
    InBattle = 1,
    SelectRoom = 2,
    InRoom = 3,
}
