namespace Tower.Entity.RoomData;

/// <summary>The train room's slots: the key of the training each slot offers, in slot order; a key may repeat.</summary>
public sealed class TrainData
{
    /// <summary>Keys of the train table.</summary>
    public List<string> trainItemList = [];
}
