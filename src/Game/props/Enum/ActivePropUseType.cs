namespace Prop.Enum;

/// <summary>How a use of an active prop acts.</summary>
public enum ActivePropUseType
{
    /// <summary>A use acts at once.</summary>
    Click = 0,

    /// <summary>A use switches an active period on; the next use switches it off.</summary>
    Activation = 1,

    /// <summary>A use starts a slow motion in which the player taps a target; the prop acts when it ends.</summary>
    SpeedDown = 2,
}
