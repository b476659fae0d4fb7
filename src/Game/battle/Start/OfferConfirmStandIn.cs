using Engine;
using FGUI;
using Level.Enum;
using Level.Manager;
using Level.Util;

namespace Level.Start;

/// <summary>
/// Stands in for the supply draw box while the screens do not exist: confirms the turn's offer as soon as it stands
/// and the player may act, so a battle started from the program's switches can be played.
/// </summary>
/// <remarks>todo: screens — goes once the draw box exists; it already does nothing while one is up.</remarks>
public sealed class OfferConfirmStandIn : Component
{
    protected override void Update()
    {
        if (FGUIConstant.RandomBirdBox is null &&
            LevelAssetManager.Instance is { turnEntity.currentStage: GameStageEnum.Preparation } &&
            LevelCommonManager.Instance is { disableOperation: false } &&
            RandomBirdManager.Instance is { currentBird: not null } supply &&
            !LevelUtils.HasBirdLeft())
        {
            supply.ConfirmAssets();
        }
    }
}
