namespace Tower.Enum;

/// <summary>Where a tower helper is used: on the room map or in a battle.</summary>
public enum UseScene
{
    Tower = 0,
    Battle = 1,
}
