using System.Numerics;
using Raylib_cs;
using EngineColor = Engine.Mathematics.Color;

namespace Engine.Raylib.Drawing;

/// <summary>
/// Queues textured quads, strips and discs in the current coordinates (world units inside a camera). Winding does
/// not matter: back-face culling is off while the world draws, since a y-up view and mirrored sprites both flip it.
/// </summary>
internal static class Primitives
{
    private const int DiscSegments = 16;

    /// <summary>A quad with corners in the order top-left, bottom-left, bottom-right, top-right and texture coordinates to match.</summary>
    public static void Quad(Texture2D texture, ReadOnlySpan<Vector2> corners, Vector2 uvTopLeft, Vector2 uvBottomRight, Color color)
    {
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0, 0, 1);
        Vertex(corners[0], uvTopLeft.X, uvTopLeft.Y);
        Vertex(corners[1], uvTopLeft.X, uvBottomRight.Y);
        Vertex(corners[2], uvBottomRight.X, uvBottomRight.Y);
        Vertex(corners[3], uvBottomRight.X, uvTopLeft.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A strip through the cross-sections, untextured, its colour running from <paramref name="start"/> to <paramref name="end"/> along it.</summary>
    public static void Strip(IReadOnlyList<RibbonEdge> edges, EngineColor start, EngineColor end)
    {
        if (edges.Count < 2)
        {
            return;
        }

        Rlgl.Begin(DrawMode.Triangles);
        for (var i = 1; i < edges.Count; i++)
        {
            var (a, b) = (edges[i - 1], edges[i]);
            var (ca, cb) = (EngineColor.Lerp(start, end, a.Along).ToRaylib(), EngineColor.Lerp(start, end, b.Along).ToRaylib());
            Coloured(a.Left, ca);
            Coloured(a.Right, ca);
            Coloured(b.Right, cb);
            Coloured(a.Left, ca);
            Coloured(b.Right, cb);
            Coloured(b.Left, cb);
        }

        Rlgl.End();
    }

    /// <summary>A filled disc, untextured.</summary>
    public static void Disc(Vector2 center, float radius, Color color)
    {
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var previous = center + new Vector2(radius, 0);
        for (var i = 1; i <= DiscSegments; i++)
        {
            var angle = i * MathF.Tau / DiscSegments;
            var next = center + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
            Rlgl.Vertex2f(center.X, center.Y);
            Rlgl.Vertex2f(previous.X, previous.Y);
            Rlgl.Vertex2f(next.X, next.Y);
            previous = next;
        }

        Rlgl.End();
    }

    private static void Vertex(Vector2 position, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(position.X, position.Y);
    }

    private static void Coloured(Vector2 position, Color color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex2f(position.X, position.Y);
    }
}
