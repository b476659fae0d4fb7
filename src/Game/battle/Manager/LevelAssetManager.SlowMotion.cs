using Game.Manager;
using Level.Enum;
using Prop.Entity;

namespace Level.Manager;

/// <summary>The range rings and an aiming prop's slow motion, kept by <see cref="Slow"/>; the power sequence's lock.</summary>
public sealed partial class LevelAssetManager
{
    /// <summary>Sizes a range ring; see <see cref="Turn.SlowMotion.SetRange"/>.</summary>
    public void SetRange(RangeType type, float range, float time) => Slow.SetRange(type, range, time);

    /// <summary>The prop's slow motion starts.</summary>
    public void StartSpeedDown(ActivePropEntity? activePropEntity) => Slow.Start(activePropEntity);

    /// <summary>The slow motion ends and the prop acts on the pointer's point.</summary>
    public void EndSpeedDown() => Slow.End();

    /// <summary>The power sequence takes the view and the player's operation: the stage cameras go off, drag, zoom and operation lock.</summary>
    public void StartPower() => LockPower(true);

    /// <summary>The power sequence gives the view and the player's operation back.</summary>
    public void EndPower() => LockPower(false);

    private static void LockPower(bool locked)
    {
        if (CameraManager.Instance is { } camera)
        {
            foreach (var stage in new[] { camera.stageCamera, camera.topStageCamera })
            {
                if (stage is not null)
                {
                    stage.Enabled = !locked;
                }
            }
        }

        if (LevelCommonManager.Instance is { } common)
        {
            common.DisableAll = locked;
        }
    }
}
