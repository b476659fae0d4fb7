namespace Engine.Rendering;

/// <summary>
/// An off-screen picture a camera draws into instead of the screen, found by <see cref="Name"/> by the UI
/// (a graph shows it). Size in pixels; the desktop host keeps one texture per name.
/// </summary>
public sealed record RenderTexture(string Name, int Width, int Height)
{
    public int Width { get; } = Width > 0 ? Width : throw new ArgumentOutOfRangeException(nameof(Width), Width, "A render texture is at least one pixel wide.");

    public int Height { get; } = Height > 0 ? Height : throw new ArgumentOutOfRangeException(nameof(Height), Height, "A render texture is at least one pixel high.");
}
