using MapEditor.Manager;

namespace FGUI.Entity.UI;

/// <summary>The show mode's preview button: the map's animated show, or why it cannot be shown yet.</summary>
public sealed partial class MapEditorBoxEntity
{
    private void PreviewShow()
    {
        if (Editor?.StartTestShow() == false)
        {
            ShowText($"建筑和猪合计多于 {MapEditorManager.MostUnshownBodies} 个才能预览展示。");
        }
    }
}
