using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// An orthographic view of the world centred on its object's position (x, y; rotation is not applied).
/// Enabled cameras draw in <see cref="Depth"/> order into the screen, or into <see cref="TargetTexture"/> when set.
/// </summary>
/// <remarks>
/// Coordinate spaces: world units with y up; screen pixels of the view with the origin at the top left and y down
/// (the same as <see cref="Engine.Input.InputSnapshot.PointerPosition"/>); viewport fractions with (0, 0) at the
/// bottom left and (1, 1) at the top right. The view's pixel size is the target texture's, else the screen's
/// (<see cref="RenderingSystem.ScreenSize"/>, told by the host); the conversions can also take a size.
/// </remarks>
public sealed class Camera : Component
{
    /// <summary>The tag that makes a camera <see cref="Main"/>.</summary>
    public const string MainCameraTag = "MainCamera";

    private float _orthographicSize = 5f;

    /// <summary>Half the view's height in world units (the view is this × 2 high and × 2 × aspect wide).</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = value > 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The orthographic size must be a finite number above 0.");
    }

    /// <summary>Draw order among cameras: lower depths draw first, later ones over them.</summary>
    public int Depth { get; set; }

    /// <summary>The colour the view is cleared to before drawing.</summary>
    public Color BackgroundColor { get; set; } = new(0.53f, 0.78f, 0.94f);

    /// <summary>Draw into this texture instead of the screen; none draws to the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The object layers this camera draws (bit mask of <see cref="Layers"/>).</summary>
    public int CullingMask { get; set; } = Layers.AllMask;

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera; none when no camera is on.</summary>
    public static Camera? Main => EngineRuntime.Current.Rendering.MainCamera;

    /// <summary>Pixel size of what this camera draws into.</summary>
    public Vector2 PixelSize => TargetTexture is { } target
        ? new Vector2(target.Width, target.Height)
        : EngineRuntime.Current.Rendering.ScreenSize;

    /// <summary>World x,y of the view's centre.</summary>
    public Vector2 Center => new(Transform.Position.X, Transform.Position.Y);

    /// <summary>Half the view's size in world units for a view of <paramref name="pixelSize"/> pixels.</summary>
    public Vector2 HalfExtents(Vector2 pixelSize) => new(_orthographicSize * pixelSize.X / pixelSize.Y, _orthographicSize);

    /// <summary>The world rectangle this camera sees.</summary>
    public WorldRect ViewRect() => ViewRect(PixelSize);

    public WorldRect ViewRect(Vector2 pixelSize) => WorldRect.FromCenter(Center, HalfExtents(pixelSize));

    public Vector2 ScreenToWorldPoint(Vector2 screenPoint) => ScreenToWorldPoint(screenPoint, PixelSize);

    public Vector2 ScreenToWorldPoint(Vector2 screenPoint, Vector2 pixelSize)
    {
        var unitsPerPixel = UnitsPerPixel(pixelSize);
        return Center + new Vector2((screenPoint.X - (pixelSize.X * 0.5f)) * unitsPerPixel, ((pixelSize.Y * 0.5f) - screenPoint.Y) * unitsPerPixel);
    }

    public Vector2 WorldToScreenPoint(Vector2 worldPoint) => WorldToScreenPoint(worldPoint, PixelSize);

    public Vector2 WorldToScreenPoint(Vector2 worldPoint, Vector2 pixelSize)
    {
        var pixelsPerUnit = 1f / UnitsPerPixel(pixelSize);
        var offset = worldPoint - Center;
        return new Vector2((pixelSize.X * 0.5f) + (offset.X * pixelsPerUnit), (pixelSize.Y * 0.5f) - (offset.Y * pixelsPerUnit));
    }

    public Vector2 WorldToViewportPoint(Vector2 worldPoint) => WorldToViewportPoint(worldPoint, PixelSize);

    public Vector2 WorldToViewportPoint(Vector2 worldPoint, Vector2 pixelSize)
    {
        var view = ViewRect(pixelSize);
        return (worldPoint - view.Min) / view.Size;
    }

    public Vector2 ViewportToWorldPoint(Vector2 viewportPoint) => ViewportToWorldPoint(viewportPoint, PixelSize);

    public Vector2 ViewportToWorldPoint(Vector2 viewportPoint, Vector2 pixelSize)
    {
        var view = ViewRect(pixelSize);
        return view.Min + (viewportPoint * view.Size);
    }

    internal long EnableSequence { get; set; }

    protected internal override void OnEnable() => EngineRuntime.Current.Rendering.Add(this);

    protected internal override void OnDisable() => EngineRuntime.Current.Rendering.Remove(this);

    private float UnitsPerPixel(Vector2 pixelSize)
    {
        if (!(pixelSize.X > 0f && pixelSize.Y > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(pixelSize), pixelSize, "A view is at least one pixel wide and high.");
        }

        return 2f * _orthographicSize / pixelSize.Y;
    }
}
