using Engine.Randomness;

namespace MyBuff.Entity;

/// <summary>Gravity reversed: the body turns weightless at once, then its upward pull grows toward full strength.</summary>
public sealed class Buff7GravityInversion : BuffDefault
{
    public const string GravityKey = "ReverseGravity";
    public const int GravityPriority = 20;

    /// <summary>Seconds between two steps of the growing pull.</summary>
    public const float GrowInterval = 0.3f;

    /// <summary>The smallest and largest step of the pull per tick.</summary>
    public const float MinStep = 0.05f;
    public const float MaxStep = 0.1f;

    /// <summary>The base start; the body reversed and weightless; the pull steps every 0.3 s.</summary>
    public override void OnBuffStart()
    {
        base.OnBuffStart();
        if (BaseBody is { } body)
        {
            body.attr.isReverseGravity = true;
            body.PushGravity(GravityKey, GravityPriority, 0f, 0f);
        }

        StartBuffTickEffect(GrowInterval);
    }

    /// <summary>The reverse flag back to the body's default and the buff's gravity entry gone.</summary>
    public override void OnBuffRemove()
    {
        if (BaseBody is { } body)
        {
            body.attr.isReverseGravity = body.defaultAttr.isReverseGravity;
            body.PopGravity(GravityKey);
        }
    }

    /// <summary>While the gravity is below full, it steps up by a random 0.05 to 0.1.</summary>
    protected override void OnBuffTickEffect()
    {
        if (BaseBody is { } body && body.attr.GravityScale < 1f)
        {
            body.PushGravity(GravityKey, GravityPriority, body.attr.GravityScale + Rng.Range(MinStep, MaxStep), 0f);
        }
    }
}
