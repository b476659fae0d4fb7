using System.Numerics;
using Engine.Raylib.Text;
using Raylib_cs;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The baseline: the workload drawn with raylib alone in the already open window, straight into the back buffer, with
/// one raylib font that holds exactly the workload's characters. No scene, no frame loop of ours.
/// </summary>
public static class BareDrawLoop
{
    /// <returns>Frames per second over the timed frames.</returns>
    public static double Measure(Texture2D sprite)
    {
        var lines = DrawWorkload.TextLines();
        var font = LoadFont(string.Concat(lines.Select(static line => line.Text)));
        var timer = new FrameTimer();
        var source = new Rectangle(0, 0, sprite.Width, sprite.Height);
        while (!timer.IsDone && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.SkyBlue);
            for (var i = 0; i < DrawWorkload.SpriteCount; i++)
            {
                var (center, rotation) = DrawWorkload.Sprite(i);
                var target = new Rectangle(center, DrawWorkload.SpriteSize, DrawWorkload.SpriteSize);
                Raylib.DrawTexturePro(sprite, source, target, new Vector2(DrawWorkload.SpriteSize * 0.5f), rotation, Color.White);
            }

            foreach (var (text, position) in lines)
            {
                Raylib.DrawTextEx(font, text, position, DrawWorkload.TextSize, 0, Color.Black);
            }

            Raylib.EndDrawing();
            timer.FrameDone();
        }

        Raylib.UnloadFont(font);
        return timer.FramesPerSecond;
    }

    /// <summary>The system's Chinese font at the workload's size with the given characters; raylib's own without one.</summary>
    private static Font LoadFont(string characters)
    {
        if (SystemFontFinder.FindFonts().Chinese is not { } location)
        {
            return Raylib.GetFontDefault();
        }

        var face = FontCollection.ExtractFace(File.ReadAllBytes(location.Path), location.FaceIndex);
        var codepoints = characters.EnumerateRunes().Select(static rune => rune.Value).Distinct().ToArray();
        var font = Raylib.LoadFontFromMemory(".ttf", face, DrawWorkload.TextSize, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }
}
