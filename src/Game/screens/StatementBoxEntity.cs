using Engine;
using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "StatementBox": what the game is and where it comes from. Opened from the title box and once per
/// installation at the first start; its button "author" copies a link to the author's page to the clipboard.
/// </summary>
public sealed class StatementBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>The author's page, copied by the button "author".</summary>
    public const string AuthorLink = "https://slingshot-birds.example.org/author";

    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("author").OnClick.Set(static () => EngineRuntime.Current.Platform.ClipboardText = AuthorLink);
    }
}
