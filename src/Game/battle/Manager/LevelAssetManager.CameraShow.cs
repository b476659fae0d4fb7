using System.Collections;
using Level.Turn;

namespace Level.Manager;

/// <summary>The opening camera show's measures and its start.</summary>
public sealed partial class LevelAssetManager
{
    /// <summary>The show ends this far beside the slingshot centre, on the side away from the waiting birds.</summary>
    public const float ShowEndOffset = 4f;

    /// <summary>Depth of the camera's position.</summary>
    public const float CameraDepth = -10f;

    /// <summary>Real seconds after the show's start (editor maps) or its end until damage counts.</summary>
    public const float DamageGraceTime = 3f;

    /// <summary>Whether the opening show has begun to move the camera: the level is built, started and its pictures are ready.</summary>
    public bool OpeningShowBegun { get; internal set; }

    /// <summary>
    /// The opening camera show (see <see cref="OpeningCameraShow"/>): locks the battle, shows the level, travels to the
    /// slingshot, opens the first preparation and gives operation and damage back.
    /// </summary>
    public IEnumerator InitMoveCamera() => new OpeningCameraShow(this).Run();
}
