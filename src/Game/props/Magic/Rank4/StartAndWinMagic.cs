using Level.Manager;

namespace Magic.Entity.Rank4;

/// <summary>A magic that gives the battle something at its start and again when it is won.</summary>
public abstract class StartAndWinMagic : MagicEntity
{
    public override void OnBattleStart()
    {
        // The battle is held here: a won battle has ended by the time its win is told.
        var battle = Battle!;
        GiveWhenUsed(battle);
        CurrentBattle!.OnWin(() => GiveWhenUsed(battle));
    }

    /// <summary>The gift to <paramref name="battle"/>, after the use notice.</summary>
    protected abstract void Give(LevelAssetManager battle);

    private void GiveWhenUsed(LevelAssetManager battle)
    {
        if (TryUse())
        {
            Give(battle);
        }
    }
}
