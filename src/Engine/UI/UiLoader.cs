using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// A box that shows a picture chosen at run time by resource path ("Sprites/Bird/1"). An empty path shows nothing.
/// Whether a path names a picture is asked with <see cref="UiRoot.ResourceExists"/>.
/// </summary>
public sealed class UiLoader : UiObject
{
    public override string Kind => "loader";

    /// <summary>The picture's resource path, without extension; empty for none.</summary>
    public string Url { get; set; } = string.Empty;

    /// <summary>Multiplies the picture's colours; white leaves it as it is.</summary>
    public Color Color { get; set; } = Color.White;

    public UiLoaderFit Fit { get; set; }
}
