using Engine.UI;
using Tower.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "ContinueLevelBox": offered when the room map opens on a battle left unfinished, reached through
/// <see cref="TowerBodyBoxEntity.ContinueLevelCom"/>; "continue" plays that battle's floor again.
/// </summary>
public sealed class ContinueLevelBoxEntity(UiComponent component) : TowerBodyItemBoxEntity(component)
{
    /// <summary>The default start, the box stored in its parent's field, and "continue" bound.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.ContinueLevelCom = this;
        component.GetChildOrThrow("continue").OnClick.Set(static () => TowerStatic.LoadRoomLevel());
    }
}
