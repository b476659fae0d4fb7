using Engine.Rendering;

namespace Game.Painters;

/// <summary>A picture of another painter's family, painted on its own canvas, to be laid into a composed picture.</summary>
internal static class PaintedPicture
{
    /// <summary>Paints <paramref name="path"/> with <paramref name="painter"/> at the size the painter describes for it.</summary>
    public static PixelCanvas Of(ISpritePainter painter, string path)
    {
        if (!painter.TryDescribe(path, out var info))
        {
            throw new ArgumentException($"\"{path}\" is not a picture of {painter.GetType().Name}.", nameof(path));
        }

        var canvas = new PixelCanvas(info.Width, info.Height);
        painter.Paint(path, canvas);
        return canvas;
    }
}
