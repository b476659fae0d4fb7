using Level.Util;

namespace Magic.Entity.Rank5;

/// <summary>The red bird charges the hero: at each of its launches, and for each pig killed while it is the shot's bird.</summary>
public sealed class Magic5R1Entity : MagicEntity
{
    /// <summary>The red bird's kind.</summary>
    public const int RedBirdId = 1;

    public override void OnBattleStart()
    {
        CurrentBattle!.OnLaunch(() =>
        {
            if (CurrentBird is { id: RedBirdId })
            {
                HeroEnergy.Give(GetValue(0));
                TryUse();
            }
        });
        CurrentBattle.OnDeathOf(LevelUtils.GetPigList(-1), _ =>
        {
            if (CurrentBird is { id: RedBirdId })
            {
                HeroEnergy.Give(GetValue(1));
                TryUse();
            }
        });
    }
}
