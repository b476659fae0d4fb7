using Kesmar.Entity.Body;
using Kesmar.Manager;
using Tower.Enum;

namespace Magic.Entity.Rank3;

/// <summary>
/// The rival works harder and stands more for the battle: its work rank rises (to 9 at most) and its maximum health
/// grows. The rival stays from floor to floor, so both are lent to the battle.
/// </summary>
public sealed class Magic3R4Entity : MagicEntity
{
    /// <summary>The rival's highest work rank.</summary>
    public const int MaxWorkRank = 9;

    public override void OnBattleStart() => TryUse();

    public override void OnUse(UseScene useScene)
    {
        if (CurrentBattle is not { } battle || KesmarManager.Instance?.kesmarObj?.GetComponent<KesmarBaseBody>() is not { } rival)
        {
            return;
        }

        var raised = Math.Max(0, Math.Min(rival.workRank + GetValueInt(0), MaxWorkRank) - rival.workRank);
        rival.workRank += raised;
        var gain = GetValue(1);
        rival.defaultAttr.maxHealth += gain;
        rival.attr.maxHealth += gain;
        rival.ChangeHealth(gain);
        battle.Lend(() =>
        {
            rival.workRank -= raised;
            rival.defaultAttr.maxHealth -= gain;
            rival.attr.maxHealth -= gain;
            if (rival.IsAlive && !rival.IsDeath)
            {
                // Any change clamps health to the maximum; +1 is the least that leaves a rival below it as it was.
                rival.ChangeHealth(1f);
            }
        });
    }
}
