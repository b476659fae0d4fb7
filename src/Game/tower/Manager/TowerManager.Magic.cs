using FGUI;
using FGUI.Entity.UI;
using Level.Static;
using Magic.Enum;
using Tower.Entity;
using Tower.Enum;
using Tower.Static;
using Tower.Util;
using MagicTemplate = Magic.Entity.MagicEntity;

namespace Tower.Manager;

/// <summary>The run's magic: gained, upgraded by a second copy, and lost; the templates it owns are kept by rank and id in <see cref="TowerStatic.CurrentMagicDic"/>.</summary>
public sealed partial class TowerManager
{
    /// <summary>
    /// The run gains the magic of that rank and id: a magic it owns already is upgraded instead (announced); a new
    /// one is filed in the list of its template's type, its template kept, told it was acquired (and that the room map
    /// shows when it does), and announced when asked. None for an unregistered magic. Works wherever the run is: the room
    /// map, a battle, or a check start.
    /// </summary>
    public static TowerAssetsEntity.MagicEntity? CreateMagic(int rank, int magicId, bool isUpdateGoods)
    {
        if (TowerUtils.GetMagicListById(magicId).Find(magic => magic.rank == rank && magic.id == magicId) is { } owned)
        {
            if (!owned.isPlus)
            {
                SetMagicPlus(owned, isUpdateGoods: true);
            }

            return owned;
        }

        if (LevelCommonStatic.magicPrefabDic.GetValueOrDefault(rank)?.GetValueOrDefault(magicId) is not { } template)
        {
            return null;
        }

        OwnedTemplates(rank)[magicId] = template;
        var record = new TowerAssetsEntity.MagicEntity(template);
        var inventory = TowerUtils.TowerData.assetsEntity;
        var list = template.type switch
        {
            MagicType.Common => inventory.magicCommonList,
            MagicType.Prop => inventory.magicPropList,
            MagicType.Bird => inventory.magicBirdList,
            _ => null,
        };
        list?.Add(record);
        template.OnCreate();
        if (TowerUtils.GetUseScene() == UseScene.Tower)
        {
            template.OnTower();
        }

        if (isUpdateGoods)
        {
            FGUIConstant.GoodsListBox?.AddCreateGoodsItem(template);
        }

        TowerHeadBoxEntity.RefreshMagic();
        return record;
    }

    /// <summary>The run gains the template's magic; none for no template.</summary>
    public static TowerAssetsEntity.MagicEntity? AddMagic(MagicTemplate? template, bool isUpdateGoods) =>
        template is null ? null : CreateMagic(template.rank, template.id, isUpdateGoods);

    public static TowerAssetsEntity.MagicEntity? AddMagic(int rank, int magicId, bool isUpdateGoods) => CreateMagic(rank, magicId, isUpdateGoods);

    /// <summary>The run loses the magic of that rank and id, the magic told first, announced when asked; nothing when it does not own it.</summary>
    public static void RemoveMagic(int rank, int magicId, bool isUpdateGoods)
    {
        var list = TowerUtils.GetMagicListById(magicId);
        if (list.Find(magic => magic.rank == rank && magic.id == magicId) is not { } owned)
        {
            return;
        }

        TowerUtils.GetMagicEntity(owned).OnRemove();
        OwnedTemplates(rank).Remove(magicId);
        list.Remove(owned);
        if (isUpdateGoods)
        {
            FGUIConstant.GoodsListBox?.AddRemoveGoodsItem(TowerUtils.GetMagicEntity(owned));
        }

        TowerHeadBoxEntity.RefreshMagic();
    }

    /// <summary>Marks the magic upgraded, announced when asked; nothing for no record.</summary>
    public static void SetMagicPlus(TowerAssetsEntity.MagicEntity? magic, bool isUpdateGoods)
    {
        if (magic is null)
        {
            return;
        }

        magic.isPlus = true;
        if (isUpdateGoods)
        {
            FGUIConstant.GoodsListBox?.AddPlusGoodsItem(TowerUtils.GetMagicEntity(magic));
        }

        TowerHeadBoxEntity.RefreshMagic();
    }

    /// <summary>
    /// <see cref="TowerStatic.CurrentMagicDic"/> made again from the running record's magic, in the order acquired: a
    /// new run owns none, a continued one what it saved. Every record must name a registered magic (the stored run's
    /// check refuses one that does not).
    /// </summary>
    public static void RebuildOwnedMagic()
    {
        TowerStatic.CurrentMagicDic = [];
        foreach (var record in TowerUtils.GetMagicList(-1, MagicType.All))
        {
            OwnedTemplates(record.rank)[record.id] = TowerUtils.GetMagicEntity(record);
        }
    }

    /// <summary>The owned templates of a rank, the map made on first use.</summary>
    private static Dictionary<int, MagicTemplate> OwnedTemplates(int rank)
    {
        var byRank = TowerStatic.CurrentMagicDic ??= [];
        if (!byRank.TryGetValue(rank, out var ofRank))
        {
            ofRank = byRank[rank] = [];
        }

        return ofRank;
    }
}
