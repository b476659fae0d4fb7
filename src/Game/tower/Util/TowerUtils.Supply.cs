using Engine.Randomness;
using FGUI;
using Level.Manager;
using Level.Util;
using Magic.Enum;
using Tower.Enum;
using Tower.Manager;

namespace Tower.Util;

/// <summary>Supplies of shots, props and magic, to the battle or on the room map.</summary>
public static partial class TowerUtils
{
    /// <summary>
    /// Adds shots (negative takes them, without a floor) to the battle's shots left and shows the count; on the room
    /// map they are kept in the run for its next battle.
    /// </summary>
    public static void SupplyBird(int number)
    {
        if (GetUseScene() == UseScene.Tower)
        {
            TowerData.pendingShots += number;
        }
        else if (RandomBirdManager.Instance is { } supply)
        {
            supply.launchNumber += number;
        }

        FGUIConstant.GameMainBox?.UpdateLaunchNumber();
    }

    /// <summary>|<paramref name="number"/>| props of rank 1 or 2, added when positive, taken when negative.</summary>
    public static void SupplyProp(LevelAssetManager? battle, int number) => SupplyProp(battle, 1, 3, number);

    /// <summary>|<paramref name="number"/>| props of exactly that rank.</summary>
    public static void SupplyProp(LevelAssetManager? battle, int rank, int number) => SupplyProp(battle, rank, rank, number);

    /// <summary>
    /// |<paramref name="number"/>| times one copy of a prop of a rank from <paramref name="minRank"/> up to, not with,
    /// <paramref name="maxRank"/> (the minimum when both are equal), announced. In <paramref name="battle"/> an added
    /// copy is of any kind of the battle's, a taken one of a kind with copies; on the room map both work on the kinds
    /// the run owns. A draw that finds no kind changes nothing.
    /// </summary>
    public static void SupplyProp(LevelAssetManager? battle, int minRank, int maxRank, int number)
    {
        var inBattle = GetUseScene() == UseScene.Battle;
        for (var i = 0; i < Math.Abs(number); i++)
        {
            var rank = DrawRank(minRank, maxRank);
            if (inBattle)
            {
                if (battle is null)
                {
                    return;
                }

                battle.AddProp(LevelUtils.GetRandomProp(-1, rank, containZero: number > 0), Math.Sign(number), isUpdateGoods: true);
            }
            else
            {
                TowerManager.Instance?.AddProp(GetRandomProp(-1, rank, containZero: number > 0), number > 0 ? 1 : -1, isUpdateGoods: true);
            }
        }
    }

    /// <summary><paramref name="number"/> magic of rank 1 or 2 the run does not own, of the type unless <see cref="MagicType.All"/>.</summary>
    public static void SupplyMagic(int number, MagicType type) => SupplyMagic(1, 3, number, type);

    public static void SupplyMagic(int rank, int number, MagicType type) => SupplyMagic(rank, rank, number, type);

    /// <summary><paramref name="number"/> times a magic the run does not own, of a rank drawn as for <see cref="SupplyProp(LevelAssetManager, int, int, int)"/>, given to the run.</summary>
    public static void SupplyMagic(int minRank, int maxRank, int number, MagicType type)
    {
        for (var i = 0; i < number; i++)
        {
            TowerManager.AddMagic(GetNotHaveMagic(DrawRank(minRank, maxRank), type), isUpdateGoods: true);
        }
    }

    private static int DrawRank(int minRank, int maxRank) => minRank == maxRank ? minRank : Rng.Range(minRank, maxRank);
}
