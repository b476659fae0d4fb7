using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>
/// The base of the boxes the room map shows inside its body box (the room choice, the continue, remove-item and
/// tower-cleared boxes, and the room boxes): hidden, centred horizontally and set just below the run's header.
/// </summary>
public abstract class TowerBodyItemBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>The box's top, in design pixels from the top of the screen.</summary>
    public const float Top = 123f;

    public override void Awake()
    {
        base.Awake();
        component.Y = Top;
    }
}
