namespace TestShow.Entity;

/// <summary>Timing and scale of one level in the editor's preview show.</summary>
/// <remarks>todo: the preview show lands with the editor; until then only the level's record exists.</remarks>
public sealed class ShowInfoEntity
{
    /// <summary>Seconds the level is shown.</summary>
    public float showTime;

    public float maxScale;
}
