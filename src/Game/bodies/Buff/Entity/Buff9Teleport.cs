namespace MyBuff.Entity;

/// <summary>
/// Protection after a teleport: the body takes no damage while held. At its end the body is as invincible as it was
/// before the buff came: a body that was invincible already keeps it, so another source's invincibility is not cleared.
/// </summary>
public sealed class Buff9Teleport : BuffDefault
{
    /// <summary>The body's invincibility when the buff started.</summary>
    private bool _wasInvincible;

    public override void OnBuffStart()
    {
        base.OnBuffStart();
        if (BaseBody is { } body)
        {
            _wasInvincible = body.attr.isInvincible;
            body.attr.isInvincible = true;
        }
    }

    /// <summary>The base destroy; the buff's own invincibility withdrawn (cleared since meanwhile stays cleared).</summary>
    public override void OnBuffDestroy()
    {
        base.OnBuffDestroy();
        if (BaseBody is { } body)
        {
            body.attr.isInvincible = body.attr.isInvincible && _wasInvincible;
        }
    }
}
