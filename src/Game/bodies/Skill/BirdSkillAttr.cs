using System.Numerics;
using Engine.Timing;
using FGUI;
using Game.Entity;

namespace Skill.Entity.Bird;

/// <summary>
/// A bird's skill record: charges left, the cooldown between two uses, the reach of the aiming tap and the numbers
/// the bird type's skill reads by position and star. Owned by one <c>BaseAttr</c>; copying the attributes copies it
/// (<see cref="BirdSkillAttr(BirdSkillAttr)"/>), so run-time changes never reach a body's defaults. Main thread only.
/// </summary>
/// <remarks>
/// A skill use calls, in order: <see cref="IsCanUse"/>, <see cref="ChangeCount"/> by −1, <see cref="StartCoolDown"/>,
/// then fills <see cref="mouseClickPosition"/> and <see cref="isUse"/> before the bird type reads <see cref="GetValue"/>.
/// </remarks>
public class BirdSkillAttr
{
    /// <summary>The skill's display name.</summary>
    public string? title;

    /// <summary>Charges left; a use needs at least 1. A float because bird types may leave fractions.</summary>
    public float count = 1f;

    /// <summary>Seconds of cooldown a use starts; 0 or less means none.</summary>
    public float cooldownTime;

    /// <summary>Game seconds left of the running cooldown.</summary>
    public float cooldownTimer;

    public bool isCooldown;

    /// <summary>Set by the bird body when the skill is used; cleared when the skill's effect has ended.</summary>
    public bool isUse;

    /// <summary>Reach of the aiming tap in world units; 0 or less is unlimited.</summary>
    public float range;

    /// <summary>The skill's numbers, addressed by position (the value index).</summary>
    public List<ValueEntity> valueList = [];

    /// <summary>The world point of the last aimed use, already clamped to <see cref="range"/>.</summary>
    public Vector2 mouseClickPosition;

    public BirdSkillAttr()
    {
    }

    /// <summary>
    /// A ready copy: title, charges, cooldown length, range and a member-wise clone of each value (each clone shares
    /// its star list with the source); no cooldown running, not in use, no aimed point.
    /// </summary>
    public BirdSkillAttr(BirdSkillAttr other)
    {
        title = other.title;
        count = other.count;
        cooldownTime = other.cooldownTime;
        range = other.range;
        valueList = other.valueList.ConvertAll(value => value.Clone());
    }

    /// <summary>Per frame, from the bird body: counts the cooldown down by the frame's game time (still while paused).</summary>
    public virtual void Update()
    {
        if (!isCooldown)
        {
            return;
        }

        cooldownTimer -= Time.DeltaTime;
        if (cooldownTimer <= 0f)
        {
            cooldownTimer = 0f;
            isCooldown = false;
        }
    }

    /// <summary>No cooldown runs and at least one whole charge is left.</summary>
    public virtual bool IsCanUse() => !isCooldown && count >= 1f;

    /// <summary>Adds <paramref name="value"/> charges, never leaving fewer than 0, and refreshes the HUD's bird panel.</summary>
    public virtual void ChangeCount(float value)
    {
        count = MathF.Max(count + value, 0f);
        FGUIConstant.GameMainBox?.UpdateBirdInfo();
    }

    /// <summary>Starts the cooldown when it has a length; otherwise nothing.</summary>
    public virtual void StartCoolDown()
    {
        if (cooldownTime > 0f)
        {
            isCooldown = true;
            cooldownTimer = cooldownTime;
        }
    }

    /// <summary>
    /// Value <paramref name="index"/> at the 1-based <paramref name="star"/>, without the plus factor. An index at or
    /// beyond the end throws "index超出范围"; a star outside a non-empty star list throws from the value.
    /// </summary>
    public float GetValue(int index, int star)
    {
        if (index >= valueList.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, "index超出范围");
        }

        return valueList[index].GetValue(star, false);
    }
}
