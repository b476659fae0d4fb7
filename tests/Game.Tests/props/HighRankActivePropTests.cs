/*
 * Plays a shipped level up to the shot: the level is started, its offer confirmed, an active prop
 * given to the shot, the bird launched, and the prop used by tapping Space in flight. The theory
 * then checks how the use was booked and branches on the effect its row expects. Two facts add a
 * medal reached by its bird and the volley list of the lifting prop, which needs no launch. The
 * steps must keep this order, since the bird and the prop come from the battle they set up.
 */
using System.Numerics;
using Bullet.Entity;
using Engine.Input;
using Engine.Physics;
using Game.Tests.battle;
using Level.Static;
using Pig.Entity;
using Prop.Entity;
using Prop.Entity.ActiveProp.Rank4;
using Prop.Enum;
using Skill.Entity.BaP.Building;

namespace Game.Tests.props;

/// <summary>Each active prop of ranks 3 and 4, used once in a flight of a shipped level, and what it does.</summary>
public sealed class HighRankActivePropTests : BattleFlowTestBase
{
    /// <summary>
    /// Each value picks a branch in the theory's switch; one without a branch, like Spent, is
    /// judged by the use checks alone.
    /// </summary>
    public enum Effect
    {
        /// <summary>Bullets of the prop are in the field.</summary>
        Bullets,

        /// <summary>The bird stands at the tapped point, grown.</summary>
        Grown,

        /// <summary>A medal building stands two units above the prop.</summary>
        Medal,

        /// <summary>The healthiest pig is held static and struck.</summary>
        Lifted,

        /// <summary>Only the use is spent: the rival this prop calls is not in the level.</summary>
        Spent,
    }

    private static readonly Vector2 Pull = new(-2.3f, 0.4f);

    /// <summary>The rank-4 medal prop of each bird kind the first level may draw.</summary>
    private static readonly Dictionary<int, int> MedalPropOfBird = new() { [1] = 4, [2] = 1, [3] = 2, [4] = 5, [5] = 6 };

    public HighRankActivePropTests() => StartGame();

    [Theory]
    [InlineData(3, 1, Effect.Bullets)]
    [InlineData(3, 2, Effect.Grown)]
    [InlineData(3, 3, Effect.Bullets)]
    [InlineData(3, 4, Effect.Bullets)]
    [InlineData(3, 5, Effect.Bullets)]
    [InlineData(3, 6, Effect.Bullets)]
    [InlineData(3, 7, Effect.Bullets)]
    [InlineData(3, 8, Effect.Bullets)]
    [InlineData(3, 9, Effect.Bullets)]
    [InlineData(3, 10, Effect.Spent)]
    [InlineData(4, 1, Effect.Medal)]
    [InlineData(4, 2, Effect.Medal)]
    [InlineData(4, 3, Effect.Lifted)]
    [InlineData(4, 4, Effect.Medal)]
    [InlineData(4, 5, Effect.Medal)]
    [InlineData(4, 6, Effect.Medal)]
    [InlineData(4, 7, Effect.Medal)]
    public void Each_prop_used_once_in_flight_does_its_work(int rank, int id, Effect effect)
    {
        StartAreaLevel(1);
        WaitForOffer();
        ConfirmOffer();
        var prop = GiveShotActiveProp(rank, id, star: 3);
        var uses = prop.count;
        // Picked before the launch, so that it is the healthiest pig before the flight can hurt
        // any.
        var healthiest = Level.Util.LevelUtils.GetHealthMaxPig(-1);
        Launch(Pull);
        var bird = Battle.currentAssets.currentBird!;
        // Noted before the use, because the medal's height is measured from here.
        var propAt = Planar(prop.Transform.Position);

        TapKey(Key.Space);
        var target = Planar(bird.Transform.Position) + new Vector2(2f, 0f);
        // A slow-down prop takes two inputs: the key starts the slow motion, and a pointer press,
        // held over one frame so that the frame sees it, picks the point and ends it.
        if (prop.useType == ActivePropUseType.SpeedDown)
        {
            Assert.True(prop.isSpeedDown);
            PointAt(target);
            Host.Input.SetButton(PointerButton.Left, true);
            Host.RunFrames(1);
            Host.Input.SetButton(PointerButton.Left, false);
            Assert.False(prop.isSpeedDown);
        }

        // An activation prop is judged by its flag and not by its count; the other use types must
        // have spent exactly one use by now.
        if (prop.useType != ActivePropUseType.Activation)
        {
            Assert.Equal(uses - 1, prop.count);
        }
        else
        {
            Assert.True(prop.isActivate);
        }

        switch (effect)
        {
            case Effect.Bullets:
                Host.RunFrames(20);
                Assert.Contains(Runtime.Scenes.ActiveScene.FindObjectsOfType<BulletEntity>(), static b => b.GameObject.ActiveInHierarchy);
                break;
            case Effect.Grown:
                Assert.Equal(target, Planar(bird.Transform.Position), new Vector2Comparer(0.2f));
                // The sign is dropped because a negative X scale only mirrors the bird.
                Assert.True(MathF.Abs(bird.Transform.LocalScale.X) > bird.attr.scale);
                break;
            case Effect.Medal:
                var medal = Battle.buildingList.Find(static b => b.GameObject.GetComponentInChildren<MedalSkillEntity>(includeInactive: true) is not null);
                Assert.NotNull(medal);
                Assert.Equal(propAt.Y + 2f, medal.Transform.Position.Y, 0.5f);
                Assert.Equal(prop.isPlus, medal.GameObject.GetComponentInChildren<MedalSkillEntity>(includeInactive: true)!.isPlus);
                break;
            case Effect.Lifted:
                Assert.NotNull(healthiest);
                // Health and height are read after the use, so the next 100 frames must bring the
                // damage and a rise of over 0.9. A pig killed by then passes all three checks.
                var before = healthiest.attr.currentHealth;
                var height = healthiest.Transform.Position.Y;
                Host.RunFrames(100);
                Assert.True(!healthiest.IsAlive || healthiest.attr.currentHealth < before);
                Assert.True(!healthiest.IsAlive || healthiest.Transform.Position.Y > height + 0.9f);
                Assert.True(!healthiest.IsAlive || healthiest.Rigidbody!.BodyType == RigidbodyType.Static);
                break;
        }
    }

    [Fact]
    public void The_medal_it_leaves_starts_its_birds_power_mode_when_the_bird_reaches_it()
    {
        StartAreaLevel(1);
        WaitForOffer();
        ConfirmOffer();
        var bird = Battle.currentAssets.currentBird!;
        // The level draws the bird, so the prop is looked up by the bird's id: bird 1 takes prop
        // 4, for example.
        Assert.True(MedalPropOfBird.TryGetValue(bird.id, out var medalProp), $"no medal prop for the drawn bird {bird.id}");
        GiveShotActiveProp(4, medalProp, star: 1);
        Launch(Pull);

        TapKey(Key.Space);
        var medal = Battle.buildingList.Find(static b => b.GameObject.GetComponentInChildren<MedalSkillEntity>(includeInactive: true) is not null)!;
        // Setting the bird down on the medal at rest makes the contact independent of the flight
        // path.
        bird.Rigidbody!.Position = medal.Position;
        bird.Rigidbody.Velocity = System.Numerics.Vector2.Zero;
        Host.RunUntil(() => bird.GetComponent<Bird.Entity.BirdPowerEntity>()!.isPower, 30);

        Assert.False(medal.IsAlive);
    }

    [Fact]
    public void The_lifting_prop_lends_a_bullet_per_supply_prop_of_the_lending_kinds()
    {
        StartAreaLevel(1);
        WaitForOffer();
        ConfirmOffer();
        var prop = (ActiveProp4R3Entity)GiveShotActiveProp(4, 3, star: 1);
        var lent = Battle.AddActiveProp(3, 5, 1, false)!;
        // Even with its number at zero, the added prop must give the list its one entry.
        lent.number = 0;

        Assert.Equal([3], prop.VolleyList());
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Equality within a tolerance is not transitive, so only a constant gives equal vectors
        /// equal hash codes.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
