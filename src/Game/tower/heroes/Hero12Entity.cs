using Magic.Enum;
using Tower.Enum;
using Tower.Util;

namespace Hero;

/// <summary>
/// The magic scholar, without a skill 0. Skill 1, on the room map only: one magic not owned yet of each of the ranks 1
/// to 3, and of rank 4 too once upgraded.
/// </summary>
public sealed class Hero12Entity : HeroEntity
{
    public const int TopRank = 3;

    public const int UpgradedTopRank = 4;

    protected override bool OnTryUseSkill1(UseScene useScene) => useScene == UseScene.Tower;

    protected override void OnUseSkill1(UseScene useScene)
    {
        for (var rank = 1; rank <= (HeroAttr.isPlusSkill1 ? UpgradedTopRank : TopRank); rank++)
        {
            TowerUtils.SupplyMagic(rank, 1, MagicType.All);
        }
    }
}
