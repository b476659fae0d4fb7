namespace FGUI.Entity.UI;

/// <summary>The editor's end-of-test box, opened above the result screen of a test play.</summary>
/// <remarks>todo: the box lands with the editor.</remarks>
public class EditorEndBoxEntity
{
    public void OpenWin()
    {
    }

    public void OpenLose()
    {
    }
}
