using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Mathematics;
using Engine.Randomness;
using Engine.Templates;

namespace Engine.Rendering;

/// <summary>
/// A particle system simulated in managed code, so headless runs keep and count the same particles the desktop host draws.
/// Particles live in world space: once emitted they no longer follow the object.
/// </summary>
/// <remarks>
/// At Update (step 3), on game time: live particles age, fall by <see cref="GravityModifier"/> × 9.81 m/s², move, and take
/// their size and colour for their age; dead ones go. Then, while emitting, the cycle clock advances and new particles come
/// from <see cref="RateOverTime"/> and from the <see cref="Bursts"/> whose time was passed. A cycle lasts
/// <see cref="Duration"/> seconds; a looping emitter starts the next one, another stops emitting.
/// <see cref="IsPlaying"/> holds until emission has stopped and the last particle has died, so an effect ends when it is
/// no longer visible. Start sizes and speeds scale with the object's scale (x).
/// With <see cref="RandomSeed"/> set every play repeats exactly; without, the emitter's seed is drawn once from the runtime's random source
/// (again after <see cref="RenewSeed"/>).
/// </remarks>
public sealed class ParticleEmitter : Renderer
{
    private const float Gravity = 9.81f;

    private readonly List<Particle> _particles = new();
    private GameRandom? _random;
    private float _cycleTime;
    private float _rateCarry;
    private bool _isPlaying;
    private bool _isEmitting;
    private int _maxParticles = 1000;
    private int _randomSeed;
    private bool _isSeedRenewed;

    /// <summary>Sprite path drawn for each particle, at its size and colour; none draws a plain disc.</summary>
    [AssetPath(AssetKind.Sprite)]
    public string? Sprite { get; set; }

    /// <summary>Length of one emission cycle in game seconds.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; }

    /// <summary>Starts from the beginning each time the emitter is enabled (pooled effects replay when reused).</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Particles per game second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; set; } = new();

    /// <summary>Emission stops adding particles while this many live.</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set => _maxParticles = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The particle limit cannot be negative.");
    }

    /// <summary>Lifetime of each new particle, in seconds.</summary>
    public FloatRange StartLifetime { get; set; } = FloatRange.Constant(1f);

    /// <summary>Speed of each new particle, in world units per second.</summary>
    public FloatRange StartSpeed { get; set; } = FloatRange.Constant(2f);

    /// <summary>Diameter of each new particle, in world units.</summary>
    public FloatRange StartSize { get; set; } = FloatRange.Constant(0.3f);

    /// <summary>Direction of emission in degrees (0 along +x, 90 up), turned with the object.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Total angle the directions spread over, in degrees; 360 sends particles all around.</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>Multiple of 9.81 m/s² pulling particles down; negative values lift them (smoke).</summary>
    public float GravityModifier { get; set; }

    /// <summary>Size at death as a multiple of the start size; the size runs linearly between.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    /// <summary>Colour at birth.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at death; the colour runs linearly from the start colour.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>On (the default), the emitter's seed is drawn from <see cref="EngineRuntime.Random"/>; off, <see cref="RandomSeed"/> is used.</summary>
    public bool AutoRandomSeed { get; set; } = true;

    /// <summary>Seed of this emitter's own random draws; setting it turns <see cref="AutoRandomSeed"/> off.</summary>
    public int RandomSeed
    {
        get => _randomSeed;
        set
        {
            _randomSeed = value;
            AutoRandomSeed = false;
        }
    }

    /// <summary>Emitting, or particles still alive after emission stopped.</summary>
    public bool IsPlaying => _isPlaying;

    /// <summary>Still adding particles in this cycle.</summary>
    public bool IsEmitting => _isEmitting;

    public int ParticleCount => _particles.Count;

    /// <summary>The live particles, valid until the next simulation step.</summary>
    public IReadOnlyList<Particle> Particles => _particles;

    /// <summary>Starts a new cycle; does nothing while already emitting.</summary>
    public void Play()
    {
        if (_isEmitting)
        {
            return;
        }

        _cycleTime = 0f;
        _rateCarry = 0f;
        _isPlaying = true;
        _isEmitting = true;
        if (!AutoRandomSeed)
        {
            _ = Seed(_randomSeed);
        }

        EmitBursts(-1f, 0f);
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>, which removes them at once.</summary>
    public void Stop(bool clear = false)
    {
        _isEmitting = false;
        if (clear)
        {
            Clear();
        }

        _isPlaying = _particles.Count > 0;
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear()
    {
        _particles.Clear();
        _isPlaying = _isEmitting;
    }

    /// <summary>Emits <paramref name="count"/> particles now, whether playing or not (up to <see cref="MaxParticles"/>).</summary>
    public void Emit(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var random = Random();
        var position = Transform.Position;
        var origin = new Vector2(position.X, position.Y);
        var scale = MathF.Abs(Transform.LossyScale.X);
        var baseAngle = Direction + Transform.Rotation;
        for (var i = 0; i < count && _particles.Count < _maxParticles; i++)
        {
            var angle = (baseAngle + ((random.Value - 0.5f) * Spread)) * (MathF.PI / 180f);
            var size = StartSize.Draw(random) * scale;
            _particles.Add(new Particle
            {
                Position = origin,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (StartSpeed.Draw(random) * scale),
                Lifetime = StartLifetime.Draw(random),
                StartSize = size,
                Size = size,
                Color = StartColor,
            });
        }
    }

    /// <summary>
    /// Makes room ahead for the particles a play can hold alive at once (its bursts and its rate over the particles'
    /// longest life, within <see cref="MaxParticles"/>), so a copy readied before play adds them without growing its list.
    /// </summary>
    public void ReserveRoom()
    {
        var life = StartLifetime.Max;
        var looping = Looping ? (int)MathF.Ceiling(life / Math.Max(Duration, 1e-3f)) + 1 : 1;
        var fromBursts = 0;
        foreach (var burst in Bursts)
        {
            fromBursts += burst.Count;
        }

        var fromRate = (int)MathF.Ceiling(RateOverTime * (Looping ? life : Math.Min(Duration, life)));
        _particles.EnsureCapacity(Math.Min(_maxParticles, (fromBursts * looping) + fromRate + 1));
    }

    /// <summary>Advances the emitter by <paramref name="dt"/> game seconds (what Update does each frame).</summary>
    public void Simulate(float dt)
    {
        Guard.NonNegative(dt);
        AgeParticles(dt);
        if (_isEmitting)
        {
            Advance(dt);
        }

        _isPlaying = _isEmitting || _particles.Count > 0;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake)
        {
            Stop(clear: true);
            Play();
        }
    }

    protected internal override void Update() => Simulate(EngineRuntime.Current.Clock.DeltaTime);

    private void AgeParticles(float dt)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var fall = new Vector2(0f, -Gravity * GravityModifier * dt);
        var alive = 0;
        for (var i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += dt;
            if (particle.Age >= particle.Lifetime)
            {
                continue;
            }

            particle.Velocity += fall;
            particle.Position += particle.Velocity * dt;
            var progress = particle.Progress;
            particle.Size = particle.StartSize * (1f + ((EndSizeFactor - 1f) * progress));
            particle.Color = Color.Lerp(StartColor, EndColor, progress);
            particles[alive++] = particle;
        }

        _particles.RemoveRange(alive, _particles.Count - alive);
    }

    private void Advance(float dt)
    {
        var before = _cycleTime;
        _cycleTime += dt;
        _rateCarry += RateOverTime * dt;
        var fromRate = (int)_rateCarry;
        _rateCarry -= fromRate;
        Emit(fromRate);

        var duration = Math.Max(Duration, 1e-3f);
        if (_cycleTime < duration)
        {
            EmitBursts(before, _cycleTime);
            return;
        }

        EmitBursts(before, duration);
        if (!Looping)
        {
            _isEmitting = false;
            return;
        }

        // The next cycle starts where this one overran; its bursts from 0 up to the overrun fire now.
        _cycleTime -= duration;
        EmitBursts(-1f, _cycleTime);
    }

    /// <summary>Bursts whose time lies after <paramref name="after"/> and at or before <paramref name="upTo"/>.</summary>
    private void EmitBursts(float after, float upTo)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time > after && burst.Time <= upTo)
            {
                Emit(burst.Count);
            }
        }
    }

    /// <summary>
    /// The next emission draws a new seed as a new emitter's first emission does, so a pooled effect handed out again
    /// plays, and draws from the runtime's random source, as a fresh copy would.
    /// </summary>
    public void RenewSeed() => _isSeedRenewed = true;

    private GameRandom Random()
    {
        if (_random is not null && !_isSeedRenewed)
        {
            return _random;
        }

        _isSeedRenewed = false;
        return Seed(AutoRandomSeed ? EngineRuntime.Current.Random.Range(int.MinValue, int.MaxValue) : _randomSeed);
    }

    /// <summary>The emitter's own source starts the sequence of <paramref name="seed"/>, reusing the source it has.</summary>
    private GameRandom Seed(int seed)
    {
        if (_random is null)
        {
            _random = new GameRandom(seed);
        }
        else
        {
            _random.Reseed(seed);
        }

        return _random;
    }
}
