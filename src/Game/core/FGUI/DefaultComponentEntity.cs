using Engine.UI;
using Game.Manager;

namespace FGUI.Entity;

/// <summary>
/// The base of ordinary screens: hidden and centred horizontally when created, closed by its child "back", and a
/// pause source while open when <see cref="FGUIComponentEntity.isOpenPause"/> is set (one pause per completed
/// opening, released when its closing has ended).
/// </summary>
public abstract class DefaultComponentEntity(UiComponent component) : FGUIComponentEntity(component)
{
    public override void Awake()
    {
        component.Visible = false;
        component.X = (UiRoot.Current.Width - component.Width) / 2f;
    }

    /// <summary>A click on the child "back" closes the box, replacing any earlier click handler of that child.</summary>
    public override void Start() => component.GetChild("back")?.OnClick.Set(() => Close());

    public override void Update()
    {
    }

    public override void Reset()
    {
    }

    protected override void OnOpen()
    {
        if (isOpenPause)
        {
            GameManager.Instance?.Pause(this);
        }
    }

    protected override void OnOpenEnd()
    {
    }

    protected override void OnClose()
    {
    }

    protected override void OnCloseEnd()
    {
        if (isOpenPause)
        {
            GameManager.Instance?.UnPause(this);
        }
    }
}
