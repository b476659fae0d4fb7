namespace Tower.Entity.RoomData;

/// <summary>A sacrifice room was entered and not yet closed.</summary>
public sealed class SacrificeData
{
    public bool enter;
}
