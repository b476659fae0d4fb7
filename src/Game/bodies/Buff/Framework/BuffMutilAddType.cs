namespace Quarnel.BuffSystem;

/// <summary>What adding a buff does when the body already holds a buff with the same id.</summary>
public enum BuffMutilAddType
{
    /// <summary>The held buff's timer starts again from its duration.</summary>
    resetTime = 0,

    /// <summary>The held buff gains one layer.</summary>
    multipleLayer = 1,

    /// <summary>The held buff's timer starts again and it gains one layer.</summary>
    multipleLayerAndResetTime = 2,

    /// <summary>The held buff is left alone; the new copy is held beside it as a further instance.</summary>
    multipleCount = 3,
}
