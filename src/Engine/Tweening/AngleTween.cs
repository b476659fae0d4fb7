namespace Engine.Tweening;

/// <summary>
/// A rotation in degrees that turns the shorter way round. It starts from an angle equal to the one read, shifted by
/// whole turns, so that it ends on exactly the angle asked for: 350° to 10° runs −10° → 10°.
/// </summary>
internal sealed class AngleTween(Func<float> getter, Action<float> setter, float end, float duration)
    : ValueTween<float, FloatBlend>(getter, setter, end, duration)
{
    private protected override float ChooseStart(float start, float end) => end - ShortestTurn(start, end);

    /// <summary>The turn from one angle to another that is more than −180° and at most 180°.</summary>
    internal static float ShortestTurn(float from, float to)
    {
        var turn = (to - from) % 360f;
        return turn > 180f ? turn - 360f : turn <= -180f ? turn + 360f : turn;
    }
}
