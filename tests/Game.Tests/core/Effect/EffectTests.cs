/*
 * Checks the life of a visual effect: how it is spawned, placed, ended, pooled and spawned again,
 * and when its sound plays. The tests load one of two scenes registered in the constructor:
 * "Effects" has the object pool and the particle manager, while "Bare" has only audio. They spawn
 * mostly through GameUtils.CreateEffect, step the headless host by frames, and find the resulting
 * objects with Spawned, which also sees those asleep in a pool. An effect with an auto id is put
 * to sleep when it ends and reused; one without is destroyed.
 */
using System.Numerics;
using Audio.Manager;
using Common.AutoDestroy;
using Engine;
using Engine.Hosting;
using Engine.Rendering;
using Game.Entity;
using Game.Manager;
using Game.Tests.Support;
using Save.Constant;
using Save.Static;
using GameUtils = Game.Util.GameUtils;

namespace Game.Tests.core.Effect;

public sealed class EffectTests : GameTestBase
{
    /// <summary>Frames that outlast an effect's fifth of a second.</summary>
    private const int EffectFrames = 20;

    private const string Sound = "Audio/Effect/Pop";

    private readonly HeadlessHost _host;

    public EffectTests()
    {
        // The templates must be written before the host starts on these assets, since the tests
        // load them from its template library.
        _host = StartHost(Assets.WriteEffects());
        // Fills the save records, among them the menu data whose quality flags the quality test
        // sets.
        SaveDataStatic.LoadAll();
        _host.Runtime.Scenes.Register("Effects", static _ =>
        {
            var pools = new GameObject("ObjectPool").AddComponent<ObjectPoolManager>();
            // Pooled effects hang under this object, which the placement test checks as their
            // parent.
            pools.particlePoolParent = new GameObject("Particles", pools.Transform);
            pools.GameObject.AddComponent<ParticleManager>();
            pools.GameObject.AddComponent<AudioManager>();
        });
        _host.Runtime.Scenes.Register("Bare", static _ => new GameObject("Audio").AddComponent<AudioManager>());
    }

    /// <summary>
    /// Mode 0 shows each effect, mode 1 only those flagged isLowQuality, and mode 2 none.
    /// </summary>
    public static TheoryData<string, bool, bool> QualityCases => new()
    {
        // quality mode, effect flagged for the reduced mode, visual shown
        { "lowMode0", false, true },
        { "lowMode0", true, true },
        { "lowMode1", true, true },
        { "lowMode1", false, false },
        { "lowMode2", true, false },
        { "lowMode2", false, false },
    };

    [Theory]
    [MemberData(nameof(QualityCases))]
    public void The_quality_mode_decides_whether_the_visual_shows_and_the_sound_always_plays(string mode, bool isLowQuality, bool shown)
    {
        _host.LoadScene("Effects");
        // The assignment below sets the three flags together, so exactly one is on whatever the
        // loaded record held.
        var menu = SaveDataConstant.GameMenuData;
        (menu.lowMode0, menu.lowMode1, menu.lowMode2) = (mode == "lowMode0", mode == "lowMode1", mode == "lowMode2");

        GameUtils.CreateEffect(Effect(EffectAssets.Flash, isLowQuality), 1f, 2f);

        Assert.Equal(shown, Spawned(EffectAssets.Flash).Any());
        // Holds in the cases without a visual too, so the sound may not depend on the object being
        // spawned.
        Assert.Contains(_host.Runtime.Audio.Effects, channel => channel.IsPlaying && channel.Clip!.Path == Sound);
    }

    [Fact]
    public void The_effect_templates_are_numbered_in_folder_order_and_a_template_without_auto_id_keeps_0()
    {
        _host.LoadScene("Effects");
        var library = _host.Runtime.Templates;

        // Burst comes before Flash in the folder, hence 1 and 2. Spark sets isUseAutoId to false
        // and keeps 0, which the later tests show to mean no pooling.
        Assert.Equal(1, AutoIdEntity.GetId(library.Load(EffectAssets.Burst).Prototype));
        Assert.Equal(2, AutoIdEntity.GetId(library.Load(EffectAssets.Flash).Prototype));
        Assert.Equal(0, AutoIdEntity.GetId(library.Load(EffectAssets.Spark).Prototype));
    }

    [Fact]
    public void A_pooled_effect_is_placed_turned_and_scaled_where_it_is_spawned()
    {
        _host.LoadScene("Effects");

        GameUtils.CreateEffect(Effect(EffectAssets.Flash), 3f, -1f, rotation: 30f, scale: 2f);

        var flash = Assert.Single(Spawned(EffectAssets.Flash));
        Assert.Equal(new Vector3(3f, -1f, 0f), flash.Transform.Position);
        Assert.Equal(30f, flash.Transform.Rotation, 3);
        Assert.Equal(new Vector2(2f, 2f), flash.Transform.LocalScale);
        Assert.Same(ObjectPoolManager.Instance!.particlePoolParent!.Transform, flash.Transform.Parent);
    }

    [Fact]
    public void An_effect_whose_particles_have_stopped_goes_back_to_its_pool_and_the_next_spawn_reuses_it()
    {
        _host.LoadScene("Effects");
        var effect = Effect(EffectAssets.Burst);
        var burst = SpawnedUntilEnded(effect, EffectAssets.Burst);
        Assert.True(burst.IsAlive);

        GameUtils.CreateEffect(effect, 1f, 1f);
        // The same object comes back and is still the only one, so the second spawn made no new
        // copy.
        Assert.Same(burst, Assert.Single(Spawned(EffectAssets.Burst)));
        Assert.True(burst.ActiveSelf);
    }

    [Fact]
    public void An_effect_ended_by_its_lifetime_goes_back_to_its_pool_so_later_spawns_still_show()
    {
        _host.LoadScene("Effects");
        var effect = Effect(EffectAssets.Flash);

        // Three rounds, because an object destroyed while its pool still holds it would show only
        // from the second spawn on.
        for (var spawn = 0; spawn < 3; spawn++)
        {
            GameUtils.CreateEffect(effect, spawn, 0f);
            var flash = Assert.Single(Spawned(EffectAssets.Flash));
            Assert.True(flash.IsAlive && flash.ActiveSelf, $"spawn {spawn} shows nothing");

            _host.RunFrames(EffectFrames);
            Assert.True(flash.IsAlive, $"spawn {spawn} was destroyed behind its pool's back");
            Assert.False(flash.ActiveSelf);
        }
    }

    /// <summary>
    /// Compares a reused copy with a fresh one under the same seed. With false, the waiting copy is
    /// the fresh one after it has ended; with true, it comes from MakeWaitingCopy in a reloaded
    /// scene.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pooled_copy_bursts_from_its_spot_and_draws_from_the_game_random_as_a_fresh_copy_does(bool madeToWaitAhead)
    {
        _host.LoadScene("Effects");
        var effect = Effect(EffectAssets.Splinters);
        var random = _host.Runtime.Random;
        random.Reseed(7);
        GameUtils.CreateEffect(effect, 0f, 0f);
        var fresh = Assert.Single(Spawned(EffectAssets.Splinters));
        // The tuple is evaluated left to right, so the velocities are copied before random.Value
        // makes a further draw, which marks how far the burst moved the random sequence.
        var (freshVelocities, freshNextDraw) = (Velocities(fresh.GetComponentInChildren<ParticleEmitter>()!), random.Value);
        _host.RunFrames(EffectFrames);
        Assert.False(fresh.ActiveSelf);

        // Either the fresh copy, back in its pool, or, in a scene of its own, a copy made asleep before any spawn.
        if (madeToWaitAhead)
        {
            // Loading the scene again drops the earlier copy, so the pool starts empty.
            _host.LoadScene("Effects");
        }

        random.Reseed(7);
        if (madeToWaitAhead)
        {
            // This comes after the reseed on purpose: if making the copy or letting it sleep for
            // these frames drew a random number, the velocities and the next draw below would
            // differ.
            ParticleManager.Instance!.MakeWaitingCopy(effect.effectPrefab!);
            _host.RunFrames(EffectFrames);
        }

        var waiting = Assert.Single(Spawned(EffectAssets.Splinters));
        Assert.False(waiting.ActiveSelf);
        GameUtils.CreateEffect(effect, 5f, 2f);

        Assert.Same(waiting, Assert.Single(Spawned(EffectAssets.Splinters)));
        var emitter = waiting.GetComponentInChildren<ParticleEmitter>()!;
        // No frame has run since the spawn, so the particles still sit where they were emitted. A
        // burst fired before the copy was moved would leave them at the old spot.
        Assert.All(emitter.Particles, particle => Assert.Equal(new Vector2(5f, 2f), particle.Position));
        Assert.Equal(freshVelocities, Velocities(emitter));
        Assert.Equal(freshNextDraw, random.Value);
    }

    [Fact]
    public void A_pooled_effect_that_sounds_as_it_starts_sounds_again_in_the_frame_after_each_spawn()
    {
        _host.LoadScene("Effects");
        var whistle = _host.Runtime.Templates.Load(EffectAssets.Whistle);
        var started = new List<bool>();
        for (var spawn = 0; spawn < 2; spawn++)
        {
            // Goes straight to the particle manager, because CreateEffect would also play the
            // effect's own sound list, with the same clip, and hide the one the template starts.
            ParticleManager.Instance!.CreateParticle(whistle, Vector3.Zero, 0f, 1f);
            started.Add(PopJustStarted());
            _host.RunFrames(1);
            started.Add(PopJustStarted());
            _host.RunFrames(EffectFrames);
        }

        // For each of the two spawns: silent in the frame of the spawn, started one frame later. A
        // pooled copy that kept its started state would give false in the last place.
        Assert.Equal([false, true, false, true], started);
        Assert.Single(Spawned(EffectAssets.Whistle));
    }

    [Fact]
    public void An_animated_effect_handed_out_again_plays_its_animation_from_the_start()
    {
        _host.LoadScene("Effects");
        var effect = Effect(EffectAssets.Swell);
        var swell = SpawnedUntilEnded(effect, EffectAssets.Swell);

        GameUtils.CreateEffect(effect, 0f, 0f);
        _host.RunFrames(1);

        // The swell ends when its animation has played, so a copy still standing at the end of its
        // earlier run would already be asleep after this one frame.
        Assert.True(swell.ActiveSelf);
        _host.RunFrames(EffectFrames);
        Assert.False(swell.ActiveSelf);
    }

    [Fact]
    public void An_effect_out_of_its_pool_ends_only_by_its_own_lifetime()
    {
        _host.LoadScene("Effects");
        var effect = Effect(EffectAssets.Flash);
        GameUtils.CreateEffect(effect, 0f, 0f);
        _host.RunFrames(EffectFrames / 2);
        // The first flash is still showing after 10 frames, so the pool has nothing to hand out
        // and makes a second copy.
        GameUtils.CreateEffect(effect, 0f, 0f);
        var flashes = Spawned(EffectAssets.Flash).ToArray();

        // The first flash has now run 21 frames and is over, while the second has run 11 and must
        // still show.
        _host.RunFrames((EffectFrames / 2) + 1);

        Assert.Equal(2, flashes.Length);
        Assert.Single(flashes, flash => flash.ActiveSelf);
    }

    [Fact]
    public void An_effect_without_auto_id_is_made_anew_each_time_and_destroyed_when_it_ends()
    {
        _host.LoadScene("Effects");
        var effect = Effect(EffectAssets.Spark);
        GameUtils.CreateEffect(effect, 0f, 0f);
        GameUtils.CreateEffect(effect, 0f, 0f);
        // ToArray takes the objects now; Spawned leaves out destroyed ones, so a query made after
        // the frames would find nothing to check.
        var sparks = Spawned(EffectAssets.Spark).ToArray();

        _host.RunFrames(EffectFrames);

        Assert.Equal(2, sparks.Length);
        Assert.All(sparks, spark => Assert.False(spark.IsAlive));
    }

    [Fact]
    public void Without_a_particle_manager_an_effect_is_a_plain_copy_that_ends_by_itself()
    {
        _host.LoadScene("Bare");

        GameUtils.CreateEffect(Effect(EffectAssets.Flash), 4f, 5f, scale: 3f);
        var flash = Assert.Single(Spawned(EffectAssets.Flash));
        Assert.Equal(new Vector3(4f, 5f, 0f), flash.Transform.Position);
        // The plain copy takes the position but not the scale of 3 that was asked for, unlike a
        // copy made by the particle manager.
        Assert.Equal(Vector2.One, flash.Transform.LocalScale);

        _host.RunFrames(EffectFrames);
        Assert.False(flash.IsAlive);
    }

    [Fact]
    public void No_effect_or_an_effect_without_a_visual_spawns_nothing()
    {
        _host.LoadScene("Effects");

        GameUtils.CreateEffect(null, 0f, 0f);
        // Has a sound but no prefab, so it must still be heard, as the last check confirms.
        GameUtils.CreateEffect(new EffectEntity { soundList = [Sound] }, 0f, 0f);

        Assert.Empty(_host.Runtime.Scenes.ActiveScene.FindObjectsOfType<AutoDestroyController>(includeInactive: true));
        Assert.Contains(_host.Runtime.Audio.Effects, channel => channel.IsPlaying);
    }

    /// <summary>
    /// The flag is on by default, so a test that leaves it out gets an effect that mode 1 would
    /// also show.
    /// </summary>
    private EffectEntity Effect(string template, bool isLowQuality = true) => new()
    {
        effectPrefab = _host.Runtime.Templates.Load(template),
        isLowQuality = isLowQuality,
        soundList = [Sound],
    };

    /// <summary>Spawns the effect at the origin and lets it end; its object, back in its pool.</summary>
    private GameObject SpawnedUntilEnded(EffectEntity effect, string template)
    {
        GameUtils.CreateEffect(effect, 0f, 0f);
        var spawned = Assert.Single(Spawned(template));
        _host.RunFrames(EffectFrames);
        Assert.False(spawned.ActiveSelf);
        return spawned;
    }

    /// <summary>
    /// A playing channel at time 0 has not advanced yet, which tells a sound begun in this frame
    /// from one still running.
    /// </summary>
    private bool PopJustStarted() => _host.Runtime.Audio.Effects.Any(static channel => channel is { IsPlaying: true, Time: 0f, Clip.Path: Sound });

    private static Vector2[] Velocities(ParticleEmitter emitter) => [.. emitter.Particles.Select(particle => particle.Velocity)];

    /// <summary>The live and pooled objects made from the template (named after its file).</summary>
    private IEnumerable<GameObject> Spawned(string template)
    {
        // Keeps what follows the last slash, so "Prefabs/Effect/Flash" gives "Flash".
        var name = template[(template.LastIndexOf('/') + 1)..];
        // Includes inactive objects so that pooled copies count. Objects due for destruction are
        // dropped, and Distinct keeps an object with several AutoIdEntity components from counting
        // twice.
        return _host.Runtime.Scenes.ActiveScene.FindObjectsOfType<AutoIdEntity>(includeInactive: true)
            .Select(entity => entity.GameObject)
            .Where(gameObject => gameObject.Name == name && !gameObject.IsDestroyRequested)
            .Distinct();
    }
}
