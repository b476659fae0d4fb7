using System.Numerics;
using Engine.Raylib.Drawing;
using Raylib_cs;

namespace Engine.Raylib.Ui;

/// <summary>A picture shown as a clockwise sweep from twelve o'clock (a cooldown dial), as a fan of textured triangles
/// (each sent as a quad with a doubled corner, so the batch keeps the quad mode that binds the texture).</summary>
internal static class UiRadialFill
{
    private const int Steps = 36;

    public static void Draw(SpriteTexture picture, Vector2 size, float amount, Color tint)
    {
        if (amount <= 0f)
        {
            return;
        }

        var centre = size / 2;
        var radius = size.Length();
        Rlgl.SetTexture(picture.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        var steps = Math.Max(1, (int)MathF.Ceiling(Steps * amount));
        var previous = Edge(0f);
        for (var i = 1; i <= steps; i++)
        {
            var next = Edge(amount * i / steps);
            Vertex(centre);
            Vertex(next);
            Vertex(previous);
            Vertex(previous);
            previous = next;
        }

        Rlgl.End();
        Rlgl.SetTexture(0);

        // A point where the ray at this fraction of a turn leaves the picture's rectangle.
        Vector2 Edge(float fraction)
        {
            var angle = fraction * MathF.Tau;
            var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
            var point = centre + (direction * radius);
            return Vector2.Clamp(point, Vector2.Zero, size);
        }

        void Vertex(Vector2 p)
        {
            var uv = picture.Uv(new Vector2(size.X > 0 ? p.X / size.X : 0, size.Y > 0 ? p.Y / size.Y : 0));
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(p.X, p.Y);
        }
    }
}
