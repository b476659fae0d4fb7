/*
 * Each test puts buffs that carry a material on a pig, runs frames, and reads which material the
 * pig's body sprite then shares. Materials are told apart by name, or by reference when the sprite
 * must show a copy. AddBuffManager has to run before the collection is touched, because the
 * Manager property only looks up the instance that call made.
 */
using Engine.Rendering;
using MyBuff.Entity;
using Quarnel.BuffSystem;

namespace Game.Tests.bodies;

/// <summary>The material stack on a body's sprite: the newest buff material shows, and leaving gives back the one under it.</summary>
public sealed class BuffMaterialTests : BuffTestBase
{
    private readonly Material _first = new("Sprites/Hsv") { Name = "first" };
    private readonly Material _second = new("Sprites/Outline") { Name = "second" };

    /// <summary>
    /// The second row takes out the buff underneath, so "second" must stay on show, and removing
    /// buff 4 must then give "default" and not the departed "first".
    /// </summary>
    [Theory]
    [InlineData(true, "first", "default")]
    [InlineData(false, "second", "default")]
    public void The_newest_material_shows_and_the_one_under_it_returns(bool newestLeavesFirst, string afterOneLeft, string afterBothLeft)
    {
        AddBuffManager(Collection(20));
        // Collection accepts ProbeBuff only, so a BuffDefault goes straight into its slot, at the
        // index equal to its id.
        Manager.collection!.buffList[3] = Looked(3, _first);
        Manager.collection.buffList[4] = Looked(4, _second);
        var pig = BuffPig();
        Buffs(pig).AddBuff(3, null);
        Host.RunFrames(2);
        Buffs(pig).AddBuff(4, null);
        Host.RunFrames(2);
        var shown = Sprite(pig).SharedMaterial!.Name;

        Buffs(pig).RemoveBuff(newestLeavesFirst ? 4 : 3);
        Host.RunFrames(2);
        var afterOne = Sprite(pig).SharedMaterial!.Name;
        Buffs(pig).RemoveBuff(newestLeavesFirst ? 3 : 4);
        Host.RunFrames(2);

        Assert.Equal("second", shown);
        Assert.Equal(afterOneLeft, afterOne);
        Assert.Equal(afterBothLeft, Sprite(pig).SharedMaterial!.Name);
    }

    [Fact]
    public void An_enter_transition_moves_a_private_copy_of_the_material_from_start_to_end()
    {
        AddBuffManager(Collection(20));
        var looked = Looked(3, _first);
        looked.isEnterMaterialTransition = true;
        looked.materialTransitionDuration = 0.5f;
        Manager.collection!.buffList[3] = looked;
        var pig = BuffPig();

        Buffs(pig).AddBuff(3, null);
        Host.RunFrames(2);
        var copy = Sprite(pig).SharedMaterial!;
        var atStart = copy.GetFloat(MaterialParameters.Value);
        // 40 frames at 60 a second are about 0.67 s, past the 0.5 s transition, so the value has
        // reached exactly 1.
        Host.RunFrames(40);

        Assert.NotSame(_first, copy);
        Assert.InRange(atStart, 0f, 0.1f);
        Assert.Equal(1f, copy.GetFloat(MaterialParameters.Value));
        Assert.False(_first.HasFloat(MaterialParameters.Value));
    }

    private Quarnel.BuffSystem.Manager.BuffManager Manager => Quarnel.BuffSystem.Manager.BuffManager.GetInstance()!;

    private static SpriteRenderer Sprite(BirdCommon.Entity.BaseBody body) => body.SpriteRenderer!;

    private static BuffDefault Looked(int id, Material material) =>
        new() { id = id, buffName = "look" + id, duration = 10f, mutilAddType = BuffMutilAddType.resetTime, buffMaterial = material };
}
