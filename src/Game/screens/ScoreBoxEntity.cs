namespace FGUI.Entity.UI;

/// <summary>The floating score pictures of the battle.</summary>
/// <remarks>todo: the box lands with the screens.</remarks>
public class ScoreBoxEntity
{
    /// <summary>Shows the picture at the sprite path at the world point (x, y).</summary>
    public void CreateScoreIcon(float x, float y, string path)
    {
    }
}
