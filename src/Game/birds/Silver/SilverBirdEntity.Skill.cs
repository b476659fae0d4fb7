using System.Collections;
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Engine.Timing;
using Engine.Tweening;
using Level.Util;

namespace Bird.Entity.Bird;

/// <summary>The skill's moves in order: the loop, the drop, the glide to the tap and the dives.</summary>
public partial class SilverBirdEntity
{
    /// <summary>Seconds of the loop; how far it rises and swings toward the flight.</summary>
    public const float LoopTime = 0.5f;
    public const float LoopRise = 6f;
    public const float LoopSwing = 2f;

    /// <summary>The drop's speed (units a second) and longest time.</summary>
    public const float DropSpeed = 10f;
    public const float DropTime = 2f;

    /// <summary>Seconds of glide per unit of distance to the tap; degrees turned a second while gliding.</summary>
    public const float GlideSecondsPerUnit = 0.1f;
    public const float SpinSpeed = 720f;

    /// <summary>A dive: its speed, longest time, mass gained a second as a share of the mass at its start, and the bounce after.</summary>
    public const float DiveSpeed = 40f;
    public const float DiveTime = 1f;
    public const float DiveMassGrowth = 0.6f;
    public static readonly Vector2 Bounce = new(5f, 5f);

    /// <summary>Seconds between two dives from star 4.</summary>
    public const float DiveInterval = 0.7f;

    /// <summary>
    /// One use as far as the star goes. A death stops it; the reset then restores gravity, mass, collider, look and
    /// the use, so no way out of the routine leaves the bird held.
    /// </summary>
    public IEnumerator Skill()
    {
        if (star >= 5)
        {
            StartRoutine(Attack1());
        }

        isEffect = true;
        BuffHandler?.RemoveBuff(FreezeBuffId, true);
        Flutter();
        var towardPlus = Rigidbody?.Velocity.X > 0f;
        if (Rigidbody is { } body)
        {
            body.Velocity = Vector2.Zero;
        }

        PushGravity(GravityKey, GravityPriority, 0f, 0f);
        SetTrail(true);
        var (x, y) = (Position.X, Position.Y);
        var swing = towardPlus ? LoopSwing : -LoopSwing;
        Transform.PathTo([new Vector3(x + swing, y + (LoopRise / 2f), 0f), new Vector3(x, y + LoopRise, 0f)], LoopTime);
        Transform.RotateTo(-90f, LoopTime);
        yield return new WaitForSeconds(LoopTime);

        Free();
        if (star < 2)
        {
            EndEarly();
            yield break;
        }

        yield return Drop();
        yield return Glide();
        if (star < 3)
        {
            EndEarly();
            yield break;
        }

        // The further dives of star 4 and up are counted against value 1 read before each.
        for (var dive = 0; dive == 0 || (star >= 4 && dive <= (int)SkillValue(1)); dive++)
        {
            if (dive > 0)
            {
                yield return new WaitForSeconds(DiveInterval);
            }

            if (LevelUtils.GetNearestPig(Position.X, Position.Y, -1) is not { } pig)
            {
                EndEarly();
                yield break;
            }

            yield return Dive(pig.Position);
        }

        PopGravity(GravityKey);
        EndUse();
        BuffHandler?.RemoveBuff(FreezeBuffId, true);
    }

    /// <summary>Straight down at the drop's speed until a contact stops the smash or the time is up.</summary>
    private IEnumerator Drop()
    {
        PlaySkillAnimation(0, false);
        isImpact = true;
        for (var elapsed = 0f; elapsed < DropTime && isImpact; elapsed += Time.DeltaTime)
        {
            if (Rigidbody is { } body)
            {
                body.Position -= new Vector2(0f, DropSpeed * Time.DeltaTime);
            }

            yield return null;
        }
    }

    /// <summary>Through everything to the tap, spinning under a sweep of light, the collider off on the way.</summary>
    private IEnumerator Glide()
    {
        SetTrail(false);
        if (_circleCollider is not null)
        {
            _circleCollider.Enabled = false;
        }

        var aim = SkillAttr?.mouseClickPosition ?? Position;
        var time = Vector2.Distance(Position, aim) * GlideSecondsPerUnit;
        Transform.MoveTo(new Vector3(aim, 0f), time);
        Look(flowLightMaterial?.Clone(), flowing: true);
        for (var elapsed = 0f; elapsed < time; elapsed += Time.DeltaTime)
        {
            Transform.Rotation += SpinSpeed * Time.DeltaTime;
            yield return null;
        }

        if (_circleCollider is not null)
        {
            _circleCollider.Enabled = true;
        }

        if (Rigidbody is { } body)
        {
            body.Velocity = Vector2.Zero;
        }

        yield return null;
    }

    /// <summary>At the pig at full speed, growing heavier until a contact stops the smash or a second is up, then a bounce back up.</summary>
    private IEnumerator Dive(Vector2 target)
    {
        PlaySkillAnimation(0, false);
        Look(normalMaterial, flowing: false);
        SetTrail(true);
        var toward = target - Position;
        isImpact = true;
        var mass = attr.mass;
        if (Rigidbody is { } body && toward != Vector2.Zero)
        {
            body.Velocity = Vector2.Normalize(toward) * DiveSpeed;
        }

        for (var elapsed = 0f; elapsed < DiveTime && isImpact; elapsed += Time.DeltaTime)
        {
            SetMass(attr.mass + (mass * DiveMassGrowth * Time.DeltaTime), 0f, true);
            yield return null;
        }

        SetTrail(false);
        if (Rigidbody is { } bounced)
        {
            bounced.Velocity = toward.X > 0f ? new Vector2(-Bounce.X, Bounce.Y) : Bounce;
        }
    }

    /// <summary>The body sprite takes a fresh fluttering look, revealed from the bottom up over the loop.</summary>
    private void Flutter()
    {
        if (flutteringMaterial?.Clone() is not { } fluttering)
        {
            return;
        }

        fluttering.SetFloat(MaterialParameters.MaskY, 0f);
        Look(fluttering, flowing: false);
        Tween.To(() => fluttering.GetFloat(MaterialParameters.MaskY), value => fluttering.SetFloat(MaterialParameters.MaskY, value), 1f, LoopTime)
            .BoundTo(GameObject);
    }

    /// <summary>Gives the body sprite <paramref name="material"/>; a flowing one sweeps a band of light across it.</summary>
    private void Look(Material? material, bool flowing)
    {
        if (SpriteRenderer is not { } body || material is null)
        {
            return;
        }

        if (flowing)
        {
            material.SetFloat(MaterialParameters.Width, 0.3f);
            material.SetFloat(MaterialParameters.Speed, 1f);
        }

        body.SharedMaterial = material;
    }

    private void Free()
    {
        if (Rigidbody is { } body)
        {
            body.BodyType = RigidbodyType.Dynamic;
            body.Velocity = Vector2.Zero;
        }
    }

    /// <summary>The end before any dive, or with no pig left to dive at.</summary>
    private void EndEarly()
    {
        EndUse();
        Free();
        PopGravity(GravityKey);
    }

    private void EndUse()
    {
        isEffect = false;
        if (SkillAttr is { } skill)
        {
            skill.isUse = false;
        }
    }
}
