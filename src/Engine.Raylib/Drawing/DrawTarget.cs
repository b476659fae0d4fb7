using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Drawing;

/// <summary>
/// Where a camera draws: a render texture, or a rectangle of the window (the letterboxed picture), drawn straight into
/// the back buffer so the frame needs no extra full-screen copy. <see cref="Begin"/> and <see cref="End"/> bracket the
/// camera's drawing; inside, coordinates are the target's pixels with the origin at its top left.
/// </summary>
internal readonly struct DrawTarget
{
    private readonly RenderTexture2D _texture;
    private readonly Rectangle _region;

    private DrawTarget(RenderTexture2D texture, Rectangle region)
    {
        _texture = texture;
        _region = region;
    }

    /// <summary>Size in pixels.</summary>
    public Vector2 Size => new(_region.Width, _region.Height);

    /// <summary>Tells targets apart within a frame (the window is 0).</summary>
    public uint Id => _texture.Id;

    public static DrawTarget Texture(RenderTexture2D texture) =>
        new(texture, new Rectangle(0, 0, texture.Texture.Width, texture.Texture.Height));

    /// <summary>A rectangle of the window, in window pixels; draw between BeginDrawing and EndDrawing.</summary>
    public static DrawTarget Window(Rectangle region) => new(default, region);

    /// <summary>Starts drawing into the target, clipped to it, with the origin moved to its corner.</summary>
    public void Begin()
    {
        if (_texture.Id != 0)
        {
            Rl.BeginTextureMode(_texture);
        }
        else
        {
            Rlgl.DrawRenderBatchActive();
            Rl.BeginScissorMode((int)_region.X, (int)_region.Y, (int)_region.Width, (int)_region.Height);
        }

        Rlgl.PushMatrix();
        Rlgl.Translatef(_region.X, _region.Y, 0);
    }

    public void End()
    {
        Rlgl.PopMatrix();
        if (_texture.Id != 0)
        {
            Rl.EndTextureMode();
        }
        else
        {
            Rl.EndScissorMode();
        }
    }
}
