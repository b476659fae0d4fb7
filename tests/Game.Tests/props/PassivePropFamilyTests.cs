/*
 * Tests the behaviour passive props have in common, using a small counting prop instead of a
 * shipped kind. The undo test puts that prop on the current bird and calls the launch and death
 * hooks by hand, watching the shared score rate. The push tests apply one radial push to a resting
 * pig and read the momentum it gained. The range tests cover both the refusal of bad bounds and
 * the draws.
 */
using System.Numerics;
using Bird.Entity;
using Bird.Entity.Bird;
using Engine;
using Game.Tests.birds;
using Prop.Entity;
using Prop.Entity.PassiveProp;

namespace Game.Tests.props;

/// <summary>What every passive kind shares: the undo at the carrier's death, the radial push and the random ranges.</summary>
public sealed class PassivePropFamilyTests : BirdKindTestBase
{
    private const float Radius = 4f;
    private const float Force = 10f;

    /// <summary>
    /// The 1.2 row shows that the undo restores the earlier rate, 1.2 to 1.7 and back, and does not
    /// simply reset it to 1. The row without a launch expects an end but no undo.
    /// </summary>
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(true, 1.2f)]
    [InlineData(false, 1f)]
    public void The_undo_comes_once_at_the_carriers_death_and_only_after_a_trigger(bool launched, float startRate)
    {
        Common.scoreRate = startRate;
        var carrier = Bird<RedBirdEntity>(1, Vector2.Zero, 3);
        var other = Bird<RedBirdEntity>(1, new Vector2(3f, 0f), 3);
        Battle.currentAssets.currentBird = carrier;
        var prop = Carried(new RateRaisingProp());
        if (launched)
        {
            // The second launch must not raise the rate again: the expected value below holds the
            // bonus once.
            prop.OnLaunchStart();
            prop.OnLaunchStart();
        }

        var during = startRate + (launched ? RateRaisingProp.Bonus : 0f);
        prop.BirdDeath(other);
        Assert.Equal(during, Common.scoreRate, 5);
        // The death is reported twice to show that the end and the undo each run once; the other
        // bird's death before it must change nothing.
        prop.BirdDeath(carrier);
        prop.BirdDeath(carrier);

        Assert.Equal((launched ? 1 : 0, 1), (prop.undoCount, prop.endCount));
        Assert.Equal(startRate, Common.scoreRate, 5);
    }

    /// <summary>Centre at the origin, radius 4, force 10, neutral rates: 1 at the centre falling linearly to 0.3 at the rim.</summary>
    [Theory]
    [InlineData(2f, 0f, RadialPush.Outward, 0.65f, 1f, 1f)]
    [InlineData(-2f, 0f, RadialPush.Outward, 0.65f, -1f, 1f)]
    [InlineData(0f, 2f, RadialPush.Outward, 0.65f, 0f, 1f)]
    [InlineData(3f, 0f, RadialPush.Outward, 0.475f, 1f, 1f)]
    [InlineData(2f, 0f, RadialPush.Inward, 0.65f, -1f, -1f)]
    [InlineData(5f, 0f, RadialPush.Outward, 0f, 0f, 0f)]
    public void The_radial_push_leans_away_and_up_and_falls_off_to_the_rim(float x, float y, int sense, float falloff, float dirX, float dirY)
    {
        var pig = Pig(new Vector2(x, y));

        RadialPush.Apply(null, Vector2.Zero, Radius, Force, sense);

        // The sideways part keeps only its sign, so a pig at x = 3 is pushed along (1, 1), not (3,
        // 1). Its falloff is 1 - 0.7 × 3/4 = 0.475. Beyond the rim the expected push is zero,
        // which also avoids normalising a zero vector.
        var expected = dirX == 0f && dirY == 0f ? Vector2.Zero : Vector2.Normalize(new Vector2(dirX, dirY)) * Force * falloff;
        AssertNear(expected, pig.Rigidbody!.Velocity * pig.Rigidbody.Mass);
    }

    /// <summary>
    /// A rate above 1 counts its excess one and a half times: 1.5 gives 1 + 0.5 × 1.5 = 1.75, so
    /// the pig gains 10 × 1.75 × 0.65 = 11.375 upwards. Rates below 1 count as they are, and
    /// negative ones as 0.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f + (0.5f * 1.5f))]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1f, 0f)]
    public void The_radial_push_weighs_strong_rates_half_as_much_again_and_never_pulls_back(float toPig, float share)
    {
        // Eight units from the centre, the bird is outside the radius of 4 and only supplies the
        // rate.
        var bird = Bird<RedBirdEntity>(1, new Vector2(-8f, 0f), 3);
        bird.attr.damageRate.toPig = toPig;
        var pig = Pig(new Vector2(0f, 2f));

        RadialPush.Apply(bird, Vector2.Zero, Radius, Force, RadialPush.Outward);

        AssertNear(new Vector2(0f, Force * share * 0.65f), pig.Rigidbody!.Velocity * pig.Rigidbody.Mass);
    }

    /// <summary>
    /// NaN needs a row of its own because every ordering comparison with it is false, so a plain
    /// min &gt; max check would let it through.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(0f, float.PositiveInfinity)]
    public void A_random_range_with_swapped_or_unusable_bounds_is_refused_when_made(float min, float max) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new InclusiveRange(min, max));

    [Fact]
    public void A_random_range_stays_within_its_bounds_and_a_single_point_gives_that_point()
    {
        var range = new InclusiveRange(-3f, 3f);
        for (var i = 0; i < 200; i++)
        {
            Assert.InRange(range.Draw(), -3f, 3f);
        }

        Assert.Equal(16f, new InclusiveRange(16f, 16f).Draw());
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }

    /// <summary>The prop on an object of its own, the shot's passive prop, past its start.</summary>
    private T Carried<T>(T prop)
        where T : PassivePropEntity
    {
        using (Runtime.BeginConstruction())
        {
            new GameObject("Passive").AddComponent(prop);
        }

        // Enlisting the prop and making it the shot's passive prop come before the frame that runs
        // its start.
        Battle.Enlist(prop.GameObject);
        Battle.currentAssets.currentPassiveProp = prop;
        Host.RunFrames(1);
        return prop;
    }

    /// <summary>Raises the score rate at each launch it fires on; counts its undos and its ends.</summary>
    private sealed class RateRaisingProp : PassivePropEntity
    {
        public const float Bonus = 0.5f;

        public int undoCount;

        public int endCount;

        public override void OnLaunchStart() => Trigger();

        protected override void OnTrigger()
        {
            base.OnTrigger();
            RaiseScoreRate(Bonus);
        }

        protected override void OnEnd()
        {
            base.OnEnd();
            endCount++;
        }

        /// <summary>
        /// Only counts, yet the test still expects the rate to return, so taking back the score
        /// rate must not depend on this override.
        /// </summary>
        protected override void OnUndo() => undoCount++;
    }
}
