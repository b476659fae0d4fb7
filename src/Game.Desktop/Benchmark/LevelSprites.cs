using System.Numerics;
using BirdCommon.Entity;
using Engine;
using Engine.Rendering;
using Level.Entity;

namespace Game.Desktop.Benchmark;

/// <summary>One sprite of a level as it is drawn: its picture, place, turn, scale, size, mirroring, tiling, tint and draw order.</summary>
public readonly record struct SpriteDraw(
    string Path, Vector2 Position, float Rotation, Vector2 Scale, Vector2 Size, bool FlipX, bool FlipY, bool Tiled, Engine.Mathematics.Color Color, string SortingLayer, int SortingOrder);

/// <summary>
/// The sprites a shipped level's template shows, in the order the renderer draws them (sorting layer, then order, then
/// the template's order), with the world rectangle around them all. Read from the dormant template, so no game code runs.
/// </summary>
public sealed record LevelSprites(string Path, int BodyCount, SpriteDraw[] Sprites, Vector2 Center, Vector2 HalfSize)
{
    private const string LevelsFolder = "Prefabs/Area/";

    /// <summary>The <paramref name="count"/> shipped levels with the most bodies (buildings and pigs), largest first.</summary>
    public static IReadOnlyList<LevelSprites> Largest(EngineRuntime runtime, int count)
    {
        var library = runtime.Templates;
        var levels = new List<(string Path, GameObject Prototype, int Bodies)>();
        foreach (var path in library.List(LevelsFolder))
        {
            var prototype = library.Load(path).Prototype;
            if (prototype.GetComponentInChildren<LevelAssetsEntity>(includeInactive: true) is not null)
            {
                levels.Add((path, prototype, prototype.GetComponentsInChildren<BaseBody>(includeInactive: true).Count));
            }
        }

        return levels.OrderByDescending(static l => l.Bodies).ThenBy(static l => l.Path, StringComparer.Ordinal).Take(count)
            .Select(l => Of(l.Path, l.Prototype, l.Bodies, runtime.Rendering.Sprites)).ToList();
    }

    private static LevelSprites Of(string path, GameObject prototype, int bodies, SpriteCatalog catalog)
    {
        var renderers = prototype.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)
            .Where(static r => r.Sprite is not null && r.Color.A > 0f && r.Enabled && IsShown(r.GameObject))
            .Select((renderer, index) => (Draw: Draw(renderer, catalog), Index: index))
            .OrderBy(static d => SortingLayers.OrderOf(d.Draw.SortingLayer)).ThenBy(static d => d.Draw.SortingOrder).ThenBy(static d => d.Index)
            .Select(static d => d.Draw).ToArray();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var sprite in renderers)
        {
            var reach = new Vector2(MathF.Max(MathF.Abs(sprite.Size.X * sprite.Scale.X), MathF.Abs(sprite.Size.Y * sprite.Scale.Y)) * 0.5f);
            min = Vector2.Min(min, sprite.Position - reach);
            max = Vector2.Max(max, sprite.Position + reach);
        }

        return new LevelSprites(path, bodies, renderers, (min + max) * 0.5f, (max - min) * 0.5f);
    }

    /// <summary>Active below the template's root (the root of a dormant template may itself be switched off).</summary>
    private static bool IsShown(GameObject gameObject)
    {
        for (var transform = gameObject.Transform; transform.Parent is not null; transform = transform.Parent)
        {
            if (!transform.GameObject.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }

    private static SpriteDraw Draw(SpriteRenderer renderer, SpriteCatalog catalog)
    {
        var world = renderer.Transform.WorldMatrix;
        var xAxis = new Vector2(world.M11, world.M12);
        var yAxis = new Vector2(world.M21, world.M22);
        var mirrored = (xAxis.X * yAxis.Y) - (xAxis.Y * yAxis.X) < 0f;
        return new SpriteDraw(
            renderer.Sprite!,
            world.Translation,
            MathF.Atan2(xAxis.Y, xAxis.X) * 180f / MathF.PI,
            new Vector2(xAxis.Length(), mirrored ? -yAxis.Length() : yAxis.Length()),
            renderer.ResolveSize(catalog),
            renderer.FlipX,
            renderer.FlipY,
            renderer.DrawMode == SpriteDrawMode.Tiled,
            renderer.Color,
            renderer.SortingLayer,
            renderer.SortingOrder);
    }
}
