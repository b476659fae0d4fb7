using FGUI;
using Game.Tests.screens;
using MapEditor.Manager;
using MapEditor.Static;

namespace Game.Tests.editor;

/// <summary>The screen driver of <see cref="ScreenTestBase"/> with the ways into the map editor.</summary>
public abstract class EditorScreenTestBase : ScreenTestBase
{
    /// <summary>Opens the editor on <paramref name="slot"/> and waits until its screen stands.</summary>
    protected void OpenEditor(int slot)
    {
        Assert.True(EditorMapStatic.LoadMap(slot));
        Host.RunUntil(static () => MapEditorManager.Instance is not null && FGUIConstant.MapEditorBox!.isOpen, 300, "the editor");
        Host.RunFrames(BoxFrames);
    }

    /// <summary>From the title to the editor on <paramref name="slot"/>, its first visit's teaching closed, in building mode.</summary>
    protected void OpenInBuildingMode(int slot)
    {
        StartAtTitle();
        OpenEditor(slot);
        FGUIConstant.MapEditorTeachBox!.Close();
        Click("MapEditorBox/main0/mode");
    }
}
