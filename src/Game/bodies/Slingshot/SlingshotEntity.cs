using Engine;
using Engine.Rendering;

namespace Slingshot.Entity;

/// <summary>The slingshot of a level: where the bird sits and where the bird queue starts.</summary>
/// <remarks>todo: bodies — the bands' and the aim line's drawing land with the battle bodies.</remarks>
public class SlingshotEntity : Component
{
    /// <summary>The seat of the bird: where it is grabbed, where it sits, and the camera's rest point.</summary>
    public Transform centerTransform = null!;

    /// <summary>Where the first waiting bird stands when the birds wait on the left side.</summary>
    public Transform birdLeftTransform = null!;

    /// <summary>Where the first waiting bird stands when the birds wait on the right side.</summary>
    public Transform birdRightTransform = null!;

    public LineRenderer? leftLine;
    public LineRenderer? rightLine;
    public LineRenderer? aimLine;
}
