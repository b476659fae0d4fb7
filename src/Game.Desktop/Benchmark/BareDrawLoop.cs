using System.Numerics;
using Engine.Raylib.Text;
using Raylib_cs;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The baseline: the workload drawn with raylib alone in the already open window, straight into the back buffer, with
/// one raylib font that holds exactly the workload's characters, made once before any timed frame. No scene, no frame
/// loop of ours.
/// </summary>
public sealed class BareDrawLoop : IDisposable
{
    private readonly Texture2D _sprite;
    private readonly (string Text, Vector2 Position)[] _lines = DrawWorkload.TextLines();
    private readonly Font _font;

    public BareDrawLoop(Texture2D sprite)
    {
        _sprite = sprite;
        _font = LoadFont(string.Concat(_lines.Select(static line => line.Text)));
    }

    /// <summary>Draws frames until <paramref name="timer"/> is done or the window closes.</summary>
    public void Run(FrameTimer timer)
    {
        var source = new Rectangle(0, 0, _sprite.Width, _sprite.Height);
        while (!timer.IsDone && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.SkyBlue);
            for (var i = 0; i < DrawWorkload.SpriteCount; i++)
            {
                var (center, rotation) = DrawWorkload.Sprite(i);
                var target = new Rectangle(center, DrawWorkload.SpriteSize, DrawWorkload.SpriteSize);
                Raylib.DrawTexturePro(_sprite, source, target, new Vector2(DrawWorkload.SpriteSize * 0.5f), rotation, Color.White);
            }

            foreach (var (text, position) in _lines)
            {
                Raylib.DrawTextEx(_font, text, position, DrawWorkload.TextSize, 0, Color.Black);
            }

            Raylib.EndDrawing();
            timer.FrameDone();
        }
    }

    public void Dispose() => Raylib.UnloadFont(_font);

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
