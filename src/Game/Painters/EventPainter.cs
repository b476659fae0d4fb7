using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The tower events' pictures, "Sprites/Tower/Event/&lt;id&gt;": a rounded window onto a sky of the event's mood over a
/// hill, with the event's thing in front (<see cref="EventScenes"/>): a lost bird, a scroll, a bubbling cauldron, an
/// altar, a trader's sack, a chest, an anvil, a target, a supply crate, a masked pig, coins, a wishing well, dice, a
/// flame, a storm cloud, a moon or a shrine. Ids without a thing of their own show a question mark.
/// </summary>
internal sealed class EventPainter : ISpritePainter
{
    public const string Family = "Sprites/Tower/Event/";
    public const int Size = 160;
    private const float PixelsPerUnit = 100f;

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return Id(path) is not null;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var id = Id(path) ?? throw new ArgumentException($"\"{path}\" is not an event picture.", nameof(path));
        var window = Shape.RoundedRect(new Vector2(4, 4), new Vector2(Size - 4, Size - 4), 18);
        var (top, bottom) = EventScenes.Sky(id);
        canvas.Fill(window, Brush.Linear(new Vector2(0, 4), new Vector2(0, Size), top, bottom));
        canvas.Fill(Shape.Intersect(window, Shape.Ellipse(new Vector2(80, 176), new Vector2(120, 58))), EventScenes.Ground(id));
        EventScenes.Paint(id, canvas);
        canvas.Stroke(window, 5f, EventScenes.Outline);
    }

    private static int? Id(string path) =>
        path.StartsWith(Family, StringComparison.Ordinal) &&
        int.TryParse(path.AsSpan(Family.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : null;
}
