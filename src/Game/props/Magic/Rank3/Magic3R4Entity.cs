using Kesmar.Entity.Body;
using Kesmar.Manager;
using Tower.Enum;

namespace Magic.Entity.Rank3;

/// <summary>The rival works harder and stands more: its work rank rises (to 9 at most) and its maximum health grows.</summary>
public sealed class Magic3R4Entity : MagicEntity
{
    /// <summary>The rival's highest work rank.</summary>
    public const int MaxWorkRank = 9;

    public override void OnBattleStart() => TryUse();

    public override void OnUse(UseScene useScene)
    {
        if (KesmarManager.Instance?.kesmarObj?.GetComponent<KesmarBaseBody>() is not { } rival)
        {
            return;
        }

        rival.workRank = Math.Min(rival.workRank + GetValueInt(0), MaxWorkRank);
        var gain = GetValue(1);
        rival.defaultAttr.maxHealth += gain;
        rival.attr.maxHealth += gain;
        rival.ChangeHealth(gain);
    }
}
