using System.Globalization;
using Engine;
using FGUI;

namespace Level.Entity;

/// <summary>The score picture maker of a shot: shows floating score pictures of the bird that earned them.</summary>
public sealed class ScoreEntity
{
    /// <summary>Scores below this show no picture.</summary>
    public const int MinPictureScore = 30;

    /// <summary>The launched bird whose pictures are shown; set at every launch.</summary>
    public int birdId;

    /// <summary>
    /// Shows the picture of <paramref name="score"/> at the world point: the bird's own picture, else bird 0's;
    /// nothing below 30 or without a picture.
    /// </summary>
    public void Create(int score, float x, float y)
    {
        if (score < MinPictureScore)
        {
            return;
        }

        var sprites = EngineRuntime.Current.Rendering.Sprites;
        var text = score.ToString(CultureInfo.InvariantCulture);
        var path = "Sprites/Score/Bird" + birdId.ToString(CultureInfo.InvariantCulture) + "/" + text;
        if (!sprites.Exists(path))
        {
            path = "Sprites/Score/Bird0/" + text;
        }

        if (sprites.Exists(path))
        {
            FGUIConstant.ScoreBox?.CreateScoreIcon(x, y, path);
        }
    }
}
