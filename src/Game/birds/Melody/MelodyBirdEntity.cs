using System.Collections;
using System.Numerics;
using Bird.Entity.Bird.Sub;
using BirdCommon.Entity;
using Building.Entity;
using Building.Enum;
using Engine;
using Engine.Physics;
using Engine.Randomness;
using Engine.Routines;
using Engine.Tweening;
using Kesmar.Entity.Body;
using Level.Util;

namespace Bird.Entity.Bird;

/// <summary>
/// The swallowing bird: its skill stops it in the air and sucks in what its mouth holds (from star 4 also some
/// random buildings of the level), shrunk to nothing, then spits them one by one at the tap at a third of their
/// size, each losing health a second later. Skill values: 0 and 1 width and height of the mouth, 2 health taken from
/// each spat body, 3 random buildings added from star 4.
/// </summary>
public class MelodyBirdEntity : BirdEntity
{
    /// <summary>Glass buildings counted by the rank-3 magic per layer.</summary>
    public const int Magic3Threshold = 25;

    public const string GravityKey = "MelodySkill";
    public const int GravityPriority = 30;

    /// <summary>Seconds of the swallow; the scale a swallowed body shrinks to.</summary>
    public const float SwallowTime = 0.5f;
    public const float SwallowScale = 0.1f;

    /// <summary>A spat body grows back to this scale in <see cref="SpitScaleTime"/> seconds.</summary>
    public const float SpitScale = 0.3f;
    public const float SpitScaleTime = 0.3f;

    /// <summary>Seconds between two spat bodies; their speed; how far (per axis, world units) they scatter round the tap.</summary>
    public const float SpitInterval = 0.05f;
    public const float SpitSpeed = 20f;
    public const float SpitScatter = 1f;

    /// <summary>Real seconds after the spit until the spat body loses value 2.</summary>
    public const float HurtDelay = 1f;

    /// <summary>World units between the bird's centre and the near edge of its mouth.</summary>
    public const float MouthGap = 0.2f;

    /// <summary>The mouth, a child object of the bird.</summary>
    public MelodyMouthEntity? mouthEntity;

    /// <summary>Bodies swallowed and not yet spat, hidden meanwhile; whatever ends the skill early lets them out. Those destroyed inside are forgotten when the use ends.</summary>
    private readonly List<BaseBody> _swallowed = [];

    private RoutineHandle? _skill;

    /// <summary>The common reset; a skill cut short by it lets its swallowed bodies out where they are.</summary>
    public override void Reset()
    {
        StopRoutine(_skill);
        _skill = null;
        LetOut();
        base.Reset();
    }

    public override void OnLaunch()
    {
        base.OnLaunch();
        mouthEntity?.Show(true);
        if (SkillAttr is not { valueList: [var width, ..] } skill)
        {
            return;
        }

        if (_magicBird3R0 is { } magic3)
        {
            width.baseValue += width.baseValue * magic3.GetValue(0) * magic3.GetLayer();
            MagicKills.Subscribe(CountedBuildings(), Magic3Kill);
        }

        if (mouthEntity is { } mouth)
        {
            var size = new Vector2(skill.GetValue(0, star), skill.GetValue(1, star));
            mouth.Transform.LocalScale = size;
            mouth.Transform.LocalPosition = new Vector3(MouthGap + (size.X / 2f), 0f, 0f);
        }
    }

    public override void OnDeath()
    {
        mouthEntity?.Show(false);
        if (_magicBird3R0 is not null)
        {
            MagicKills.Unsubscribe(CountedBuildings(), Magic3Kill);
        }
    }

    /// <summary>The rank-3 kill counter: every 25 glass buildings destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>The skill runs over time; the common hook is not called.</summary>
    public override void OnUseSkill() => _skill = StartRoutine(Skill());

    /// <summary>
    /// One use: hang still without gravity, swallow, and after the swallow turn to the tap and spit the bodies out in
    /// order; then fall on with the old velocity. A body listed twice is spat twice.
    /// </summary>
    public IEnumerator Skill()
    {
        if (SkillAttr is { count: 0f })
        {
            mouthEntity?.Show(false);
        }

        isEffect = true;
        PlaySkillAnimation(0, true);
        var velocity = Rigidbody?.Velocity ?? Vector2.Zero;
        if (Rigidbody is { } held)
        {
            held.Velocity = Vector2.Zero;
        }

        PushGravity(GravityKey, GravityPriority, 0f, 0f);
        var mouthful = Mouthful();
        var centre = Position;
        foreach (var body in mouthful)
        {
            Swallow(body, centre);
        }

        yield return new WaitForSeconds(SwallowTime);
        PlaySkillAnimation(1, true);
        var aim = SkillAttr?.mouseClickPosition ?? Position;
        var toAim = aim - Position;
        Transform.Rotation = MathF.Atan2(toAim.Y, toAim.X) * (180f / MathF.PI);
        for (var i = 0; i < mouthful.Count; i++)
        {
            if (!Exists(mouthful[i]))
            {
                continue;
            }

            Spit(mouthful[i], aim);
            if (i + 1 < mouthful.Count)
            {
                yield return new WaitForSeconds(SpitInterval);
            }
        }

        _swallowed.Clear();
        PopGravity(GravityKey);
        PlayIdleAnimation();
        if (Rigidbody is { } freed)
        {
            freed.Velocity = velocity;
        }

        isEffect = false;
        if (SkillAttr is { } skill)
        {
            skill.isUse = false;
        }

        _skill = null;
    }

    /// <summary>Whether the bird may swallow <paramref name="body"/>: a living body that is no bird, not the rival and no static building.</summary>
    public static bool IsSwallowable(BaseBody body) =>
        Exists(body) && body is not (BirdEntity or KesmarBaseBody) && body is not BuildingEntity { isStatic: true };

    protected override void Awake()
    {
        base.Awake();
        mouthEntity ??= GetComponentInChildren<MelodyMouthEntity>(includeInactive: true);
    }

    /// <summary>A deactivated bird lets out what it holds and has its gravity back: its skill ended with it.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        _skill = null;
        LetOut();
        PopGravity(GravityKey);
    }

    /// <summary>What one use swallows: the mouth's content, then from star 4 random buildings, then with the rank-4 magic what is around.</summary>
    private List<BaseBody> Mouthful()
    {
        List<BaseBody> mouthful = mouthEntity is { } mouth ? [.. mouth.Collect()] : [];
        if (star >= 4)
        {
            var buildings = LevelUtils.GetBuildingList(-1).FindAll(Exists);
            for (var i = (int)SkillValue(3); i > 0 && buildings.Count > 0; i--)
            {
                AddOnce(mouthful, buildings[Rng.Range(0, buildings.Count)]);
            }
        }

        if (_magicBird4R0 is { } magic4)
        {
            foreach (var (body, _) in SkillArea.BodiesAround(Position, magic4.GetValue(0), SkillArea.BuildingsAndPigs))
            {
                AddOnce(mouthful, body);
            }
        }

        mouthful.RemoveAll(body => !IsSwallowable(body));
        return mouthful;
    }

    /// <summary>Shrinks the body into the bird at <paramref name="centre"/> without a collider; hidden once it arrives, unless spat already.</summary>
    private void Swallow(BaseBody body, Vector2 centre)
    {
        _swallowed.Add(body);
        body.SetScale(SwallowScale, SwallowTime, true);
        SetColliders(body, false);
        if (body.Rigidbody is { } rigidbody)
        {
            rigidbody.BodyType = RigidbodyType.Kinematic;
            rigidbody.Velocity = Vector2.Zero;
        }

        body.Transform.MoveTo(new Vector3(centre, 0f), SwallowTime).BoundTo(body.GameObject).WhenComplete(() =>
        {
            if (_swallowed.Contains(body))
            {
                body.GameObject.SetActive(false);
            }
        });
    }

    /// <summary>Throws the body at a point scattered round <paramref name="aim"/>, a third of its size; it loses value 2 a real second later.</summary>
    private void Spit(BaseBody body, Vector2 aim)
    {
        Free(body);
        body.SetScale(SpitScale, SpitScaleTime, true);
        var target = aim + new Vector2(Rng.Range(-SpitScatter, SpitScatter), Rng.Range(-SpitScatter, SpitScatter));
        var from = body.Position + Toward(body.Position, target);
        body.Transform.Position = new Vector3(from, 0f);
        if (body.Rigidbody is { } rigidbody)
        {
            rigidbody.Velocity = Toward(from, target) * SpitSpeed;
        }

        EngineRuntime.Current.Routines.Invoke(() =>
        {
            if (Exists(body))
            {
                body.ChangeHealth(-SkillValue(2));
            }
        }, HurtDelay, realTime: true, owner: body.GameObject);
    }

    /// <summary>Lets every body still swallowed out where it is, at the size of a spat one.</summary>
    private void LetOut()
    {
        while (_swallowed.Count > 0)
        {
            var body = _swallowed[^1];
            if (Exists(body))
            {
                Free(body);
                body.SetScale(SpitScale, 0f, true);
            }
            else
            {
                _swallowed.RemoveAt(_swallowed.Count - 1);
            }
        }
    }

    /// <summary>One swallowed entry of the body ends: shown, with its colliders, dynamic.</summary>
    private void Free(BaseBody body)
    {
        _swallowed.Remove(body);
        body.GameObject.SetActive(true);
        SetColliders(body, true);
        if (body.Rigidbody is { } rigidbody)
        {
            rigidbody.BodyType = RigidbodyType.Dynamic;
        }
    }

    private static void SetColliders(BaseBody body, bool enabled)
    {
        foreach (var collider in body.GameObject.GetComponents<Collider>())
        {
            collider.Enabled = enabled;
        }
    }

    private static void AddOnce(List<BaseBody> bodies, BaseBody body)
    {
        if (!bodies.Contains(body))
        {
            bodies.Add(body);
        }
    }

    /// <summary>The unit vector from <paramref name="from"/> toward <paramref name="to"/>; none when they meet.</summary>
    private static Vector2 Toward(Vector2 from, Vector2 to)
    {
        var offset = to - from;
        return offset.Length() > 1e-5f ? Vector2.Normalize(offset) : Vector2.Zero;
    }

    private static bool Exists(BaseBody body) => body.IsAlive && !body.isDeath;

    private float SkillValue(int index) => SkillAttr?.GetValue(index, star) ?? 0f;

    /// <summary>The buildings the rank-3 magic counts: glass.</summary>
    private static List<BaseBody> CountedBuildings() => MagicKills.BuildingsOf(BuildingType.Glass);
}
