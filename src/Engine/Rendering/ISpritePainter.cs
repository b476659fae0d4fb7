namespace Engine.Rendering;

/// <summary>
/// Paints the sprites of one or more path families in managed code, for paths that have no picture file.
/// Painters are plain code: no device, no state between calls; the same path always paints the same picture.
/// </summary>
public interface ISpritePainter
{
    /// <summary>The path families served, as prefixes ("Sprites/Building/Wooden/"); the longest matching prefix wins.</summary>
    IReadOnlyList<string> Prefixes { get; }

    /// <summary>Whether this exact path is one the painter knows, and its picture size; false for a path it cannot paint.</summary>
    bool TryDescribe(string path, out SpriteInfo info);

    /// <summary>Paints the picture of <paramref name="path"/> into a transparent canvas of the described size.</summary>
    void Paint(string path, PixelCanvas canvas);
}
