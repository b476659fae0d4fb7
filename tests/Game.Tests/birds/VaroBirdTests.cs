using System.Numerics;
using Bird.Entity.Bird;
using Engine.Physics;

namespace Game.Tests.birds;

/// <summary>The varo bird's lines: the hang, the aimed line by star, its pulses and the ring from the aim point.</summary>
public sealed class VaroBirdTests : BirdKindTestBase
{
    private const int Varo = 15;

    /// <summary>
    /// Aimed at (0, 6) from the origin, a pig at (0, 3) lies on the aimed line (none at star 1; at star 4 a pulse
    /// 0.3 s later deals 0.3 of the hit again) and a pig at (3, 6) on the ring's first line, along +x, which bursts after the hold.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0f)]
    [InlineData(2, true, 0f)]
    [InlineData(4, true, 0.3f)]
    public void The_lines_strike_the_aimed_line_while_the_bird_hangs_and_the_ring_after(int star, bool aimed, float pulseShare)
    {
        var varo = Bird<VaroBirdEntity>(Varo, Vector2.Zero, star);
        var onLine = Pig(new Vector2(0f, 3f), 1000f);
        var onRing = Pig(new Vector2(3f, 6f), 1000f);
        onLine.Rigidbody!.GravityScale = onRing.Rigidbody!.GravityScale = 0f;
        Fly(varo, new Vector2(5f, 1f));
        varo.ChangeHealth(-10f);
        var health = varo.attr.currentHealth;
        PointAt(new Vector2(0f, 6f));

        varo.UseSkill();
        Host.RunFrames(2);
        var firstHit = 1000f - onLine.attr.currentHealth;
        Host.RunFrames(30);
        var afterPulse = 1000f - onLine.attr.currentHealth;
        var ringBefore = onRing.attr.currentHealth;
        var held = varo.Rigidbody!.BodyType;
        Host.RunFrames(40);

        Assert.Equal(aimed, firstHit > 0f);
        Assert.Equal(firstHit * (1f + pulseShare), afterPulse, 2);
        Assert.Equal(RigidbodyType.Static, held);
        Assert.Equal(1000f, ringBefore);
        Assert.True(onRing.attr.currentHealth < 1000f);
        Assert.Equal(RigidbodyType.Dynamic, varo.Rigidbody.BodyType);
        Assert.Equal(new Vector2(5f, 1f), varo.Rigidbody.Velocity);
        Assert.Equal(health + 1f, varo.attr.currentHealth);
    }
}
