using Level.Util;

namespace Magic.Entity.Rank5;

/// <summary>The hero's energy for each pig killed that is lighter than the shot's bird.</summary>
public sealed class Magic5R11Entity : MagicEntity
{
    public override void OnBattleStart()
    {
        CurrentBattle!.OnDeathOf(LevelUtils.GetPigList(-1), pig =>
        {
            if (CurrentBird is { } bird && pig.attr.mass < bird.attr.mass)
            {
                HeroEnergy.Give(GetValue(0));
                TryUse();
            }
        });
    }
}
