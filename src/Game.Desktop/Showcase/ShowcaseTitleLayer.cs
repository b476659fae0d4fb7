using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Raylib.Hosting;

namespace Game.Desktop.Showcase;

/// <summary>The showcase's line of Chinese text, drawn over the world while the showcase scene is active.</summary>
public sealed class ShowcaseTitleLayer : IScreenLayer
{
    /// <summary>The line drawn; the smoke test checks that its Chinese glyphs show.</summary>
    public const string Title = "弹弓小鸟 — 物理测试";

    /// <summary>Text size in design pixels.</summary>
    public const float TitleSize = 40;

    /// <summary>Top-left corner of the line in design pixels.</summary>
    public static readonly Vector2 TitlePosition = new(32, 24);

    private static readonly Color Ink = new(0.12f, 0.16f, 0.28f);

    public void Draw(RaylibHost host)
    {
        if (host.Runtime.Scenes.ActiveScene.Name == ShowcaseScene.Name)
        {
            host.Fonts.DrawText(Title, TitlePosition, TitleSize, Ink);
        }
    }
}
