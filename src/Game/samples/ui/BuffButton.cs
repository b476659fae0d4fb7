using System.Globalization;
using Engine;
using Engine.UI;
using FGUI.Entity;
using Quarnel.BuffSystem;

/// <summary>
/// Adds, removes and interrupts the buff whose id is typed into <see cref="inputField"/>, on <see cref="buffHandler"/>,
/// from the three buttons of the sample panel. Text that is not a whole number does nothing.
/// </summary>
public sealed class BuffButton : Component
{
    public UiTextInput? inputField;

    public BuffHandler? buffHandler;

    /// <summary>The panel that holds the field and the buttons; set in the scene.</summary>
    public ScreenPanel? panel;

    public void AddBuff()
    {
        if (ReadId() is not { } id || buffHandler is null)
        {
            return;
        }

        try
        {
            buffHandler.AddBuff(id, null);
        }
        catch (Exception exception) when (exception is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // An id the collection does not fill is the player's typing, not a fault of the scene.
            global::Util.Debug.LogError("无法添加Buff " + id + "：" + exception.Message);
        }
    }

    public void RemoveBuff()
    {
        if (ReadId() is { } id)
        {
            buffHandler?.RemoveBuff(id, true);
        }
    }

    public void InteruptBuff()
    {
        if (ReadId() is { } id)
        {
            buffHandler?.InterruptBuff(id, true);
        }
    }

    protected override void Start()
    {
        inputField ??= SamplePanelParts.Find<UiTextInput>(panel, "panel/buffId", nameof(BuffButton));
        SamplePanelParts.Find<UiButton>(panel, "panel/add", nameof(BuffButton)).OnClick.Set(AddBuff);
        SamplePanelParts.Find<UiButton>(panel, "panel/remove", nameof(BuffButton)).OnClick.Set(RemoveBuff);
        SamplePanelParts.Find<UiButton>(panel, "panel/interrupt", nameof(BuffButton)).OnClick.Set(InteruptBuff);
    }

    private int? ReadId() =>
        inputField is not null && int.TryParse(inputField.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : null;
}
