using System.Numerics;
using BirdCommon.Entity;
using Engine.Physics;
using Skill.Entity.BaP;

namespace Building.Entity;

/// <summary>
/// The common part of the water and vortex areas: placed and listed like building skills, but they never run the
/// skill's distance check or use their skill record; they track the bodies inside their trigger and act on them each
/// frame. The skill base still binds its turn hook when the area starts.
/// </summary>
public abstract class TerrainArea : BuildingSkillEntity
{
    /// <summary>Room the per-frame walk reserves; the list grows past it when needed.</summary>
    protected const int ScratchCapacity = 100;

    private readonly List<BaseBody> _scratch = new(ScratchCapacity);

    /// <summary>The bodies now inside, in the order they entered; destroyed ones are dropped on the next entry.</summary>
    protected abstract List<BaseBody> Inside { get; }

    public override void OnUseSkill()
    {
    }

    public override void TryUseSkill()
    {
    }

    /// <summary>Areas replace the skill's creation: they use no record and no building.</summary>
    protected override void Awake()
    {
    }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (BodyOf(other) is not { } body)
        {
            return;
        }

        OnBodyEnter(body);
        Inside.Add(body);
        Inside.RemoveAll(static each => !each.IsAlive);
    }

    protected sealed override void OnTriggerExit(Collider other)
    {
        if (BodyOf(other) is not { } body)
        {
            return;
        }

        OnBodyExit(body);
        Inside.Remove(body);
    }

    /// <summary>Per frame, for each body of a snapshot of those inside that still exists.</summary>
    protected override void Update()
    {
        BeforeBodies();
        _scratch.Clear();
        _scratch.AddRange(Inside);
        foreach (var body in _scratch)
        {
            if (body.IsAlive)
            {
                ActOn(body);
            }
        }
    }

    protected abstract void OnBodyEnter(BaseBody body);

    protected abstract void OnBodyExit(BaseBody body);

    /// <summary>The frame's work before the walk over the bodies; nothing here.</summary>
    protected virtual void BeforeBodies()
    {
    }

    protected abstract void ActOn(BaseBody body);

    /// <summary>The body's rigid body when it is pushed at all: present and not static.</summary>
    protected static Rigidbody? Movable(BaseBody body) =>
        body.Rigidbody is { BodyType: not RigidbodyType.Static } rigidbody ? rigidbody : null;

    protected Vector2 AreaPosition => new(Transform.Position.X, Transform.Position.Y);
}
