namespace Bird.Enum;

/// <summary>The slingshot life of a bird.</summary>
/// <remarks>todo: bodies — the states land with the birds.</remarks>
public enum BirdState
{
    Idle = 0,
    Preparation = 1,
    Launch = 2,
    End = 3,
}
