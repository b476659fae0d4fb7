using System.Globalization;
using Engine.UI;
using FGUI.Static;
using Level.Static;
using Pig.Entity;
using Pig.Enum;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "PigHandbookBox": the pigs without skills in "pigList" and, for the selected one, its figures, its
/// description or its boss description by the tab chosen in "item". Reached through
/// <see cref="HandbookBoxEntity.PigHandbookBox"/>.
/// </summary>
public sealed class PigHandbookBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public const string ItemComponent = "HandbookPigButton";

    public const int FiguresTab = 0;

    public const int DescriptionTab = 1;

    public const int BossDescriptionTab = 2;

    /// <summary>The tab buttons of "item", by tab.</summary>
    public static readonly string[] Tabs = ["field", "desc1", "desc2"];

    private readonly List<PigEntity> _pigList = [];

    private PigEntity? _currentPig;

    /// <summary>The tab shown: figures, description or boss description.</summary>
    private int _currentType;

    /// <summary>The default start, then the box stores itself in the menu, lists the pigs and opens on the first one's description.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.HandbookBox?.PigHandbookBox = this;
        var item = component.GetChildOrThrow<UiComponent>("item");
        HandbookPages.BindTabs(item, Tabs, tab =>
        {
            _currentType = tab;
            if (_currentPig is not null)
            {
                UpdateItem(_currentPig);
            }
        });
        var list = component.GetChildOrThrow<UiList>("pigList");
        var pigs = LevelCommonStatic.pigPrefabDic.GetValueOrDefault(PigType.NoSkill) ?? [];
        foreach (var pig in pigs.Values.Where(static pig => pig.id > 0))
        {
            _pigList.Add(pig);
            HandbookPages.AddEntry(list, ItemComponent, FGUIStatic.GetIcon(pig), HandbookPages.ButtonTitle(pig), () => UpdateItem(pig));
        }

        _currentType = DescriptionTab;
        HandbookPages.ChooseTab(item, Tabs, DescriptionTab);
        if (_pigList.Count > 0)
        {
            UpdateItem(_pigList[0]);
        }
    }

    /// <summary>Selects <paramref name="pig"/> and shows the current tab's text for it.</summary>
    public void UpdateItem(PigEntity pig)
    {
        _currentPig = pig;
        HandbookPages.MarkSelected(component.GetChildOrThrow<UiList>("pigList"), _pigList.IndexOf(pig));
        var item = component.GetChildOrThrow<UiComponent>("item");
        HandbookPages.FillHead(item, FGUIStatic.GetIcon(pig), pig.title);
        HandbookPages.ShowLines(item, Lines(pig, _currentType));
    }

    /// <summary>The lines of a tab: health and attack, and the special attack's cooldown when the pig has one.</summary>
    public static IEnumerable<string> Lines(PigEntity pig, int tab) => tab switch
    {
        FiguresTab => Figures(pig),
        DescriptionTab => [pig.desc],
        _ => [pig.bossDesc],
    };

    private static IEnumerable<string> Figures(PigEntity pig)
    {
        yield return "血量：" + pig.attr.maxHealth.ToString(CultureInfo.InvariantCulture);
        yield return "攻击力：" + pig.attr.attack.ToString(CultureInfo.InvariantCulture);
        if (pig.attr.specialAttackCoolDown != -1)
        {
            yield return "特殊攻击冷却：" + pig.attr.specialAttackCoolDown.ToString(CultureInfo.InvariantCulture);
        }
    }
}
