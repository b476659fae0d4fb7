namespace Level.Entity;

/// <summary>The floating score pictures of one shot, by the bird that was launched.</summary>
/// <remarks>todo: battle flow — the score pictures land with the result and scoring; until then nothing shows.</remarks>
public sealed class ScoreEntity
{
    /// <summary>The bird whose score pictures are shown; set at every launch.</summary>
    public int birdId;

    /// <summary>Shows a score picture at the world point for a score of 30 or more.</summary>
    public void Create(int score, float x, float y)
    {
    }
}
