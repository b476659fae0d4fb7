using Level.Util;

namespace Magic.Entity.Rank5;

/// <summary>The hero's energy for each building of one material that falls in the battle.</summary>
public abstract class MaterialDeathEnergyMagic : HeroEnergyMagic
{
    /// <summary>The material counted, a building's material index.</summary>
    protected abstract int MaterialIndex { get; }

    public override void OnBattleStart() => CurrentBattle!.OnDeathOf(LevelUtils.GetBuildingList(MaterialIndex), _ => TryUse());
}
