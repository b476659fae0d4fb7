using Engine;
using Game.Entity;

namespace Kesmar.Entity.Handle;

/// <summary>Sits on an action's effect template: what the effect shows and sounds when an action plays it.</summary>
public sealed class KesmarEffectEntity : Component
{
    public EffectEntity? effectEntity;
}
