using Engine;
using Engine.UI;
using FGUI.Static;

namespace FGUI.Entity;

/// <summary>
/// Shows a component of the package "Game" on the screen UI for as long as its scene object lives: built and put on
/// the UI root when the object is created, disposed of when it is destroyed. Scenes use it for UI of their own that is
/// not a screen box (the loading bar).
/// </summary>
public sealed class ScreenPanel : Component
{
    /// <summary>The package component shown; set in the scene.</summary>
    public string componentName = string.Empty;

    /// <summary>The component shown, from creation until the object is destroyed.</summary>
    public UiComponent? Ui { get; private set; }

    protected override void Awake()
    {
        UiPackage.AddPackage(FGUIStatic.PackagePath);
        Ui = UiPackage.CreateObject(FGUIStatic.PackageName, componentName)
            ?? throw new InvalidOperationException($"The package \"{FGUIStatic.PackageName}\" has no component \"{componentName}\" for \"{Name}\".");
        UiRoot.Current.AddChild(Ui);
    }

    protected override void OnDestroy()
    {
        Ui?.Dispose();
        Ui = null;
    }
}
