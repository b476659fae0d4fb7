using System.Globalization;
using Engine.Mathematics;
using Engine.UI;
using FGUI.Static;
using Level.Field;
using Level.Manager;
using Prop.Entity;
using Prop.Enum;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "PropSkillBox": the button with which the player uses the shot's active prop in flight. It shows the
/// button of the prop's use ("click", or "activate"/"disable" by its active period), the uses left, the cooldown or
/// period as a dial with its seconds, and during an aimed slow motion a bar of the aiming time left. It keeps no
/// state of the battle: every refresh reads the prop anew. Main thread only.
/// </summary>
public sealed class PropSkillBoxEntity(UiComponent component) : DefaultComponentEntity(component), IBattleMember
{
    /// <summary>Gap to the screen's right edge, in pixels.</summary>
    private const float RightMargin = 12f;

    private static readonly Color Ready = new(1f, 1f, 1f, 1f);
    private static readonly Color Cooling = new(0.5f, 0.5f, 0.5f, 1f);

    private UiText? _count;
    private UiText? _time;
    private UiButton? _button;
    private UiButton? _clickButton;
    private UiButton? _activateButton;
    private UiButton? _disableButton;
    private UiComponent? _speedDown;
    private UiProgressBar? _speedDownBar;

    /// <summary>What the count and the seconds show now (the seconds in tenths, and the text they are in), so a steady frame writes no text.</summary>
    private int? _shownCount;
    private int? _shownTenths;
    private UiText? _timeShownIn;

    /// <inheritdoc/>
    public LevelAssetManager? Battle { get; set; }

    private ActivePropEntity? CurrentProp => Battle?.Shots.Current.currentActiveProp is { IsAlive: true } prop ? prop : null;

    /// <summary>Above the HUD's next button, at the screen's right edge.</summary>
    public override void Awake()
    {
        base.Awake();
        component.X = UiRoot.Current.Width - component.Width - RightMargin;
    }

    public override void Start()
    {
        base.Start();
        _clickButton = component.GetChild<UiButton>("click");
        _activateButton = component.GetChild<UiButton>("activate");
        _disableButton = component.GetChild<UiButton>("disable");
        foreach (var button in new[] { _clickButton, _activateButton, _disableButton })
        {
            button?.OnClick.Set(() => Battle?.UsePropSkill());
        }

        _count = component.GetChild<UiText>("count");
        _speedDown = component.GetChild<UiComponent>("speedDown");
        _speedDownBar = _speedDown?.GetChild<UiProgressBar>("bar");
        if (_speedDown is not null)
        {
            _speedDown.Visible = false;
        }
    }

    /// <summary>An opening still playing is cut short (its end runs), so a close right after an open takes effect.</summary>
    public override void Open(Action? onComplete = null)
    {
        StopOpening();
        base.Open(onComplete);
    }

    /// <summary>A closing still playing is cut short, so an open right after a close takes effect.</summary>
    public override void Close(Action? onComplete = null)
    {
        StopOpening();
        base.Close(onComplete);
    }

    /// <summary>The refresh: the uses left and the button of the prop's use with its dial and seconds.</summary>
    public override void Update()
    {
        if (!isOpen || CurrentProp is not { } prop)
        {
            return;
        }

        ShowCount(prop.count);
        switch (prop.useType)
        {
            case ActivePropUseType.Click or ActivePropUseType.SpeedDown:
                ShowCooldown(prop);
                break;
            case ActivePropUseType.Activation:
                ShowPeriod(prop);
                break;
        }
    }

    /// <summary>The slow motion's panel: the prop's name and icon over a full bar.</summary>
    public void OpenSpeedDownBox()
    {
        if (CurrentProp is not { } prop || _speedDown is null)
        {
            return;
        }

        _speedDown.Visible = true;
        if (component.GetTransition("showSpeedDown") is { } show)
        {
            show.Stop();
            show.Play();
        }

        SetText(_speedDown, "title", prop.title);
        SetIcon(_speedDown, "icon", FGUIStatic.GetIcon(prop));
        if (_speedDownBar is not null)
        {
            _speedDownBar.Min = 0;
        }

        UpdateSpeedDownBox(0f, Battle?.speedDownTime ?? 0f);
    }

    /// <summary>The bar holds the aiming time left: <paramref name="time"/> less <paramref name="timer"/> seconds spent, never below 0.</summary>
    public void UpdateSpeedDownBox(float timer, float time)
    {
        if (_speedDownBar is null)
        {
            return;
        }

        _speedDownBar.Max = time;
        _speedDownBar.Value = Math.Max(0f, time - timer);
    }

    /// <summary>The slow motion's panel fades out and hides.</summary>
    public void CloseSpeedDownBox()
    {
        if (_speedDown is not { Visible: true } panel)
        {
            return;
        }

        if (component.GetTransition("showSpeedDown") is not { } show)
        {
            panel.Visible = false;
            return;
        }

        show.Stop();
        show.PlayReverse(() => panel.Visible = false);
    }

    /// <summary>Seconds as the dial shows them: whole from 10 up, else to a tenth.</summary>
    public static string GetTimeStr(float time) =>
        time.ToString(time >= 10f ? "F0" : "F1", CultureInfo.InvariantCulture);

    /// <summary>The count (hidden for an unlimited prop), the button of the prop's use and its icons.</summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        if (CurrentProp is not { } prop)
        {
            return;
        }

        var counted = prop.count != -1;
        SetVisible("countBackground", counted);
        SetVisible("count", counted);
        _shownCount = null;
        _shownTenths = null;
        ShowCount(prop.count);
        var icon = FGUIStatic.GetIcon(prop);
        foreach (var button in new[] { _clickButton, _activateButton, _disableButton })
        {
            if (button is not null)
            {
                button.Visible = false;
                SetIcon(button, "icon", icon);
                SetIcon(button, "icon_", icon);
            }
        }

        ShowButton(prop.useType == ActivePropUseType.Activation ? PeriodButton(prop) : _clickButton);
    }

    private void ShowCooldown(ActivePropEntity prop)
    {
        var cooling = prop.CooldownTimer > 0f;
        SetTime(prop.CooldownTimer);
        if (_button is null)
        {
            return;
        }

        SetVisible(_button, "icon", !cooling);
        SetVisible(_button, "icon_", cooling);
        var fill = cooling && prop.cooldownTime > 0f ? 1f - (prop.CooldownTimer / prop.cooldownTime) : 1f;
        SetFill(_button, cooling ? Cooling : Ready, fill);
    }

    private void ShowPeriod(ActivePropEntity prop)
    {
        if (_activateButton is not null)
        {
            _activateButton.Visible = false;
        }

        if (_disableButton is not null)
        {
            _disableButton.Visible = false;
        }

        ShowButton(PeriodButton(prop));
        SetTime(prop.DurationTimer);
        if (_button is not null)
        {
            SetFill(_button, Ready, prop.durationTime > 0f ? prop.DurationTimer / prop.durationTime : 0f);
        }
    }

    private UiButton? PeriodButton(ActivePropEntity prop) => prop.isActivate ? _activateButton : _disableButton;

    private void ShowButton(UiButton? button)
    {
        _button = button;
        _time = button?.GetChild<UiText>("time");
        if (button is not null)
        {
            button.Visible = true;
        }
    }

    /// <summary>The seconds, shown only while some are left; the text is made anew only when what it shows changes.</summary>
    private void SetTime(float seconds)
    {
        if (_time is null)
        {
            return;
        }

        _time.Visible = seconds > 0f;
        // Whole seconds are keyed below zero, so a change of format always rewrites the text.
        var tenths = seconds >= 10f ? -1 - (int)MathF.Round(seconds) : (int)MathF.Round(seconds * 10f);
        if (tenths != _shownTenths || _time != _timeShownIn)
        {
            _shownTenths = tenths;
            _timeShownIn = _time;
            _time.Text = GetTimeStr(seconds);
        }
    }

    /// <summary>The uses left; the text is made anew only when the count changes.</summary>
    private void ShowCount(int count)
    {
        if (_count is not null && count != _shownCount)
        {
            _shownCount = count;
            _count.Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static void SetFill(UiComponent button, Color tint, float fill)
    {
        foreach (var name in new[] { "b1", "b2" })
        {
            if (button.GetChild<UiImage>(name) is { } image)
            {
                image.Color = tint;
                image.FillAmount = fill;
            }
        }
    }

    private void StopOpening()
    {
        if (_t0 is { IsPlaying: true })
        {
            _t0.Stop(invokeCallback: true);
        }
    }

    private void SetVisible(string name, bool visible) => SetVisible(component, name, visible);

    private static void SetVisible(UiComponent parent, string name, bool visible)
    {
        if (parent.GetChild(name) is { } child)
        {
            child.Visible = visible;
        }
    }

    private static void SetIcon(UiComponent parent, string name, string url)
    {
        if (parent.GetChild<UiLoader>(name) is { } loader)
        {
            loader.Url = url;
        }
    }

    private static void SetText(UiComponent parent, string name, string text)
    {
        if (parent.GetChild<UiText>(name) is { } label)
        {
            label.Text = text;
        }
    }
}
