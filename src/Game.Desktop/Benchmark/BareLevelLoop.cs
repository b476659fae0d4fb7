using System.Numerics;
using Engine.Raylib.Drawing;
using Engine.Raylib.Hosting;
using Raylib_cs;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The baseline of the level drawing benchmark: the level's sprites drawn with raylib alone in the already open window,
/// one textured quad each in the renderer's order, with the same textures, through a world-units transform like the
/// camera's. Places, sizes and picture corners are worked out once before the timed frames; no scene, no frame loop of ours.
/// </summary>
public static class BareLevelLoop
{
    /// <returns>Frames per second over the timed frames.</returns>
    public static double Measure(RaylibHost host, LevelSprites level)
    {
        var sprites = level.Sprites;
        var textures = new Texture2D[sprites.Length];
        var sources = new Rectangle[sprites.Length];
        for (var i = 0; i < sprites.Length; i++)
        {
            var sprite = sprites[i];
            var tiles = sprite.Tiled ? sprite.Size / host.Runtime.Rendering.Sprites.Resolve(sprite.Path).Info.WorldSize : Vector2.One;
            textures[i] = host.Textures.Get(sprite.Path, repeatX: tiles.X > 1f, repeatY: tiles.Y > 1f);
            // World y runs up, so a picture's rows run against it unless mirrored once more.
            var width = textures[i].Width * tiles.X * ((sprite.FlipX ^ (sprite.Scale.X < 0f)) ? -1f : 1f);
            var height = textures[i].Height * tiles.Y * ((sprite.FlipY ^ (sprite.Scale.Y < 0f)) ? 1f : -1f);
            sources[i] = new Rectangle(0, 0, width, height);
        }

        var pixelsPerUnit = Viewport.DesignHeight / (2f * LevelDrawBenchmark.HalfHeightShown(level));
        var timer = new FrameTimer();
        while (!timer.IsDone && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(LevelDrawBenchmark.Sky);
            Rlgl.PushMatrix();
            Rlgl.Translatef(Viewport.DesignWidth * 0.5f, Viewport.DesignHeight * 0.5f, 0);
            Rlgl.Scalef(pixelsPerUnit, -pixelsPerUnit, 1);
            Rlgl.Translatef(-level.Center.X, -level.Center.Y, 0);
            Rlgl.DisableBackfaceCulling();
            for (var i = 0; i < sprites.Length; i++)
            {
                var sprite = sprites[i];
                var size = Vector2.Abs(sprite.Size * sprite.Scale);
                var target = new Rectangle(sprite.Position, size);
                Raylib.DrawTexturePro(textures[i], sources[i], target, size * 0.5f, sprite.Rotation, sprite.Color.ToRaylib());
            }

            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
            Rlgl.PopMatrix();
            Raylib.EndDrawing();
            timer.FrameDone();
        }

        return timer.FramesPerSecond;
    }
}
