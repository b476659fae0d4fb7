namespace Magic.Entity.Rank5;

/// <summary>The hero's energy whenever the bird launched is of another kind than the one before it.</summary>
public sealed class Magic5R7Entity : HeroEnergyMagic
{
    /// <summary>The kind launched last in the battle; 0 before the first launch.</summary>
    private int _preBirdId;

    public override void OnBattleStart()
    {
        _preBirdId = 0;
        CurrentBattle!.OnLaunch(() =>
        {
            var birdId = CurrentBird?.id ?? 0;
            if (birdId != _preBirdId)
            {
                TryUse();
            }

            _preBirdId = birdId;
        });
    }
}
