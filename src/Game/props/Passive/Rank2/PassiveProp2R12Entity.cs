using Building.Entity;
using Engine.Physics;

namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>The first value 0 blocks the bird strikes in a flight (more by the upgrade's value 0) break at once.</summary>
public class PassiveProp2R12Entity : PassivePropEntity
{
    /// <summary>Blocks the bird may still break in this flight.</summary>
    public int _countValue;

    public override void OnLaunchStart() => _countValue = (int)GetValue(0) + (magicPropEntity?.GetValueInt(0) ?? 0);

    public override void OnMyCollisionEnter(Collision col)
    {
        if (_countValue > 0 && col.GameObject.GetComponent<BuildingEntity>() is { } building)
        {
            _countValue--;
            building.Death();
            Trigger();
        }

        End();
    }

    protected override void OnBirdDeath()
    {
    }
}
