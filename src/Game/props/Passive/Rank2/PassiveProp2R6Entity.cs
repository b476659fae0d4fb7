using Level.Util;
using MyBuff.Entity;

namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>
/// At the launch value 0 waiting birds are enchanted, each one not enchanted yet: it takes the enchantment from the
/// flying bird and one more skill charge.
/// </summary>
public class PassiveProp2R6Entity : PassivePropEntity
{
    /// <summary>The enchantment buff.</summary>
    public const int EnchantBuffId = 11;

    /// <summary>Picks per enchantment before it gives up on finding a bird not enchanted yet.</summary>
    public const int PicksPerPass = 100;

    public override void OnLaunchStart() => Trigger();

    protected override void OnTrigger()
    {
        base.OnTrigger();
        var passes = (int)GetValue(0);
        for (var pass = 0; pass < passes; pass++)
        {
            for (var pick = 0; pick < PicksPerPass; pick++)
            {
                if (LevelUtils.GetRandomBird(containZero: false, containRare: true) is not { } bird)
                {
                    return;
                }

                if (bird.BuffHandler?.HasBuff(EnchantBuffId) != true)
                {
                    bird.BuffHandler?.AddBuff(EnchantBuffId, BirdEntity?.GameObject);
                    bird.attr.skillAttr?.ChangeCount(1f);
                    break;
                }
            }
        }
    }
}
