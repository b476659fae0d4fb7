using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib.Drawing;

/// <summary>Draws the world picture into the window's picture rectangle through the full-screen colour pass (see <see cref="PostProcessSettings"/>).</summary>
internal static class PostProcessPass
{
    public static void Draw(ShaderProgram program, PostProcessSettings settings, Texture2D world, Rectangle picture)
    {
        Rl.BeginShaderMode(program.Shader);
        program.SetFloat("exposure", settings.PostExposure);
        program.SetVector3("colorFilter", new Vector3(settings.ColorFilter.R, settings.ColorFilter.G, settings.ColorFilter.B));
        program.SetFloat("contrast", settings.Contrast);
        program.SetFloat("saturation", settings.Saturation);
        program.SetFloat("vignetteIntensity", settings.VignetteIntensity);
        program.SetVector3("vignetteColor", new Vector3(settings.VignetteColor.R, settings.VignetteColor.G, settings.VignetteColor.B));
        // Render textures are stored bottom-up: a negative source height turns the picture the right way.
        Rl.DrawTexturePro(world, new Rectangle(0, 0, world.Width, -world.Height), picture, Vector2.Zero, 0, Color.White);
        Rl.EndShaderMode();
    }
}
