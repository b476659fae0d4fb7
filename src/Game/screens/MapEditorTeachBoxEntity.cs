using System.Globalization;
using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "MapEditorTeachBox": the editor's tutorial, its pages "g1", "g2", … shown one at a time and turned round
/// in a ring by "next" and "pre". It reopens on the page it was left at.
/// </summary>
public sealed class MapEditorTeachBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    private int _currentPage = 1;
    private int _totalPage;

    public override void Start()
    {
        base.Start();
        while (component.GetChild(Page(_totalPage + 1)) is not null)
        {
            _totalPage++;
        }

        component.GetChildOrThrow("next").OnClick.Set(() => Turn(_currentPage + 1 > _totalPage ? 1 : _currentPage + 1));
        component.GetChildOrThrow("pre").OnClick.Set(() => Turn(_currentPage - 1 < 1 ? _totalPage : _currentPage - 1));
    }

    public override void Update()
    {
        component.GetChildOrThrow<UiText>("pageNumber").SetVar("currentPage", Text(_currentPage)).SetVar("totalPage", Text(_totalPage)).FlushVars();
        for (var page = 1; page <= _totalPage; page++)
        {
            component.GetChildOrThrow(Page(page)).Visible = page == _currentPage;
        }
    }

    private void Turn(int page)
    {
        _currentPage = page;
        Update();
    }

    private static string Page(int page) => "g" + Text(page);

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
