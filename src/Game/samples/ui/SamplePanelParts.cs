using Engine.UI;
using FGUI.Entity;

/// <summary>Finds the widgets a sample component works with in its scene's <see cref="ScreenPanel"/>; a missing one names the sample and the path.</summary>
internal static class SamplePanelParts
{
    public static T Find<T>(ScreenPanel? panel, string path, string sample)
        where T : UiObject =>
        panel?.Ui?.GetChild<T>(path) ?? throw new InvalidOperationException($"{sample} needs the widget \"{path}\" of its scene panel.");
}
