using System.Globalization;
using Bird.Entity;
using BirdCommon.Entity;
using Engine;
using FGUI;
using Game.Painters;
using Level.Manager;
using Pig.Entity;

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
        var path = PathOf(birdId, score);
        if (!sprites.Exists(path))
        {
            path = PathOf(0, score);
        }

        if (sprites.Exists(path))
        {
            FGUIConstant.ScoreBox?.CreateScoreIcon(x, y, path);
        }
    }

    /// <summary>
    /// Every picture a battle of these objects can show: for each bird among them (any bird's as well), each score a
    /// picture can show, which is a pig's, a boss's, the win bonus, or a score one of the bodies carries (buildings,
    /// the rival). A host paints them ahead, so no flight paints one on the frame that first shows it.
    /// </summary>
    public static IEnumerable<string> PicturesOf(IEnumerable<GameObject> objects)
    {
        var birds = new SortedSet<int> { 0 };
        var scores = new SortedSet<int> { PigEntity.PigScore, PigEntity.BossScore, LevelCommonManager.Instance?.winBirdScore ?? 0 };
        foreach (var root in objects)
        {
            foreach (var body in root.GetComponentsInChildren<BaseBody>(includeInactive: true))
            {
                if (body is BirdEntity bird)
                {
                    birds.Add(bird.id);
                }
                else
                {
                    scores.Add(body.score);
                }
            }
        }

        scores.RemoveWhere(static score => score < MinPictureScore);
        return birds.SelectMany(bird => scores.Select(score => PathOf(bird, score)));
    }

    private static string PathOf(int birdId, int score) =>
        ScoreNumberPainter.Family + birdId.ToString(CultureInfo.InvariantCulture) + "/" + score.ToString(CultureInfo.InvariantCulture);
}
