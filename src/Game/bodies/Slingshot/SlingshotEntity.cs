using Engine;

namespace Slingshot.Entity;

/// <summary>The slingshot of a level: where the bird sits and where the bird queue starts.</summary>
/// <remarks>todo: bodies — the bands, the aim line and the queue anchors land with the battle bodies.</remarks>
public class SlingshotEntity : Component
{
    /// <summary>The seat of the bird: where it is grabbed, where it sits, and the camera's rest point.</summary>
    public Transform centerTransform = null!;
}
