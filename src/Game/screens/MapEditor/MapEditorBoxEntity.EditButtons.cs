using System.Globalization;
using Engine.UI;
using Game.Painters;
using MapEditor.Enum;

namespace FGUI.Entity.UI;

/// <summary>The edit buttons of the selection, the direction pad and the wall-style pop-up.</summary>
public sealed partial class MapEditorBoxEntity
{
    /// <summary>One press of the direction pad, in world units.</summary>
    private const float PadStep = 0.1f;

    /// <summary>The buttons only the building mode shows; the first mode shows the confirm button alone.</summary>
    private static readonly string[] BuildingOnlyButtons =
        ["rotateButton", "scaleButton", "removeButton", "scale1Button", "scale2Button", "rotate1Button", "rotate2Button"];

    private UiComponent Option4 => _main.GetChildOrThrow<UiComponent>("option4");

    /// <summary>Shows or hides the edit buttons; the wall-style button only while a static wall piece is selected.</summary>
    public void SetDisplayOption4(bool isDisplay)
    {
        if (!_started)
        {
            return;
        }

        Option4.Visible = isDisplay;
        Option4.GetChildOrThrow("switchButton").Visible = Editor?.HasWallPieceSelected() == true;
    }

    private void StartEditButtons()
    {
        var option4 = Option4;
        option4.GetChildOrThrow("rotateButton").OnClick.Set(static () => Editor?.RotateCurrentBody());
        option4.GetChildOrThrow("scaleButton").OnClick.Set(static () => Editor?.ScaleCurrentBody());
        // In the show mode these two end the editing of a camera point instead of a body's.
        option4.GetChildOrThrow("removeButton").OnClick.Set(static () =>
        {
            if (Editor is { currentMode: MapEditorModeEnum.Show } editor)
            {
                editor.RemoveCurrentCamera();
            }
            else
            {
                Editor?.RemoveCurrentBody();
            }
        });
        option4.GetChildOrThrow("confirmButton").OnClick.Set(static () =>
        {
            if (Editor is { currentMode: MapEditorModeEnum.Show } editor)
            {
                editor.ConfirmCurrentCamera();
            }
            else
            {
                Editor?.ConfirmCurrentBody();
            }
        });
        Hold(option4.GetChildOrThrow("scale1Button"), static () => Editor?.FreeScaleCurrentBodyStart(0.01f), static () => Editor?.FreeScaleCurrentBodyEnd());
        Hold(option4.GetChildOrThrow("scale2Button"), static () => Editor?.FreeScaleCurrentBodyStart(-0.01f), static () => Editor?.FreeScaleCurrentBodyEnd());
        Hold(option4.GetChildOrThrow("rotate1Button"), static () => Editor?.FreeRotateCurrentBodyStart(-1f), static () => Editor?.FreeRotateCurrentBodyEnd());
        Hold(option4.GetChildOrThrow("rotate2Button"), static () => Editor?.FreeRotateCurrentBodyStart(1f), static () => Editor?.FreeRotateCurrentBodyEnd());
        option4.GetChildOrThrow("switchButton").OnClick.Set(ShowWallStyles);
        _directionKeyCom.GetChildOrThrow("up").OnClick.Set(static () => Editor?.MoveCurrentBody(0f, PadStep, true));
        _directionKeyCom.GetChildOrThrow("down").OnClick.Set(static () => Editor?.MoveCurrentBody(0f, -PadStep, true));
        _directionKeyCom.GetChildOrThrow("left").OnClick.Set(static () => Editor?.MoveCurrentBody(-PadStep, 0f, true));
        _directionKeyCom.GetChildOrThrow("right").OnClick.Set(static () => Editor?.MoveCurrentBody(PadStep, 0f, true));
    }

    /// <summary>The first mode confirms only; the building mode shows every edit.</summary>
    private void ShowEditButtons(bool confirmOnly)
    {
        foreach (var name in BuildingOnlyButtons)
        {
            Option4.GetChildOrThrow(name).Visible = !confirmOnly;
        }
    }

    /// <summary>
    /// One swatch per ground style the wall pieces come in, in style order; pressing one swaps the selected pieces to
    /// that style. Built once, when the screen starts.
    /// </summary>
    private void StartWallStyles()
    {
        var styles = editorStaticBuildingBox.GetChildOrThrow<UiList>("colorList");
        for (var style = 0; style < EditorIconPainter.WallStyles; style++)
        {
            var button = styles.AddItemFromPool();
            button.GetChildOrThrow<UiLoader>("icon").Url = EditorIconPainter.WallFamily + style.ToString(CultureInfo.InvariantCulture);
            var chosen = style;
            button.OnClick.Set(() =>
            {
                UiRoot.Current.HidePopup(editorStaticBuildingBox);
                Editor?.SwitchCurrentBody(chosen);
            });
        }
    }

    /// <summary>The wall-style pop-up, as the selection's switch button shows it.</summary>
    public void ShowWallStyles() => UiRoot.Current.ShowPopup(editorStaticBuildingBox);

    /// <summary>A press-and-hold button: <paramref name="begin"/> when pressed, <paramref name="end"/> when let go.</summary>
    private static void Hold(UiObject button, Action begin, Action end)
    {
        button.OnTouchBegin.Set(begin);
        button.OnTouchEnd.Set(end);
    }
}
