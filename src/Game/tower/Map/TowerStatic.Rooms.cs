using FGUI;
using Game.Constant;
using Game.Enum;
using Game.Util;
using Level.Manager;
using Level.Static;
using Level.Util;
using Magic.Enum;
using Save.Constant;
using Tower.Enum;
using Tower.Manager;
using Tower.Util;
using Utils;

namespace Tower.Static;

/// <summary>The room map's hand-overs between scenes and the steps after a room closed.</summary>
public static partial class TowerStatic
{
    /// <summary>After a won battle of a room-map run: the rooms that follow it, in the scene "Tower".</summary>
    public static void LevelSuccess()
    {
        SaveDataConstant.TowerCurrentData.towerState = TowerState.SelectRoom;
        LoadRoomMap();
    }

    /// <summary>
    /// A new run of <paramref name="towerId"/> that goes through the room map, with the squad drawn, its floors listed
    /// and its first battles offered; a tower without floors is refused with a pop-up, and nothing changes.
    /// <paramref name="prepare"/> runs on the new record before the room map loads.
    /// </summary>
    public static void LoadRoomMapNew(int towerId, Action? prepare = null)
    {
        if (TowerFloors.Count(CurrentTowerMode, towerId) == 0)
        {
            Refuse($"高塔 {TowerFloors.Folder(CurrentTowerMode, towerId)} 没有楼层，无法开始挑战。");
            return;
        }

        CurrentTowerId = towerId;
        NewGameTower(towerId);
        var run = SaveDataConstant.TowerCurrentData;
        run.isRoomMap = IsRoomMapRun = true;
        run.attackAssetsList = RandomBirdManager.AttackAssetsList;
        LevelAssetManager.InitTowerLevelDic(CurrentTowerMode, towerId);
        run.maxLayer = run.levelList.Count;
        prepare?.Invoke();
        LoadRoomMap();
    }

    /// <summary>The room map of the running record.</summary>
    public static void LoadRoomMap()
    {
        GameConstant.GameMode = GameMode.Tower;
        GameConstant.Difficulty = SaveDataConstant.TowerCurrentData.difficulty;
        GameUtils.LoadScene(TowerUtils.TowerScene);
    }

    /// <summary>The battle of the room just entered: its floor is the running record's level path.</summary>
    public static void LoadRoomLevel()
    {
        GameConstant.GameMode = GameMode.Tower;
        GameUtils.LoadScene(AreaStatic.LevelScene);
    }

    /// <summary>
    /// After a room closed: the next queued extra room is entered (the state stays in the room), else a new layer
    /// begins with its wish, task and rule, the cooldowns run down a layer, and the layer's battles are offered.
    /// </summary>
    public static void RoomSuccess()
    {
        var run = SaveDataConstant.TowerCurrentData;
        var manager = TowerManager.Instance;
        if (run.dreamlandList.Count > 0)
        {
            var item = run.dreamlandList[0];
            run.dreamlandList.RemoveAt(0);
            var room = TowerManager.GetRoom(item.id, item.rank);
            if (item.subId != 0 && TowerManager.RoomSubRows(item.id).Find(sub => sub.SubId == item.subId) is { } sub)
            {
                room.subId = sub.SubId;
                room.subTitle = sub.SubTitle;
            }

            run.roomEntity = room;
            manager?.EnterRoom(room);
            return;
        }

        run.layer++;
        run.currentLevelPath = "";
        PerLayerWish();
        PerLayerTask();
        PerTowerRule();
        foreach (var id in run.roomCooldownDic.Keys.ToList())
        {
            run.roomCooldownDic[id] = Math.Max(0, run.roomCooldownDic[id] - 1);
        }

        run.towerState = TowerState.SelectBattle;
        if (manager is null)
        {
            run.Save();
            return;
        }

        manager.LoadState();
    }

    /// <summary>The pending wish waits a layer less; once its wait is over it is announced, paid at its reward layer and dropped.</summary>
    public static void PerLayerWish()
    {
        var run = SaveDataConstant.TowerCurrentData;
        if (run.wishData is not { } wish)
        {
            return;
        }

        wish.currentLayer--;
        if (wish.currentLayer > 0)
        {
            return;
        }

        FGUIConstant.GoodsListBox?.AddWishSuccess();
        RoomRewardUtils.ExecReward(wish.currentRewardId, wish.rewardLayer);
        run.wishData = null;
    }

    /// <summary>A judged task pays (its reward layer scaled by the rank of the battle that judged it) or is announced as failed, then is dropped; an unjudged one waits.</summary>
    public static void PerLayerTask()
    {
        var run = SaveDataConstant.TowerCurrentData;
        if (run.taskData is not { taskState: not 0 } task)
        {
            return;
        }

        var isSuccess = task.taskState == 1;
        FGUIConstant.GoodsListBox?.AddTaskSuccess(isSuccess);
        if (isSuccess)
        {
            task.rewardLayer *= task.balletRank switch
            {
                1 => 0.5f,
                2 => 0.75f,
                4 => 1.25f,
                5 => 1.5f,
                6 => 1.75f,
                _ => 1f,
            };
            RoomRewardUtils.ExecReward(task.currentRewardId, task.rewardLayer);
        }

        run.taskData = null;
    }

    /// <summary>The rule of the tower being played, once per new layer; towers without a rule have none.</summary>
    public static void PerTowerRule()
    {
        var run = SaveDataConstant.TowerCurrentData;
        switch (run.id)
        {
            case 2:
                TowerUtils.ChangeScore(300);
                break;
            case 3:
                TowerUtils.SupplyProp(null, 1, 3, 1);
                TowerUtils.SupplyProp(null, 1, 3, 3);
                break;
            case 4:
                TowerUtils.SupplyProp(null, 1, 3, -5);
                break;
            case 5 when TowerUtils.GetRandomBird(true) is { } bird:
                bird.attr.maxHealth = Math.Max(1f, bird.attr.maxHealth - 50f);
                break;
            case 6 when LevelUtils.PickRandom(TowerUtils.GetPropList(-1, false)) is { } prop:
                TowerManager.Instance?.AddProp(prop, -prop.number, isUpdateGoods: true);
                break;
            case 7:
                TowerUtils.SupplyBird(-run.layer);
                break;
        }
    }

    /// <summary>The tower upgrades bought in the point shop, each at its bought level, in the shop record's order.</summary>
    public static void ValueShopEffect()
    {
        foreach (var (upgrade, level) in SaveDataConstant.ValueShopData.towerLevelDic)
        {
            switch (upgrade)
            {
                case 1:
                    TowerUtils.SupplyBird(level);
                    break;
                case 2:
                    TowerUtils.SupplyProp(null, 1, 3, level);
                    break;
                case 3 when LubanUtils.Tables.ValueShopTower.GetOrDefault(upgrade) is { } row:
                    TowerUtils.ChangeScore((int)(level * row.LevelValue));
                    break;
                case 4:
                    for (var i = 0; i < level && TowerUtils.GetNotHaveMagic(1, MagicType.All) is { } magic; i++)
                    {
                        TowerManager.CreateMagic(magic.rank, magic.id, isUpdateGoods: true);
                    }

                    break;
            }
        }
    }
}
