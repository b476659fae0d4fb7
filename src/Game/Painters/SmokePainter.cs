using System.Numerics;
using Engine.Mathematics;
using Engine.Randomness;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// Smoke puffs for particles and death effects, "Sprites/Effect/Smoke" and the variants "…/Smoke1" to "…/Smoke3":
/// a soft cluster of pale round puffs with a light top and a grey underside. Half a world unit across; tint them with the
/// particle colour.
/// </summary>
internal sealed class SmokePainter : ISpritePainter
{
    public const string Prefix = "Sprites/Effect/Smoke";
    private const int Size = 128;
    private const float PixelsPerUnit = 256f;

    private static readonly Color Puff = new(0.96f, 0.96f, 0.95f);

    public IReadOnlyList<string> Prefixes { get; } = [Prefix];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return path == Prefix || (path.Length == Prefix.Length + 1 && path.StartsWith(Prefix, StringComparison.Ordinal) && path[^1] is >= '1' and <= '3');
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var random = new GameRandom(StableSeed.Of(path));
        var center = new Vector2(Size * 0.5f);
        var puffs = new List<Shape> { Shape.Circle(center, 30f) };
        var count = random.Range(5, 8);
        for (var i = 0; i < count; i++)
        {
            var angle = (i / (float)count * 2f * MathF.PI) + random.Range(-0.3f, 0.3f);
            var radius = random.Range(18f, 26f);
            var reach = 56f - radius - 4f;
            puffs.Add(Shape.Circle(center + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * random.Range(reach * 0.6f, reach)), radius));
        }

        var cloud = Shape.Union([.. puffs]);
        canvas.Fill(cloud, Puff.WithAlpha(0.92f), softness: 3f);
        canvas.Fill(cloud, Brush.Linear(new Vector2(0, 20), new Vector2(0, 108), Color.White.WithAlpha(0f), new Color(0.55f, 0.55f, 0.58f, 0.55f)), clip: cloud);
        canvas.Fill(Shape.Circle(center - new Vector2(12, 14), 16f), Color.White.WithAlpha(0.5f), softness: 10f, clip: cloud);
        canvas.Stroke(cloud, 2.5f, new Color(0.55f, 0.55f, 0.6f, 0.5f), softness: 1f);
    }
}
