using System.Numerics;
using Engine.Raylib.Drawing;
using Engine.Raylib.Hosting;
using Raylib_cs;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The baseline of the level drawing benchmark: the level's sprites drawn with raylib alone in the already open window,
/// one textured quad each in the renderer's order, through a world-units transform like the camera's. Each picture has
/// a texture of its own, as a plain raylib program loading the level's pictures one by one would have, with the pixels,
/// size, filtering and wrapping ours draws from; ours packs the painted pictures onto shared atlas pages, and the texture
/// switches that saves are part of what the benchmark measures. Textures, places, sizes and picture corners are made
/// once, before any timed frame; no scene, no frame loop of ours.
/// </summary>
public sealed class BareLevelLoop
{
    private readonly LevelSprites _level;
    private readonly Texture2D[] _textures;
    private readonly Rectangle[] _sources;
    private readonly float _pixelsPerUnit;

    public BareLevelLoop(RaylibHost host, LevelSprites level)
    {
        _level = level;
        var sprites = level.Sprites;
        _textures = new Texture2D[sprites.Length];
        _sources = new Rectangle[sprites.Length];
        for (var i = 0; i < sprites.Length; i++)
        {
            var sprite = sprites[i];
            var tiles = sprite.Tiled ? sprite.Size / host.Runtime.Rendering.Sprites.Resolve(sprite.Path).Info.WorldSize : Vector2.One;
            _textures[i] = host.Textures.Get(sprite.Path, repeatX: tiles.X > 1f, repeatY: tiles.Y > 1f);
            // World y runs up, so a picture's rows run against it unless mirrored once more.
            var width = _textures[i].Width * tiles.X * ((sprite.FlipX ^ (sprite.Scale.X < 0f)) ? -1f : 1f);
            var height = _textures[i].Height * tiles.Y * ((sprite.FlipY ^ (sprite.Scale.Y < 0f)) ? 1f : -1f);
            _sources[i] = new Rectangle(0, 0, width, height);
        }

        _pixelsPerUnit = Viewport.DesignHeight / (2f * LevelDrawBenchmark.HalfHeightShown(level));
    }

    /// <summary>Draws frames until <paramref name="timer"/> is done or the window closes.</summary>
    public void Run(FrameTimer timer)
    {
        var sprites = _level.Sprites;
        while (!timer.IsDone && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(LevelDrawBenchmark.Sky);
            Rlgl.PushMatrix();
            Rlgl.Translatef(Viewport.DesignWidth * 0.5f, Viewport.DesignHeight * 0.5f, 0);
            Rlgl.Scalef(_pixelsPerUnit, -_pixelsPerUnit, 1);
            Rlgl.Translatef(-_level.Center.X, -_level.Center.Y, 0);
            Rlgl.DisableBackfaceCulling();
            for (var i = 0; i < sprites.Length; i++)
            {
                var sprite = sprites[i];
                var size = Vector2.Abs(sprite.Size * sprite.Scale);
                var target = new Rectangle(sprite.Position, size);
                Raylib.DrawTexturePro(_textures[i], _sources[i], target, size * 0.5f, sprite.Rotation, sprite.Color.ToRaylib());
            }

            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
            Rlgl.PopMatrix();
            Raylib.EndDrawing();
            timer.FrameDone();
        }
    }
}
