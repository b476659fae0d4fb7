namespace Engine.Rendering;

/// <summary>Where a sprite's picture comes from.</summary>
public enum SpriteSourceKind
{
    /// <summary>A picture file under Resources (the desktop host decodes it).</summary>
    File,

    /// <summary>A registered painter draws it into a canvas.</summary>
    Painter,

    /// <summary>Nothing serves the path: a magenta checker stands in.</summary>
    Missing,
}
