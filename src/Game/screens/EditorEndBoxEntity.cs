using System.Globalization;
using Engine.UI;
using Game.Util;
using Level.Field;
using Level.Manager;
using Level.Static;
using MapEditor.Static;
using Save.Data;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "EditorEndBox": the end of a test play of the current custom map. It shows the score, what the battle left,
/// the map's totals and the grade (the buildings and pigs still standing), leads back to the editor or to the test
/// again, trims the unused stock off the map once per opening and sets the map's two ranks. A won test writes its score
/// and grade into the map; a lost one leaves the last win's figures. Everything it writes stays in the map record in
/// memory until the editor next stores it.
/// </summary>
public sealed class EditorEndBoxEntity(UiComponent component) : DefaultComponentEntity(component), IBattleMember
{
    public const string OptimizedText = "已将剩余的未使用鸟和道具移除。";

    /// <summary>Whether the opening in progress ends a won test; set before each opening.</summary>
    private bool _isWin;

    /// <summary>The test battle, handed over while it runs.</summary>
    public LevelAssetManager? Battle { get; set; }

    private static MapData.MapItemData Map => EditorMapStatic.currentMap;

    /// <summary>Shows the end of a won test play; the battle has already counted the win on the map.</summary>
    public void OpenWin()
    {
        _isWin = true;
        Open();
    }

    /// <summary>Shows the end of a lost test play.</summary>
    public void OpenLose()
    {
        _isWin = false;
        Open();
    }

    public override void Start()
    {
        base.Start();
        SetValue("score", 0);
        component.GetChildOrThrow("toMap").OnClick.Set(static () => GameUtils.LoadScene(EditorMapStatic.EditorScene));
        component.GetChildOrThrow("replay").OnClick.Set(static () => AreaStatic.LoadLevel(-1));
        component.GetChildOrThrow("optimize").OnClick.Set(Optimize);
        MapRankButtons.BindLevelRank(component.GetChildOrThrow<UiComponent>("levelRank"));
        MapRankButtons.BindTowerRank(component.GetChildOrThrow<UiComponent>("towerRank"));
    }

    /// <summary>Runs on every opening.</summary>
    public override void Update()
    {
        ShowOptimize(true);
        var score = Battle?.Score.Total ?? 0;
        SetValue("score", score);
        var supply = Battle?.Shots;
        SetValue("birdNumber", supply?.Birds.Sum(static bird => bird.number) ?? 0);
        SetValue("activePropNumber", supply?.ActiveProps.Values.Sum(static props => props.Sum(static prop => prop.number)) ?? 0);
        SetValue("passivePropNumber", supply?.PassiveProps.Values.Sum(static props => props.Sum(static prop => prop.number)) ?? 0);
        // A fallen building stays on the field's list until the next turn starts, so only what still stands counts.
        var pigsLeft = Battle?.Field.Pigs.Count(static pig => !pig.isDeath) ?? 0;
        var grade = pigsLeft + (Battle?.Field.Buildings.Count(static building => !building.isDeath) ?? 0);
        SetValue("pigNumber", pigsLeft);
        component.GetChildOrThrow<UiText>("text").Text = TotalsText(Map);
        if (_isWin)
        {
            Map.successScore = score;
            Map.successGrade = grade;
        }

        SetValue("rank", grade);
        UpdateRank();
    }

    /// <summary>The map's rank and tower rank as stars.</summary>
    public void UpdateRank()
    {
        MapRankButtons.Show(component.GetChildOrThrow<UiComponent>("levelRank"), Map.rank);
        MapRankButtons.Show(component.GetChildOrThrow<UiComponent>("towerRank"), Map.towerRank);
    }

    /// <summary>The map's stock and bodies in three lines.</summary>
    private static string TotalsText(MapData.MapItemData map)
    {
        var content = map.map;
        return "鸟总数：" + Text(content?.GetBirdNumber() ?? 0) + "\n" +
               "主动道具总数：" + Text(content?.GetActivePropNumber() ?? 0) + "，被动道具总数：" + Text(content?.GetPassivePropNumber() ?? 0) + "\n" +
               "建筑物总数：" + Text(content?.buildingList.Count ?? 0) + "，猪总数：" + Text(content?.pigList.Count ?? 0) + "\n";
    }

    private void Optimize()
    {
        ShowOptimize(false);
        FGUIConstant.MapEditorBox?.ShowText(OptimizedText);
        EditorMapStatic.OptimizeCurrentMap();
    }

    private void ShowOptimize(bool shown)
    {
        component.GetChildOrThrow("optimize").Visible = shown;
        component.GetChildOrThrow("optimizeText").Visible = shown;
    }

    private void SetValue(string name, int value) => component.GetChildOrThrow<UiText>(name).SetVar("value", Text(value)).FlushVars();

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
