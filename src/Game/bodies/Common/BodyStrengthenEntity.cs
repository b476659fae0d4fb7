using Engine;
using Engine.Rendering;

namespace BirdCommon.Entity;

/// <summary>
/// A component of a level template that strengthens every body of kind <typeparamref name="TBody"/> on its object
/// or below it, once, when the template is created (before the bodies' attribute set-up). The values come from the
/// level template.
/// </summary>
public abstract class BodyStrengthenEntity<TBody> : Component
    where TBody : BaseBody
{
    public float healthMultiplier = 1f;
    public float linearDragMultiplier = 1f;
    public float angularDragMultiplier = 1f;

    /// <summary>Anything but 1 switches automatic mass off and scales the mass.</summary>
    public float massMultiplier = 1f;

    /// <summary>Replace the gravity scale by <see cref="gravity"/>.</summary>
    public bool useGravity;

    public float gravity = 1f;

    /// <summary>Given to the body's renderer and its buff handler's default material; none keeps theirs.</summary>
    public Material? strengthenMaterial;

    protected override void Awake()
    {
        foreach (var body in GameObject.GetComponentsInChildren<TBody>(includeInactive: true))
        {
            Strengthen(body);
        }
    }

    private void Strengthen(TBody body)
    {
        body.attr.maxHealth *= healthMultiplier;
        body.attr.currentHealth *= healthMultiplier;
        if (body.Rigidbody is { } rigidbody)
        {
            rigidbody.LinearDrag *= linearDragMultiplier;
            rigidbody.AngularDrag *= angularDragMultiplier;
            if (massMultiplier != 1f)
            {
                rigidbody.AutoMass = false;
                rigidbody.Mass *= massMultiplier;
            }

            if (useGravity)
            {
                rigidbody.GravityScale = gravity;
            }
        }

        if (strengthenMaterial is not null && body.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.SharedMaterial = strengthenMaterial;
            if (body.BuffHandler is { } buffs)
            {
                buffs.DefaultMaterial = strengthenMaterial;
            }
        }
    }
}
