using Tower.Enum;

namespace Magic.Entity.Rank3;

/// <summary>
/// A magic that counts room ranks in its layer, kept in the run's record from battle to battle: each room counted
/// adds its rank, and a layer past the kind's threshold drops back to 0 and uses the magic (what is above the
/// threshold is lost). Used in both scenes, since rooms are counted on the room map as well as in battles.
/// </summary>
public abstract class RoomLayerMagic : MagicEntity
{
    /// <summary>Whether the layer has gone far enough to use the magic.</summary>
    protected abstract bool IsFull(int layer);

    /// <summary>Adds the room's rank to the layer; nothing when the run does not own the magic.</summary>
    protected void CountRank(int roomRank)
    {
        ChangeLayer(roomRank);
        var layer = GetLayer();
        if (layer > 0 && IsFull(layer))
        {
            ChangeLayer(-layer);
            TryUse();
        }
    }

    public override bool OnTryUse(UseScene useScene) => true;
}
