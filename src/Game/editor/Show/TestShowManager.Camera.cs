using System.Globalization;
using System.Numerics;
using BirdCommon.Entity;
using Engine.Diagnostics;
using Game.Manager;
using Level.Entity;

namespace TestShow.Manager;

/// <summary>
/// The camera-setting tool of the area show: each level stands as loaded, framed as its show would end, while the
/// person setting up the show drags and zooms; the show screen's buttons move on, storing the view or not.
/// </summary>
public sealed partial class TestShowManager
{
    /// <summary>The level as loaded, no arrival: bodies held, the author shown, the view on the level's final frame.</summary>
    private void SetCameraShow()
    {
        _notDissolveADic.Clear();
        if (battle is not { AssetsEntity: { } level })
        {
            return;
        }

        var bodies = battle.buildingList.Cast<BaseBody>().Concat(battle.pigList).Where(static body => body.IsAlive).ToList();
        FrameBodies(bodies);
        SetTheStage(battle);
        if (battle.terrainTransform is { } terrain)
        {
            foreach (var building in terrain.GameObject.GetComponentsInChildren<Building.Entity.BuildingEntity>(includeInactive: true))
            {
                MakeStatic(building.GameObject);
            }
        }

        var (centre, zoom) = FinalView(level.showOption);
        if (CameraManager.Instance?.virtualCamera is { } view)
        {
            view.OrthographicSize = zoom;
            view.Transform.Position = new Vector3(centre, CameraDepth);
        }
    }

    /// <summary>
    /// Stores the view in the shown level's template (the area being shown): its final camera becomes the camera's
    /// place and size. The template keeps it for the rest of the process, and the log gives the values to write into
    /// the level's file. Then the show moves on.
    /// </summary>
    public void StoreShownCamera()
    {
        var index = currentAssetsEntity is null ? -1 : levelAssetsList.IndexOf(currentAssetsEntity);
        if (index >= 0 && CameraManager.Instance?.virtualCamera is { } view)
        {
            var option = levelAssetsList[index].showOption;
            var at = view.Transform.Position;
            option.endCameraPosition = new Vector2(at.X, at.Y);
            option.endCameraZoom = view.OrthographicSize;
            Log.Info(string.Create(CultureInfo.InvariantCulture,
                $"{levelObjList[index].Path}: endCameraPosition ({at.X:0.##}, {at.Y:0.##}), endCameraZoom {view.OrthographicSize:0.##}"));
        }

        isSetCameraLevel = false;
    }

    /// <summary>Moves on without storing the view.</summary>
    public void SkipShownCamera() => isSetCameraLevel = false;
}
