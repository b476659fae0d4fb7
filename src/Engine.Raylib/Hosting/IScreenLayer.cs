namespace Engine.Raylib.Hosting;

/// <summary>
/// Something drawn over the world after post-processing, in design pixels (1072 × 603, origin top left): the UI,
/// overlays. The host draws its layers in the order they were added, inside the frame's render texture with the
/// design-to-canvas scale already applied.
/// </summary>
public interface IScreenLayer
{
    /// <summary>Draws this frame's picture of the layer; reads state only.</summary>
    void Draw(RaylibHost host);
}
