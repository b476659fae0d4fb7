using System.Globalization;
using Engine;
using Engine.Templates;
using Level.Entity;

namespace Tower.Static;

/// <summary>Where a tower's floors live: the level templates of one area folder whose level object has a tower rank.</summary>
public static class TowerFloors
{
    /// <summary>The towers of the table "Area", whose templates are under "Prefabs/Area/Area" + id; any other mode uses "Prefabs/Area/Original/Area" + id.</summary>
    public const int MainMode = 1;

    /// <summary>The folder a floor's saved path is relative to.</summary>
    public const string Root = "Prefabs/Area/";

    /// <summary>The start of a floor's saved path: "Area" + id, or "Original/Area" + id outside the main mode.</summary>
    public static string Stem(int mode, int id) =>
        (mode == MainMode ? "Area" : "Original/Area") + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>The tower's template folder.</summary>
    public static string Folder(int mode, int id) => Root + Stem(mode, id);

    /// <summary>The saved paths of the tower's floors ("Area" + id + "/" + template name), lowest tower rank first.</summary>
    public static List<string> Paths(int mode, int id)
    {
        var library = EngineRuntime.Current.Templates;
        var floors = new List<(int Rank, string Path)>();
        foreach (var path in library.List(Folder(mode, id)))
        {
            if (library.Load(path).GetComponent<LevelAssetsEntity>() is { towerRank: > 0 } level)
            {
                floors.Add((level.towerRank, Stem(mode, id) + "/" + path[(path.LastIndexOf('/') + 1)..]));
            }
        }

        return [.. floors.OrderBy(static floor => floor.Rank).Select(static floor => floor.Path)];
    }

    /// <summary>How many templates of the tower's folder are floors (tower rank above 0); 0 for a folder that does not exist.</summary>
    public static int Count(int mode, int id)
    {
        var library = EngineRuntime.Current.Templates;
        return library.List(Folder(mode, id)).Count(path => library.Load(path).GetComponent<LevelAssetsEntity>() is { towerRank: > 0 });
    }

    /// <summary>The template of a floor by its saved path; none when no such file is or it is faulty (playing it reports the fault).</summary>
    public static Template? Find(string saved)
    {
        var library = EngineRuntime.Current.Templates;
        var path = Root + saved;
        if (!library.Exists(path))
        {
            return null;
        }

        try
        {
            return library.Load(path);
        }
        catch (TemplateException)
        {
            return null;
        }
    }
}
