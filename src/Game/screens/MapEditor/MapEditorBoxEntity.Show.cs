namespace FGUI.Entity.UI;

/// <summary>The show mode's item list: the camera points of the map's show.</summary>
public sealed partial class MapEditorBoxEntity
{
    /// <summary>The camera points as the show flies them: the type and middle number each picks, its title and marker.</summary>
    private static readonly IReadOnlyList<(int Type, int Id, string Title, string Icon)> CameraPoints =
    [
        (0, 0, "开始镜头", "Start"), (1, 0, "中间镜头1", "Middle"), (1, 1, "中间镜头2", "Middle"), (1, 2, "中间镜头3", "Middle"), (2, 0, "结束镜头", "End"),
    ];

    private void S_AddCameraList()
    {
        var index = 0;
        foreach (var (type, id, title, icon) in CameraPoints)
        {
            AddCell(index++, "building", Game.Painters.CameraMarkerPainter.Family + icon, title, () => Editor?.SetCamera(type, id));
        }
    }
}
