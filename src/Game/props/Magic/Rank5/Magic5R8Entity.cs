using Kesmar.Manager;

namespace Magic.Entity.Rank5;

/// <summary>The hero's energy for every line the rival starts to say.</summary>
public sealed class Magic5R8Entity : HeroEnergyMagic
{
    public override void OnBattleStart()
    {
        if (KesmarBehaviorManager.Instance is { } rival)
        {
            CurrentBattle!.Bind<Action>(() => TryUse(), h => rival.OnTalkAction += h, h => rival.OnTalkAction -= h);
        }
    }
}
