using Engine.UI;
using FGUI.Static;
using FGUI.Util;
using Level.Static;
using Save.Constant;
using Tower.Entity;
using Tower.Util;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "TowerContentBox": the layer over the room map that holds the run's inventory panel, the room help and the
/// run's properties, each hidden until the header asks for it, and the description pop-ups that the inventory panel,
/// the hero panel and the header's magic open. The pop-ups are made once and shown as pop-ups of the UI root, so a tap
/// outside closes them.
/// </summary>
public sealed class TowerContentBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>The panels of the layer, hidden at every opening.</summary>
    public static readonly IReadOnlyList<string> Panels = ["assets", "roomHelpCom", "globalPropertyCom"];

    private UiComponent? _heroDescCom;
    private UiComponent? _activePropDescCom;
    private UiComponent? _passivePropDescCom;
    private UiComponent? _birdDescCom;
    private UiComponent? _magicDescCom;

    public UiComponent AssetsCom => component.GetChildOrThrow<UiComponent>("assets");

    public UiComponent RoomHelpCom => component.GetChildOrThrow<UiComponent>("roomHelpCom");

    public UiComponent GlobalPropertyCom => component.GetChildOrThrow<UiComponent>("globalPropertyCom");

    /// <summary>The default start, the pop-ups made, and each panel's close button hiding its panel.</summary>
    public override void Start()
    {
        base.Start();
        StartPopup();
        foreach (var name in Panels)
        {
            var panel = component.GetChildOrThrow<UiComponent>(name);
            panel.GetChild("closeButton")?.OnClick.Set(() => panel.Visible = false);
        }
    }

    /// <summary>The run's inventory in its panel, with the close button.</summary>
    public void UpdateAssets() => FGUIUtils.SetAssets(AssetsCom, SaveDataConstant.TowerCurrentData.assetsEntity, hasCloseButton: true);

    /// <summary>Shows or hides the inventory panel, refreshed when it shows.</summary>
    public void ToggleAssets()
    {
        if (Toggle(AssetsCom))
        {
            UpdateAssets();
        }
    }

    public void OpenHeroInfoPopup()
    {
        DescPopups.FillHero(Popup(_heroDescCom), SaveDataConstant.TowerCurrentData.heroEntity);
        Show(_heroDescCom);
    }

    /// <summary>The pop-up of an active prop by rank and id, upgraded or not; nothing for a prop without a template.</summary>
    public void OpenActivePropPopup(int rank, int id, bool isPlus)
    {
        if (LevelCommonStatic.activePropPrefabDic.GetValueOrDefault(rank)?.GetValueOrDefault(id) is { } prop)
        {
            DescPopups.FillProp(Popup(_activePropDescCom), prop, isPlus);
            Show(_activePropDescCom);
        }
    }

    /// <summary>The pop-up of a passive prop by rank and id, upgraded or not; nothing for a prop without a template.</summary>
    public void OpenPassivePropPopup(int rank, int id, bool isPlus)
    {
        if (LevelCommonStatic.passivePropPrefabDic.GetValueOrDefault(rank)?.GetValueOrDefault(id) is { } prop)
        {
            DescPopups.FillProp(Popup(_passivePropDescCom), prop, isPlus);
            Show(_passivePropDescCom);
        }
    }

    /// <summary>The pop-up of a bird kind with the attributes the record holds; nothing for a kind without a template.</summary>
    public void OpenBirdPopup(TowerAssetsEntity.BirdEntity bird)
    {
        if (TowerUtils.GetBirdEntity(bird) is { } template)
        {
            DescPopups.FillBird(Popup(_birdDescCom), template, bird.attr);
            Show(_birdDescCom);
        }
    }

    /// <summary>The pop-up of one of the run's magic; nothing for a record without a template.</summary>
    public void OpenMagicPropPopup(TowerAssetsEntity.MagicEntity magic)
    {
        if (LevelCommonStatic.magicPrefabDic.GetValueOrDefault(magic.rank)?.GetValueOrDefault(magic.id) is { } template)
        {
            DescPopups.FillMagic(Popup(_magicDescCom), template);
            Show(_magicDescCom);
        }
    }

    /// <summary>Shows or hides the room help, its list emptied when it shows.</summary>
    public void OpenRoomHelp()
    {
        if (Toggle(RoomHelpCom))
        {
            RoomHelpCom.GetChildOrThrow<UiList>("list").RemoveChildrenToPool();
        }
    }

    /// <summary>Shows or hides the run's properties: the rival's health and liking, the wish and the task, filled when it shows.</summary>
    public void OpenGlobalProperty()
    {
        if (!Toggle(GlobalPropertyCom))
        {
            return;
        }

        var run = SaveDataConstant.TowerCurrentData;
        GlobalPropertyCom.GetChildOrThrow<UiText>("kesmarHealth").SetVar("value", TowerPanel.Text(run.globalPropertyEntity.kesmarHealth)).FlushVars();
        GlobalPropertyCom.GetChildOrThrow<UiText>("kesmarLike").SetVar("value", TowerPanel.Text(run.globalPropertyEntity.kesmarLike)).FlushVars();
        GlobalPropertyCom.GetChildOrThrow<UiText>("wishContent").Text = TowerGlobalPropertyText.WishContent();
        GlobalPropertyCom.GetChildOrThrow<UiText>("taskContent").Text = TowerGlobalPropertyText.TaskContent(run.taskData);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        foreach (var name in Panels)
        {
            component.GetChildOrThrow(name).Visible = false;
        }

        UpdateAssets();
    }

    /// <summary>The five pop-ups, made once from the package.</summary>
    private void StartPopup()
    {
        _heroDescCom = Create(DescPopups.HeroComponent);
        _activePropDescCom = Create(DescPopups.ActivePropComponent);
        _passivePropDescCom = Create(DescPopups.PassivePropComponent);
        _birdDescCom = Create(DescPopups.BirdComponent);
        _magicDescCom = Create(DescPopups.MagicComponent);
    }

    private static UiComponent Create(string name) =>
        UiPackage.CreateObject(FGUIStatic.PackageName, name) ?? throw new InvalidOperationException($"The package has no \"{name}\".");

    private static UiComponent Popup(UiComponent? popup) => popup ?? throw new InvalidOperationException("The content box's pop-ups are made when it starts.");

    private static void Show(UiComponent? popup) => UiRoot.Current.ShowPopup(Popup(popup));

    /// <summary>Flips the panel's visibility; whether it shows now.</summary>
    private static bool Toggle(UiObject panel) => panel.Visible = !panel.Visible;
}
