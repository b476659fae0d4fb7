using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The editor's markers of the show's camera points, "Sprites/Editor/Camera/Start", "…/Middle" and "…/End": a
/// viewfinder of four corner brackets round a disc, green for the start, blue for a middle point, red for the end.
/// One world unit across.
/// </summary>
internal sealed class CameraMarkerPainter : ISpritePainter
{
    public const string Family = "Sprites/Editor/Camera/";
    private const int Size = 128;

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, Size);
        return ColourOf(path) is not null;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var colour = ColourOf(path) ?? Color.White;
        var centre = new Vector2(Size * 0.5f);
        canvas.Fill(Shape.Circle(centre, 22f), colour);
        canvas.Stroke(Shape.Circle(centre, 22f), 4f, Color.White, softness: 1f);
        const float near = 12f, far = Size - 12f, arm = 30f;
        foreach (var (corner, across, down) in new[]
                 {
                     (new Vector2(near, near), 1f, 1f), (new Vector2(far, near), -1f, 1f),
                     (new Vector2(near, far), 1f, -1f), (new Vector2(far, far), -1f, -1f),
                 })
        {
            var bracket = Shape.Polyline(corner + new Vector2(across * arm, 0f), corner, corner + new Vector2(0f, down * arm));
            canvas.Stroke(bracket, 10f, new Color(0.2f, 0.13f, 0.07f), softness: 1f);
            canvas.Stroke(bracket, 5f, colour, softness: 1f);
        }
    }

    private static Color? ColourOf(string path) => path switch
    {
        Family + "Start" => new Color(0.3f, 0.78f, 0.32f),
        Family + "Middle" => new Color(0.25f, 0.55f, 0.95f),
        Family + "End" => new Color(0.92f, 0.3f, 0.25f),
        _ => null,
    };
}
