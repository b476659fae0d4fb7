using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib.Drawing;

/// <summary>
/// Frame step 7, the world part: every enabled camera in depth order draws its renderers (back to front) into its
/// render texture, or into the screen target the host gives (the window's picture, or a texture for post-processing). The first camera to draw into a target in a frame clears
/// it to its background colour; a later one clears it again unless its background is fully transparent, in which
/// case it draws over what is there. Reads the scene only.
/// </summary>
internal sealed class WorldRenderer
{
    private readonly List<Camera> _cameras = new();
    private readonly List<Renderer> _drawList = new();
    private readonly HashSet<uint> _clearedThisFrame = new();
    private readonly RenderTargets _targets;
    private readonly RendererDrawing _drawing;

    public WorldRenderer(TextureCache textures, ShaderLibrary shaders, RenderTargets targets)
    {
        _targets = targets;
        _drawing = new RendererDrawing(textures, new MaterialState(shaders));
    }

    /// <summary>Draws every camera; returns whether any drew into <paramref name="screen"/> (else the caller clears it).</summary>
    /// <param name="time">Seconds for animated shaders.</param>
    public bool Draw(RenderingSystem rendering, DrawTarget screen, float time)
    {
        _clearedThisFrame.Clear();
        _drawing.Materials.Time = time;
        rendering.GetCamerasInDrawOrder(_cameras);
        var drewScreen = false;
        foreach (var camera in _cameras)
        {
            var toScreen = camera.TargetTexture is null;
            drewScreen |= toScreen;
            DrawCamera(rendering, camera, toScreen ? screen : DrawTarget.Texture(_targets.Get(camera.TargetTexture!)));
        }

        return drewScreen;
    }

    private void DrawCamera(RenderingSystem rendering, Camera camera, DrawTarget target)
    {
        var pixelSize = target.Size;
        target.Begin();
        Rlgl.PushMatrix();
        try
        {
            if (_clearedThisFrame.Add(target.Id) || camera.BackgroundColor.A > 0f)
            {
                Rl.ClearBackground(camera.BackgroundColor.ToRaylib());
            }

            // World units with y up, the camera's centre in the middle of the target.
            var pixelsPerUnit = pixelSize.Y / (2f * camera.OrthographicSize);
            var center = camera.Center;
            Rlgl.Translatef(pixelSize.X * 0.5f, pixelSize.Y * 0.5f, 0);
            Rlgl.Scalef(pixelsPerUnit, -pixelsPerUnit, 1);
            Rlgl.Translatef(-center.X, -center.Y, 0);
            Rlgl.DisableBackfaceCulling();

            rendering.CollectDrawList(camera, _drawList);
            var view = camera.ViewRect(pixelSize);
            foreach (var renderer in _drawList)
            {
                _drawing.Draw(renderer, view);
            }
        }
        finally
        {
            // Also after an exception: raylib's matrix stack and modes must stay balanced for the next frame.
            _drawing.Materials.Reset();
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
            Rlgl.PopMatrix();
            target.End();
        }
    }
}
