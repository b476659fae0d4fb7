using Tower.Entity;

namespace Level.Static;

/// <summary>What the battle's scene singletons keep across scenes, held by the game context behind their static names.</summary>
public sealed class BattleCarryOver
{
    /// <summary>The tower squad (<see cref="Level.Manager.RandomBirdManager.AttackAssetsList"/>).</summary>
    public List<AttackAssetsEntity> attackAssetsList = [];

    /// <summary>A controller was made in the scene "Test" (<see cref="Level.Manager.LevelCommonManager.IsTestStart"/>).</summary>
    public bool isTestStart;
}
