using System.Globalization;
using Engine;
using Engine.Templates;
using Engine.Timing;

namespace Quarnel.BuffSystem;

/// <summary>
/// A timed effect on one body: a template in the buff collection (its public fields are the template's values) and,
/// copied with <see cref="Clone"/>, the instance a <see cref="BuffHandler"/> holds with its own timer, layers and
/// periodic tick. Two buffs are equal when their ids are; buffs order by id.
/// </summary>
/// <remarks>
/// Life of an instance: cloned → <see cref="Initialize"/> and <see cref="OnBuffAwake"/> in the add → held (or merged
/// into a held one, or refused) → <see cref="OnBuffStart"/> at the holder's next flush → <see cref="OnBuffUpdate"/>
/// every late update (the first only clears the first-frame flag) → not effective → <see cref="OnBuffRemove"/> in
/// that late update → <see cref="OnBuffDestroy"/> at the next flush. An interrupted buff skips the remove hook.
/// Times are seconds of game time. Main thread only.
/// </remarks>
public abstract class Buff : IBuff, IComparable<Buff>, IEquatable<Buff>
{
    /// <summary>Picture for displays.</summary>
    [AssetPath(AssetKind.Sprite)]
    public string? icon;

    /// <summary>Display name; an empty name marks an unusable slot of the collection.</summary>
    public string? buffName;

    public BuffMutilAddType mutilAddType;

    /// <summary>At time-out the buff drops one layer and restarts its timer instead of ending.</summary>
    public bool removeOneLayerOnTimeUp;

    public BuffTag buffTag;

    /// <summary>The index in the collection.</summary>
    public int id;

    /// <summary>The timer never runs.</summary>
    public bool isPermanent;

    /// <summary>Seconds of one run of the timer.</summary>
    public float duration;

    private static TypeRegistry<Buff>? _types;

    private int tmpLayer;
    private bool layerModified;
    private bool firstFrame;
    private float timer;
    private bool isEffective;
    private float tickTimer;
    private float tickInterval;
    private bool runTickTimer;

    /// <summary>The holder of this instance, set by <see cref="Initialize"/>.</summary>
    public BuffHandler? Target { get; private set; }

    /// <summary>Who applied it; may be none.</summary>
    public GameObject? Caster { get; private set; }

    /// <summary>Layers now applied; a requested change waits for the next tick.</summary>
    public int Layer { get; private set; }

    /// <summary>False marks the instance for removal at the holder's next late update.</summary>
    public bool IsEffective => isEffective;

    public bool RunTickTimer => runTickTimer;

    /// <summary>Seconds left of the timer.</summary>
    public float RemainingTime => timer;

    public float Duration => duration;

    /// <summary>Seconds to the next periodic tick.</summary>
    public float TickRemainingTime => tickTimer;

    public bool IsPermanent => isPermanent;

    /// <summary>A new instance of the game's buff class named <paramref name="buffName"/>, with that id; an unknown name throws.</summary>
    public static Buff CreateInstance(string buffName, int id)
    {
        _types ??= new TypeRegistry<Buff>(typeof(Buff).Assembly);
        var buff = _types.Create(buffName);
        buff.id = id;
        return buff;
    }

    /// <summary>Base awake: effective, the timer full, no layers, one layer requested, and the next tick the first.</summary>
    public virtual void OnBuffAwake()
    {
        isEffective = true;
        timer = duration;
        Layer = 0;
        ModifyLayer(1);
        firstFrame = true;
    }

    public abstract void OnBuffRemove();

    /// <summary>Base destroy: a layered buff gives up every layer, reported through <see cref="OnBuffModifyLayer"/>.</summary>
    public virtual void OnBuffDestroy()
    {
        if (IsLayered)
        {
            ModifyLayer(-Layer);
        }

        ApplyLayerChange();
    }

    public abstract void OnBuffStart();

    /// <summary>Layers changed by <paramref name="change"/> (already applied to <see cref="Layer"/>).</summary>
    public abstract void OnBuffModifyLayer(int change);

    public abstract void Reset();

    /// <summary>A copy of this template with all its fields.</summary>
    public Buff Clone() => (Buff)MemberwiseClone();

    /// <summary>Adds <paramref name="value"/> seconds to the timer.</summary>
    public void ChangeTimer(float value) => timer += value;

    public void ResetTimer() => timer = duration;

    public void SetEffective(bool ef) => isEffective = ef;

    /// <summary>Runs <see cref="OnBuffTickEffect"/> every <paramref name="interval"/> seconds from now.</summary>
    public void StartBuffTickEffect(float interval)
    {
        runTickTimer = true;
        tickTimer = tickInterval = interval;
    }

    public void StopBuffTickEffect() => runTickTimer = false;

    /// <summary>
    /// The tick, once per late update of the holder: the first after awaking does nothing; then the timer (unless
    /// permanent; at 0 a layer goes or the buff ends), the pending layer change, the per-tick effect, and at most one
    /// periodic effect. A time scale of 0 stops it all.
    /// </summary>
    public void OnBuffUpdate()
    {
        if (firstFrame)
        {
            firstFrame = false;
            return;
        }

        if (!isEffective)
        {
            return;
        }

        var delta = Time.DeltaTime;
        if (!isPermanent)
        {
            timer -= delta;
            if (timer <= 0f)
            {
                if (removeOneLayerOnTimeUp)
                {
                    timer = duration;
                    ModifyLayer(-1);
                }
                else
                {
                    isEffective = false;
                }
            }
        }

        ApplyLayerChange();
        OnBuffUpdateEffect();
        if (runTickTimer)
        {
            tickTimer -= delta;
            if (tickTimer <= 0f)
            {
                tickTimer = tickInterval;
                OnBuffTickEffect();
            }
        }
    }

    public void Initialize(BuffHandler target, GameObject? caster)
    {
        Target = target;
        Caster = caster;
    }

    /// <summary>
    /// Requests a layer change, applied at the next tick (or destroy). Only the two layered stacking types may leave
    /// the range 0 to 1; any other throws "试图修改非层级Buff的层数".
    /// </summary>
    public void ModifyLayer(int i)
    {
        var next = Layer + i;
        if (!IsLayered && next is < 0 or > 1)
        {
            throw new InvalidOperationException("试图修改非层级Buff的层数");
        }

        tmpLayer += i;
        layerModified = true;
    }

    public bool IsEmpty() => string.IsNullOrEmpty(buffName);

    public bool Equals(Buff? other) => other is not null && other.id == id;

    public override bool Equals(object? obj) => obj is Buff other && Equals(other);

    public override int GetHashCode() => id;

    public int CompareTo(Buff? other) => other is null ? 1 : id.CompareTo(other.id);

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{id}. {buffName}:{timer}/{duration}\tEffective: {(isEffective ? "True" : "False")}");

    /// <summary>Every tick while held, after the timer and the layer change; nothing here.</summary>
    protected virtual void OnBuffUpdateEffect()
    {
    }

    /// <summary>The periodic effect started by <see cref="StartBuffTickEffect"/>.</summary>
    protected abstract void OnBuffTickEffect();

    private bool IsLayered => mutilAddType is BuffMutilAddType.multipleLayer or BuffMutilAddType.multipleLayerAndResetTime;

    /// <summary>Applies the pending layer change: the layers move, the hook hears the amount, no layers ends the buff.</summary>
    private void ApplyLayerChange()
    {
        if (layerModified)
        {
            Layer += tmpLayer;
            OnBuffModifyLayer(tmpLayer);
            if (Layer <= 0)
            {
                isEffective = false;
            }
        }

        tmpLayer = 0;
        layerModified = false;
    }
}
