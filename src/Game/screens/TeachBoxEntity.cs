using System.Globalization;
using cfg;
using Engine.UI;
using Save.Constant;
using Utils;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "TeachBox": a teaching page of the table "Teach", shown once per save and pausing the game while open.
/// Pages asked for while one shows wait in a queue and follow one by one, each after the previous has closed.
/// </summary>
/// <remarks>The seen pages are the save record <c>TeachData</c>; the queue lives in memory only.</remarks>
public sealed class TeachBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>Pages waiting while one shows, first in, first out; each is checked for being seen when its turn comes.</summary>
    private readonly Queue<int> _teachList = new();

    public override void Start()
    {
        isOpenPause = true;
        base.Start();
    }

    /// <summary>
    /// Shows page <paramref name="id"/> unless this save has shown it: at once (and marked seen) when no page shows,
    /// else after the pages before it.
    /// </summary>
    public void TryOpenTeach(int id)
    {
        var seen = SaveDataConstant.TeachData.itemDic;
        if (seen.ContainsKey(id))
        {
            return;
        }

        if (isOpen)
        {
            _teachList.Enqueue(id);
            return;
        }

        seen[id] = true;
        OpenTeach(LubanUtils.Tables.Teach[id]);
    }

    /// <summary>Fills the box from the row (picture, title, text) and opens it, seen or not.</summary>
    public void OpenTeach(TeachEntity teachEntity)
    {
        component.GetChildOrThrow<UiLoader>("icon").Url = "Sprites/Teach/" + teachEntity.Id.ToString(CultureInfo.InvariantCulture);
        component.GetChildOrThrow<UiText>("title").SetVar("title", teachEntity.Title).FlushVars();
        component.GetChildOrThrow<UiText>("content/text").Text = teachEntity.Content;
        Open();
    }

    /// <summary>The pause ends, then the next waiting page, if any, is tried.</summary>
    protected override void OnCloseEnd()
    {
        base.OnCloseEnd();
        if (_teachList.TryDequeue(out var next))
        {
            TryOpenTeach(next);
        }
    }
}
