using BirdCommon.Entity;
using Engine;
using Quarnel.BuffSystem.Manager;

namespace Quarnel.BuffSystem;

/// <summary>
/// The buffs of one body, on the body's object: adds copies of the collection's templates by id, stacks, refuses
/// and removes them, ticks them every late update and keeps the stack of buff materials on the body's sprites.
/// </summary>
/// <remarks>
/// Per frame: <c>Update</c> flushes the pending hooks (destroy hooks, then start hooks, each in the order queued)
/// unless an add already flushed since the last late update; <c>LateUpdate</c> ticks the held buffs from the last to
/// the first and takes out those no longer effective. So a buff's start hook never runs in the frame of its add, and
/// hooks may add or remove buffs of this handler without disturbing a pass. A handler that holds no buff and has no
/// hook pending is idle: neither runs until a buff arrives. When the object is destroyed its buffs go with it and no
/// hook runs for them. Main thread only.
/// </remarks>
public partial class BuffHandler : Component, IBuffHandler
{
    /// <summary>Held instances in the order they were added.</summary>
    private readonly List<Buff> buffs = [];

    private readonly List<Action> forOnBuffDestroy = [];
    private readonly List<Action> forOnBuffStart = [];
    private BaseBody? _baseBody;

    /// <summary>The flush ran since the last late update.</summary>
    private bool updated;

    /// <summary>Raised for every add, before stacking is decided.</summary>
    private event Action? onAddBuff;

    /// <summary>Raised once after a late update that took out at least one buff.</summary>
    private event Action? onRemoveBuff;

    /// <summary>A new list of the held buffs.</summary>
    public List<Buff> GetBuffs => [.. buffs];

    /// <summary>Adds a fresh copy of the template <paramref name="buffId"/>; an id the collection lacks throws the manager's error.</summary>
    public void AddBuff(int buffId, GameObject? caster) => AddBuff(Manager().GetBuff(buffId), caster);

    /// <summary>The add, then <paramref name="extraDuration"/> seconds more on the first held buff of that id.</summary>
    public void AddBuff(int buffId, GameObject? caster, float extraDuration)
    {
        AddBuff(buffId, caster);
        ChangeBuffTimer(buffId, extraDuration);
    }

    /// <summary>
    /// Adds one instance: flushes first when needed; an empty one is refused with an error log; otherwise it is
    /// initialised and awoken, the add event is raised, and the stacking rule of a held buff of the same id, or else
    /// the tag rules, decide whether it is merged, refused, held beside it or held after removing others.
    /// </summary>
    public void AddBuff(Buff buff, GameObject? caster)
    {
        if (!updated)
        {
            Flush();
        }

        if (buff.IsEmpty())
        {
            global::Util.Debug.LogError("尝试加入空Buff");
            return;
        }

        buff.Initialize(this, caster);
        buff.OnBuffAwake();
        onAddBuff?.Invoke();
        var held = buffs.Find(each => each.Equals(buff));
        if (held is not null)
        {
            switch (held.mutilAddType)
            {
                case BuffMutilAddType.resetTime:
                    held.ResetTimer();
                    return;
                case BuffMutilAddType.multipleLayerAndResetTime:
                    held.ResetTimer();
                    held.ModifyLayer(1);
                    return;
                case BuffMutilAddType.multipleLayer:
                    held.ModifyLayer(1);
                    return;
            }
        }
        else if (buff.buffTag != BuffTag.none && !PassesTagRules(buff))
        {
            return;
        }

        buffs.Add(buff);
        forOnBuffStart.Add(buff.OnBuffStart);
        IsIdle = false;
    }

    /// <summary>Adds <paramref name="value"/> seconds to the first held buff of that id (nothing when none); an id the collection lacks throws.</summary>
    public void ChangeBuffTimer(int buffId, float value)
    {
        var probe = Manager().GetBuff(buffId);
        buffs.Find(each => each.Equals(probe))?.ChangeTimer(value);
    }

    /// <summary>
    /// Marks the first held buff of that id not effective (with <paramref name="removeAll"/> every held instance of a
    /// <c>multipleCount</c> buff); they leave at the next late update with their remove hooks.
    /// </summary>
    public void RemoveBuff(int buffId, bool removeAll = true)
    {
        foreach (var buff in Chosen(buffId, removeAll, "移除"))
        {
            buff.SetEffective(false);
        }
    }

    /// <summary>
    /// Like <see cref="RemoveBuff"/>, but the chosen buffs leave at once, without their remove hooks and without the
    /// remove event; their destroy hooks wait for the next flush.
    /// </summary>
    public void InterruptBuff(int buffId, bool interuptAll = true)
    {
        foreach (var buff in Chosen(buffId, interuptAll, "打断"))
        {
            buff.SetEffective(false);
            buffs.Remove(buff);
            forOnBuffDestroy.Add(buff.OnBuffDestroy);
            IsIdle = false;
        }
    }

    /// <summary><see cref="RemoveBuff"/> (id, all) for every held buff, in order.</summary>
    public void RemoveAllBuff()
    {
        foreach (var buff in GetBuffs)
        {
            RemoveBuff(buff.id, true);
        }
    }

    /// <summary><see cref="InterruptBuff"/> (id, all) for every held buff, in order; the body's reset calls it.</summary>
    public void InterruptAllBuff()
    {
        foreach (var buff in GetBuffs)
        {
            InterruptBuff(buff.id, true);
        }
    }

    /// <summary>The first held buff of that id, or none.</summary>
    public Buff? GetBuff(int buffId) => buffs.Find(each => each.id == buffId);

    public bool HasBuff(int buffId) => GetBuff(buffId) is not null;

    public void RegisterOnAddBuff(Action act) => onAddBuff += act;

    public void RemoveOnAddBuff(Action act) => onAddBuff -= act;

    public void RegisterOnRemoveBuff(Action act) => onRemoveBuff += act;

    public void RemoveOnRemoveBuff(Action act) => onRemoveBuff -= act;

    protected override void Awake()
    {
        _baseBody = GetComponent<BaseBody>();
        RefreshIdle();
    }

    protected override void Start() => TakeDefaultMaterial();

    protected override void Update()
    {
        if (!updated)
        {
            Flush();
        }

        RefreshIdle();
    }

    /// <summary>Ticks the held buffs from the last to the first; the ended ones run their remove hooks and leave.</summary>
    protected override void LateUpdate()
    {
        updated = false;
        var removed = false;
        for (var i = buffs.Count - 1; i >= 0; i--)
        {
            if (i >= buffs.Count)
            {
                continue;
            }

            var buff = buffs[i];
            buff.OnBuffUpdate();
            if (buff.IsEffective)
            {
                continue;
            }

            buff.OnBuffRemove();
            buffs.Remove(buff);
            forOnBuffDestroy.Add(buff.OnBuffDestroy);
            removed = true;
        }

        if (removed)
        {
            onRemoveBuff?.Invoke();
        }

        RefreshIdle();
    }

    private static BuffManager Manager() =>
        BuffManager.GetInstance() ?? throw new InvalidOperationException("场景中没有BuffManager，无法添加Buff");

    /// <summary>
    /// Idle while nothing is held or pending. The flush flag may then stay set: a flush of nothing pending only sets it,
    /// so whether the next add flushes first changes nothing.
    /// </summary>
    private void RefreshIdle() => IsIdle = buffs.Count == 0 && forOnBuffDestroy.Count == 0 && forOnBuffStart.Count == 0;

    /// <summary>The pending destroy hooks, then the pending start hooks, each in the order queued; once between two late updates.</summary>
    private void Flush()
    {
        updated = true;
        RunAndClear(forOnBuffDestroy);
        RunAndClear(forOnBuffStart);
    }

    /// <summary>Runs the calls queued so far; a call queued while they run waits for the next flush.</summary>
    private static void RunAndClear(List<Action> pending)
    {
        if (pending.Count == 0)
        {
            return;
        }

        var calls = pending.ToArray();
        pending.Clear();
        foreach (var call in calls)
        {
            call();
        }
    }

    /// <summary>
    /// A new buff's tag against the held ones: refused (destroy hook at once) when a held tag blocks it, else the held
    /// buffs its tag removes are marked not effective, the last first. True when it may be held.
    /// </summary>
    private bool PassesTagRules(Buff buff)
    {
        var tags = Manager().TagManager ?? throw new InvalidOperationException("没有注册Tag管理器，无法添加带标签的Buff");
        if (buffs.Exists(held => tags.IsTagCanAddWhenHaveOther(buff.buffTag, held.buffTag)))
        {
            buff.SetEffective(false);
            buff.OnBuffDestroy();
            return false;
        }

        for (var i = buffs.Count - 1; i >= 0; i--)
        {
            if (tags.IsTagRemoveOther(buff.buffTag, buffs[i].buffTag))
            {
                buffs[i].SetEffective(false);
            }
        }

        return true;
    }

    /// <summary>The buffs a removal of <paramref name="buffId"/> takes; none, with a log line, when that id is not held.</summary>
    private List<Buff> Chosen(int buffId, bool all, string verb)
    {
        var first = GetBuff(buffId);
        if (first is null)
        {
            global::Util.Debug.Log("尝试从" + GameObject.Name + verb + "没有添加的Buff。 id:" + buffId);
            return [];
        }

        return all && first.mutilAddType == BuffMutilAddType.multipleCount ? buffs.FindAll(each => each.id == buffId) : [first];
    }
}
