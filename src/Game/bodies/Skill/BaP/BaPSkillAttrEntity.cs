using System.Numerics;
using Engine.Timing;
using FGUI;
using Game.Entity;

namespace Skill.Entity.BaP;

/// <summary>
/// The record of one building or pig skill: charges, a cooldown by time and by turns, the effect of a use and the
/// distance at which the launched bird triggers it. Owned by its skill component; the body on the same object keeps
/// a reference and advances the cooldown every frame through <see cref="Update"/>. Times are seconds of game time.
/// </summary>
public class BaPSkillAttrEntity
{
    public string? title;

    /// <summary>Charges left; a use needs a count other than 0.</summary>
    public int count = 1;

    /// <summary>At each turn start the charges are put back to the default record's count.</summary>
    public bool isTurnRefreshCount;

    /// <summary>Seconds of the time part of a use's cooldown.</summary>
    public float cooldownTime;

    /// <summary>Seconds left of the running time part; may run below 0 while turns are still left.</summary>
    public float cooldownTimer;

    /// <summary>Turns of the turn part; −1 on a touch-triggered skill: it works once and its object then goes.</summary>
    public int cooldownTurn;

    /// <summary>Turn starts left of the running turn part.</summary>
    public int currentCooldownTurn;

    public bool isCooldown;

    /// <summary>Played at the skill's position on each use.</summary>
    public EffectEntity? useEffect;

    /// <summary>World units: the launched bird must come nearer for the distance check to use the skill; 0 or less turns that check off.</summary>
    public float triggerDistance = 3f;

    /// <summary>The pointer's world position at the last use.</summary>
    public Vector2 mouseClickPosition;

    public BaPSkillAttrEntity()
    {
    }

    /// <summary>A copy of every value, the running cooldown included.</summary>
    public BaPSkillAttrEntity(BaPSkillAttrEntity other)
    {
        title = other.title;
        count = other.count;
        isTurnRefreshCount = other.isTurnRefreshCount;
        cooldownTime = other.cooldownTime;
        cooldownTimer = other.cooldownTimer;
        cooldownTurn = other.cooldownTurn;
        currentCooldownTurn = other.currentCooldownTurn;
        isCooldown = other.isCooldown;
        useEffect = other.useEffect;
        triggerDistance = other.triggerDistance;
        mouseClickPosition = other.mouseClickPosition;
    }

    /// <summary>No cooldown runs and a charge is left.</summary>
    public virtual bool IsCanUse() => !isCooldown && count != 0;

    /// <summary>Adds <paramref name="value"/> charges, never leaving fewer than 0, and refreshes the HUD's bird panel.</summary>
    public virtual void ChangeCount(int value)
    {
        count = Math.Max(count + value, 0);
        FGUIConstant.GameMainBox?.UpdateBirdInfo();
    }

    /// <summary>
    /// Starts the cooldown when it has a time or a turn part: the timer full, and the turn part plus the turn in
    /// progress, which counts as one of them.
    /// </summary>
    public virtual void StartCoolDown()
    {
        if (cooldownTime <= 0f && cooldownTurn <= 0)
        {
            return;
        }

        isCooldown = true;
        cooldownTimer = cooldownTime;
        if (cooldownTurn > 0)
        {
            currentCooldownTurn = cooldownTurn + 1;
        }
    }

    /// <summary>Per frame, from the owning body: the cooldown ends at the first frame its time has run out with no turn left.</summary>
    public void Update()
    {
        if (!isCooldown)
        {
            return;
        }

        cooldownTimer -= Time.DeltaTime;
        if (cooldownTimer <= 0f && currentCooldownTurn <= 0)
        {
            cooldownTimer = 0f;
            currentCooldownTurn = 0;
            isCooldown = false;
        }
    }
}
