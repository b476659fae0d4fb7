using Engine.Diagnostics;
using Raylib_cs;

namespace Engine.Raylib.Hosting;

/// <summary>Saves the frame's picture (the canvas render texture, at its own size) as a PNG file.</summary>
internal static class FrameCapture
{
    /// <returns>False, with a logged error, when there is no picture or the file cannot be written.</returns>
    public static bool Save(RenderTexture2D canvas, string path)
    {
        if (canvas.Id == 0)
        {
            Log.Error("No frame was drawn, so there is no screenshot to save.");
            return false;
        }

        var fullPath = Path.GetFullPath(path);
        if (!string.Equals(Path.GetExtension(fullPath), ".png", StringComparison.OrdinalIgnoreCase))
        {
            Log.Error($"The screenshot path must end in .png: {fullPath}");
            return false;
        }

        var image = Rl.LoadImageFromTexture(canvas.Texture);
        try
        {
            // Render textures are stored bottom-up.
            Rl.ImageFlipVertical(ref image);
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
