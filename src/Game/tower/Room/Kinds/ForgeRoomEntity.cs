using Engine.Randomness;
using FGUI;
using Magic.Enum;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Util;
using MagicTemplate = Magic.Entity.MagicEntity;
using PropTemplate = Prop.Entity.PropEntity;

namespace Tower.Entity.Room;

/// <summary>
/// The forge: as many of the run's kinds not yet upgraded as the room's rank — active props (sub kind 1), passive
/// props (2) or magic (3), kinds without copies included — of which the player upgrades one, or two from rank
/// <see cref="TwoChoicesRank"/> on. The offer is kept in the run, so a continued map shows the same one.
/// </summary>
public sealed class ForgeRoomEntity : RoomEntity
{
    public const int TwoChoicesRank = 6;

    /// <summary>The forge's offer in the running record; none before the room is entered and after it closed.</summary>
    public static ForgeData? Data => TowerData.forgeData;

    public override void OnEnter()
    {
        var data = TowerData.forgeData = new ForgeData { maxSelectNumber = rank < TwoChoicesRank ? 1 : 2 };
        switch (subId)
        {
            case 1:
                Offer(TowerUtils.GetActivePropList(-1, containZero: true).OfType<TowerAssetsEntity.ActivePropEntity>().Where(static prop => !prop.isPlus), data.activePropList);
                break;
            case 2:
                Offer(TowerUtils.GetPassivePropList(-1, containZero: true).OfType<TowerAssetsEntity.PassivePropEntity>().Where(static prop => !prop.isPlus), data.passivePropList);
                break;
            case 3:
                Offer(TowerUtils.GetMagicList(-1, MagicType.All).Where(static magic => !magic.isPlus), data.magicList);
                break;
        }
    }

    public override void OnBeforeOpen()
    {
    }

    public override void OnOpen() => FGUIConstant.TowerBodyBox?.ForgeCom?.Open();

    /// <summary>The chosen kinds are upgraded, the box closes and the offer is dropped.</summary>
    public override void OnClose()
    {
        ConfirmForge(FGUIConstant.TowerBodyBox?.ForgeCom?.SelectedIndices() ?? []);
        FGUIConstant.TowerBodyBox?.ForgeCom?.Close();
        TowerData.forgeData = null;
    }

    /// <summary>Whether a choice of <paramref name="count"/> kinds may be confirmed: none or up to the limit.</summary>
    public static bool CheckConfirm(int count) => Data is { } data && count <= data.maxSelectNumber;

    /// <summary>
    /// Upgrades the run's kinds at the chosen places of the offer (active props, then passive props, then magic),
    /// announced; more chosen than the limit upgrades nothing.
    /// </summary>
    public static void ConfirmForge(IReadOnlyList<int> selected)
    {
        if (Data is not { } data || TowerManager.Instance is not { } map || !CheckConfirm(selected.Count))
        {
            return;
        }

        var inventory = TowerData.assetsEntity;
        var props = data.activePropList.Count + data.passivePropList.Count;
        foreach (var index in selected)
        {
            if (index < data.activePropList.Count)
            {
                var prop = data.activePropList[index];
                map.SetPropPlus(inventory.activePropDic.GetValueOrDefault(prop.rank)?.GetValueOrDefault(prop.id), isUpdateGoods: true);
            }
            else if (index < props)
            {
                var prop = data.passivePropList[index - data.activePropList.Count];
                map.SetPropPlus(inventory.passivePropDic.GetValueOrDefault(prop.rank)?.GetValueOrDefault(prop.id), isUpdateGoods: true);
            }
            else if (index < props + data.magicList.Count)
            {
                var magic = data.magicList[index - props];
                TowerManager.SetMagicPlus(TowerUtils.GetMagic(magic.rank, magic.id), isUpdateGoods: true);
            }
        }
    }

    /// <summary>The prop's description with its values at star 1 as they stand.</summary>
    public static string GetOldContent(PropTemplate prop) => prop.UpgradeDesc(false);

    /// <summary>The prop's description with its upgraded values at star 1.</summary>
    public static string GetNewContent(PropTemplate prop) => prop.UpgradeDesc(true);

    public static string GetOldContent(MagicTemplate magic) => magic.GetDesc(false);

    public static string GetNewContent(MagicTemplate magic) => magic.GetDesc(true);

    /// <summary>Up to rank entries drawn without repetition from the candidates.</summary>
    private void Offer<T>(IEnumerable<T> candidates, List<T> offer)
    {
        var left = candidates.ToList();
        for (var i = 0; i < rank && left.Count > 0; i++)
        {
            var at = Rng.Range(0, left.Count);
            offer.Add(left[at]);
            left.RemoveAt(at);
        }
    }
}
