using Engine.Diagnostics;
using Raylib_cs;

namespace Engine.Raylib.Hosting;

/// <summary>Saves the picture (the letterboxed rectangle of the window) as a PNG file.</summary>
internal static class FrameCapture
{
    /// <summary>
    /// Reads the picture back from the window and writes it; call after drawing and before the buffers swap, while the
    /// back buffer still holds the frame.
    /// </summary>
    /// <returns>False, with a logged error, when the file cannot be written.</returns>
    public static bool Save(Viewport viewport, string path)
    {
        var fullPath = Path.GetFullPath(path);
        if (!string.Equals(Path.GetExtension(fullPath), ".png", StringComparison.OrdinalIgnoreCase))
        {
            Log.Error($"The screenshot path must end in .png: {fullPath}");
            return false;
        }

        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        try
        {
            Rl.ImageCrop(ref image, new Rectangle(viewport.Offset.X, viewport.Offset.Y, viewport.CanvasWidth, viewport.CanvasHeight));
            if (!Rl.ExportImage(image, fullPath))
            {
                Log.Error($"The screenshot could not be written to {fullPath}.");
                return false;
            }

            Log.Info($"Screenshot saved: {fullPath}");
            return true;
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }
}
