using Engine.Rendering;
using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "SelectRoomBox": the choice of the next room, reached through <see cref="TowerBodyBoxEntity.SelectRoomCom"/>.
/// Its three room previews show <see cref="RoomRenderList"/>, which the room map's cameras draw into.
/// </summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class SelectRoomBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>Pixel size of a room preview.</summary>
    public const int PreviewWidth = 256;

    public const int PreviewHeight = 160;

    /// <summary>One render texture per room preview, for the whole process.</summary>
    public static readonly IReadOnlyList<RenderTexture> RoomRenderList =
    [
        new("RoomPreview0", PreviewWidth, PreviewHeight),
        new("RoomPreview1", PreviewWidth, PreviewHeight),
        new("RoomPreview2", PreviewWidth, PreviewHeight),
    ];

    /// <summary>The default start, then the box stores itself in its parent's field.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.SelectRoomCom = this;
    }
}
