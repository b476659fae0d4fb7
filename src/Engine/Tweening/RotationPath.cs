namespace Engine.Tweening;

/// <summary>Which way a rotation tween turns.</summary>
public enum RotationPath
{
    /// <summary>From the current angle to the end angle as numbers: 350° to 10° turns back through 180°.</summary>
    Direct,

    /// <summary>The shorter way round, at most half a turn: 350° to 10° turns forward by 20°.</summary>
    Shortest,
}
