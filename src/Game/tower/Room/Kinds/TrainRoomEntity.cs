using System.Text.Json.Serialization;
using Engine.Diagnostics;
using Engine.Randomness;
using FGUI;
using Tower.Entity.RoomData;
using Utils;
using BirdTemplate = Bird.Entity.BirdEntity;

namespace Tower.Entity.Room;

/// <summary>
/// The train room: one to three slots, each the training of one bird attribute of the room's sort (sub kind 1 body,
/// 2 damage, 3 skill). The player puts run birds into the slots, at most one slot a bird; when the room closes, each
/// filled slot raises its attribute of the run's bird by the row's amount × the room's rank ÷ the slots. The slots
/// are kept in the run, the birds placed in them are not.
/// </summary>
public sealed partial class TrainRoomEntity : RoomEntity
{
    public const int MaxSlots = 3;

    /// <summary>The run's slots, taken when the room opens.</summary>
    [JsonIgnore]
    public TrainData? trainData;

    /// <summary>Slot index → the run bird in it, or none; made anew at every opening.</summary>
    [JsonIgnore]
    public Dictionary<int, TowerAssetsEntity.BirdEntity?> trainBirdDic = [];

    /// <summary>The bird being dragged from the bird list.</summary>
    [JsonIgnore]
    public BirdTemplate? currentDragBird;

    /// <summary>The slot under the dragged bird, −1 for none.</summary>
    [JsonIgnore]
    public int currentItemIndex = -1;

    /// <summary>The room's slots in the running record; none before the room is entered and after it closed.</summary>
    public static TrainData? Data => TowerData.trainData;

    /// <summary>The slots of the room, in slot order; empty before it opens.</summary>
    public IReadOnlyList<string> Slots => trainData?.trainItemList ?? [];

    /// <summary>One to three slots, each a training drawn from the sub kind's rows; none when the sub kind has no rows.</summary>
    public override void OnEnter()
    {
        var data = TowerData.trainData = new TrainData();
        var candidates = Candidates(subId);
        if (candidates.Count == 0)
        {
            return;
        }

        var slots = Rng.Range(1, MaxSlots + 1);
        for (var i = 0; i < slots; i++)
        {
            data.trainItemList.Add(candidates[Rng.Range(0, candidates.Count)].Key);
        }
    }

    /// <summary>
    /// The stored slots, with no bird placed and nothing dragged. A stored key that the train table or the attributes
    /// no longer know is dropped with a log line, so the box never shows a training it cannot apply.
    /// </summary>
    public override void OnBeforeOpen()
    {
        trainData = TowerData.trainData;
        if (trainData is not null && trainData.trainItemList.RemoveAll(static key => !IsTrainable(key)) is > 0 and var dropped)
        {
            Log.Warning($"The train room's stored slots named {dropped} training(s) that bird_trainitem or the bird attributes do not know; they were dropped.");
        }

        trainBirdDic = [];
        currentDragBird = null;
        currentItemIndex = -1;
    }

    public override void OnOpen()
    {
        for (var i = 0; i < Slots.Count; i++)
        {
            trainBirdDic[i] = null;
        }

        FGUIConstant.TowerBodyBox?.TrainCom?.Open();
    }

    /// <summary>The training is applied, the box closes and the slots are dropped.</summary>
    public override void OnClose()
    {
        ConfirmTrain();
        FGUIConstant.TowerBodyBox?.TrainCom?.Close();
        trainData = null;
        TowerData.trainData = null;
    }

    /// <summary>The rows a sub kind trains, in table order: group 1 for sub kind 1, groups 3 and 4 for 2, group 2 for 3; none for another.</summary>
    public static List<cfg.TrainItemEntity> Candidates(int subId)
    {
        int[] groups = subId switch
        {
            1 => [1],
            2 => [3, 4],
            3 => [2],
            _ => [],
        };
        return LubanUtils.Tables.TrainItem.DataList.Where(row => groups.Contains(row.Id)).ToList();
    }

    /// <summary>
    /// Puts the bird into slot <paramref name="index"/>, taking it out of any other slot and replacing the slot's
    /// bird; with −1, into the first empty slot unless a bird of its kind sits in one already. An index outside
    /// the slots is ignored. The box is redrawn.
    /// </summary>
    public void PushBird(TowerAssetsEntity.BirdEntity record, int index)
    {
        if (index == -1)
        {
            if (!trainBirdDic.Values.Any(bird => bird?.id == record.id) && FirstEmptySlot() is { } empty)
            {
                trainBirdDic[empty] = record;
            }
        }
        else if (trainBirdDic.ContainsKey(index))
        {
            if (SlotOf(record.id) is { } held)
            {
                trainBirdDic[held] = null;
            }

            trainBirdDic[index] = record;
        }

        FGUIConstant.TowerBodyBox?.TrainCom?.Update();
    }

    /// <summary>Empties slot <paramref name="index"/> and redraws the box.</summary>
    public void PopBird(int index)
    {
        if (trainBirdDic.ContainsKey(index))
        {
            trainBirdDic[index] = null;
        }

        FGUIConstant.TowerBodyBox?.TrainCom?.Update();
    }

    /// <summary>What one slot of the key adds: the row's amount × the room's rank ÷ the slots; 0 for a key the table lacks.</summary>
    public float GetTrainAddValue(string key) =>
        LubanUtils.Tables.TrainItem.GetOrDefault(key) is { } row && Slots.Count > 0 ? row.Value * rank / Slots.Count : 0f;

    /// <summary>Each filled slot, in slot order, raises its attribute of the slot's run bird.</summary>
    public void ConfirmTrain()
    {
        for (var i = 0; i < Slots.Count; i++)
        {
            if (trainBirdDic.GetValueOrDefault(i) is { } bird)
            {
                AddValue(bird, Slots[i], GetTrainAddValue(Slots[i]));
            }
        }
    }

    /// <summary>The run bird in slot <paramref name="index"/>, or none.</summary>
    public TowerAssetsEntity.BirdEntity? BirdIn(int index) => trainBirdDic.GetValueOrDefault(index);

    private int? FirstEmptySlot()
    {
        for (var i = 0; i < Slots.Count; i++)
        {
            if (BirdIn(i) is null)
            {
                return i;
            }
        }

        return null;
    }

    private int? SlotOf(int birdId)
    {
        for (var i = 0; i < Slots.Count; i++)
        {
            if (BirdIn(i)?.id == birdId)
            {
                return i;
            }
        }

        return null;
    }
}
