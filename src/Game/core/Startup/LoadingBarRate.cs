namespace Game.Entity;

/// <summary>
/// How fast the loading bar moves, in bar units (0 to 100) per second, by where it stands: quickly at first, creeping
/// towards 99; and how fast it sinks back when the title scene is still not ready after 10 s at 99.
/// </summary>
internal static class LoadingBarRate
{
    /// <summary>The rising rate at bar value <paramref name="value"/>.</summary>
    public static float Rising(float value) => value switch
    {
        > 94f => 2f,
        > 90f => 5f,
        > 80f => 10f,
        > 70f => 12.5f,
        > 50f => 20f,
        > 30f => 100f / 3f,
        _ => 100f,
    };

    /// <summary>The falling rate at bar value <paramref name="value"/>.</summary>
    public static float Falling(float value) => value switch
    {
        > 90f => 10f,
        > 70f => 12.5f,
        > 50f => 20f,
        > 30f => 100f / 3f,
        _ => 100f,
    };
}
