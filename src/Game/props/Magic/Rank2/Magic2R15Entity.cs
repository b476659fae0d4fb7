using Level.Util;
using Tower.Util;

namespace Magic.Entity.Rank2;

/// <summary>Every bird that dies makes its kind tougher for the rest of the run: value 0 more maximum health.</summary>
public sealed class Magic2R15Entity : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle?.OnDeathOf(LevelUtils.GetBirdList(true), bird =>
    {
        var health = GetValueInt(0);
        if (TowerUtils.TowerData.assetsEntity.birdDic.GetValueOrDefault(bird.id) is { } kind)
        {
            kind.attr.maxHealth += health;
        }

        bird.defaultAttr.maxHealth += health;
        bird.attr.maxHealth += health;
        bird.ChangeHealth(health);
        TryUse();
    });
}
