using System.Numerics;
using Engine.Physics;
using Engine.Timing;
using FGUI;
using Level.Manager;
using Prop.Enum;

namespace Prop.Entity;

/// <summary>
/// A prop the player uses during a flight, through the prop skill box's buttons or the key Space: at once
/// (<see cref="ActivePropUseType.Click"/>), as an active period switched on and off, or as a slow motion in which
/// the player taps the target point. Uses and periods are counted in <see cref="count"/>.
/// </summary>
public class ActivePropEntity : PropEntity
{
    /// <summary>Uses (or active periods) left; −1 means unlimited. Taken from the value "count" by every reset.</summary>
    public int count;

    public ActivePropUseType useType = ActivePropUseType.Click;

    /// <summary>An activation prop is in an active period.</summary>
    public bool isActivate;

    /// <summary>A slow-motion prop's slow motion runs.</summary>
    public bool isSpeedDown;

    /// <summary>The world point that ended the last slow motion, already held within <see cref="PropEntity.Range"/> of the bird.</summary>
    public Vector2 mouseClickPosition;

    /// <summary>The player's use: refused while the cooldown or the slow motion runs, or when no use is left.</summary>
    public void Use()
    {
        if ((cooldownTime > 0f && CooldownTimer > 0f) || isSpeedDown || !CheckCount())
        {
            return;
        }

        CooldownTimer = cooldownTime;
        switch (useType)
        {
            case ActivePropUseType.Click:
                Click();
                break;
            case ActivePropUseType.Activation when isActivate:
                Deactivation();
                break;
            case ActivePropUseType.Activation:
                Activation();
                break;
            case ActivePropUseType.SpeedDown:
                StartSpeedDown();
                break;
        }
    }

    /// <summary>Adds to <see cref="count"/> unless it is unlimited, and refreshes the prop skill box.</summary>
    public void ChangeCount(int value)
    {
        if (count == -1)
        {
            return;
        }

        count += value;
        FGUIConstant.PropSkillBox?.Update();
    }

    public bool CheckCooldown() => cooldownTime <= 0f || CooldownTimer <= 0f;

    /// <summary>
    /// Whether a use may go on: with no count left only for −1 (unlimited); otherwise yes, and a click or slow-motion
    /// prop spends one (an activation prop spends per period). Hides the sprite when the count reaches 0.
    /// </summary>
    public bool CheckCount()
    {
        if (count <= 0)
        {
            return count == -1;
        }

        if (useType != ActivePropUseType.Activation)
        {
            count--;
        }

        FGUIConstant.PropSkillBox?.Update();
        if (count == 0)
        {
            DisplaySprite(false);
        }

        return true;
    }

    /// <summary>Takes <see cref="count"/> from the value "count" at the current star (none while no unit is held), and refills the active period.</summary>
    public override void Reset()
    {
        foreach (var value in valueList)
        {
            if (value.field == "count")
            {
                // No unit held, no star to read: such a prop has no use until a unit comes.
                count = number > 0 ? (int)value.GetValue(number, isPlus) : 0;
            }
        }

        DurationTimer = durationTime;
    }

    public virtual void Click()
    {
        OnTrigger();
        OnClick();
        CloseSkillBoxWhenSpent();
    }

    public virtual void Activation()
    {
        if (DurationTimer <= 0f && count == 0)
        {
            return;
        }

        isActivate = true;
        OnTrigger();
        OnActivation();
    }

    public virtual void Deactivation()
    {
        isActivate = false;
        OnDeactivation();
        CloseSkillBoxWhenSpent();
    }

    public virtual void StartSpeedDown()
    {
        isSpeedDown = true;
        Battle?.StartSpeedDown(this);
    }

    /// <summary>The slow motion ended (the controller stored the target first): the prop acts on <see cref="mouseClickPosition"/>.</summary>
    public virtual void EndSpeedDown()
    {
        isSpeedDown = false;
        OnTrigger();
        OnClick();
        CloseSkillBoxWhenSpent();
    }

    /// <summary>Each flight starts without cooldown.</summary>
    public override void OnLaunchStart() => CooldownTimer = 0f;

    /// <summary>Runs the cooldown and the active period on game time.</summary>
    public override void OnLaunchUpdate()
    {
        var delta = Time.DeltaTime;
        if (CooldownTimer > 0f)
        {
            CooldownTimer -= delta;
        }

        FGUIConstant.PropSkillBox?.Update();
        if (!isActivate)
        {
            return;
        }

        DurationTimer -= delta;
        if (DurationTimer <= 0f)
        {
            // An unlimited prop starts period after period; a counted one spends a period each time.
            if (count == -1 || --count >= 1)
            {
                DurationTimer = durationTime;
            }
            else
            {
                Deactivation();
            }

            OnPeriodEnd();

            FGUIConstant.PropSkillBox?.Update();
        }
    }

    public override void OnMyCollisionEnter(Collision col)
    {
    }

    public override void OnPush()
    {
    }

    public override void OnPop()
    {
    }

    protected virtual void OnClick()
    {
    }

    protected virtual void OnActivation()
    {
    }

    protected virtual void OnDeactivation()
    {
    }

    /// <summary>An active period ran out, whether or not another one started.</summary>
    protected virtual void OnPeriodEnd()
    {
    }

    /// <summary>A dying bird ends a running slow motion, so the prop acts at once.</summary>
    protected override void OnBirdDeath()
    {
        if (isSpeedDown)
        {
            Battle?.EndSpeedDown();
        }
    }

    private void CloseSkillBoxWhenSpent()
    {
        if (count == 0)
        {
            FGUIConstant.PropSkillBox?.Close();
        }
    }
}
