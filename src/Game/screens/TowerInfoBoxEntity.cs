using Engine.UI;
using FGUI.Static;
using Game.Constant;
using Level.Manager;
using Level.Static;
using Tower.Entity;
using Tower.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "TowerInfoBox": a tower's details before a run. The player picks the difficulty, draws the squad
/// through the draw box and sees each entry's cost at that difficulty, then starts the run. Every opening starts
/// with an empty squad.
/// </summary>
public sealed class TowerInfoBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>1: the towers of the main areas; other values: those of the original areas. Set by the tower list.</summary>
    public int currentMode = SelectAreaBoxEntity.MainMode;

    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("selectBird").OnClick.Set(static () => RandomBirdManager.Instance?.TowerOpenRandomBird());
        component.GetChildOrThrow("confirm").OnClick.Set(StartRun);
    }

    /// <summary>The difficulty choice, the tower's panel and the squad.</summary>
    public override void Update()
    {
        var difficulty = component.GetChildOrThrow<UiComponent>("difficulty");
        for (var value = 1; value <= SelectLevelBoxEntity.Difficulties; value++)
        {
            var button = difficulty.GetChildOrThrow<UiButton>("d" + TowerPanel.Text(value));
            button.Selected = value == GameConstant.Difficulty;
            var chosen = value;
            button.OnChanged.Set(() => ChangeDifficulty(chosen));
        }

        var id = TowerStatic.CurrentTowerId;
        var title = currentMode == SelectAreaBoxEntity.MainMode
            ? TowerChoice.AreaName(id) ?? ""
            : "区域" + TowerPanel.Text(id);
        var icon = currentMode == SelectAreaBoxEntity.MainMode ? "Sprites/Area/" + TowerPanel.Text(id) : "Sprites/Area/Original/0";
        TowerPanel.Fill(component.GetChildOrThrow<UiComponent>("info"), id < 0 ? "?" : TowerPanel.Text(id), title,
            TowerFloors.Count(currentMode, id), icon, TowerChoice.Results(currentMode, id), isAvailable: true);
        UpdateAssets();
    }

    /// <summary>The game's and the saved difficulty; the squad's costs follow it.</summary>
    public void ChangeDifficulty(int value)
    {
        SelectLevelBoxEntity.ChangeDifficulty(value);
        UpdateAssets();
    }

    /// <summary>The squad anew: each entry's bird and prop with their stars, and its cost at the chosen difficulty.</summary>
    public void UpdateAssets()
    {
        var list = component.GetChildOrThrow<UiList>("list");
        list.RemoveChildrenToPool();
        foreach (var entry in RandomBirdManager.AttackAssetsList)
        {
            list.AddChild(FillEntry(list.GetFromPool(FGUIStatic.PackageName + "/" + PreparationStageBox1Entity.ItemComponent), entry));
        }
    }

    /// <summary>The squad starts empty at every opening.</summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        RandomBirdManager.Instance?.TowerClearAssets();
    }

    /// <summary>The box's "confirm": a run with the drawn squad in this box's mode; an empty squad is refused with a pop-up.</summary>
    public void StartRun()
    {
        if (RandomBirdManager.AttackAssetsList.Count == 0)
        {
            FGUIConstant.TextPopupBox?.OpenText("选择鸟后才能开始游戏。");
            return;
        }

        TowerStatic.CurrentTowerMode = currentMode;
        TowerStatic.LoadTowerNew();
    }

    private static UiComponent FillEntry(UiComponent item, AttackAssetsEntity entry)
    {
        var bird = LevelCommonStatic.birdPrefabDic.GetValueOrDefault(entry.birdId);
        RandomBirdBoxEntity.ShowPart(item.GetChildOrThrow<UiComponent>("bird"), bird?.title, bird is null ? "" : FGUIStatic.GetIcon(bird), entry.birdStar);
        var propPart = item.GetChildOrThrow<UiComponent>("prop");
        var prop = PreparationStageBox1Entity.GetProp(entry.propType, entry.propRank, entry.propId);
        propPart.Visible = prop is not null;
        if (prop is not null)
        {
            RandomBirdBoxEntity.ShowPart(propPart, prop.title, FGUIStatic.GetIcon(prop), entry.propStar);
        }

        var cost = item.GetChildOrThrow<UiText>("number");
        cost.Text = TowerPanel.Text(RandomBirdManager.GetCost(entry, GameConstant.Difficulty));
        cost.Color = PreparationStageBox1Entity.CostColour;
        item.OnClick.Clear();
        return item;
    }
}
