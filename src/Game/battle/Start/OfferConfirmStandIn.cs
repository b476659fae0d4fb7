using Engine;
using Level.Manager;
using Level.Solver;
using Level.Util;

namespace Level.Start;

/// <summary>
/// Stands in for the player's confirm of the supply draw: confirms the turn's offer as soon as it stands and the player
/// may act (closing the draw box when the screens are up), so a battle started from the program's switches plays.
/// </summary>
public sealed class OfferConfirmStandIn : Component
{
    protected override void Update()
    {
        // Like the player, it waits for the draw box's opening to end (a close asked during it is dropped).
        if (LevelAssetManager.Instance is not null && LevelCommonManager.Instance is not null && RandomBirdManager.Instance is { } supply &&
            BattleDriver.IsOfferStanding && !LevelUtils.HasBirdLeft())
        {
            supply.ConfirmAssets();
        }
    }
}
