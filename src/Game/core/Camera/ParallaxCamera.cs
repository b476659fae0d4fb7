using Engine;
using Engine.Rendering;

namespace Game.Manager;

/// <summary>
/// Tells the background layers how the camera moved: every frame a change of its horizontal position raises
/// <see cref="onCameraTranslate"/> with (old − new), a change of its lens size <see cref="onCameraScale"/> with (old − new).
/// Sits on the camera's object.
/// </summary>
public sealed class ParallaxCamera : Component
{
    public event Action<float>? onCameraTranslate;

    public event Action<float>? onCameraScale;

    public float oldPosition;

    public float oldOrthographicSize;

    private Camera? _camera;

    protected override void Awake() => _camera = GetComponent<Camera>();

    protected override void Start()
    {
        oldPosition = Transform.Position.X;
        oldOrthographicSize = _camera?.OrthographicSize ?? 0f;
    }

    protected override void LateUpdate()
    {
        var position = Transform.Position.X;
        if (position != oldPosition)
        {
            onCameraTranslate?.Invoke(oldPosition - position);
            oldPosition = position;
        }

        if (_camera is { } camera && camera.OrthographicSize != oldOrthographicSize)
        {
            onCameraScale?.Invoke(oldOrthographicSize - camera.OrthographicSize);
            oldOrthographicSize = camera.OrthographicSize;
        }
    }
}
