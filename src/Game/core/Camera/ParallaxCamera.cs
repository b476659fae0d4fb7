using Engine;
using Engine.Rendering;

namespace Game.Parallax;

/// <summary>
/// Tells the background layers how the camera on its object moved: every frame a change of its horizontal position
/// raises <see cref="onCameraTranslate"/> with (old − new), and a change of its orthographic size raises
/// <see cref="onCameraScale"/> with (old size − new size).
/// </summary>
public sealed class ParallaxCamera : Component
{
    public delegate void ParallaxCameraDelegate(float delta);

    public event ParallaxCameraDelegate? onCameraTranslate;

    public event ParallaxCameraDelegate? onCameraScale;

    /// <summary>The horizontal position at the last change, in world units.</summary>
    public float oldPosition;

    public float oldOrthographicSize;

    /// <summary>The camera on the same object.</summary>
    public Camera? camera;

    protected override void Awake() => camera = GetComponent<Camera>();

    protected override void Start()
    {
        oldPosition = Transform.Position.X;
        oldOrthographicSize = camera?.OrthographicSize ?? 0f;
    }

    protected override void Update()
    {
        var position = Transform.Position.X;
        if (position != oldPosition)
        {
            onCameraTranslate?.Invoke(oldPosition - position);
            oldPosition = position;
        }

        if (camera is not null && camera.OrthographicSize != oldOrthographicSize)
        {
            onCameraScale?.Invoke(oldOrthographicSize - camera.OrthographicSize);
            oldOrthographicSize = camera.OrthographicSize;
        }
    }
}
