/*
 * Turns sprites, lines, trails and particle emitters into textured quads, triangle strips and
 * discs. Each path works out its geometry first, returns early when there is nothing to show, then
 * calls Materials.Use and queues its shapes. That order matters: Materials.Use may flush the batch
 * and switch shader, so it has to run before the shapes that need it. The point list, the corner
 * array and the ribbon builder are scratch storage refilled by each draw, so one draw must finish
 * before the next begins.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib.Drawing;

/// <summary>Draws one renderer of each kind in world units (inside a camera's transform); reads the renderer only.</summary>
internal sealed class RendererDrawing
{
    private readonly SpriteCatalog _catalog;
    private readonly TextureCache _textures;
    /// <summary>
    /// Build hands back a list it refills on the next call, so the edges of one ribbon must be
    /// queued before another is built.
    /// </summary>
    private readonly RibbonBuilder _ribbon = new();
    private readonly List<Vector2> _points = new();
    /// <summary>
    /// Filled top-left, bottom-left, bottom-right, top-right, the order Primitives.Quad pairs with
    /// texture coordinates.
    /// </summary>
    private readonly Vector2[] _corners = new Vector2[4];

    public RendererDrawing(TextureCache textures, MaterialState materials)
    {
        _catalog = textures.Catalog;
        _textures = textures;
        Materials = materials;
    }

    public MaterialState Materials { get; }

    /// <summary>Draws <paramref name="renderer"/>; sprites wholly outside <paramref name="view"/> are skipped.</summary>
    public void Draw(Renderer renderer, WorldRect view)
    {
        // Only sprites are tested against the view; a renderer matching no case draws nothing.
        switch (renderer)
        {
            case SpriteRenderer sprite:
                DrawSprite(sprite, view);
                break;
            case LineRenderer line:
                DrawLine(line);
                break;
            case TrailRenderer trail:
                DrawTrail(trail);
                break;
            case ParticleEmitter emitter:
                DrawParticles(emitter);
                break;
        }
    }

    private void DrawSprite(SpriteRenderer renderer, WorldRect view)
    {
        if (renderer.Sprite is not { } path || renderer.Color.A <= 0f)
        {
            return;
        }

        var size = renderer.ResolveSize(_catalog);
        var half = size * 0.5f;
        var world = renderer.Transform.WorldMatrix;
        // The quad is centred on the renderer's origin, with y up, so a 4 × 2 sprite has its local
        // top-left corner at (-2, 1).
        _corners[0] = Vector2.Transform(new Vector2(-half.X, half.Y), world);
        _corners[1] = Vector2.Transform(new Vector2(-half.X, -half.Y), world);
        _corners[2] = Vector2.Transform(new Vector2(half.X, -half.Y), world);
        _corners[3] = Vector2.Transform(new Vector2(half.X, half.Y), world);
        // Tested before any texture is asked for, so a sprite out of view causes no decoding or
        // upload.
        if (!Overlaps(WorldRect.Enclosing(_corners), view))
        {
            return;
        }

        // Tiled: the sprite repeats at its own size from a texture of its own, so the texture range is the size in tiles.
        var tiles = renderer.Tiles(_catalog, size);

        // Wrapping works on a whole texture, so a repeating picture cannot come from a shared
        // atlas page.
        var picture = tiles.X > 1f || tiles.Y > 1f
            ? SpriteTexture.Whole(_textures.Get(path, repeatX: tiles.X > 1f, repeatY: tiles.Y > 1f))
            : _textures.Sprite(path);
        // With tiles (3, 1) on its own texture the range runs from (0, 0) to (3, 1); with (1, 1)
        // it ends at the picture's own bottom-right corner, on a page too.
        var (uvStart, uvEnd) = (picture.UvMin, picture.Uv(tiles));
        // Flipping swaps texture coordinates and leaves the corners alone, so the view test above
        // holds either way.
        if (renderer.FlipX)
        {
            (uvStart.X, uvEnd.X) = (uvEnd.X, uvStart.X);
        }

        if (renderer.FlipY)
        {
            (uvStart.Y, uvEnd.Y) = (uvEnd.Y, uvStart.Y);
        }

        Materials.Use(renderer.SharedMaterial, picture);
        Primitives.Quad(picture.Texture, _corners, uvStart, uvEnd, renderer.Color.ToRaylib());
    }

    private void DrawLine(LineRenderer line)
    {
        _points.Clear();
        for (var i = 0; i < line.PositionCount; i++)
        {
            _points.Add(line.GetWorldPoint(i));
        }

        DrawRibbon(line, line.StartWidth, line.EndWidth, line.StartColor, line.EndColor);
    }

    /// <summary>The trail's start values belong at the object (its newest point), so the points go newest first.</summary>
    private void DrawTrail(TrailRenderer trail)
    {
        _points.Clear();
        for (var i = trail.Points.Count - 1; i >= 0; i--)
        {
            _points.Add(trail.Points[i].Position);
        }

        DrawRibbon(trail, trail.StartWidth, trail.EndWidth, trail.StartColor, trail.EndColor);
    }

    private void DrawRibbon(Renderer renderer, float startWidth, float endWidth, Engine.Mathematics.Color startColor, Engine.Mathematics.Color endColor)
    {
        // The span looks straight into the list's storage, so the list must not change until Build
        // returns.
        var edges = _ribbon.Build(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_points), startWidth, endWidth);
        // Leaving before Materials.Use spares the batch a needless flush.
        if (edges.Count < 2)
        {
            return;
        }

        Materials.Use(renderer.SharedMaterial, SpriteTexture.Whole(WhiteTexture));
        Primitives.Strip(edges, startColor, endColor);
    }

    private void DrawParticles(ParticleEmitter emitter)
    {
        if (emitter.ParticleCount == 0)
        {
            return;
        }

        var picture = emitter.Sprite is { } path ? _textures.Sprite(path) : SpriteTexture.Whole(WhiteTexture);
        var (uvMin, uvMax) = (picture.UvMin, picture.UvMax);
        // Once is enough, as all particles of an emitter share its material and picture.
        Materials.Use(emitter.SharedMaterial, picture);
        // By index: a foreach over the read-only list would box its enumerator for every emitter on every frame.
        var particles = emitter.Particles;
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            var radius = particle.Size * 0.5f;
            var color = particle.Color.ToRaylib();
            if (emitter.Sprite is null)
            {
                Primitives.Disc(particle.Position, radius, color);
                continue;
            }

            // Positions are used as they stand, without the emitter's transform; the quad is an
            // upright square of side Size, whatever the picture's proportions.
            var p = particle.Position;
            _corners[0] = new Vector2(p.X - radius, p.Y + radius);
            _corners[1] = new Vector2(p.X - radius, p.Y - radius);
            _corners[2] = new Vector2(p.X + radius, p.Y - radius);
            _corners[3] = new Vector2(p.X + radius, p.Y + radius);
            Primitives.Quad(picture.Texture, _corners, uvMin, uvMax, color);
        }
    }

    /// <summary>raylib's 1 × 1 white texture, which untextured shapes draw with.</summary>
    private static Texture2D WhiteTexture => new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    /// <summary>
    /// Touching edges count as overlapping: a rectangle ending at x = 5 meets one starting there.
    /// </summary>
    private static bool Overlaps(WorldRect a, WorldRect b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y;
}
