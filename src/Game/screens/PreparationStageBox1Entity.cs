using System.Globalization;
using Bird.Entity;
using Engine.Mathematics;
using Engine.UI;
using FGUI.Static;
using FGUI.Util;
using Game.Constant;
using Game.Enum;
using Level.Field;
using Level.Manager;
using Level.Modes;
using Level.Static;
using Prop.Entity;
using Save.Constant;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "PreparationStageBox1": the bird bar of a tower run. Opened with every battle scene, it fills itself only
/// in a tower run: one button per squad bird with its bound prop, their stars and the bird's cost, and the run's
/// budget. A click or right click puts the bird with its prop on the slingshot; a long press shows the pair in the
/// draw box's information mode. A bird without a prop shows no prop part. It slides in and out between shots.
/// </summary>
/// <remarks>The buttons follow the battle's bird list through <see cref="UpdateBird"/>; they go when the HUD closes.</remarks>
public sealed partial class PreparationStageBox1Entity(UiComponent component) : DefaultComponentEntity(component), IBattleMember
{
    public const string ItemComponent = "SelectAssetsButton";

    /// <summary>The colour of a squad bird's cost while it can still be shot.</summary>
    public static readonly Color CostColour = new(1f, 0.8f, 0f);
    private static readonly Color SpentColour = new(0.5f, 0.5f, 0.5f);

    /// <summary>Whether the tail part shows; kept across battles.</summary>
    private bool _showTail = true;

    private UiList? _birdList;

    /// <summary>Bird id → its button in the list.</summary>
    private readonly Dictionary<int, UiComponent> _birdButtonDic = [];

    /// <summary>The battle this screen shows, handed over while one runs; none between battles.</summary>
    public LevelAssetManager? Battle { get; set; }

    private static bool UsesSquad => BattleModes.Current.UsesSquad;

    private UiList BirdList => _birdList ?? throw new InvalidOperationException("The bird bar is not awake.");

    public override void Awake()
    {
        base.Awake();
        _birdList = component.GetChildOrThrow<UiList>("selectBird/list");
    }

    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("showTail").OnClick.Set(() => SetTail(!_showTail));
    }

    /// <summary>In a tower run: the hero part as the run has it, then the budget; otherwise nothing.</summary>
    public override void Update()
    {
        if (!UsesSquad)
        {
            return;
        }

        UpdateHero();
        UpdateBirdInfo();
    }

    /// <summary>The run's hero beside the bar, or no hero part when the run has none or this is no tower run.</summary>
    public void UpdateHero() => FGUIUtils.LayOutHeroPart(component, UsesSquad);

    /// <summary>Shows the run's budget again.</summary>
    public void UpdateCurrentInfo() => UpdateBirdInfo();

    /// <summary>The run's budget in "selectBird/count".</summary>
    public void UpdateBirdInfo() =>
        component.GetChildOrThrow<UiText>("selectBird/count").Text = SaveDataConstant.TowerCurrentData.cost.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps the buttons in step with the battle's birds (tower run only): (none, new) appends a button, (old, none)
    /// takes the bird's button away, (bird, bird) fills its button again; then the budget.
    /// </summary>
    public void UpdateBird(BirdEntity? oldBird, BirdEntity? newBird)
    {
        if (!UsesSquad || (oldBird is null && newBird is null))
        {
            return;
        }

        if (oldBird is null)
        {
            var button = BirdList.GetFromPool(FGUIStatic.PackageName + "/" + ItemComponent);
            UpdateBirdButton(newBird!, button);
            BirdList.AddChild(button);
            _birdButtonDic[newBird!.id] = button;
        }
        else if (newBird is null)
        {
            if (_birdButtonDic.Remove(oldBird.id, out var button))
            {
                BirdList.RemoveChildToPool(button);
            }
        }
        else if (_birdButtonDic.TryGetValue(newBird.id, out var button))
        {
            UpdateBirdButton(newBird, button);
        }

        UpdateBirdInfo();
    }

    /// <summary>The bar shows birds only; a change of the supply's props changes nothing on it.</summary>
    public void UpdateProp()
    {
    }

    /// <summary>Slides the bar in (the group "g0" shows first) or out (the group hides at the end).</summary>
    public void Show(bool isShow)
    {
        var hide = component.GetTransition("hide")!;
        if (hide.IsPlaying)
        {
            hide.Stop();
        }

        var group = component.GetChildOrThrow("g0");
        if (isShow)
        {
            group.Visible = true;
            hide.PlayReverse();
        }
        else
        {
            hide.Play(() => group.Visible = false);
        }
    }

    /// <summary>Every button back to the pool, the map emptied; the HUD's closing calls it.</summary>
    public void Clear()
    {
        BirdList.RemoveChildrenToPool();
        _birdButtonDic.Clear();
    }

    /// <summary>The registry template of the prop the bird carries, or none for a bird without a prop.</summary>
    public static PropEntity? GetProp(BirdEntity bird) => GetProp(bird.propType, bird.propRank, bird.propId);

    /// <summary>The registry template of a bound prop: passive for a type other than 0; none for prop id 0 or an unknown prop.</summary>
    public static PropEntity? GetProp(int propType, int propRank, int propId)
    {
        if (propId == 0)
        {
            return null;
        }

        return propType != 0
            ? LevelCommonStatic.passivePropPrefabDic.GetValueOrDefault(propRank)?.GetValueOrDefault(propId)
            : LevelCommonStatic.activePropPrefabDic.GetValueOrDefault(propRank)?.GetValueOrDefault(propId);
    }

    /// <summary>Shows the bird and its prop in the draw box's information mode.</summary>
    public static void ShowAssetsInfo(BirdEntity bird)
    {
        RandomBirdManager.Instance?.HoldPair(bird, GetProp(bird), bird.propStar);
        FGUIConstant.RandomBirdBox?.OpenInfo();
    }

    /// <summary>Takes the bird for the next shot when it has launches left and is not on the slingshot already.</summary>
    public void PushBird(BirdEntity bird)
    {
        if (bird.number > 0 && Battle is { } battle && battle.Shots.Current.currentBird != bird)
        {
            battle.ConfirmCurrentBird1(bird);
        }

        UpdateBirdInfo();
    }

    private void UpdateBirdButton(BirdEntity bird, UiComponent button)
    {
        RandomBirdBoxEntity.ShowPart(button.GetChildOrThrow<UiComponent>("bird"), bird.title, FGUIStatic.GetIcon(bird), bird.star);
        var propPart = button.GetChildOrThrow<UiComponent>("prop");
        var prop = GetProp(bird);
        propPart.Visible = prop is not null;
        if (prop is not null)
        {
            RandomBirdBoxEntity.ShowPart(propPart, prop.title, FGUIStatic.GetIcon(prop), bird.propStar);
        }

        var cost = button.GetChildOrThrow<UiText>("number");
        cost.Text = RandomBirdManager.GetCost(bird).ToString(CultureInfo.InvariantCulture);
        cost.Color = bird.number != 0 ? CostColour : SpentColour;
        button.OnClick.Set(() => PushBird(bird));
        button.OnRightClick.Set(() => PushBird(bird));
        button.LongPress.CancelsClick = false;
        button.LongPress.OnAction.Set(() => ShowAssetsInfo(bird));
    }

    /// <summary>The tail slides in ("hideTail" backwards, arrow "↓") or out (forwards, arrow "↑").</summary>
    private void SetTail(bool isShown)
    {
        _showTail = isShown;
        var hideTail = component.GetTransition("hideTail")!;
        if (hideTail.IsPlaying)
        {
            hideTail.Stop();
        }

        component.GetChildOrThrow<UiText>("showTail/text").Text = isShown ? "↓" : "↑";
        if (isShown)
        {
            hideTail.PlayReverse();
        }
        else
        {
            hideTail.Play();
        }
    }
}
