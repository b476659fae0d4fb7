/*
 * Drives the buff sample scene as a user would: Press types an id into the panel's field and
 * clicks a button, and the tests read the outcome from the pig, its BuffHandler and the panel's
 * texts. The constructor loads the scene and runs two frames before any test body starts. Damage
 * comes in ticks, so the tests of bleeding and poison wait for the health to fall instead of
 * counting frames.
 */
using Engine.UI;
using Engine.UI.Testing;
using Game.Tests.Support;
using Quarnel.BuffSystem;

namespace Game.Tests.samples;

/// <summary>The buff sample scene played through its panel: the typed id, the sample buffs on the pig, and the rows that follow them.</summary>
public sealed class BuffSampleSceneTests : GameTestBase
{
    private const string Panel = "BuffSamplePanel/panel/";

    private readonly UiTestDriver _ui;

    public BuffSampleSceneTests()
    {
        StartHost();
        Host.LoadScene("BuffSample");
        Host.RunFrames(2);
        _ui = new UiTestDriver(Host);
    }

    /// <summary>
    /// Looked up in the active scene at each use, so no reference to an earlier scene's pig is
    /// held.
    /// </summary>
    private Entity1 Pig => Host.Runtime.Scenes.ActiveScene.FindObjectOfType<Entity1>()!;

    private BuffHandler Buffs => Pig.GetComponent<BuffHandler>()!;

    [Fact]
    public void Two_bleeds_take_six_health_a_tick_and_show_as_one_row_of_two_layers()
    {
        Press("add", "1");
        Press("add", "1");
        // Read after both presses, and the wait ends at the first drop, so the difference is one
        // tick's damage with two layers.
        var before = Pig.Health;
        Host.RunUntil(() => Pig.Health < before, 200);

        Assert.Equal(before - 6, Pig.Health);

        // The labels follow a frame later: the buffs tick after the watchers have drawn.
        Host.RunFrames(1);
        // Assert.Single carries the stacking rule: the second bleed adds a layer to the first
        // one's row and no row of its own.
        var row = Assert.IsType<UiComponent>(Assert.Single(_ui.Find<UiComponent>(Panel + "buffs").Children));
        var label = row.GetChildOrThrow<UiText>("text").Text;
        Assert.StartsWith("流血\t剩余时间：", label);
        Assert.EndsWith("\n\r层数：2", label);
        Assert.Equal($"生命值：{Pig.Health}/100\n\r受伤倍率：1/1", _ui.Find<UiText>(Panel + "state").Text);
    }

    [Fact]
    public void Fragile_layers_raise_the_damage_multiplier_and_an_interrupt_gives_it_back_and_drops_the_row()
    {
        Press("add", "3");
        Press("add", "3");
        Host.RunFrames(2);
        Assert.Equal(1.5f, Pig.DamageMultiplier);

        Press("interrupt", "3");
        Host.RunFrames(2);

        // One interrupt takes back the raise of both layers, from 1.5 straight to 1, and removes
        // the buff as a whole.
        Assert.Equal(1f, Pig.DamageMultiplier);
        Assert.False(Buffs.HasBuff(3));
        Assert.Empty(_ui.Find<UiComponent>(Panel + "buffs").Children);
    }

    [Fact]
    public void Poison_takes_its_damage_each_tick_and_leaves_a_puff_where_the_pig_stands()
    {
        Press("add", "2");
        Host.RunUntil(() => Pig.Health < 100, 200);

        Assert.Equal(95, Pig.Health);
        var puff = Host.Runtime.Scenes.ActiveScene.FindObjectOfType<Engine.Rendering.ParticleEmitter>();
        Assert.Equal(Pig.Transform.Position, puff!.Transform.Position);
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("")]
    [InlineData("99")]
    public void Text_that_names_no_buff_adds_removes_and_interrupts_nothing(string text)
    {
        // Buff 1 is put on first so that a wrong removal or interrupt has something to take away.
        Press("add", "1");
        foreach (var button in new[] { "add", "remove", "interrupt" })
        {
            Press(button, text);
        }

        Host.RunFrames(2);
        // Exactly [1] must remain: an extra id would betray an add, an empty list a removal.
        Assert.Equal([1], Buffs.GetBuffs.Select(buff => buff.id));
    }

    [Fact]
    public void Health_stays_between_zero_and_its_maximum()
    {
        // Both changes overshoot the range, so only clamping can give 0 and then the maximum.
        Pig.ModifyHealth(-1000);
        Assert.Equal(0, Pig.Health);

        Pig.ModifyHealth(1000);
        Assert.Equal(Pig.MaxHealth, Pig.Health);
    }

    /// <summary>Replaces the field's text with <paramref name="id"/> and clicks <paramref name="button"/>.</summary>
    private void Press(string button, string id)
    {
        // Emptied first, so that an id left by an earlier press cannot mix with the new one.
        _ui.Find<UiTextInput>(Panel + "buffId").Text = "";
        _ui.Type(Panel + "buffId", id);
        _ui.Click(Panel + button);
        Host.RunFrames(1);
    }
}
