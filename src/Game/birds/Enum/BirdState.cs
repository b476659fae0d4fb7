namespace Bird.Enum;

/// <summary>The slingshot life of a bird; keys of the shared state table.</summary>
public enum BirdState
{
    /// <summary>Waiting in the queue.</summary>
    Idle = 0,

    /// <summary>On the slingshot, following the pointer while held.</summary>
    Preparation = 1,

    /// <summary>Flying.</summary>
    Launch = 2,

    /// <summary>The flight is over; passes on to <see cref="Idle"/> at once.</summary>
    End = 3,
}
