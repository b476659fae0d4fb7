/*
 * Runs pig skills in a live battle and compares the pig or the bird with worked numbers. SkillPig
 * attaches the skill, lists the pig and calls OnAppear, and FlyingBird supplies the bird in
 * flight. From there either frames run, so the skill picks its own moment, or the test calls Use
 * or Death itself. The divide tests also depend on the static pigPrefabDic, whose NoSkill entry
 * each of them replaces before using the skill.
 */
using System.Numerics;
using Game.Tests.Support;
using Level.Static;
using Pig.Entity;
using Pig.Enum;
using Skill.Entity.BaP;
using Skill.Entity.BaP.Building;
using Skill.Entity.BaP.Pig;

namespace Game.Tests.bodies.Skills;

/// <summary>The pig skills: when the flying bird uses them, what each does to the bird or the pig, and the divide's choice.</summary>
public sealed class PigSkillTests : SkillTestBase
{
    /// <summary>
    /// Shared by Record and by the bird's position in the distance test, so the bird stands at 1.99
    /// or 2.01 whatever the skill's own default is.
    /// </summary>
    private const float TriggerDistance = 2f;

    /// <summary>
    /// Gives each skill type two rows, one with the bird inside the distance and one outside.
    /// PigSkill14DeathBoom and PigSkill20DeathHealth are left out; they are tested through a pig's
    /// death further down.
    /// </summary>
    public static TheoryData<Type, bool> DistanceSkills()
    {
        var data = new TheoryData<Type, bool>();
        foreach (var type in new[]
        {
            typeof(PigSkill1Jump), typeof(PigSkill2Back), typeof(PigSkill3MoveHome), typeof(PigSkill4SpeedDown),
            typeof(PigSkill5Divide), typeof(PigSkill6HealthUp), typeof(PigSkill7Damage), typeof(PigSkill8Trace),
            typeof(PigSkill9Teleport), typeof(PigSkill10Eat), typeof(PigSkill11Rebound), typeof(PigSkill12ThrowBullet),
            typeof(PigSkill13TenRounds), typeof(PigSkill15DeathBoom), typeof(PigSkill15MoveHomeBoom),
            typeof(PigSkill16GunAttack), typeof(PigSkill16HalfHealth), typeof(PigSkill18DeathAttack), typeof(PigSkill19GunAttack),
        })
        {
            data.Add(type, true);
            data.Add(type, false);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(DistanceSkills))]
    public void A_distance_skill_is_used_once_by_a_bird_just_inside_its_trigger_distance_and_never_just_outside(Type skillType, bool inside)
    {
        var skill = SkillOf(SkillPig(Vector2.Zero, skillType, Record));
        FlyingBird(new Vector2(TriggerDistance + (inside ? -0.01f : 0.01f), 0f));

        Host.RunFrames(60);

        // Record gives five charges and a cooldown that outlasts the sixty frames, so a triggered
        // skill ends at exactly 4 and an untriggered one stays at 5.
        Assert.Equal(inside ? 4 : 5, skill.skillAttr.count);
    }

    [Fact]
    public void A_pig_steps_back_to_the_right_of_a_bird_straight_above_it()
    {
        // With the bird straight above, the horizontal difference is zero and gives no side to
        // retreat to. The expected X of +2 fixes the choice to the right.
        var pig = SkillPig(Vector2.Zero, typeof(PigSkill2Back));
        FlyingBird(new Vector2(0f, 1f));

        Host.RunFrames(60);

        Assert.Equal(2f, pig.Position.X, 2);
    }

    [Fact]
    public void A_brake_used_twice_on_one_bird_slows_it_once()
    {
        var skill = (PigSkill4SpeedDown)SkillOf(SkillPig(Vector2.Zero, typeof(PigSkill4SpeedDown), Record));
        var bird = FlyingBird(new Vector2(1f, 0f));
        bird.Rigidbody!.Velocity = new Vector2(0f, 10f);
        Host.RunFrames(1);

        skill.Use();
        // Clearing the cooldown by hand leaves only the once-per-bird rule to stop the second use.
        // One brake takes 10 to 7; a second would take it to 4.9.
        skill.skillAttr.isCooldown = false;
        skill.Use();

        Assert.Equal(7f, bird.Rigidbody.Velocity.Y, 3);
    }

    [Fact]
    public void Health_up_grows_health_and_maximum_and_the_pig_with_its_mass()
    {
        var pig = SkillPig(Vector2.Zero, typeof(PigSkill6HealthUp));
        // Read before the skill runs, because the mass is checked only for growth, while health
        // has the exact target of 150 from a start of 100.
        var mass = pig.Rigidbody!.Mass;
        FlyingBird(new Vector2(1f, 0f));

        Host.RunFrames(60);

        Assert.Equal((150f, 150f), (pig.attr.maxHealth, pig.attr.currentHealth));
        Assert.Equal(2.4f, pig.Transform.LocalScale.Y, 3);
        Assert.True(pig.Rigidbody.Mass > mass);
    }

    [Theory]
    [InlineData(typeof(PigSkill1Jump))]
    [InlineData(typeof(PigSkill9Teleport))]
    public void A_pig_sent_past_the_field_stops_at_its_edge(Type skillType)
    {
        // The field leaves the pig half a unit to the left, above and below, and 1.5 to the right,
        // so a teleport of 30 must be cut short. The ranges below allow 0.01 beyond each edge.
        Field(new Vector2(-0.5f, -0.5f), new Vector2(1.5f, 0.5f));
        var pig = SkillPig(Vector2.Zero, skillType, skill =>
        {
            if (skill is PigSkill9Teleport teleport)
            {
                teleport.moveDistance = 30f;
            }
        });
        FlyingBird(new Vector2(1f, 0f));

        Host.RunFrames(60);

        Assert.InRange(pig.Position.X, -0.51f, 1.51f);
        Assert.InRange(pig.Position.Y, -0.51f, 0.51f);
    }

    [Fact]
    public void A_chase_floats_the_pig_toward_the_bird_and_gives_its_gravity_back_when_it_ends()
    {
        // Half a second is about thirty frames: the reading after ten falls within the chase, and
        // the one after fifty comes when it is over.
        var pig = SkillPig(Vector2.Zero, typeof(PigSkill8Trace), skill => ((PigSkill8Trace)skill).maxTraceTime = 0.5f);
        pig.Rigidbody!.GravityScale = 1f;
        var gravity = pig.attr.GravityScale;
        FlyingBird(new Vector2(1.5f, 0f));

        Host.RunFrames(10);
        var during = pig.Rigidbody.GravityScale;
        Host.RunFrames(40);

        Assert.Equal(0f, during);
        Assert.True(pig.Position.X > 1f);
        Assert.Equal(gravity, pig.Rigidbody.GravityScale);
        // The chase's entry must leave the list as well; a matching scale alone would not show
        // that nothing stays behind under its key.
        Assert.DoesNotContain(pig.attr.gravityScaleValueList, entry => entry.key == "Trace");
    }

    /// <summary>
    /// Plays two cases in one battle. In the first the eaten bird is still the current one when it
    /// is released; in the second another bird has become current in the meantime. The second pig
    /// stands ten units away, so each bird is near only one eater.
    /// </summary>
    [Fact]
    public void An_eaten_bird_gets_its_speed_back_but_a_bird_that_took_over_the_shot_keeps_its_own()
    {
        SkillPig(Vector2.Zero, typeof(PigSkill10Eat), skill => ((PigSkill10Eat)skill).damageValue = 1f);
        var eaten = FlyingBird(new Vector2(1f, 0f), new Vector2(0f, 4f));
        Host.RunFrames(10);
        var held = eaten.Rigidbody!.Velocity;
        Host.RunFrames(40);
        var back = eaten.Rigidbody.Velocity;

        SkillPig(new Vector2(10f, 0f), typeof(PigSkill10Eat), skill => ((PigSkill10Eat)skill).damageValue = 1f);
        var first = FlyingBird(new Vector2(11f, 0f), new Vector2(0f, 4f));
        Host.RunFrames(10);
        // FlyingBird replaces the current bird while the first is still held. The first then stays
        // at zero speed, and the new bird keeps its own 1 instead of receiving the held 4.
        var next = FlyingBird(new Vector2(30f, 0f), new Vector2(0f, 1f));
        Host.RunFrames(40);

        Assert.Equal(Vector2.Zero, held);
        Assert.Equal(4f, back.Y, 3);
        Assert.Equal(Vector2.Zero, first.Rigidbody!.Velocity);
        Assert.Equal(1f, next.Rigidbody!.Velocity.Y, 3);
    }

    [Theory]
    [InlineData(50f, 50f)]
    [InlineData(49f, 100f)]
    public void Half_health_heals_fully_only_below_half(float health, float after)
    {
        var pig = SkillPig(Vector2.Zero, typeof(PigSkill16HalfHealth));
        // ChangeHealth takes a difference, so 49 becomes -51 and leaves the pig at 49 of 100.
        // Exactly 50 is not below half and stays as it is.
        pig.ChangeHealth(health - 100f);

        Host.RunFrames(2);

        Assert.Equal(after, pig.attr.currentHealth);
    }

    [Fact]
    public void Another_pigs_death_strengthens_a_watching_pig_once_per_charge()
    {
        var first = SkillPig(new Vector2(5f, 0f), typeof(PigSkill1Jump));
        var second = SkillPig(new Vector2(8f, 0f), typeof(PigSkill1Jump));
        // The watcher keeps its default charges. The first death raises it from 100 to 160, and
        // the second must add nothing.
        var watcher = SkillPig(Vector2.Zero, typeof(PigSkill20DeathHealth));

        first.Death();
        second.Death();

        Assert.Equal((160f, 160f), (watcher.attr.maxHealth, watcher.attr.currentHealth));
    }

    /// <summary>
    /// The pig in the centre loses the plain 20, from 1000 to 980. The bird loses 1.95 × 20 = 39,
    /// which is three times 13, or 0.65 of the full damage at half the radius. At zero distance
    /// there is no direction to push along, so the pig's speed must be purely upward.
    /// </summary>
    [Fact]
    public void The_death_explosion_pushes_a_pig_at_its_centre_straight_up_and_triples_its_damage_on_a_bird_at_half_its_radius()
    {
        var dying = SkillPig(new Vector2(0f, 0f), typeof(PigSkill14DeathBoom), skill => ((PigSkill14DeathBoom)skill).boomDamage = 20f, health: 1000f);
        var centre = AddPig<PigEntity>(new Vector2(0f, 0f), configure: p => p.attr.maxHealth = 1000f);
        // AddPig is used here instead of SkillPig, which would have set the layer itself, so the
        // test sets it by hand, as it does for the bird.
        centre.GameObject.Layer = Startup.GameSetup.PigLayer;
        var bird = AddBird(new Vector2(1.5f, 0f));
        bird.GameObject.Layer = Startup.GameSetup.BirdLayer;

        dying.Death();

        Assert.Equal(980f, centre.attr.currentHealth, 2);
        Assert.Equal(0f, centre.Rigidbody!.Velocity.X, 3);
        Assert.True(centre.Rigidbody.Velocity.Y > 0f);
        Assert.Equal(100f - (1.95f * 20f), bird.attr.currentHealth, 2);
    }

    [Fact]
    public void A_divide_adds_a_plain_pig_per_use_and_never_a_boss_or_a_skilled_one()
    {
        // Only the first template may be drawn: the second is ruled out by its pig type, the third
        // by the skill it carries although its type is NoSkill.
        LevelCommonStatic.pigPrefabDic[PigType.NoSkill] = new()
        {
            [1] = Template("Plain", PigType.NoSkill),
            [2] = Template("Boss", PigType.Boss),
            [3] = Template("Skilled", PigType.NoSkill, typeof(PigSkill1Jump)),
        };
        var skill = SkillOf(SkillPig(Vector2.Zero, typeof(PigSkill5Divide), Record));

        for (var i = 0; i < 3; i++)
        {
            // Without this reset the cooldown of 10 from Record would block the second and third
            // use; its five charges are enough for all three.
            skill.skillAttr.isCooldown = false;
            skill.Use();
        }

        Assert.Equal(3, Battle.pigList.Count(pig => pig.IsAlive && pig.Name.StartsWith("Plain", StringComparison.Ordinal)));
        // Three copies and the dividing pig itself make four, so no boss or skilled pig was added
        // beside the plain ones.
        Assert.Equal(4, Battle.pigList.Count(pig => pig.IsAlive));
    }

    /// <summary>
    /// With -1 the skill draws for itself, finds only a boss and adds nothing, silently. Key 7 is
    /// not in the registry, so the use also logs an error that names it.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(7, true)]
    public void A_divide_with_nothing_to_draw_or_an_unknown_key_adds_no_pig(int pigId, bool logged)
    {
        LevelCommonStatic.pigPrefabDic[PigType.NoSkill] = new() { [2] = Template("Boss", PigType.Boss) };
        var skill = SkillOf(SkillPig(Vector2.Zero, typeof(PigSkill5Divide), s => ((PigSkill5Divide)s).pigId = pigId));
        // Capture starts before Use, so an error logged during the call is caught.
        using var log = new LogCapture();

        skill.Use();

        Assert.Single(Battle.pigList);
        Assert.Equal(logged, log.Errors.Any(line => line.Contains("7", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Puts the skills on equal terms by replacing their own charges, cooldown and trigger
    /// distance.
    /// </summary>
    private static void Record(PigSkillEntity skill) =>
        (skill.skillAttr.count, skill.skillAttr.cooldownTime, skill.skillAttr.triggerDistance) = (5, 10f, TriggerDistance);

    private static PigSkillEntity SkillOf(PigEntity pig) => pig.GetComponent<PigSkillEntity>()!;

    /// <summary>A pig template kept off the field, as the registry holds them.</summary>
    private PigEntity Template(string name, PigType type, Type? skill = null)
    {
        // The template is not added to Battle.pigList, so the counts of living pigs in the divide
        // tests leave it out.
        var pig = AddPig<PigEntity>(new Vector2(50f, 50f), configure: p =>
        {
            p.pigType = type;
            if (skill is not null)
            {
                p.GameObject.AddComponent(skill);
            }
        });
        pig.GameObject.Name = name;
        return pig;
    }
}
