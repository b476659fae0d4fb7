using System.Globalization;
using System.Numerics;
using Bird.Entity;
using Engine.UI;
using FGUI.Static;
using FGUI.Util;
using Game.Constant;
using Game.Enum;
using Level.Field;
using Level.Manager;
using Level.Modes;
using Prop.Entity;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "PreparationStageBox": a preparation box with bird and prop lists per rank, a confirm button, a handbook
/// button and a toggle for the tower head. Nothing in the game opens it: the battle closes it and tells it of supply
/// changes, which it does not show.
/// </summary>
public sealed class PreparationStageBoxEntity(UiComponent component) : DefaultComponentEntity(component), IBattleMember
{
    /// <summary>The prop ranks with a list each.</summary>
    public const int PropRanks = 4;

    /// <summary>The component of the icon that <see cref="MoveIconEffect"/> flies.</summary>
    public const string IconComponent = "Icon48";

    /// <summary>Seconds an icon takes to fly.</summary>
    public const float IconFlightSeconds = 0.3f;

    /// <summary>Whether the tower head boxes show beside the box.</summary>
    private bool _showHead;

    /// <summary>The bird description pop-up, made with the box and kept ready; nothing shows it yet.</summary>
    private UiComponent? _birdDescCom;

    private readonly List<UiList> _lists = [];

    /// <summary>The battle this screen shows, handed over while one runs; none between battles.</summary>
    public LevelAssetManager? Battle { get; set; }

    /// <summary>Binds "confirm" (the box closes, then the battle confirms the shot) and takes its bird and prop lists.</summary>
    public override void Awake()
    {
        base.Awake();
        component.GetChildOrThrow("confirm").OnClick.Set(() => Close(() => Battle?.ConfirmCurrentAssets()));
        _lists.Add(component.GetChildOrThrow<UiList>("selectBird/list"));
        for (var rank = 1; rank <= PropRanks; rank++)
        {
            var number = rank.ToString(CultureInfo.InvariantCulture);
            _lists.Add(component.GetChildOrThrow<UiList>("selectProp/activeList" + number));
            _lists.Add(component.GetChildOrThrow<UiList>("selectProp/passiveList" + number));
        }
    }

    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("handbook").OnClick.Set(static () => FGUIConstant.HandbookBox?.Open());
        component.GetChildOrThrow("showHead").OnClick.Set(() =>
        {
            if (_showHead)
            {
                HideTowerHead();
            }
            else
            {
                ShowTowerHead();
            }
        });
        _birdDescCom = UiPackage.CreateObject(FGUIStatic.PackageName, "BirdDesc")
            ?? throw new InvalidOperationException("The package has no \"BirdDesc\".");
    }

    /// <summary>The box's layout for the battle's mode: a tower run shows its hero, if it has one, beside the bird list.</summary>
    public void ModeUpdate() => UpdateHero();

    /// <summary>The run's hero beside the bird list, or no hero part when the run has none or this is no tower run.</summary>
    public void UpdateHero() => FGUIUtils.LayOutHeroPart(component, BattleModes.Current.UsesSquad);

    /// <summary>
    /// Flies a picture of the thing's icon inside the box from <paramref name="start"/> to <paramref name="end"/>
    /// (box coordinates); the picture goes and is disposed when it lands. Returns the flight.
    /// </summary>
    public UiTween MoveIconEffect(object entity, Vector2 start, Vector2 end)
    {
        var icon = UiPackage.CreateObject(FGUIStatic.PackageName, IconComponent)
            ?? throw new InvalidOperationException($"The package has no \"{IconComponent}\".");
        icon.GetChildOrThrow<UiLoader>("icon").Url = FGUIStatic.GetIcon(entity);
        icon.Position = start;
        component.AddChild(icon);
        return icon.TweenMove(end, IconFlightSeconds).OnComplete(() => component.RemoveChild(icon, dispose: true));
    }

    /// <summary>The box lists nothing; a change of the supply's birds shows nowhere.</summary>
    public void UpdateBird(BirdEntity? oldBird, BirdEntity? newBird)
    {
    }

    /// <summary>The box lists nothing; a change of the supply's props shows nowhere.</summary>
    public void UpdateProp(PropEntity? oldProp, PropEntity? newProp)
    {
    }

    /// <summary>Every item of the bird list and the eight prop lists back to their pools; the HUD's closing calls it.</summary>
    public void Clear()
    {
        foreach (var list in _lists)
        {
            list.RemoveChildrenToPool();
        }
    }

    /// <summary>The tower head's toggle shows in a tower run only; the layout follows the mode.</summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        component.GetChildOrThrow("showHead").Visible = BattleModes.Current.UsesSquad;
        ModeUpdate();
    }

    protected override void OnClose()
    {
        base.OnClose();
        HideTowerHead();
    }

    /// <summary>Slides the box down and opens the tower head and content boxes, the head playing its "show".</summary>
    private void ShowTowerHead()
    {
        if (_showHead)
        {
            return;
        }

        _showHead = true;
        PlayDown(reverse: false, "↑");
        FGUIConstant.TowerHeadBox?.Open();
        FGUIConstant.TowerContentBox?.Open();
        FGUIConstant.TowerHeadBox?.component.GetTransition("show")?.Play();
    }

    /// <summary>Slides the box back; when the head's "show" has played backwards, the head and content boxes close.</summary>
    private void HideTowerHead()
    {
        if (!_showHead)
        {
            return;
        }

        _showHead = false;
        PlayDown(reverse: true, "↓");
        if (FGUIConstant.TowerHeadBox?.component.GetTransition("show") is { } show)
        {
            show.PlayReverse(CloseTowerHead);
        }
        else
        {
            CloseTowerHead();
        }
    }

    private static void CloseTowerHead()
    {
        FGUIConstant.TowerHeadBox?.Close();
        FGUIConstant.TowerContentBox?.Close();
    }

    private void PlayDown(bool reverse, string arrow)
    {
        var down = component.GetTransition("down")!;
        if (down.IsPlaying)
        {
            down.Stop();
        }

        component.GetChildOrThrow<UiText>("showHead/text").Text = arrow;
        if (reverse)
        {
            down.PlayReverse();
        }
        else
        {
            down.Play();
        }
    }
}
