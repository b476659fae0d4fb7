using BirdCommon.Entity;
using Level.Manager;

namespace Kesmar.Entity.Handle;

/// <summary>
/// An instant action on the health of a set of bodies: each first shows the healing or hurting effect, then its health
/// changes within 0 and its maximum (a static body, or one already at 0, keeps its health).
/// </summary>
public abstract class KesmarHealthHandle(bool heals) : KesmarHandleFunctionDefault
{
    public const string HealEffect = "HealthUp";
    public const string HurtEffect = "HealthDown";

    /// <summary>The bodies of the battle the action works on, in their list's order.</summary>
    protected abstract IEnumerable<BaseBody> Bodies(LevelAssetManager battle);

    /// <summary>The change of one body's health: above 0 heals, below 0 hurts.</summary>
    protected abstract float Change(BaseBody body);

    protected sealed override void OnStart()
    {
        if (KesmarActionField.Battle is { } battle)
        {
            // A copy: a body that dies of the change leaves the battle's lists.
            foreach (var body in Bodies(battle).ToList())
            {
                CreateEffect(heals ? HealEffect : HurtEffect, body.Position);
                body.ChangeHealth(Change(body));
            }
        }

        HandleEnd();
    }
}
