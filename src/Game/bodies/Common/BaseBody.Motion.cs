using System.Numerics;
using Engine.Physics;
using Engine.Tweening;

namespace BirdCommon.Entity;

/// <summary>
/// The gravity stack and the scale, mass and drag changes, each with at most one running tween. Other code lifts or
/// drops gravity for a while by pushing an entry under its own key and popping it afterwards; the highest priority
/// wins, and "Default" holds the template's gravity.
/// </summary>
public abstract partial class BaseBody
{
    /// <summary>A rigid body refuses a mass of 0 or less; shrinking never goes below this.</summary>
    private const float MinimumMass = 1e-4f;

    private TweenHandle? _scaleTween;
    private TweenHandle? _massTween;
    private TweenHandle? _dragTween;
    private TweenHandle? _gravityTween;

    /// <summary>
    /// Sets or adds the entry <paramref name="key"/>, keeps the stack sorted by priority, and when the entry is now
    /// on top moves the gravity to it (over <paramref name="time"/> seconds, at once for 0); a push below the top
    /// changes nothing now.
    /// </summary>
    public virtual void PushGravity(string key, int priority, float value, float time)
    {
        var stack = attr.gravityScaleValueList;
        if (stack.Find(entry => entry.key == key) is { } existing)
        {
            existing.priority = priority;
            existing.value = value;
        }
        else
        {
            stack.Add(new PriorityValue(key, value, priority));
        }

        SortByPriority(stack);
        if (stack[^1].key == key)
        {
            StopTween(ref _gravityTween);
            RefreshGravity(time);
        }
    }

    /// <summary>Removes the entry <paramref name="key"/> (nothing when absent) and moves the gravity to the new top at once.</summary>
    public virtual void PopGravity(string key)
    {
        var stack = attr.gravityScaleValueList;
        var index = stack.FindIndex(entry => entry.key == key);
        if (index < 0)
        {
            return;
        }

        if (index == stack.Count - 1)
        {
            StopTween(ref _gravityTween);
        }

        stack.RemoveAt(index);
        RefreshGravity(0f);
    }

    /// <summary>The stack becomes a copy of the defaults' entries.</summary>
    public virtual void ResetGravity() =>
        attr.gravityScaleValueList = defaultAttr.gravityScaleValueList.ConvertAll(entry => entry.Clone());

    /// <summary>Moves the rigid body's gravity scale to the top entry's value (negated when reversed), linearly over <paramref name="time"/> seconds or at once.</summary>
    public virtual void RefreshGravity(float time)
    {
        if (Rigidbody is not { } rigidbody)
        {
            return;
        }

        var target = attr.isReverseGravity ? -attr.GravityScale : attr.GravityScale;
        if (time <= 0f)
        {
            rigidbody.GravityScale = target;
            return;
        }

        StopTween(ref _gravityTween);
        _gravityTween = Linear(() => rigidbody.GravityScale, value => rigidbody.GravityScale = value, target, time);
    }

    /// <summary>
    /// Sets the uniform scale (keeping the facing), over <paramref name="time"/> seconds or at once, and the mass with
    /// it: each unit of scale adds one default mass. <paramref name="isBreak"/> first stops a running scale tween and
    /// takes the scale and mass reached; without it a running tween is replaced and its target taken as the start.
    /// </summary>
    public virtual void SetScale(float value, float time, bool isBreak)
    {
        if (isBreak && _scaleTween is { IsActive: true })
        {
            StopTween(ref _scaleTween);
            attr.scale = MathF.Abs(Transform.LocalScale.X);
            attr.mass = Rigidbody?.Mass ?? attr.mass;
        }

        var old = attr.scale;
        attr.scale = value;
        var facing = Transform.LocalScale.X < 0f ? -1f : 1f;
        var end = new Vector2(facing * value, value);
        StopTween(ref _scaleTween);
        if (time > 0f)
        {
            _scaleTween = Transform.ScaleTo(end, time).WithEase(Ease.Linear).BoundTo(GameObject);
        }
        else
        {
            Transform.LocalScale = end;
        }

        SetMass(((value - old) * defaultAttr.mass) + attr.mass, time, isBreak);
    }

    /// <summary>
    /// Sets the mass, tweened linearly over <paramref name="time"/> seconds or at once. A running mass tween always
    /// stops first (one tween per quantity), so <paramref name="isBreak"/> changes nothing here.
    /// </summary>
    public virtual void SetMass(float value, float time, bool isBreak)
    {
        attr.mass = value;
        if (Rigidbody is { } rigidbody)
        {
            Approach(ref _massTween, () => rigidbody.Mass, mass => ApplyMass(rigidbody, mass), value, time);
        }
    }

    /// <summary>Sets the linear drag like <see cref="SetMass"/>: tweened or at once, a running drag tween stopped first.</summary>
    public virtual void SetDrag(float value, float time, bool isBreak)
    {
        attr.drag = value;
        if (Rigidbody is { } rigidbody)
        {
            Approach(ref _dragTween, () => rigidbody.LinearDrag, drag => rigidbody.LinearDrag = drag, value, time);
        }
    }

    protected static void ApplyMass(Rigidbody rigidbody, float mass) => rigidbody.Mass = MathF.Max(mass, MinimumMass);

    private void StopTweens()
    {
        StopTween(ref _scaleTween);
        StopTween(ref _massTween);
        StopTween(ref _dragTween);
        StopTween(ref _gravityTween);
    }

    private static void StopTween(ref TweenHandle? tween)
    {
        tween?.Kill();
        tween = null;
    }

    /// <summary>Stops the quantity's running tween, then moves it to <paramref name="end"/> linearly over <paramref name="time"/> seconds, or at once.</summary>
    private void Approach(ref TweenHandle? tween, Func<float> getter, Action<float> setter, float end, float time)
    {
        StopTween(ref tween);
        if (time > 0f)
        {
            tween = Linear(getter, setter, end, time);
        }
        else
        {
            setter(end);
        }
    }

    private TweenHandle Linear(Func<float> getter, Action<float> setter, float end, float time) =>
        Tween.To(getter, setter, end, time).WithEase(Ease.Linear).BoundTo(GameObject);

    /// <summary>A stable sort by ascending priority, so entries of equal priority keep the order they were pushed in.</summary>
    private static void SortByPriority(List<PriorityValue> stack)
    {
        for (var i = 1; i < stack.Count; i++)
        {
            var entry = stack[i];
            var j = i - 1;
            while (j >= 0 && stack[j].priority > entry.priority)
            {
                stack[j + 1] = stack[j];
                j--;
            }

            stack[j + 1] = entry;
        }
    }
}
