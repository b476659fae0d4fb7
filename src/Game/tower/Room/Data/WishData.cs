namespace Tower.Entity.RoomData;

/// <summary>The run's wish: offered while a wish room is open, then pending until the layers of its wait have passed. Its offered terms are waits in layers.</summary>
public sealed class WishData : PromiseData
{
    /// <summary>New layers still to pass before the wish is granted.</summary>
    public int currentLayer;
}
