/*
 * Uses active props on a small field of pigs, blocks and rivals and checks what happens to them. A
 * row of `Cases` is looked up by its name, which also encodes the prop's rank and id. The order
 * then matters: the carrier flies, `Carried` puts the prop on it, the row's field is set up, the
 * prop is used and aimed, and the frames run before the effect is checked. Two further tests use
 * `BlastNear` to look closer at the rival's blast. `Carrier` and `Prop` are shared with the row
 * functions, so they must be set before a row is run.
 */
using System.Numerics;
using Bird.Entity;
using Bird.Entity.Bird;
using Building.Entity;
using Building.Enum;
using Engine;
using Game.Tests.birds;
using Prop.Entity;
using Prop.Enum;

namespace Game.Tests.props;

/// <summary>
/// Each active prop kind of ranks 1 and 2, made from its shipped template at star 3 and carried by a red bird that
/// drifts slowly right from the origin without gravity, used once: the use is spent and its main effect shows on the
/// field. An aiming prop's slow motion is ended with the pointer on its row's target; the flight's per-frame hook
/// runs every frame, as the bird's launch state calls it.
/// </summary>
public sealed class ActivePropKindTests : BirdKindTestBase
{
    private const int Star = 3;

    /// <summary>Per kind: where the pointer taps (aiming props), how long the field then runs, and the field it is used on with the check of its effect.</summary>
    private static readonly Dictionary<string, (Vector2 Tap, float Seconds, Func<ActivePropKindTests, Func<bool>> Field)> Cases = new()
    {
        ["1R1 blast at the bird"] = (default, 0.2f, static t => t.Hurt(t.Pig(new Vector2(0.8f, 0f)))),
        ["1R2 stone at the nearest pig"] = (default, 1f, static t => t.Hurt(t.Pig(new Vector2(6f, 0f)))),
        ["1R3 pebble at the nearest pig"] = (default, 1f, static t => t.Hurt(t.Pig(new Vector2(6f, 0f)))),
        ["1R4 termites eat wood only"] = (default, 0.1f, static t =>
        {
            // Both blocks stand 1.5 from the bird, one on each side, so only the material can
            // explain a difference in damage.
            var wood = t.Material(new Vector2(1.5f, 0f), BuildingType.Wooden, 1);
            var stone = t.Material(new Vector2(-1.5f, 0f), BuildingType.Stone, 2);
            return () => t.Hurt(wood)() && !t.Hurt(stone)();
        }
        ),
        ["1R5 carried bomb dropped ahead"] = (default, 2.5f, static t => t.Hurt(t.Pig(new Vector2(1f, -1.5f)))),
        ["1R6 boulder falls steeply ahead"] = (default, 1.5f, static t => t.Hurt(t.Pig(new Vector2(4.7f, 0f)))),
        ["1R7 drill drives the bird on"] = (default, 0.7f, static t => () => t.Carrier.Position.X > 3.5f && t.Carrier.Position.Y > 0.5f),
        ["1R8 rival blasts the tapped point"] = (new Vector2(3f, 0f), 0.6f, static t =>
        {
            // The rival starts far from the tapped point, so being within 0.1 of it proves the
            // flight. The pig stands half a unit beside the point and must be thrown upwards.
            var rival = t.Rival(new Vector2(-5f, 5f));
            var pig = t.Pig(new Vector2(3.5f, 0f));
            return () => Vector2.Distance(rival.Position, new Vector2(3f, 0f)) < 0.1f && pig.Rigidbody!.Velocity.Y > 1f;
        }
        ),
        ["1R9 rival shoots the pig nearest to it"] = (new Vector2(3f, 0f), 1.5f, static t =>
        {
            // The rival is not kept in a variable, since it only has to be on the field to be
            // found.
            t.Rival(new Vector2(-5f, 5f));
            return t.Hurt(t.Pig(new Vector2(6f, 0f)));
        }
        ),
        ["2R1 dash at the nearest pig"] = (default, 0f, static t =>
        {
            // This row runs no frames, so the velocity is compared just as the use left it: the
            // direction to the pig at a speed of 40.
            var pig = t.Pig(new Vector2(5f, 5f));
            return () => Vector2.Distance(t.Carrier.Rigidbody!.Velocity, Vector2.Normalize(pig.Position - t.Carrier.Position) * 40f) < 0.01f;
        }
        ),
        ["2R2 belly gun fires down while on"] = (default, 0.5f, static t =>
        {
            var hurt = t.Hurt(t.Pig(new Vector2(0f, -3f)));
            return () => t.Prop.isActivate && hurt();
        }
        ),
        ["2R3 scatter throws every bird round the prop"] = (default, 0.6f, static t =>
        {
            // Starts 12 units to the left, outside the accepted 5.5, and is put into the battle's
            // bird list by hand so that it counts as one of its birds.
            var other = t.Bird<RedBirdEntity>(1, new Vector2(-12f, 0f), Star);
            t.Battle.birdList.Add(other);
            return () => MathF.Abs(other.Position.X) <= 5.5f && MathF.Abs(other.Position.Y) <= 5.5f;
        }
        ),
        ["2R4 black hole swallows the blocks"] = (default, 0.1f, static t =>
        {
            // Identical blocks at distances 1 and 6 bracket the reach of the hole: the first must
            // die and the second must live.
            var near = t.Material(new Vector2(1f, 0f), BuildingType.Wooden, 1);
            var far = t.Material(new Vector2(6f, 0f), BuildingType.Wooden, 1);
            return () => near.isDeath && !far.isDeath;
        }
        ),
        ["2R5 volley at the tapped point"] = (new Vector2(5f, 0f), 1.5f, static t => t.Hurt(t.Pig(new Vector2(5f, 0f)))),
        ["2R6 shock wave throws what is round"] = (default, 0.2f, static t =>
        {
            var pig = t.Pig(new Vector2(1.5f, 0f));
            return () => pig.Rigidbody!.Velocity.X > 0.5f;
        }
        ),
        ["2R7 two boulders face each other high up"] = (default, 0.1f, static t => () =>
        {
            // Being more than 3 apart tells two facing boulders from two made at the same spot.
            var boulders = t.LiveBullets("FallingBoulder");
            return boulders.Count == 2 && boulders.All(static b => b.Transform.Position.Y > 8f) &&
                   MathF.Abs(boulders[0].Transform.Position.X - boulders[1].Transform.Position.X) > 3f;
        }
        ),
        ["2R8 ram rides on the bird"] = (default, 0.1f, static t => () => t.LiveBullets("Ram") is [{ } ram] && ram.Transform.Parent == t.Carrier.Transform),
        ["2R9 whirlwind at the tapped point"] = (new Vector2(5f, 0f), 1.2f, static t =>
        {
            var pig = t.Pig(new Vector2(5f, 0f));
            return () => pig.Rigidbody!.Velocity.Y > 0.5f;
        }
        ),
        ["2R10 portal left at the bird"] = (default, 0.1f, static t =>
        {
            t.AddShippedBuffs();
            return () => t.Battle.buildingList.Exists(static b => b.GetComponent<PortalEntity>() is { turnCount: 2 });
        }
        ),
        ["2R11 rival throws at the tapped point"] = (new Vector2(5f, 0f), 0.1f, static t =>
        {
            // The list pattern demands exactly one bomb, already moving right at more than 5 after
            // six frames.
            t.Rival(new Vector2(-5f, 5f));
            return () => t.LiveBullets("RivalBomb") is [{ Rigidbody.Velocity.X: > 5f }];
        }
        ),
    };

    private BirdEntity Carrier { get; set; } = null!;

    private ActivePropEntity Prop { get; set; } = null!;

    public static TheoryData<string> Kinds => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_used_once_spends_a_use_and_acts_on_the_field(string kind)
    {
        var (tap, seconds, field) = Cases[kind];
        // For "2R10 portal left at the bird" the first character gives rank 2, and the text from
        // index 2 up to the first space gives id 10. New keys must keep this form, with a
        // one-digit rank.
        var rank = kind[0] - '0';
        var id = int.Parse(kind[2..kind.IndexOf(' ', StringComparison.Ordinal)], System.Globalization.CultureInfo.InvariantCulture);
        Carrier = Bird<RedBirdEntity>(1, Vector2.Zero, Star);
        Battle.currentAssets.currentBird = Carrier;
        Fly(Carrier, new Vector2(0.5f, 0f));
        Prop = Carried(rank, id);
        // The field is set up after the prop is carried and before it is used, so the prop finds
        // its targets in place.
        var effect = field(this);
        var before = Prop.count;

        Prop.Use();
        // Only props of this use type wait for a target. The pointer has to be in place before the
        // slow motion ends.
        if (Prop.useType == ActivePropUseType.SpeedDown)
        {
            PointAt(tap);
            Battle.EndSpeedDown();
        }

        // Seconds are turned into frames at 60 a second, rounded up: 1.5 gives 90, and 0 skips the
        // loop.
        for (var frame = 0; frame < (int)MathF.Ceiling(seconds * 60f); frame++)
        {
            Host.RunFrames(1);
            // A prop may be gone before the time is up, and its hook must not be called after
            // that.
            if (Prop.IsAlive)
            {
                Prop.OnLaunchUpdate();
            }
        }

        // Props that are switched on keep their count when used, while the other use types lose
        // one.
        var spent = Prop.useType == ActivePropUseType.Activation ? 0 : 1;
        Assert.Equal(before - spent, Prop.count);
        Assert.True(effect(), kind);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(9, true)]
    public void The_rivals_blast_reaches_half_as_far_again_when_it_likes_the_player_most(int liking, bool reached)
    {
        RivalLikes(liking);
        // At 1.3 ranges the pig is outside the normal blast but inside one of 1.5 ranges, so only
        // the higher liking may reach it.
        var pig = BlastNear(distanceInRanges: 1.3f);

        Host.RunFrames(40);

        Assert.Equal(reached, pig.Rigidbody!.Velocity.Y > 1f);
    }

    [Fact]
    public void A_rival_gone_while_it_flies_to_the_point_blasts_nothing()
    {
        var pig = BlastNear(distanceInRanges: 0.5f);
        // At half a range the pig would be hit, so its zero velocity can only come from the rivals
        // being switched off before they arrive.
        Rivals().ForEach(static rival => rival.GameObject.SetActive(false));

        Host.RunFrames(40);

        Assert.Equal(Vector2.Zero, pig.Rigidbody!.Velocity);
    }

    /// <summary>The rival's blast aimed at (3, 0) by a bird at the origin, with a pig that many blast ranges right of the point.</summary>
    private Pig.Entity.PigEntity BlastNear(float distanceInRanges)
    {
        Carrier = Bird<RedBirdEntity>(1, Vector2.Zero, Star);
        Battle.currentAssets.currentBird = Carrier;
        Fly(Carrier, Vector2.Zero);
        Prop = Carried(1, 8);
        Rival(new Vector2(-5f, 5f));
        // The prop must be carried before this line, as its value 0 is the blast range that scales
        // the distance.
        var pig = Pig(new Vector2(3f + (distanceInRanges * Prop.GetValue(0)), 0f));
        Prop.Use();
        PointAt(new Vector2(3f, 0f));
        Battle.EndSpeedDown();
        return pig;
    }

    private List<Kesmar.Entity.Body.KesmarBaseBody> Rivals() => [.. Runtime.Scenes.ActiveScene.FindObjectsOfType<Kesmar.Entity.Body.KesmarBaseBody>()];

    /// <summary>The shipped prop of that rank and id at <see cref="Star"/>, on the bird as the drawn bow puts it, the shot's active prop, past its start.</summary>
    private ActivePropEntity Carried(int rank, int id)
    {
        var obj = Runtime.Templates.Instantiate(Runtime.Templates.Load($"Prefabs/Prop/Active/Rank{rank}/{id}"), Carrier.Transform, new Vector3(Carrier.Position, 0f), 0f);
        var prop = obj.GetComponent<ActivePropEntity>()!;
        prop.number = Star;
        Battle.Enlist(obj);
        Battle.currentAssets.currentActiveProp = prop;
        // One frame lets the new object go through its start before the launch hook is called.
        Host.RunFrames(1);
        prop.OnLaunchStart();
        return prop;
    }

    /// <summary>
    /// Returns a check to be run later instead of a result. Death counts too, so a body killed
    /// outright is also seen as hurt.
    /// </summary>
    private Func<bool> Hurt(BirdCommon.Entity.BaseBody body) => () => body.isDeath || body.attr.currentHealth < body.attr.maxHealth;

    private BuildingEntity Material(Vector2 position, BuildingType type, int material)
    {
        // The high health lets a block take damage without dying of it, so damage and being
        // swallowed can be told apart.
        var building = Building(position, material, health: 10000f);
        building.buildingType = type;
        return building;
    }
}
