namespace Tower.Entity;

/// <summary>Run-wide values of the rival character; the running tower record sets 500 and 5 when it is made.</summary>
public sealed class GlobalPropertyEntity
{
    /// <summary>The rival's health as the room map shows it.</summary>
    public int kesmarHealth;

    /// <summary>The rival's liking of the player, within 0 to 9.</summary>
    public int kesmarLike;
}
