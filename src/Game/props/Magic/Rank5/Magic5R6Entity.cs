using Magic.Entity.Rank4;

namespace Magic.Entity.Rank5;

/// <summary>The hero's energy at each launch for every copy of the shot's props that blow things up.</summary>
public sealed class Magic5R6Entity : MagicEntity
{
    /// <summary>The word of a blast in a prop's description.</summary>
    public const string BlastWord = "炸";

    public override void OnBattleStart()
    {
        var battle = Battle!;
        CurrentBattle!.OnLaunch(() =>
        {
            var copies = CurrentProps.CopiesDescribedBy(battle.currentAssets, BlastWord);
            if (copies > 0)
            {
                HeroEnergy.Give(GetValue(0) * copies);
                TryUse();
            }
        });
    }
}
