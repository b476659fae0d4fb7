/*
 * One test checks how a tag maps to an index; the others check what two tags do to each other
 * under the masks AddBuffManager loads. Buff 3 carries tag1 and buff 4 tag2, and the order in
 * which they are added decides whether tag1 is refused or removed.
 */
using Quarnel.BuffSystem;

namespace Game.Tests.bodies;

/// <summary>The tag rules of the shipped masks: freezing removes reversed gravity and blocks it while it lasts.</summary>
public sealed class BuffTagTests : BuffTestBase
{
    [Theory]
    [InlineData(BuffTag.none, 0)]
    [InlineData(BuffTag.tag1, 1)]
    [InlineData(BuffTag.tag3, 3)]
    [InlineData(BuffTag.tag31, 31)]
    [InlineData(BuffTag.tag2 | BuffTag.tag5, 2)]
    public void A_tag_index_is_its_lowest_bit_plus_one(BuffTag tag, int index) =>
        Assert.Equal(index, BitBuffTagData.GetIndex(tag));

    [Fact]
    public void A_held_tag_that_blocks_a_new_one_refuses_it_and_destroys_it_in_the_same_call()
    {
        AddBuffManager(Collection(20, Tagged(3, BuffTag.tag1), Tagged(4, BuffTag.tag2)));
        var pig = BuffPig();
        Host.RunFrames(1);
        Buffs(pig).AddBuff(4, null);

        Buffs(pig).AddBuff(3, null);

        Assert.False(Buffs(pig).HasBuff(3));
        // No frame has run since the adds, so buff 4 has not started and the refused buff's
        // destroy is the only entry.
        Assert.Equal(["destroy:3"], Lifecycle);
    }

    [Fact]
    public void A_new_tag_that_removes_a_held_one_ends_it_at_the_next_late_update()
    {
        AddBuffManager(Collection(20, Tagged(3, BuffTag.tag1), Tagged(4, BuffTag.tag2)));
        var pig = BuffPig();
        Host.RunFrames(1);
        Buffs(pig).AddBuff(3, null);
        Host.RunFrames(2);

        Buffs(pig).AddBuff(4, null);
        Host.RunFrames(1);

        Assert.False(Buffs(pig).HasBuff(3));
        Assert.True(Buffs(pig).HasBuff(4));
        Assert.Contains("remove:3", Hooks);
    }

    [Fact]
    public void A_negative_tag_is_refused_by_the_rules()
    {
        var rules = new BitBuffTagManager();

        // int.MinValue has only the sign bit set, which lies above tag31.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => rules.IsTagRemoveOther((BuffTag)int.MinValue, BuffTag.tag1));

        Assert.Contains("使用了负标签", error.Message, StringComparison.Ordinal);
    }

    private static ProbeBuff Tagged(int id, BuffTag tag) =>
        new() { id = id, buffName = "probe" + id, duration = 5f, buffTag = tag };
}
