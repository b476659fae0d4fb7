using MyBuff.Entity;
using Quarnel.BuffSystem;

namespace Game.Tests.bodies;

/// <summary>The shipped buff collection: ids and indexes agree, and the game's buffs sit at the ids their names carry.</summary>
public sealed class BuffContentTests : BuffTestBase
{
    [Fact]
    public void Every_slot_keeps_its_index_as_its_id_and_ids_7_to_13_hold_the_game_buffs()
    {
        var collection = AddBuffManager().collection!;

        Assert.Equal(Enumerable.Range(0, collection.Size), collection.buffList.Select(buff => buff.id));
        Assert.Equal(
            [typeof(Buff7GravityInversion), typeof(Buff8Freeze), typeof(Buff9Teleport), typeof(Buff10Poison), typeof(Buff11Enchant), typeof(Buff12Fragile), typeof(Buff13BirdFragile)],
            collection.buffList.Skip(7).Take(7).Select(buff => buff.GetType()));
        Assert.All(collection.buffList.Skip(7).Take(7), buff => Assert.False(buff.IsEmpty()));
        Assert.All(collection.buffList.Skip(14), buff => Assert.IsType<PlaceholderBuff>(buff));
    }
}
