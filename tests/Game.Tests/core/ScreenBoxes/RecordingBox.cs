using Engine.UI;
using FGUI.Entity;

namespace Game.Tests.core.ScreenBoxes;

/// <summary>An ordinary screen box that writes down every hook the framework calls, in order.</summary>
internal sealed class RecordingBox(UiComponent component, List<string> calls) : DefaultComponentEntity(component)
{
    public override void Update() => calls.Add(nameof(Update));

    protected override void OnOpen()
    {
        base.OnOpen();
        calls.Add(nameof(OnOpen));
    }

    protected override void OnOpenEnd() => calls.Add(nameof(OnOpenEnd));

    protected override void OnClose() => calls.Add(nameof(OnClose));

    protected override void OnCloseEnd()
    {
        base.OnCloseEnd();
        calls.Add(nameof(OnCloseEnd));
    }
}
