using System.Globalization;
using Engine;
using Engine.UI;
using FGUI.Static;
using Quarnel.BuffSystem;

/// <summary>
/// One buff's row in the sample panel: its icon, name, time left, time to its next periodic effect and layers. The row
/// is its own package component, made when the object is created and disposed of with it; while the buff is not
/// working the row is invisible.
/// </summary>
public sealed class BuffDisplayer : Component
{
    public Buff? buff;

    /// <summary>The whole row; its alpha fades everything in it.</summary>
    public UiComponent? canvasGroup;

    public UiLoader? icon;

    public UiText? text;

    /// <summary>The package component of the row.</summary>
    public string itemComponent = "BuffDisplayerItem";

    private (float Remaining, float Tick, int Layer)? _shown;

    /// <summary>A buff is set and still in effect.</summary>
    public bool isWorking => buff is { IsEffective: true };

    public Buff? Buff => buff;

    public void SetBuff(Buff value)
    {
        buff = value;
        _shown = null;
        if (!isWorking && canvasGroup is not null)
        {
            canvasGroup.Alpha = 0f;
        }
    }

    protected override void Awake()
    {
        UiPackage.AddPackage(FGUIStatic.PackagePath);
        canvasGroup = UiPackage.CreateObject(FGUIStatic.PackageName, itemComponent)
            ?? throw new InvalidOperationException($"The package \"{FGUIStatic.PackageName}\" has no component \"{itemComponent}\".");
        icon = canvasGroup.GetChildOrThrow<UiLoader>("icon");
        text = canvasGroup.GetChildOrThrow<UiText>("text");
    }

    protected override void Update()
    {
        if (buff is null || !isWorking || canvasGroup is null)
        {
            return;
        }

        canvasGroup.Alpha = 1f;
        var state = (buff.RemainingTime, buff.TickRemainingTime, buff.Layer);
        if (_shown == state)
        {
            return;
        }

        _shown = state;
        icon!.Url = buff.icon ?? string.Empty;
        text!.Text = string.Create(CultureInfo.InvariantCulture, $"{buff.buffName}\t剩余时间：{state.RemainingTime}\n\r周期效果时间：{state.TickRemainingTime}\n\r层数：{state.Layer}");
    }

    protected override void OnDestroy()
    {
        canvasGroup?.Dispose();
        canvasGroup = null;
    }
}
