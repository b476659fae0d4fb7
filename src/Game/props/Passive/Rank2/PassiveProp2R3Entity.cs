using Level.Modes;
using Tower.Util;

namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>
/// In a tower run the launch hands out value 0 props of rank 1 or 2; with the upgrade, a stack of exactly its value 0
/// hands out one prop of rank 4 instead. Outside a run it does nothing.
/// </summary>
public class PassiveProp2R3Entity : PassivePropEntity
{
    /// <summary>The rank the upgrade's lucky stack hands out.</summary>
    public const int LuckyRank = 4;

    public override void OnLaunchStart() => Trigger();

    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (!BattleModes.Current.SuppliesRunProps)
        {
            return;
        }

        if (magicPropEntity is { } magic && number == magic.GetValueInt(0))
        {
            TowerUtils.SupplyProp(Battle, LuckyRank, 1);
        }
        else
        {
            TowerUtils.SupplyProp(Battle, (int)GetValue(0));
        }
    }
}
