using Engine.Rendering;

namespace Game.Entity;

/// <summary>An effect object that ends itself, back to its pool or destroyed, once its particle system has stopped playing.</summary>
public class ParticleEntity : SelfEndingEffect
{
    /// <summary>The first particle system of the object or its children, found when the component is created.</summary>
    protected ParticleEmitter? _particleSystem;

    protected override void Awake() => _particleSystem = GetComponentInChildren<ParticleEmitter>(includeInactive: true);

    protected override void Update()
    {
        if (_particleSystem is { IsPlaying: false })
        {
            DestroySelf();
        }
    }
}
