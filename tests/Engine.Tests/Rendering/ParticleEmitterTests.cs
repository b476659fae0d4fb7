/*
 * Checks a ParticleEmitter's life: bursts and steady rate, looping, the particle limit, motion and
 * fading, seeding, allocation and replay. Tests configure an emitter through the Emitter helper,
 * which activates it once it is set up, then advance the host in 0.1 s frames and read its counts,
 * flags and particles. Expected numbers follow from adding up those frames.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class ParticleEmitterTests
{
    private static TestScene TenthSecondFrames() => new(options: new HeadlessHostOptions { FrameTime = 0.1f });

    /// <summary>
    /// Configures the emitter while its object is inactive, because activation starts it playing
    /// and fires a burst at time 0 at once. Set up on an active object, it would begin with default
    /// settings.
    /// </summary>
    private static ParticleEmitter Emitter(Action<ParticleEmitter> setUp)
    {
        var gameObject = new GameObject("Smoke");
        gameObject.SetActive(false);
        var emitter = gameObject.AddComponent<ParticleEmitter>();
        setUp(emitter);
        gameObject.SetActive(true);
        return emitter;
    }

    [Fact]
    public void Bursts_fire_at_their_times_and_a_spent_effect_stops_playing_when_its_last_particle_dies()
    {
        using var test = TenthSecondFrames();
        var emitter = Emitter(e =>
        {
            e.RateOverTime = 0f;
            // Values of 0.45 fall between two frames, so rounding in the summed time cannot move
            // an ending to another frame.
            e.Duration = 0.45f;
            e.StartLifetime = FloatRange.Constant(0.45f);
            e.Bursts = [new ParticleBurst(0f, 12), new ParticleBurst(0.3f, 5)];
        });

        Assert.Equal(12, emitter.ParticleCount);
        test.Host.RunFrames(3);
        Assert.Equal(17, emitter.ParticleCount);
        // At 0.5 s the first 12 particles have outlived their 0.45 s and emission is over. The 5
        // born at 0.3 s remain, so the emitter still counts as playing.
        test.Host.RunFrames(2);
        Assert.Equal(5, emitter.ParticleCount);
        Assert.False(emitter.IsEmitting);
        Assert.True(emitter.IsPlaying);

        // At 0.8 s the last five, due to end at 0.75 s, are gone.
        test.Host.RunFrames(3);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(10f, 1f, 10)]
    [InlineData(25f, 0.4f, 10)]
    [InlineData(7f, 1f, 7)]
    public void A_rate_emits_that_many_particles_per_second(float rate, float seconds, int expected)
    {
        using var test = TenthSecondFrames();
        var emitter = Emitter(e =>
        {
            e.RateOverTime = rate;
            e.Looping = true;
            // Far longer than the test, so no particle dies and the count equals the number
            // emitted.
            e.StartLifetime = FloatRange.Constant(100f);
        });

        test.Host.RunFrames((int)MathF.Round(seconds * 10f));

        // One fewer is accepted, since summed float time may leave the last particle just short of
        // due: 25 per second for 0.4 s gives 10 or 9.
        Assert.InRange(emitter.ParticleCount, expected - 1, expected);
    }

    [Fact]
    public void A_looping_emitter_bursts_every_cycle_within_its_particle_limit_until_stopped()
    {
        using var test = TenthSecondFrames();
        var emitter = Emitter(e =>
        {
            e.RateOverTime = 0f;
            e.Looping = true;
            e.Duration = 0.25f;
            e.MaxParticles = 7;
            e.StartLifetime = FloatRange.Constant(100f);
            e.Bursts = [new ParticleBurst(0f, 2)];
        });

        // Cycles start at 0 and 0.25 s, so two bursts of 2 have fired by 0.4 s.
        test.Host.RunFrames(4);
        Assert.Equal(4, emitter.ParticleCount);
        // By 1 s the bursts at 0.5 and 0.75 s would make 8. The limit of 7 cuts the last burst to
        // one particle instead of dropping it whole.
        test.Host.RunFrames(6);
        Assert.Equal(7, emitter.ParticleCount);

        emitter.Stop(clear: true);
        Assert.False(emitter.IsPlaying);
        test.Host.RunFrames(5);
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void Particles_fall_grow_and_fade_over_their_life_in_world_space()
    {
        using var test = TenthSecondFrames();
        var emitter = Emitter(e =>
        {
            e.RateOverTime = 0f;
            e.StartSpeed = FloatRange.Constant(0f);
            e.StartSize = FloatRange.Constant(1f);
            e.EndSizeFactor = 3f;
            e.GravityModifier = 1f;
            e.StartLifetime = FloatRange.Constant(1f);
            e.EndColor = Engine.Mathematics.Color.White.WithAlpha(0f);
            e.Bursts = [new ParticleBurst(0f, 1)];
        });

        test.Host.RunFrames(1);
        // Moving the emitter after the particle was born must not carry the particle along, so its
        // x stays 0.
        emitter.Transform.Position = new Vector3(50, 50, 0);
        test.Host.RunFrames(4);

        var particle = Assert.Single(emitter.Particles);
        // Five frames are 0.5 s of a 1 s life. Halfway, size has gone from 1 to 2 on its way to 3,
        // and alpha from 1 to 0.5.
        Assert.Equal(0.5f, particle.Progress, 3);
        Assert.Equal(2f, particle.Size, 3);
        Assert.Equal(0.5f, particle.Color.A, 3);
        Assert.Equal(0f, particle.Position.X);
        // Exact free fall over 0.5 s is about 1.23 units. Stepping by 0.1 s gives about 0.98 or
        // 1.47, depending on whether speed is updated after or before position, and the range
        // admits both.
        Assert.InRange(particle.Position.Y, -9.81f * 0.5f * 0.5f * 0.5f * 1.5f, -9.81f * 0.5f * 0.5f * 0.5f * 0.8f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        using var test = TenthSecondFrames();
        ParticleEmitter Seeded() => Emitter(e =>
        {
            e.RandomSeed = 77;
            e.StartSpeed = new FloatRange(1f, 5f);
            e.StartSize = new FloatRange(0.1f, 0.9f);
            e.Bursts = [new ParticleBurst(0f, 20)];
        });

        var first = Seeded();
        var second = Seeded();
        test.Host.RunFrames(3);

        Assert.Equal(first.Particles.Select(p => (p.Position, p.Size)), second.Particles.Select(p => (p.Position, p.Size)));
        // Guards against a trivial match: if the sizes did not vary, the comparison above would
        // prove little.
        Assert.True(first.Particles.Select(p => p.Size).Distinct().Count() > 10);
    }

    public static TheoryData<bool, float, int> RoomCases => new()
    {
        // looping, rate over time, particle limit
        { false, 20f, 1000 },
        { true, 20f, 1000 },
        { true, 200f, 30 },
    };

    [Theory]
    [MemberData(nameof(RoomCases))]
    public void An_emitter_with_room_reserved_plays_its_particles_without_allocating(bool looping, float rate, int limit)
    {
        using var test = TenthSecondFrames();
        var emitter = Emitter(e =>
        {
            e.Looping = looping;
            e.RateOverTime = rate;
            e.MaxParticles = limit;
            e.Duration = 0.3f;
            e.StartLifetime = new FloatRange(0.2f, 0.7f);
            e.Bursts = [new ParticleBurst(0f, 12), new ParticleBurst(0.2f, 5)];
            // Called last, when the rate, limit, duration, lifetime and bursts it may depend on
            // are set.
            e.ReserveRoom();
        });
        test.Host.RunFrames(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Two seconds cover several 0.3 s cycles when looping. Without looping, they run past the
        // death of the last particle, at 1 s at the latest.
        test.Host.RunFrames(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Reactivating_a_pooled_effect_plays_it_again_from_the_start()
    {
        using var test = TenthSecondFrames();
        var emitter = Emitter(e =>
        {
            e.RateOverTime = 0f;
            e.Duration = 0.2f;
            e.StartLifetime = FloatRange.Constant(0.2f);
            e.Bursts = [new ParticleBurst(0f, 4)];
        });
        test.Host.RunFrames(5);
        Assert.False(emitter.IsPlaying);

        emitter.GameObject.SetActive(false);
        emitter.GameObject.SetActive(true);

        // No frame has run since reactivation, so the burst at time 0 must have fired during
        // SetActive.
        Assert.True(emitter.IsPlaying);
        Assert.Equal(4, emitter.ParticleCount);
    }
}
