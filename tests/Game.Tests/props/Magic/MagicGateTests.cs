using Game.Constant;
using Game.Enum;
using Level.Util;
using Tower.Manager;

namespace Game.Tests.props.Magic;

/// <summary>The high-rank magic outside what they need: a tower run, and a hero for the energy.</summary>
public sealed class MagicGateTests : TowerMagicTestBase
{
    [Fact]
    public void Without_a_hero_the_energy_magic_give_nothing_and_the_battle_goes_on()
    {
        StartRun([(4, 7), (5, 1), (5, 2), (5, 7), (5, 9), (5, 12), (5, 14)]);
        // The record without a hero could hold energy; no magic may fill it.
        Run.heroEntity.skill1Cost = 1000f;
        PlayIdleTurn();
        LevelUtils.GetBuildingList(-1)[0].Death();
        PlayIdleTurn();

        Assert.Equal((0, 0f, 0), (Run.heroEntity.id, Run.heroEntity.skill1CurrentCost, Run.heroEntity.skill1CurrentNumber));
        Assert.Equal(3, Battle.turnEntity.count);
    }

    [Fact]
    public void Outside_a_tower_run_the_rank_4_magic_neither_supply_nor_score()
    {
        Prepare();
        GameConstant.GameMode = GameMode.Area;
        var score = Run.score;
        TowerManager.CreateMagic(4, 9, isUpdateGoods: false);

        Assert.False(Template(4, 1).TryUse());
        Assert.Equal(score, Run.score);
    }
}
