using System.Globalization;
using Engine.UI;
using Save.Data;

namespace FGUI.Entity.UI;

/// <summary>The panel of one tower ("TowerItem"), in the tower list and at the top of the tower detail box.</summary>
public static class TowerPanel
{
    public const string ItemComponent = "TowerItem";

    /// <summary>
    /// Shows the tower's number, title, floor count and icon, and from its record the best floor, the best score and
    /// the best difficulty it was finished at (no difficulty mark when it was never finished); a tower not available
    /// is greyed and marked locked.
    /// </summary>
    public static void Fill(UiComponent panel, string number, string title, int floorCount, string icon, TowerData.TowerItemData record, bool isAvailable)
    {
        panel.GetChildOrThrow<UiText>("chapter").SetVar("count", number).FlushVars();
        panel.GetChildOrThrow<UiText>("title").SetVar("title", title).FlushVars();
        panel.GetChildOrThrow<UiText>("layer").SetVar("totalCount", Text(floorCount)).FlushVars();
        panel.GetChildOrThrow<UiText>("successLayer").SetVar("successCount", Text(record.maxLayer)).FlushVars();
        panel.GetChildOrThrow<UiText>("totalScore").SetVar("score", Text(record.maxScore)).FlushVars();
        var marks = panel.GetChildOrThrow<UiComponent>("difficultyIcon");
        for (var difficulty = 1; difficulty <= SelectLevelBoxEntity.Difficulties; difficulty++)
        {
            marks.GetChildOrThrow("d" + Text(difficulty)).Visible = difficulty == record.successDifficulty;
        }

        var button = panel.GetChildOrThrow<UiButton>("button");
        button.GetChildOrThrow<UiLoader>("icon").Url = icon;
        button.Grayed = !isAvailable;
        panel.GetChildOrThrow("locked").Visible = !isAvailable;
    }

    public static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
