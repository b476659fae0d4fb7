using FGUI;
using Level.Static;
using Magic.Enum;
using Tower.Entity;
using Tower.Static;
using Tower.Util;
using MagicTemplate = Magic.Entity.MagicEntity;

namespace Tower.Manager;

/// <summary>The run's magic: gained, upgraded by a second copy, and lost; the templates it owns are kept by rank and id in <see cref="TowerStatic.CurrentMagicDic"/>.</summary>
public sealed partial class TowerManager
{
    /// <summary>
    /// The run gains the magic of that rank and id: a magic it owns already is upgraded instead (announced); a new
    /// one is filed in the list of its template's type, its template kept, and announced when asked. None for an
    /// unregistered magic.
    /// </summary>
    public TowerAssetsEntity.MagicEntity? CreateMagic(int rank, int magicId, bool isUpdateGoods)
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
        if (isUpdateGoods)
        {
            FGUIConstant.GoodsListBox?.AddCreateGoodsItem(template);
        }

        return record;
    }

    /// <summary>The run gains the template's magic; none for no template.</summary>
    public TowerAssetsEntity.MagicEntity? AddMagic(MagicTemplate? template, bool isUpdateGoods) =>
        template is null ? null : CreateMagic(template.rank, template.id, isUpdateGoods);

    public TowerAssetsEntity.MagicEntity? AddMagic(int rank, int magicId, bool isUpdateGoods) => CreateMagic(rank, magicId, isUpdateGoods);

    /// <summary>The run loses the magic of that rank and id, announced when asked; nothing when it does not own it.</summary>
    public void RemoveMagic(int rank, int magicId, bool isUpdateGoods)
    {
        var list = TowerUtils.GetMagicListById(magicId);
        if (list.Find(magic => magic.rank == rank && magic.id == magicId) is not { } owned)
        {
            return;
        }

        OwnedTemplates(rank).Remove(magicId);
        list.Remove(owned);
        if (isUpdateGoods)
        {
            FGUIConstant.GoodsListBox?.AddRemoveGoodsItem(TowerUtils.GetMagicEntity(owned));
        }
    }

    /// <summary>Marks the magic upgraded, announced when asked; nothing for no record.</summary>
    public void SetMagicPlus(TowerAssetsEntity.MagicEntity? magic, bool isUpdateGoods)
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
