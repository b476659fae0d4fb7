using Tower.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// Giving up a tower run from its header: three questions in a row, each asked only after a yes to the one before;
/// the last yes opens the failure box and ends the run as lost. A no at any step ends the questions and keeps the run.
/// </summary>
public static class TowerGiveUp
{
    /// <summary>The questions in the order they are asked, each wrapping the one before.</summary>
    public static readonly IReadOnlyList<string> Questions = ["确定要[放弃]吗？", "确定要[确定要放弃吗？]吗？", "确定要[确定要确定要放弃吗？吗？]吗？"];

    public static void Ask() => Ask(0);

    private static void Ask(int step) => FGUIConstant.SelectPopupBox?.OpenSelect(Questions[step], () =>
    {
        if (step + 1 < Questions.Count)
        {
            Ask(step + 1);
            return;
        }

        FGUIConstant.FailBox?.Open();
        TowerStatic.TowerEnd(false);
    }, null);
}
