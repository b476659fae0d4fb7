/*
 * Checks the rules a hero applies to the run's record: which value list is in force, how the
 * description is filled, and what a use of skill 1 costs. The tests write the static record in
 * SaveDataConstant, and a ProbeHero reads and changes that same record. The constructor loads the
 * save data and then puts in a new TowerCurrentData, so no test sees values written by another.
 */
using Engine;
using Game.Entity;
using Game.Tests.Support;
using Save.Constant;
using Save.Data;
using Save.Static;
using Tower.Enum;
using HeroRecord = Tower.Entity.Hero.HeroEntity;

namespace Game.Tests.tower.Heroes;

/// <summary>The hero base over the run's record: values by upgrade, the descriptions, and the use of skill 1.</summary>
public sealed class HeroBaseTests : GameTestBase
{
    public HeroBaseTests()
    {
        StartHost();
        SaveDataStatic.LoadAll();
        SaveDataConstant.TowerCurrentData = new TowerCurrentData();
    }

    private static HeroRecord Record => SaveDataConstant.TowerCurrentData.heroEntity;

    [Fact]
    public void An_upgrade_swaps_the_whole_list_and_the_text_stays_the_plain_one()
    {
        var hero = Probe();
        Record.skill0Content = "加{0}，再加{1}";
        Record.skill0PlusContent = "升级后的文字{0}";
        Record.skill0ValueList = [Value(1f), Value(0.5f, percent: true)];
        Record.skill0PlusValueList = [Value(10f), Value(0.75f, percent: true)];
        // Both values are taken before the flag is set, because the hero works them out from the
        // record on each read.
        var before = (hero.GetSkill0Value(1), hero.Skill0Content);

        Record.isPlusSkill0 = true;

        Assert.Equal((0.5f, "加[color=#00FF00]1[/color]，再加[color=#00FF00]50%[/color]"), before);
        // Only the values change with the upgrade: the plain wording stays, and the text in
        // skill0PlusContent does not appear. A percentage is kept as a fraction and shown times
        // 100, so 0.75 reads as 75%. Index 2 is past the two entries and throws.
        Assert.Equal((0.75f, "加[color=#00FF00]10[/color]，再加[color=#00FF00]75%[/color]"), (hero.GetSkill0Value(1), hero.Skill0Content));
        Assert.Throws<ArgumentOutOfRangeException>(() => hero.GetSkill0Value(2));
    }

    /// <summary>
    /// The cost is 100. With a maximum of 0 charges the energy pays: 100 falls to 0, while 99 is
    /// refused and kept. With a maximum of 2 a ready charge pays and the 40 energy stays, but with
    /// no charge ready even 100 energy does not help. A hero that disallows the use loses nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 100f, 0, true, true, 0f, 0)]
    [InlineData(0, 99f, 0, true, false, 99f, 0)]
    [InlineData(2, 40f, 1, true, true, 40f, 0)]
    [InlineData(2, 100f, 0, true, false, 100f, 0)]
    [InlineData(0, 100f, 0, false, false, 100f, 0)]
    public void Skill_one_fires_only_when_paid_for_and_allowed_and_pays_a_charge_or_the_energy(
        int maxCharges, float energy, int charges, bool allowed, bool used, float energyAfter, int chargesAfter)
    {
        var hero = Probe();
        hero.Allowed = allowed;
        (Record.skill1Cost, Record.skill1Number, Record.skill1CurrentCost, Record.skill1CurrentNumber) = (100f, maxCharges, energy, charges);
        var raised = 0;
        hero.OnUseSkill1Action += () => raised++;

        Assert.Equal(used, hero.TryUseSkill1());

        Assert.Equal((energyAfter, chargesAfter), (Record.skill1CurrentCost, Record.skill1CurrentNumber));
        Assert.Equal(used ? 1 : 0, raised);
        Assert.Equal(used ? [UseScene.Battle] : [], hero.Skill1Scenes);
    }

    private static ProbeHero Probe()
    {
        Record.id = 1;
        var hero = new GameObject("Hero").AddComponent<ProbeHero>();
        hero.id = 1;
        return hero;
    }

    private static ValueEntity Value(float value, bool percent = false) => new() { baseValue = value, isPercentage = percent };

    /// <summary>A hero whose skill 1 is allowed as the test says and records the scenes it fired in.</summary>
    private sealed class ProbeHero : Hero.HeroEntity
    {
        public bool Allowed { get; set; } = true;

        public List<UseScene> Skill1Scenes { get; } = [];

        protected override bool OnTryUseSkill1(UseScene useScene) => Allowed;

        protected override void OnUseSkill1(UseScene useScene) => Skill1Scenes.Add(useScene);
    }
}
