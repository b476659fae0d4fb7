using System.Globalization;
using Engine.UI;
using ValueShop.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// A shop of the point shop's main box: the points in "valueText" and the step buttons of "baseNumberList", each
/// choosing by its index how many levels a press of "addValue" or "subtractValue" trades.
/// </summary>
public abstract class ValueShopSubBoxEntity(UiComponent component, IReadOnlyList<int> steps) : DefaultComponentEntity(component)
{
    /// <summary>The chosen step, in levels.</summary>
    protected int _baseNumber = 1;

    /// <summary>The default start; binds every step button by its index and chooses index 0.</summary>
    public override void Start()
    {
        base.Start();
        var buttons = component.GetChildOrThrow<UiList>("baseNumberList");
        for (var index = 0; index < buttons.NumChildren; index++)
        {
            var chosen = index;
            buttons.GetChildAt(index).OnClick.Set(() => ChooseStep(chosen));
        }

        ChooseStep(0);
    }

    /// <summary>The points; the items are refreshed one by one as they change.</summary>
    public override void Update() =>
        component.GetChildOrThrow<UiText>("valueText").SetVar("value", Text(ValueShopManager.GetValue())).FlushVars();

    protected static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Indexes without a step change nothing; the chosen button shows pressed.</summary>
    private void ChooseStep(int index)
    {
        if (index < 0 || index >= steps.Count)
        {
            return;
        }

        _baseNumber = steps[index];
        var buttons = component.GetChildOrThrow<UiList>("baseNumberList");
        for (var i = 0; i < buttons.NumChildren; i++)
        {
            if (buttons.GetChildAt(i) is UiButton button)
            {
                button.Selected = i == index;
            }
        }
    }
}
