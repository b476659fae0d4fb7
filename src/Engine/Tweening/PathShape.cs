namespace Engine.Tweening;

/// <summary>How a path tween joins its points.</summary>
public enum PathShape
{
    /// <summary>A smooth Catmull-Rom curve through every point, drawn as 10 straight pieces per span.</summary>
    CatmullRom,

    /// <summary>Straight lines from point to point.</summary>
    Linear,
}
