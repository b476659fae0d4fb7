using System.Numerics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The building block shapes by their path name, with their size. Blocks are painted at
/// <see cref="PixelsPerUnit"/>, so a square is one world unit across.
/// </summary>
internal sealed record BlockShape(string Name, int Width, int Height, BlockOutline Outline)
{
    public const float PixelsPerUnit = 128f;

    public static readonly IReadOnlyList<BlockShape> All =
    [
        new("Square", 128, 128, BlockOutline.Box),
        new("ShortPlank", 128, 32, BlockOutline.Box),
        new("LongPlank", 256, 32, BlockOutline.Box),
        new("ThickBlock", 128, 64, BlockOutline.Box),
        new("Circle", 128, 128, BlockOutline.Round),
        new("Triangle", 128, 128, BlockOutline.Wedge),
    ];

    public static BlockShape? Find(string name) => All.FirstOrDefault(s => s.Name == name);

    /// <summary>Outline width in pixels: thinner on thin planks.</summary>
    public float OutlineWidth => MathF.Min(Width, Height) < 48 ? 3f : 4f;

    /// <summary>The block's body, inset so its outline stays on the canvas.</summary>
    public Shape Body()
    {
        var inset = (OutlineWidth * 0.5f) + 1f;
        var min = new Vector2(inset);
        var max = new Vector2(Width - inset, Height - inset);
        return Outline switch
        {
            BlockOutline.Round => Shape.Circle(new Vector2(Width, Height) * 0.5f, (Width * 0.5f) - inset),
            BlockOutline.Wedge => Shape.Polygon(new Vector2(min.X, max.Y), new Vector2(max.X, max.Y), new Vector2(Width * 0.5f, min.Y)),
            _ => Shape.RoundedRect(min, max, MathF.Min(Width, Height) * 0.12f),
        };
    }

    /// <summary>Points near the corners (or around the rim of a circle) where rivets and crack starts go.</summary>
    public Vector2[] Corners(float margin)
    {
        var c = new Vector2(Width, Height) * 0.5f;
        return Outline switch
        {
            BlockOutline.Round => Enumerable.Range(0, 6)
                .Select(i => c + (new Vector2(MathF.Cos(i * MathF.PI / 3f), MathF.Sin(i * MathF.PI / 3f)) * ((Width * 0.5f) - margin)))
                .ToArray(),
            BlockOutline.Wedge =>
            [
                new(margin * 1.8f, Height - margin),
                new(Width - (margin * 1.8f), Height - margin),
                new(Width * 0.5f, margin * 2.4f),
            ],
            _ =>
            [
                new(margin, margin),
                new(Width - margin, margin),
                new(Width - margin, Height - margin),
                new(margin, Height - margin),
            ],
        };
    }
}

/// <summary>The outline family of a block shape.</summary>
internal enum BlockOutline
{
    Box,
    Round,
    Wedge,
}
