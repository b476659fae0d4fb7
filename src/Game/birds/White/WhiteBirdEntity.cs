using System.Collections;
using System.Numerics;
using BirdCommon.Entity;
using Building.Enum;
using Bullet.Entity;
using Bullet.Manager;
using Engine.Physics;
using Engine.Routines;
using Engine.Templates;
using Level.Util;

namespace Bird.Entity.Bird;

/// <summary>
/// The bird that lays eggs: its skill drops a stream of egg bullets below it; from star 3 it is also thrown upward
/// and forward and explodes at its next contact, taking health from every body around that is not a bird; from star
/// 5 it dives at the nearest pig half a second later. Skill values: 0 egg damage, 1 number of eggs and the health
/// the explosion takes.
/// </summary>
public partial class WhiteBirdEntity : BirdEntity
{
    /// <summary>Metal buildings counted by the rank-3 magic per layer.</summary>
    public const int Magic3Threshold = 10;

    /// <summary>Game seconds between two eggs.</summary>
    public const float EggInterval = 0.1f;

    /// <summary>How far below the bird an egg appears, and the sideways speed of every second and third egg.</summary>
    public const float EggDrop = 0.5f;
    public const float EggDrift = 10f;

    /// <summary>What the star-3 throw adds to the upward speed.</summary>
    public const float ThrowUp = 10f;

    /// <summary>Radius of the explosion at the contact after the skill.</summary>
    public const float ExplosionRadius = 3f;

    /// <summary>Game seconds from the skill to the dive, and the dive's speed.</summary>
    public const float DiveDelay = 0.5f;
    public const float DiveSpeed = 40f;

    /// <summary>Placed where the exploding bird strikes.</summary>
    public Template? boomEffectPrefab;

    /// <summary>The next contact makes the explosion; armed by a skill use at star 3 or more.</summary>
    public bool isExploded;

    /// <summary>The skill's eggs; the skill sets their damage.</summary>
    public BulletAttr eggBulletAttr = new();

    /// <summary>An egg group of the power attack: an object holding several bullets.</summary>
    public Template? r1GroupBulletPrefab;

    /// <summary>The power attack's aimed shots, rain and final storm.</summary>
    public BulletAttr r1BulletAttr = new();

    /// <summary>The power attack's wave spray.</summary>
    public BulletAttr r2BulletAttr = new();

    /// <summary>The glowing disc under the bird during the power attack.</summary>
    public Template? groundHoverEffectPrefab;

    public override void Reset()
    {
        base.Reset();
        isExploded = false;
    }

    public override void OnLaunch()
    {
        base.OnLaunch();
        if (_magicBird3R0 is not null)
        {
            MagicKills.Subscribe(LevelUtils.GetBuildingList((int)BuildingType.Metal), Magic3Kill);
        }
    }

    public override void OnDeath()
    {
        if (_magicBird3R0 is not null)
        {
            MagicKills.Unsubscribe(LevelUtils.GetBuildingList((int)BuildingType.Metal), Magic3Kill);
        }
    }

    /// <summary>The rank-3 kill counter: every 10 metal buildings destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>The eggs; from star 3 the throw that arms the explosion; from star 5 the dive.</summary>
    public override void OnUseSkill()
    {
        PlaySkillAnimation(0, true);
        if (SkillAttr is not { } skill)
        {
            return;
        }

        StartRoutine(SkillAttack(skill.GetValue(1, star)));
        if (star >= 3)
        {
            isExploded = true;
            if (Rigidbody is { } body)
            {
                body.Velocity = new Vector2(2f * body.Velocity.X, body.Velocity.Y + ThrowUp);
            }
        }

        skill.isUse = false;
        if (star >= 5)
        {
            StartRoutine(MoveTarget());
        }
    }

    /// <summary>Eggs i = 0, 1, … below <paramref name="number1"/>, 0.1 s apart, from just below the bird, straight down; the second of every three drifts left, the third right.</summary>
    public IEnumerator SkillAttack(float number1)
    {
        for (var i = 0; i < number1; i++)
        {
            eggBulletAttr.damage = SkillAttr?.GetValue(0, star) ?? 0f;
            var from = Position - new Vector2(0f, EggDrop);
            if (BulletManager.Instance?.CreateBullet(this, eggBulletAttr, from, from - Vector2.UnitY) is { Rigidbody: { } egg })
            {
                // A pooled egg keeps the speed it fell with last time: each one starts from rest, then drifts.
                egg.Velocity = (i % 3) switch
                {
                    1 => new Vector2(-EggDrift, 0f),
                    2 => new Vector2(EggDrift, 0f),
                    _ => Vector2.Zero,
                };
            }

            yield return new WaitForSeconds(EggInterval);
        }
    }

    /// <summary>Half a second after the skill, the bird flies at the nearest pig at 40 units a second.</summary>
    public IEnumerator MoveTarget()
    {
        yield return new WaitForSeconds(DiveDelay);
        if (LevelUtils.GetNearestPig(Position.X, Position.Y, -1) is { } pig && Rigidbody is { } body)
        {
            var offset = pig.Position - Position;
            body.Velocity = offset.LengthSquared() > 0f ? Vector2.Normalize(offset) * DiveSpeed : Vector2.Zero;
        }
    }

    /// <summary>
    /// The flight rule; then, once armed, the first contact in any state explodes: the bird loses 1 health and every
    /// body around that is not a bird loses value 1 (once per collider).
    /// </summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsDamageDisabled)
        {
            return;
        }

        base.OnCollisionEnter(collision);
        if (!isExploded)
        {
            return;
        }

        ChangeHealth(-1f);
        isExploded = false;
        SkillSpawn.At(boomEffectPrefab, Position);
        var loss = SkillAttr?.GetValue(1, star) ?? 0f;
        foreach (var (body, _) in SkillArea.BodiesAround(Position, ExplosionRadius, Engine.Layers.AllMask))
        {
            if (body is not BirdEntity)
            {
                body.ChangeHealth(-loss);
            }
        }
    }
}
