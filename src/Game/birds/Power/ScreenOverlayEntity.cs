using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Bird.Entity;

/// <summary>Keeps its object's sprite over the whole view of the main camera, after every move of the frame: the full-screen lightning of the power mode.</summary>
public sealed class ScreenOverlayEntity : Component
{
    private SpriteRenderer? _spriteRenderer;

    protected override void Awake() => _spriteRenderer = GetComponent<SpriteRenderer>();

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera || _spriteRenderer is null)
        {
            return;
        }

        var view = camera.ViewRect();
        Transform.Position = new Vector3(view.Center, Transform.Position.Z);
        Transform.Rotation = 0f;
        _spriteRenderer.Size = view.Size;
    }
}
