using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "ScoreBox": the floating score pictures of a battle, pooled items "ScoreItem" under "PoolUI".</summary>
/// <remarks>todo: screens — showing the score pictures lands with the battle HUD.</remarks>
public sealed class ScoreBoxEntity : PoolComponentEntity
{
    public ScoreBoxEntity(UiComponent component)
        : base(component) => itemComponentName = "ScoreItem";

    // todo: screens — the calls the battle flow makes, until the box lands.
    /// <summary>Shows the picture at the sprite path at the world point (x, y).</summary>
    public void CreateScoreIcon(float x, float y, string path)
    {
    }
}
