namespace MapEditor.Entity;

/// <summary>One node of the editor's option tree: a mode, a category or an entry, recognised by the screen by its field.</summary>
public sealed class OptionEntity
{
    /// <summary>0 a mode, 1 a category, 2 or 3 an entry.</summary>
    public int level;

    public string field = "";

    /// <summary>The tab's text; player content never goes here, so it may carry markup.</summary>
    public string title = "";

    public List<OptionEntity> subOptions = [];

    public OptionEntity(int level, string field, string title, params OptionEntity[] subOptions)
    {
        this.level = level;
        this.field = field;
        this.title = title;
        this.subOptions = [.. subOptions];
    }
}
