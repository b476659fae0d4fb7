using Save.Data;
using Tower.Manager;
using Tower.Util;

namespace Tower.Entity.Event;

/// <summary>What several events do to the run: repetition in its two forms, and the changes more than one event makes.</summary>
public abstract partial class EventEntity
{
    protected static TowerCurrentData TowerData => TowerUtils.TowerData;

    /// <summary>The room map's controller, which owns the inventory operations; none outside the room map, where the options change nothing of the inventory.</summary>
    protected static TowerManager? Map => TowerManager.Instance;

    /// <summary>Runs <paramref name="round"/> a whole number of times (none for 0 or less).</summary>
    protected static void Repeat(int times, Action round)
    {
        for (var i = 0; i < times; i++)
        {
            round();
        }
    }

    /// <summary>Runs <paramref name="round"/> while a counter from 0 stays below <paramref name="value"/>: 2.5 runs it three times.</summary>
    protected static void RepeatBelow(float value, Action round)
    {
        for (var i = 0; i < value; i++)
        {
            round();
        }
    }

    /// <summary>Copies added to (or taken from) a random bird kind of the run, kinds without copies among them when asked; nothing without a kind.</summary>
    protected static void AddRandomBird(bool containZero, int copies)
    {
        if (TowerUtils.GetRandomBird(containZero) is { } bird)
        {
            Map?.AddBird(bird.id, copies, isUpdateGoods: true);
        }
    }

    /// <summary>Copies added to (or taken from) a random prop kind of the run of any rank; nothing without a kind.</summary>
    protected static void AddRandomProp(bool containZero, int copies) =>
        Map?.AddProp(TowerUtils.GetRandomProp(-1, -1, containZero), copies, isUpdateGoods: true);

    /// <summary>Every run bird kind, those without copies too, gains maximum health; unannounced.</summary>
    protected static void RaiseMaxHealth(float amount)
    {
        foreach (var bird in TowerUtils.GetBirdList(containZero: true))
        {
            bird.attr.maxHealth += amount;
        }
    }

    /// <summary>Each round upgrades a random kind with copies not yet upgraded; a round that finds none does nothing.</summary>
    protected static void UpgradeProps(int rounds) => Repeat(rounds, static () => Map?.SetPropPlus(TowerUtils.GetNotPlusProp(), isUpdateGoods: true));

    /// <summary>Each round upgrades a random owned magic not yet upgraded; a round that finds none does nothing.</summary>
    protected static void UpgradeMagic(int rounds) => Repeat(rounds, static () => TowerManager.SetMagicPlus(TowerUtils.GetNotPlusMagic(), isUpdateGoods: true));
}
