using Engine.UI;
using Save.Constant;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "ScoreBox": the score pictures of a battle, shown where points were earned, as pooled items "ScoreItem"
/// under "PoolUI"; off with the setting <c>displayScore</c>.
/// </summary>
public sealed class ScoreBoxEntity : WorldMarkBoxEntity
{
    public ScoreBoxEntity(UiComponent component)
        : base(component) => itemComponentName = "ScoreItem";

    /// <summary>Shows the picture at the resource path <paramref name="path"/> at the world point (x, y) for the length of its "t0".</summary>
    public void CreateScoreIcon(float x, float y, string path)
    {
        if (TakeMark(x, y, SaveDataConstant.GameMenuData.displayScore) is { } item)
        {
            item.GetChildOrThrow<UiLoader>("icon").Url = path;
            PlayThenRelease(item, "t0");
        }
    }
}
