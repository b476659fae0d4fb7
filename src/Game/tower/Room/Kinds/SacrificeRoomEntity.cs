using System.Text.Json.Serialization;
using FGUI;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Util;

namespace Tower.Entity.Room;

/// <summary>
/// The sacrifice room: the player gives up one whole kind of the run, a bird kind (sub kind 1) or a prop kind (sub
/// kind 2), for supplies of its sort and run score that grow with the copies given up, the room's rank and the
/// prop's rank. The choice is not kept: a continued map opens the room with nothing chosen.
/// </summary>
public sealed class SacrificeRoomEntity : RoomEntity
{
    /// <summary>The chosen kind: a bird (rank 0) or a prop of its rank, active or passive; id 0 for none.</summary>
    [JsonIgnore]
    public (int Rank, bool Active, int Id) Selected { get; set; }

    public override void OnEnter() => TowerData.sacrificeData = new SacrificeData { enter = true };

    public override void OnBeforeOpen() => Selected = default;

    public override void OnOpen() => FGUIConstant.TowerBodyBox?.SacrificeCom?.Open();

    /// <summary>The sacrifice is carried out, the box closes and the room's record is dropped.</summary>
    public override void OnClose()
    {
        ConfirmSacrifice();
        FGUIConstant.TowerBodyBox?.SacrificeCom?.Close();
        TowerData.sacrificeData = null;
    }

    /// <summary>
    /// Gives up the chosen kind for its returns. A bird kind only while another kind still has copies; nothing
    /// without a choice; a choice of the other sort than the room's gives nothing.
    /// </summary>
    public void ConfirmSacrifice()
    {
        var map = TowerManager.Instance;
        var (selectedRank, active, selectedId) = Selected;
        switch (subId)
        {
            case 1 when selectedId != 0 && TowerUtils.GetBirdList(false).Count >= 2:
                var bird = TowerUtils.GetBirdList(true).Find(kind => kind.id == selectedId);
                var copies = bird?.number ?? 0;
                if (bird is not null)
                {
                    map?.RemoveBird(bird.id, isUpdateGoods: true);
                }

                var shots = Returns(copies, 0);
                TowerUtils.SupplyBird(shots);
                TowerUtils.ChangeScore(Score(shots, 0));
                break;
            case 2 when selectedRank != 0 && selectedId != 0:
                var props = active ? TowerUtils.GetActivePropList(selectedRank, true) : TowerUtils.GetPassivePropList(selectedRank, true);
                var prop = props.Find(kind => kind.id == selectedId);
                var (propRank, number) = prop is null ? (0, 0) : (prop.rank, prop.number);
                if (prop is not null && TowerUtils.GetPropEntity(prop) is { } template)
                {
                    map?.RemoveProp(template, isUpdateGoods: true);
                }

                var gained = prop is null ? 0 : Returns(number, propRank);
                TowerUtils.SupplyProp(null, propRank, gained);
                TowerUtils.ChangeScore(Score(gained, propRank));
                break;
            case not (1 or 2):
                TowerUtils.ChangeScore(0);
                break;
        }
    }

    /// <summary>
    /// What <paramref name="copies"/> given up bring in this room: the copies and a tenth of copies × rank, plus a
    /// share by the kind (a bird: 2 per rank; props of rank 1 to 3: 8, 5 and 3 per rank; rank 4: a fifth of the rank).
    /// </summary>
    public int Returns(int copies, int propRank)
    {
        var baseReturn = copies + (int)((copies * rank) * 0.1f);
        return baseReturn + propRank switch
        {
            0 => 2 * rank,
            1 => 8 * rank,
            2 => 5 * rank,
            3 => 3 * rank,
            4 => (int)(rank * 0.2f),
            _ => 0,
        };
    }

    /// <summary>The run score for <paramref name="gained"/> supplies: half the rank times a worth per supply by the kind.</summary>
    public int Score(int gained, int propRank)
    {
        var worth = propRank switch
        {
            0 => 9,
            1 => 2,
            2 => 4,
            3 => 6,
            4 => 120,
            _ => 0,
        };
        return (int)(rank * 0.5f * (worth * gained));
    }
}
