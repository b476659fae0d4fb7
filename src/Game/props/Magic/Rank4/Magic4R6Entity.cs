using Tower.Enum;

namespace Magic.Entity.Rank4;

/// <summary>The first bird launched in a battle gets more skill charges.</summary>
public sealed class Magic4R6Entity : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle!.OnFirstLaunch(() => TryUse());

    public override void OnUse(UseScene useScene) => CurrentBird?.SkillAttr?.ChangeCount(GetValueInt(0));
}
