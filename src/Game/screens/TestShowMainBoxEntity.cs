using Engine.UI;
using FGUI.Util;
using Level.Entity;
using TestShow.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "TestShowMainBox", laid over the preview show: the author panel "g0" of the level shown (name, portrait,
/// map title, rank, the rival's mark and note), the title of each new background, and in the show's camera-setting
/// mode the buttons "g1" that move on to the next level, storing the view or not. It keeps no state of its own.
/// </summary>
public sealed class TestShowMainBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    private UiComponent Author => component.GetChildOrThrow<UiComponent>("g0");

    private UiComponent CameraButtons => component.GetChildOrThrow<UiComponent>("g1");

    /// <summary>The author panel starts transparent and the camera buttons hidden; the buttons reach the show.</summary>
    public override void Start()
    {
        base.Start();
        Prepare(withCameraButtons: false);
        CameraButtons.GetChildOrThrow("setCamera0").OnClick.Set(static () => TestShowManager.Instance?.SkipShownCamera());
        CameraButtons.GetChildOrThrow("setCamera1").OnClick.Set(static () => TestShowManager.Instance?.StoreShownCamera());
    }

    /// <summary>Fills the author panel from <paramref name="entity"/>, the rival's note only when it has one, and brings it in.</summary>
    public void ShowAuthor(LevelAssetsEntity entity)
    {
        FGUIUtils.SetAuthor(Author, entity);
        FGUIUtils.SetRank(Author.GetChildOrThrow<UiComponent>("rank"), entity.rank);
        Author.GetChildOrThrow("modify").Visible = entity.isKesmarModify;
        var note = Author.GetChildOrThrow<UiText>("modifyText");
        note.Visible = entity.isKesmarModify && entity.modifyText.Length > 0;
        if (note.Visible)
        {
            note.SetVar("text", entity.modifyText).FlushVars();
        }

        Play("start");
    }

    /// <summary>The author panel leaves.</summary>
    public void CloseAuthor() => Play("end");

    /// <summary>Names the background that has just come in.</summary>
    public void ShowTitle(string title)
    {
        component.GetChildOrThrow<UiText>("backgroundTitle").SetVar("text", title).FlushVars();
        Play("showTitle");
    }

    /// <summary>The screen as a show begins: no author panel yet, and the camera buttons only for the camera tool.</summary>
    public void Prepare(bool withCameraButtons)
    {
        Author.Alpha = 0f;
        CameraButtons.Visible = withCameraButtons;
    }

    private void Play(string transition) =>
        (component.GetTransition(transition) ?? throw new InvalidOperationException($"\"{transition}\" is missing from the show screen.")).Play();
}
