using System.Collections;
using System.Numerics;
using Bullet.Manager;
using Engine.Randomness;
using Engine.Routines;
using Engine.Timing;
using Game.Util;

namespace Bird.Entity.Bird;

/// <summary>The dash: after the pointer at the dash's speed, free of gravity, strewing leaves.</summary>
public partial class WillowBirdEntity
{
    /// <summary>The gravity entry the dash holds.</summary>
    public const string GravityKey = "WillowSkill";
    public const int GravityPriority = 30;

    /// <summary>The freeze that ends the dash.</summary>
    public const int FreezeBuffId = 8;

    /// <summary>Seconds between two leaves.</summary>
    public const float LeafInterval = 0.3f;

    /// <summary>A leaf's throw: sideways either way up to this, and upward within this span.</summary>
    public const float LeafThrowSide = 18f;
    public const float LeafThrowUpMin = 6f;
    public const float LeafThrowUpMax = 12f;

    private RoutineHandle? _skillCoroutine;

    /// <summary>
    /// One dash until its time is up or a freeze holds the bird. A death stops it; the reset then clears the dash,
    /// the trail, the gravity entry and the use, so no way out leaves the bird floating.
    /// </summary>
    public IEnumerator Skill()
    {
        isEffect = true;
        isImpact = true;
        TrailSwitch.Set(_trail, true);
        PlaySkillAnimation(0, true);
        if (Rigidbody is { } still)
        {
            still.Velocity = Vector2.Zero;
        }

        PushGravity(GravityKey, GravityPriority, 0f, 0f);
        var elapsed = 0f;
        _skillDuration = SkillValue(1) * (star == 6 ? EndlessFactor : 1f);
        _skillSpeed = SkillValue(2);
        var leafTimer = 0f;
        var leaves = 0;
        var maxLeaves = (int)SkillValue(3);
        while (elapsed < _skillDuration && BuffHandler?.HasBuff(FreezeBuffId) != true)
        {
            elapsed += Time.DeltaTime;
            Steer();
            if (leaves < maxLeaves)
            {
                leafTimer += Time.DeltaTime;
                if (leafTimer >= LeafInterval)
                {
                    Leaf(_skillDuration - elapsed);
                    leafTimer = 0f;
                    leaves++;
                }
            }

            yield return null;
        }

        isEffect = false;
        if (Rigidbody is { } body)
        {
            body.Velocity = Vector2.Zero;
        }

        TrailSwitch.Set(_trail, false);
        isImpact = false;
        PopGravity(GravityKey);
        if (SkillAttr is { } skill)
        {
            skill.isUse = false;
        }

        PlayIdleAnimation();
        if (_magicBird4R0 is not null)
        {
            WatchPigDeaths(AddSkillTime4R0, false);
        }
    }

    /// <summary>Heads for the pointer at the dash's speed (for the aimed point when the pointer reads exactly the origin).</summary>
    private void Steer()
    {
        if (Rigidbody is not { } body)
        {
            return;
        }

        var pointer = GameUtils.GetMouseWorldPosition();
        var target = pointer == Vector2.Zero ? SkillAttr?.mouseClickPosition ?? Position : pointer;
        var toward = target - body.Position;
        body.Velocity = toward.LengthSquared() > 0f ? Vector2.Normalize(toward) * _skillSpeed : Vector2.Zero;
    }

    /// <summary>Leaves tossed at once besides the dash's own, each living as long as a whole dash; the tower hero's extra leaves.</summary>
    public void TossLeaves(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Leaf(SkillValue(1));
        }
    }

    /// <summary>A leaf tossed from the bird, living for what is left of the dash.</summary>
    private void Leaf(float lifetime)
    {
        willowBulletAttr.damage = SkillValue(0);
        var at = Position;
        if (BulletManager.Instance?.CreateBullet(this, willowBulletAttr, at, at) is not { } leaf)
        {
            return;
        }

        if (leaf.attr is { } attr)
        {
            attr.duration = lifetime;
        }

        if (leaf.Rigidbody is { } body)
        {
            body.Velocity = new Vector2(Rng.Range(-LeafThrowSide, LeafThrowSide), Rng.Range(LeafThrowUpMin, LeafThrowUpMax));
        }
    }
}
