using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Raylib.Hosting;

namespace Game.Desktop.Showcase;

/// <summary>
/// The showcase's line of Chinese text on a plain panel, drawn over the world while the showcase scene is active. The
/// panel keeps the text readable on any sky, and gives the smoke test an even background to read the glyphs from.
/// </summary>
public sealed class ShowcaseTitleLayer : IScreenLayer
{
    /// <summary>The line drawn; the smoke test checks that its Chinese glyphs show.</summary>
    public const string Title = "弹弓小鸟 — 物理测试";

    /// <summary>Text size in design pixels.</summary>
    public const float TitleSize = 40;

    /// <summary>Top-left corner of the line in design pixels.</summary>
    public static readonly Vector2 TitlePosition = new(32, 24);

    /// <summary>The plain panel behind the line, in design pixels: nothing else draws inside it.</summary>
    public static readonly Vector2 PanelMin = new(18, 12);

    public static readonly Vector2 PanelSize = new(410, 72);

    private static readonly Color Ink = new(0.12f, 0.16f, 0.28f);
    private static readonly Raylib_cs.Color Panel = new(250, 246, 232, 255);

    public void Draw(RaylibHost host)
    {
        if (host.Runtime.Scenes.ActiveScene.Name == ShowcaseScene.Name)
        {
            Raylib_cs.Raylib.DrawRectangleRounded(new Raylib_cs.Rectangle(PanelMin, PanelSize), 0.3f, 8, Panel);
            host.Fonts.DrawText(Title, TitlePosition, TitleSize, Ink);
        }
    }
}
