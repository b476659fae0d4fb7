/*
 * The tests run an action by its id and look for its effect on the rival's layer, position or
 * colour, on the bullets shot, or on the birds, pigs and buildings. Dodges are checked at chosen
 * frames on each side of their end. Volleys are counted from the log line that ShotsLogged parses,
 * so tests that count shots switch the editor flag on first. The pure calculations are called
 * directly, without a battle.
 */
using System.Numerics;
using Bird.Entity;
using Engine;
using Engine.Timing;
using Game.Constant;
using Kesmar.Entity.Handle;
using Kesmar.Entity.Handle.Data;
using Level.Util;
using MyBuff.Entity;

namespace Game.Tests.rival.Actions;

/// <summary>The dodges and their layer, the volleys by the rival's work value, and the buffs and charges the rival gives.</summary>
public sealed class DodgeBulletAndBuffActionTests : RivalActionTestBase
{
    private static GameObject Rival => Director.kesmarObj!;

    [Theory]
    [InlineData(1300, false)]
    [InlineData(1900, false)]
    [InlineData(2000, false)]
    [InlineData(1300, true)]
    [InlineData(2000, true)]
    public void A_dodge_puts_the_rival_where_birds_pass_through_and_back_after_a_second_of_real_time(int id, bool paused)
    {
        StartRival();
        // The layer is noted before the action, since the dodge must give back this one.
        var own = Rival.Layer;

        RunAction(id);
        var dodging = Rival.Layer;
        Time.TimeScale = paused ? 0f : 1f;
        // 50 frames are about 0.83 seconds, so the dodge still holds. The 15 that follow make
        // about 1.08 seconds, past its end. The paused cases give the same result because the
        // dodge does not follow the time scale.
        Host.RunFrames(50);
        var early = Rival.Layer;
        Host.RunFrames(15);
        Time.TimeScale = 1f;

        Assert.Equal(Layers.NameToLayer(KesmarDodgeHandle.DodgeLayer), dodging);
        Assert.Equal(dodging, early);
        Assert.Equal(own, Rival.Layer);
    }

    [Fact]
    public void The_flash_jumps_up_and_to_the_left_and_the_fade_comes_back_to_full_colour()
    {
        StartRival();
        // The jump is measured from here, so the position must be read before the action runs.
        var at = Director.Rigidbody!.Position;

        RunAction(1900);
        var jump = Director.Rigidbody!.Position - at;
        RunAction(2000);
        // After 30 frames the fade is at its lowest alpha of 0.3. The 60 frames below are enough
        // for it to return to 1.
        Host.RunFrames(30);
        var faded = ShownAlpha();
        Host.RunFrames(60);

        // The jump has some play: each axis may be up to one unit off 4, to the left and upwards.
        Assert.InRange(jump.X, -5f, -3f);
        Assert.InRange(jump.Y, 3f, 5f);
        Assert.Equal(0.3f, faded, 2);
        Assert.Equal(1f, ShownAlpha(), 2);
    }

    /// <summary>The alpha of the skin the rival shows now (its skins are child objects, one shown at a time).</summary>
    private float ShownAlpha()
    {
        var sprites = new List<Engine.Rendering.SpriteRenderer>();
        Rival.GetComponentsInChildren(sprites);
        return sprites.First(static sprite => sprite.IsActiveAndEnabled).Color.A;
    }

    [Fact]
    public void The_dash_goes_5_units_away_vertically_and_toward_the_birds_side()
    {
        // The bird is 5 units away at (-3, -4). The dash keeps the x direction toward it and turns
        // the y direction round, which gives (-3, 4).
        Assert.Equal(new Vector2(-3f, 4f), KesmarHandle1300.DashTarget(Vector2.Zero, new Vector2(-3f, -4f)));
        // With both points equal there is no direction to follow, and the result is the starting
        // point rather than an invalid number.
        Assert.Equal(new Vector2(1f, 1f), KesmarHandle1300.DashTarget(new Vector2(1f, 1f), new Vector2(1f, 1f)));
    }

    [Fact]
    public void Without_a_bird_in_play_a_dodge_changes_nothing()
    {
        StartRival();
        Battle.currentAssets.currentBird = null;
        var (layer, at) = (Rival.Layer, Director.Rigidbody!.Position);

        RunAction(1900);

        Assert.Equal((layer, at), (Rival.Layer, Director.Rigidbody!.Position));
    }

    /// <summary>Bullets for the work values 1, 5 and 9.</summary>
    [Theory]
    [InlineData(4300, 2, 6, 10)]
    [InlineData(4400, 8, 16, 24)]
    [InlineData(4500, 1, 1, 1)]
    [InlineData(4600, 1, 1, 1)]
    [InlineData(4700, 10, 26, 42)]
    [InlineData(4800, 3, 7, 11)]
    [InlineData(4900, 8, 16, 24)]
    [InlineData(5000, 1, 1, 1)]
    public void A_volley_shoots_as_many_bullets_as_the_work_value_asks(int id, int atWork1, int atWork5, int atWork9)
    {
        StartRival();
        // The debug line with the bullet count is written only with this flag on, and ShotsLogged
        // needs it.
        GameConstant.IsEditor = true;
        foreach (var pig in LevelUtils.GetPigList(-1))
        {
            // Pigs that outlast every volley, so each work value finds its target.
            pig.attr.maxHealth = pig.attr.currentHealth = 1e9f;
        }

        var shots = new List<int>();
        // The work value is changed between runs in the same battle, so an action must read it
        // when it runs. For action 4300 the count is the work value plus 1: 2, 6 and 10.
        foreach (var work in new[] { 1, 5, 9 })
        {
            Battle.AssetsEntity!.kesmarOption!.work = work;
            RunAction(id);
            shots.Add(ShotsLogged(id));
        }

        Assert.Equal([atWork1, atWork5, atWork9], shots);
    }

    [Theory]
    [InlineData(4300)]
    [InlineData(4400)]
    [InlineData(4800)]
    public void Without_pigs_a_volley_at_the_pigs_shoots_nothing(int id)
    {
        StartRival();
        GameConstant.IsEditor = true;
        foreach (var pig in LevelUtils.GetPigList(-1))
        {
            pig.GameObject.Destroy();
        }

        // The destroyed pigs need a frame to go before the action looks for targets.
        Host.RunFrames(1);
        RunAction(id);

        Assert.Equal(0, ShotsLogged(id));
    }

    /// <summary>
    /// A negative value gives no bullets, 2.5 gives 2, and a huge value is held at the size of the
    /// pool.
    /// </summary>
    [Theory]
    [InlineData(-3f, 0)]
    [InlineData(2.5f, 2)]
    [InlineData(1e9f, Bullet.Manager.BulletManager.PoolMaxSize)]
    public void A_count_from_the_work_value_stays_between_none_and_a_pools_worth(float value, int count) =>
        Assert.Equal(count, KesmarBulletHandle.Count(value));

    [Fact]
    public void The_ring_turns_in_whole_degrees_and_the_weak_shot_at_a_bird_follows_the_work_value()
    {
        // A full circle split between 16 bullets is 22.5 degrees each, which is cut to 22.
        Assert.Equal(22, KesmarRingHandle.Step(16));
        // The value runs in a straight line from the second argument at work 1 to the third at
        // work 9. Work 5 is halfway: 350 to 0 gives 175, and 2 to 0.5 gives 1.25.
        Assert.Equal((175f, 1.25f), (KesmarBulletHandle.ByWork(5, 350f, 0f), KesmarBulletHandle.ByWork(5, 2f, 0.5f)));
        // Work 0 lies one step before the line's start and is not held there, so the result is an
        // eighth of the span higher: 350 + 43.75 = 393.75.
        Assert.Equal((393.75f, 2.1875f), (KesmarBulletHandle.ByWork(0, 350f, 0f), KesmarBulletHandle.ByWork(0, 2f, 0.5f)));
    }

    [Fact]
    public void Enchanting_gives_each_bird_kind_one_more_charge_only_once()
    {
        StartRival();
        var birds = LevelUtils.GetBirdList(containZero: false);
        // The list is built at once, because a query left open would read the charges after they
        // had changed.
        var charges = birds.Select(static bird => bird.SkillAttr!.count).ToList();

        RunAction(3000);
        // The buff left by the first run keeps the second from adding another charge.
        RunAction(3000);

        Assert.Equal(charges.Select(static count => count + 1f), birds.Select(static bird => bird.SkillAttr!.count));
        Assert.All(birds, bird => Assert.True(bird.BuffHandler!.HasBuff(KesmarHandle3000.EnchantBuff)));
    }

    [Fact]
    public void The_stop_takes_every_charge_of_a_bird_kind_and_ice_makes_a_bird_fragile()
    {
        StartRival();
        var bird = Assert.Single(LevelUtils.GetBirdList(containZero: false));
        // The bird gets three charges, so that taking only one of them would be noticed.
        bird.SkillAttr!.count = 3f;

        RunAction(5800);
        RunAction(5400);

        Assert.Equal(0f, bird.SkillAttr.count);
        Assert.True(bird.BuffHandler!.HasBuff(KesmarIce.BirdFragileBuff));
    }

    [Theory]
    [InlineData(5500)]
    [InlineData(5600)]
    public void Ice_makes_bodies_fragile_by_300_more_damage_each_freeze(int id)
    {
        StartRival();

        RunAction(id);

        var bodies = id == 5500
            ? LevelUtils.GetBuildingList(-1).Cast<BirdCommon.Entity.BaseBody>()
            : LevelUtils.GetPigList(-1);
        // Bodies without a buff handler or without this buff drop out here, so the list has to be
        // checked for being empty.
        var fragile = bodies.Select(static body => body.BuffHandler?.GetBuff(KesmarIce.FragileBuff)).OfType<Buff12Fragile>().ToList();
        Assert.NotEmpty(fragile);
        // Repeated freezes add up, so a body may hold more than one freeze's worth.
        Assert.All(fragile, buff => Assert.True(buff.damage >= KesmarIce.FragileDamage));
    }

    [Fact]
    public void The_gravity_inversion_lifts_up_to_five_buildings_that_can_fly()
    {
        StartRival();

        RunAction(3800);

        var lifted = LevelUtils.GetBuildingList(-1).Where(static building => building.BuffHandler?.HasBuff(KesmarHandle3800.GravityBuff) == true).ToList();
        // How many buildings are lifted may vary, but one at least is needed for the drag check
        // below to mean anything.
        Assert.InRange(lifted.Count, 1, KesmarHandle3800.Lifted);
        Assert.All(lifted, building => Assert.Equal(0f, building.Rigidbody!.LinearDrag));
    }

    /// <summary>The count of the action's last volley, from its debug line (written with the editor's tooling on, as here).</summary>
    private int ShotsLogged(int id) =>
        Log.Lines.Select(static line => line.Message).Last(message => message.Contains("凯斯的行动" + id + "射出", StringComparison.Ordinal)) is { } line
            ? int.Parse(line[(line.IndexOf("射出", StringComparison.Ordinal) + 2)..line.IndexOf("发子弹", StringComparison.Ordinal)], System.Globalization.CultureInfo.InvariantCulture)
            : -1;
}
