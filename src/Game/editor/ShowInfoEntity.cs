namespace TestShow.Entity;

/// <summary>How long a level of an area show is shown and how far its view ends, set by the level's author.</summary>
public sealed class ShowInfoEntity
{
    /// <summary>Seconds the level is shown before the show's rate; 0 counts as 3.</summary>
    public float showTime;

    /// <summary>Above 0: half the height of the level's final view, in place of the one its bodies give.</summary>
    public float maxScale;
}
