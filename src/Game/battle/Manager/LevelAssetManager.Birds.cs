using System.Numerics;
using Bird.Entity;
using Bird.Enum;
using BirdCommon.Entity;
using Engine;
using Engine.Tweening;
using FGUI;
using Level.Enum;
using Level.Static;
using Level.Util;

namespace Level.Manager;

/// <summary>The supply's birds: counts by kind, the shot's bird, the waiting queue and the way onto the slingshot.</summary>
public sealed partial class LevelAssetManager
{
    /// <summary>A bird taken into the supply from the draw or the squad holds this many copies.</summary>
    public const int DrawnBirdNumber = 50;

    /// <summary>Seconds the waiting birds take to line up.</summary>
    public const float QueueMoveTime = 0.5f;

    /// <summary>Seconds the shot takes onto the slingshot.</summary>
    public const float SlingshotMoveTime = 0.3f;

    /// <summary>
    /// Adds <paramref name="number"/> birds of a kind (negative takes away; an id of 0 or less picks a random
    /// non-rare kind, with copies left when taking away). A missing kind is made only when adding. A kind whose
    /// count drops to 0 stays in the supply, hidden.
    /// </summary>
    public void AddBird(int birdId, int number, bool isUpdateGoods)
    {
        if (birdId <= 0)
        {
            var candidates = birdList.FindAll(bird => !bird.isRareBird && (number >= 0 || bird.number > 0));
            if (LevelUtils.PickRandom(candidates) is not { } picked)
            {
                return;
            }

            birdId = picked.id;
        }

        var kind = birdList.Find(bird => bird.id == birdId);
        if (kind is null && number > 0)
        {
            kind = CreateBird(birdId);
        }

        if (kind is null)
        {
            return;
        }

        SetCount(kind, kind.number + number);
        FGUIConstant.PreparationStageBox?.UpdateBird(kind, kind);
        FGUIConstant.PreparationStageBox1?.UpdateBird(kind, kind);
        if (isUpdateGoods)
        {
            FGUIConstant.GoodsListBox?.AddNumberGoodsItem(kind, number);
        }
    }

    /// <summary>
    /// Takes a drawn bird (an offer of the draw or a squad entry, carrying its star, damage rates and bound prop)
    /// into the supply as a new object with 50 copies, and makes it the shot's bird. The new bird gets its own
    /// copies of the rates, so neither the offer nor the registry's template is shared with it.
    /// </summary>
    public void AddBird(BirdEntity drawn)
    {
        var bird = CreateBirdFrom(drawn);
        bird.GameObject.SetActive(true);
        bird.number = DrawnBirdNumber;
        bird.star = drawn.star;
        bird.defaultAttr.damageRate = new DamageRate(drawn.defaultAttr.damageRate);
        bird.defaultAttr.extraDamageRate = new DamageRate(drawn.defaultAttr.extraDamageRate);
        bird.defaultAttr.damageDragRate = drawn.defaultAttr.damageDragRate;
        bird.attr.damageRate = new DamageRate(drawn.attr.damageRate);
        bird.attr.extraDamageRate = new DamageRate(drawn.attr.extraDamageRate);
        bird.propType = drawn.propType;
        bird.propRank = drawn.propRank;
        bird.propId = drawn.propId;
        bird.propStar = drawn.propStar;
        currentAssets.currentBird = bird;
        if (!DrawsOffer)
        {
            FGUIConstant.PreparationStageBox1?.UpdateBird(bird, bird);
        }
    }

    /// <summary>Makes a hidden supply bird of a registered kind at the end of the queue, with no copies.</summary>
    public BirdEntity CreateBird(int birdId) => CreateBirdFrom(LevelCommonStatic.birdPrefabDic[birdId]);

    /// <summary>Removes and destroys the first supply bird of the kind; other birds of the same id stay.</summary>
    public void RemoveBird(int birdId)
    {
        var index = birdList.FindIndex(bird => bird.id == birdId);
        if (index < 0)
        {
            return;
        }

        var bird = birdList[index];
        birdList.RemoveAt(index);
        FGUIConstant.PreparationStageBox?.UpdateBird(bird, null);
        FGUIConstant.PreparationStageBox1?.UpdateBird(bird, null);
        if (bird.IsAlive)
        {
            bird.GameObject.Destroy();
        }
    }

    /// <summary>Makes the supply bird of that kind the shot's bird when it has copies left and operation is allowed.</summary>
    public void PushBird(int id)
    {
        if (id == 0 || LevelCommonManager.Instance is { disableOperation: true })
        {
            return;
        }

        if (birdList.Find(bird => bird.id == id) is { number: > 0 } bird)
        {
            currentAssets.currentBird = bird;
        }
    }

    /// <summary>The shot gives its bird back when it is <paramref name="birdEntity"/> and operation is allowed.</summary>
    public void PopBird(BirdEntity birdEntity)
    {
        if (LevelCommonManager.Instance is { disableOperation: true } || currentAssets.currentBird != birdEntity)
        {
            return;
        }

        currentAssets.currentBird = null;
    }

    /// <summary>The waiting birds (those in the queue state) move to their places, turned upright, over half a second.</summary>
    public void MoveIdleAssets()
    {
        for (var i = 0; i < birdList.Count; i++)
        {
            if (birdList[i] is { IsAlive: true, stateType: BirdState.Idle } bird)
            {
                bird.Transform.RotateTo(0f, QueueMoveTime);
                bird.Transform.MoveTo(QueuePlace(i, bird), QueueMoveTime);
            }
        }
    }

    /// <summary>The shot's bird moves onto the slingshot centre and plays its selection animation.</summary>
    public void MoveCurrentBirdToSlingshot()
    {
        if (currentAssets.currentBird is not { IsAlive: true } bird || SlingshotCentre is not { } centre)
        {
            return;
        }

        bird.Transform.RotateTo(0f, SlingshotMoveTime);
        bird.Transform.MoveTo(centre, SlingshotMoveTime);
        bird.PlayAnimationByName("Select", false);
    }

    /// <summary>The shot's props move onto the slingshot centre.</summary>
    public void MoveCurrentPropToSlingshot()
    {
        if (SlingshotCentre is not { } centre)
        {
            return;
        }

        if (currentAssets.currentActiveProp is { IsAlive: true } active)
        {
            active.Transform.MoveTo(centre, SlingshotMoveTime);
        }

        if (currentAssets.currentPassiveProp is { IsAlive: true } passive)
        {
            passive.Transform.MoveTo(centre, SlingshotMoveTime);
        }
    }

    /// <summary>The shot's bird, then its props, move onto the slingshot centre.</summary>
    public void MoveCurrentAssetsToSlingshot()
    {
        MoveCurrentBirdToSlingshot();
        MoveCurrentPropToSlingshot();
    }

    /// <summary>Props wait on the slingshot with their bird; there is no prop queue to move them back to.</summary>
    public void MoveCurrentPropToQueue()
    {
    }

    /// <summary>
    /// The tower bird bar's choice of the shot's bird (while preparing and the battle goes on): a floor without
    /// pigs changes first; the earlier shot goes back, its props leave, and the chosen bird takes the slingshot
    /// with its bound prop.
    /// </summary>
    public void ConfirmCurrentBird1(BirdEntity birdEntity)
    {
        if (turnEntity.currentStage != GameStageEnum.Preparation || CheckWinAndLose() != WinAndLoseEnum.None)
        {
            return;
        }

        TowerLevelCheck();
        ConfirmCurrentAssets1();
        if (currentAssets.currentBird is { IsAlive: true } previous)
        {
            previous.UpdateState(BirdState.Idle);
        }

        if (currentAssets.currentActiveProp is { } active)
        {
            RemoveProp(active);
            currentAssets.currentActiveProp = null;
        }

        if (currentAssets.currentPassiveProp is { } passive)
        {
            RemoveProp(passive);
            currentAssets.currentPassiveProp = null;
        }

        PushBird(birdEntity.id);
        if (birdEntity.propId != 0)
        {
            AddBoundProp(birdEntity);
        }

        MoveCurrentAssetsToSlingshot();
        if (currentAssets.currentBird is { IsAlive: true } bird)
        {
            bird.UpdateState(BirdState.Preparation);
            MoveIdleAssets();
            FGUIConstant.GameMainBox?.UpdateBirdInfo();
        }
    }

    /// <summary>The confirmation of a tower shot: the event, the camera back to the slingshot, the rival's turn line.</summary>
    public void ConfirmCurrentAssets1()
    {
        OnConfirmCurrentAssetsAction?.Invoke();
        SetCameraDrag(locked: false);
        Game.Manager.CameraManager.Instance?.UpdateVirtualCamera();
        SayTurnLine();
    }

    /// <summary>The world place of queue position <paramref name="index"/> for a bird with its own gap.</summary>
    private Vector3 QueuePlace(int index, BirdEntity bird)
    {
        var origin = initTransform?.Position ?? Vector3.Zero;
        var side = isInitRight ? 1f : -1f;
        return new Vector3(origin.X + (side * (LevelUtils.GetBirdBetweenDistance(index) + LevelUtils.GapOf(bird))), origin.Y, 0f);
    }

    private Vector3? SlingshotCentre => slingshotEntity is { IsAlive: true } slingshot ? slingshot.centerTransform.Position : null;

    /// <summary>Makes a hidden supply bird copied from <paramref name="source"/> at the end of the queue, with no copies.</summary>
    private BirdEntity CreateBirdFrom(BirdEntity source)
    {
        var copy = EngineRuntime.Current.Templates.Instantiate(source.GameObject, birdTransform);
        Enlist(copy);
        var bird = copy.GetComponent<BirdEntity>()!;
        bird.Transform.Position = QueuePlace(birdList.Count, bird);
        bird.number = 0;
        birdList.Add(bird);
        bird.InitAttr();
        copy.SetActive(false);
        FGUIConstant.PreparationStageBox?.UpdateBird(null, bird);
        FGUIConstant.PreparationStageBox1?.UpdateBird(null, bird);
        return bird;
    }

    /// <summary>Sets a supply object's count: shown above 0, else held at 0 and hidden.</summary>
    private static void SetCount(Prop.Entity.PropEntity prop, int number) => SetCount(prop.GameObject, number, value => prop.number = value);

    private static void SetCount(BirdEntity bird, int number) => SetCount(bird.GameObject, number, value => bird.number = value);

    private static void SetCount(GameObject holder, int number, Action<int> store)
    {
        store(Math.Max(number, 0));
        holder.SetActive(number > 0);
    }
}
