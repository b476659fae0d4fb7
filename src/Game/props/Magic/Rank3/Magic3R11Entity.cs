using Tower.Enum;

namespace Magic.Entity.Rank3;

/// <summary>The slingshot draws further for the battle; the reach is lent, since the slingshot's battle goes on from floor to floor.</summary>
public sealed class Magic3R11Entity : MagicEntity
{
    public override void OnBattleStart() => TryUse();

    public override void OnUse(UseScene useScene)
    {
        if (CurrentBattle is not { } battle)
        {
            return;
        }

        var reach = GetValue(0);
        battle.Battle.birdSlingshotMaxDistance += reach;
        battle.Lend(() => battle.Battle.birdSlingshotMaxDistance -= reach);
    }
}
