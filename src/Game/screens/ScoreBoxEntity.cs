using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "ScoreBox": the floating score pictures of a battle, pooled items "ScoreItem" under "PoolUI".</summary>
/// <remarks>todo: screens — showing the score pictures lands with the battle HUD.</remarks>
public sealed class ScoreBoxEntity : PoolComponentEntity
{
    public ScoreBoxEntity(UiComponent component)
        : base(component) => itemComponentName = "ScoreItem";
}
