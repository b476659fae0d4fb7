namespace Tower.Entity.RoomData;

/// <summary>An extra room queued for the end of the layer: its kind, sub kind (0 for none) and rank.</summary>
public sealed class DreamlandItem
{
    public int id;
    public int subId;
    public int rank;
}
