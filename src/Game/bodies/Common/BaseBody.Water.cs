using Engine.Physics;

namespace BirdCommon.Entity;

/// <summary>
/// The water state, shared by water areas and gravity-free vortices: the body counts the areas it is inside and
/// holds the "Water" gravity entry while it is in any.
/// </summary>
public abstract partial class BaseBody
{
    public const string WaterGravityKey = "Water";
    public const int WaterGravityPriority = 10;

    /// <summary>Seconds over which entering water takes gravity away.</summary>
    public const float WaterGravityTime = 0.3f;

    private int _waterLayerCount;

    /// <summary>
    /// One more area around the body. The first halves the velocity and takes gravity away over 0.3 s (a static body
    /// only counts); true when it did.
    /// </summary>
    public virtual bool EnterWater()
    {
        _waterLayerCount++;
        if (attr.isInWater)
        {
            return false;
        }

        attr.isInWater = true;
        if (Rigidbody is not { } rigidbody || rigidbody.BodyType == RigidbodyType.Static)
        {
            return false;
        }

        rigidbody.Velocity *= 0.5f;
        PushGravity(WaterGravityKey, WaterGravityPriority, 0f, WaterGravityTime);
        return true;
    }

    /// <summary>Per frame while in water; nothing in the common body.</summary>
    public virtual void UpdateWater()
    {
    }

    /// <summary>
    /// One area fewer (<paramref name="isForce"/>: all of them). Leaving the last one gives gravity back; true when it did.
    /// </summary>
    public virtual bool ExitWater(bool isForce)
    {
        _waterLayerCount = isForce ? 0 : Math.Max(_waterLayerCount - 1, 0);
        if (_waterLayerCount > 0)
        {
            return false;
        }

        attr.isInWater = false;
        if (Rigidbody is not { } rigidbody || rigidbody.BodyType == RigidbodyType.Static)
        {
            return false;
        }

        PopGravity(WaterGravityKey);
        return true;
    }
}
