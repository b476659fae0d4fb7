using Level.Util;
using Magic.Entity.Rank3;

namespace Magic.Entity.Rank5;

/// <summary>The hero's energy for the first building of each material that falls in the battle.</summary>
public sealed class Magic5R14Entity : HeroEnergyMagic
{
    /// <summary>The materials whose first building has fallen in this battle.</summary>
    private readonly HashSet<int> _fallen = [];

    public override void OnBattleStart()
    {
        _fallen.Clear();
        CurrentBattle!.OnDeathOf(LevelUtils.GetBuildingList(-1), building =>
        {
            if (MaterialRates.Materials.Contains(building.buildingTypeIndex) && _fallen.Add(building.buildingTypeIndex))
            {
                TryUse();
            }
        });
    }
}
