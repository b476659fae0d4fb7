namespace Engine.Tweening;

/// <summary>
/// How a tween's progress (0 to 1 of its duration) maps to the share of the way from start to end.
/// After <see cref="Linear"/> the values come in threes per curve: in, out, in-out, in that order
/// (<see cref="Easing"/> relies on this layout).
/// </summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}
