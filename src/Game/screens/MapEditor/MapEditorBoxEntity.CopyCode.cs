using System.Globalization;
using Engine.UI;
using MapEditor.Static;

namespace FGUI.Entity.UI;

/// <summary>The share-code pop-up: the whole code or one of ten pages of it to the clipboard, and what was copied.</summary>
public sealed partial class MapEditorBoxEntity
{
    /// <summary>Page buttons after the whole-code one.</summary>
    private const int PageButtons = 10;

    private const string WholeLabel = "完整复制";

    private void StartCopyCode()
    {
        var whole = editorCopyCodeBox.GetChildOrThrow<UiButton>("c0");
        whole.Title = WholeLabel;
        whole.OnClick.Set(() => UpdateCopyCode(0, EditorMapStatic.CopyCode(0)));
        for (var page = 1; page <= PageButtons; page++)
        {
            var number = page;
            var button = editorCopyCodeBox.GetChildOrThrow<UiButton>("c" + Text(number));
            button.Title = "段" + Text(number);
            button.OnClick.Set(() => UpdateCopyCode(number, EditorMapStatic.CopyCode(number)));
        }
    }

    /// <summary>Copies the whole code and shows the pop-up with its length.</summary>
    public void OpenCopyCode()
    {
        editorCopyCodeBox.GetChildOrThrow<UiText>("currentText").Text = "";
        var code = EditorMapStatic.CopyCode(0);
        editorCopyCodeBox.GetChildOrThrow<UiText>("text").SetVar("length", Text(code.Length)).FlushVars();
        UiRoot.Current.ShowPopup(editorCopyCodeBox);
    }

    /// <summary>Tells what the last press copied: "已" + the button's label + "复制了" + the length.</summary>
    public void UpdateCopyCode(int page, string copied) =>
        editorCopyCodeBox.GetChildOrThrow<UiText>("currentText").Text =
            "已" + (page == 0 ? WholeLabel : "段" + Text(page)) + "复制了" + Text(copied.Length);

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
