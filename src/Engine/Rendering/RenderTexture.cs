namespace Engine.Rendering;

/// <summary>
/// An off-screen picture a camera draws into instead of the screen, found by <see cref="Name"/> by the UI
/// (a graph shows it). Size in pixels; the desktop host keeps one texture per name.
/// </summary>
public sealed class RenderTexture
{
    private readonly int _width = 256;
    private readonly int _height = 256;

    /// <summary>A 256 × 256 texture with no name yet (templates fill it in).</summary>
    public RenderTexture()
    {
    }

    public RenderTexture(string name, int width, int height)
    {
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; init; } = string.Empty;

    public int Width
    {
        get => _width;
        init => _width = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A render texture is at least one pixel wide.");
    }

    public int Height
    {
        get => _height;
        init => _height = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A render texture is at least one pixel high.");
    }

    public override string ToString() => $"{Name} {Width} × {Height}";
}
