using System.Globalization;
using Bird.Entity;
using Building.Entity;
using Building.Enum;
using Engine;
using Engine.Templates;
using Magic.Entity;
using Pig.Entity;
using Pig.Enum;
using Prop.Entity;
using Tower.Config;

namespace Level.Static;

/// <summary>Loading the registry from the resource folders.</summary>
public static partial class LevelCommonStatic
{
    /// <summary>The highest area number the scan looks for.</summary>
    public const int MaxAreaNumber = 999;

    public const int MaxPropRank = 4;

    public const int MaxMagicRank = 5;

    /// <summary>The building groups in load order, each with its folder.</summary>
    private static readonly (BuildingType Type, string Folder)[] BuildingFolders =
    [
        (BuildingType.Wooden, "Prefabs/Building/Wooden"),
        (BuildingType.Stone, "Prefabs/Building/Stone"),
        (BuildingType.Glass, "Prefabs/Building/Glass"),
        (BuildingType.Metal, "Prefabs/Building/Metal"),
        (BuildingType.Flight, "Prefabs/Building/Flight"),
        (BuildingType.Static, "Prefabs/Building/Static"),
        (BuildingType.Special, "Prefabs/Building/Special"),
    ];

    private static readonly (PigType Type, string Folder)[] PigFolders =
    [
        (PigType.NoSkill, "Prefabs/Pig/NoSkill"),
        (PigType.HasSkill, "Prefabs/Pig/HasSkill"),
        (PigType.Boss, "Prefabs/Pig/Boss"),
    ];

    /// <summary>The level template folder of main area <paramref name="area"/>.</summary>
    public static string AreaFolder(int area) => "Prefabs/Area/Area" + area.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Loads every group once per process (later calls wait for that load, or find it done): areas until the first
    /// empty folder, birds, pigs, props by rank (active, then passive), buildings, backgrounds, terrains, magic and
    /// heroes, each sorted and filed by id. Templates with id 0 are skipped; two templates of one group with the same id fail the load.
    /// The level templates are filed as handles with their authors; their prototypes are built after the load, see
    /// <see cref="BuildLevelsAhead"/>.
    /// </summary>
    public static void InitData() => BeginInitData().GetAwaiter().GetResult();

    /// <summary>
    /// Starts the load of <see cref="InitData"/> off the frame path (on a worker where the host runs background work)
    /// unless it is begun already; <see cref="InitData"/> waits for it, so whoever needs the registry first has it whole.
    /// </summary>
    public static Task BeginInitData() => S.loading ??= EngineRuntime.Current.Background.Run(Load);

    private static void Load()
    {
        var library = EngineRuntime.Current.Templates;
        FileAreas(library);
        FileBodies(Components<BirdEntity>(library, "Prefabs/Bird"), static b => b.sort, static b => b.id, birdPrefabDic);
        foreach (var (type, folder) in PigFolders)
        {
            FileBodies(Components<PigEntity>(library, folder), static p => p.sort, static p => p.id, GroupOf(pigPrefabDic, type));
        }

        for (var rank = 1; rank <= MaxPropRank; rank++)
        {
            FileProps(library, "Prefabs/Prop/Active/Rank", rank, activePropPrefabDic);
            FileProps(library, "Prefabs/Prop/Passive/Rank", rank, passivePropPrefabDic);
        }

        foreach (var (type, folder) in BuildingFolders)
        {
            FileBodies(Components<BuildingEntity>(library, folder), static b => b.sort, static b => b.id, GroupOf(buildingPrefabDic, type));
        }

        FileBodies(Components<BackgroundEntity>(library, "Prefabs/Building/Background/Background"), static b => b.sort, static b => b.id, backgroundPrefabDic);
        var terrains = Components<TerrainEntity>(library, "Prefabs/Building/Background/Terrain");
        foreach (var terrain in terrains.OrderBy(static t => t.type).ThenBy(static t => t.sort).ThenBy(static t => t.id))
        {
            Register(GroupOf(terrainPrefabDic, terrain.type), terrain.id, terrain);
        }

        for (var rank = 1; rank <= MaxMagicRank; rank++)
        {
            var folder = "Prefabs/Magic/Rank" + rank.ToString(CultureInfo.InvariantCulture);
            var ofRank = GroupOf(magicPrefabDic, rank);
            foreach (var magic in Components<MagicEntity>(library, folder).OrderBy(static m => m.id))
            {
                Register(ofRank, magic.id, magic);
            }
        }

        foreach (var path in library.List("Configs/Hero"))
        {
            var hero = library.LoadData<HeroConfig>(path);
            if (hero.id != 0)
            {
                Register(heroDic, hero.id, hero);
            }
        }

        foreach (var (area, levels) in areaPrefabDic)
        {
            areaAuthorDic[area] = levels.ConvertAll(level => LevelFileAuthor.Of(library, level.Path));
        }

        BuildLevelsAhead([.. areaPrefabDic.Values.SelectMany(static levels => levels)]);
    }

    /// <summary>Areas 1, 2, … until the first folder without templates; each list of handles in level-number order.</summary>
    private static void FileAreas(TemplateLibrary library)
    {
        for (var area = 1; area <= MaxAreaNumber; area++)
        {
            var paths = library.List(AreaFolder(area));
            if (paths.Count == 0)
            {
                return;
            }

            areaPrefabDic[area] = paths.OrderBy(LevelNumberOf).Select(library.Handle).ToList();
        }
    }

    /// <summary>The numbers of area <paramref name="area"/>'s level templates in the running host's assets, in order (a gap left open); none for no such area.</summary>
    public static List<int> LevelNumbers(int area) => LevelNumbers(AreaFolder(area));

    /// <summary>The numbers of the level templates in a level folder of the running host's assets, in order; none for no such folder.</summary>
    public static List<int> LevelNumbers(string folder) => [.. EngineRuntime.Current.Templates.List(folder).Select(LevelNumberOf).Order()];

    /// <summary>The level number a level template's name gives; a name that is no whole number is faulty content.</summary>
    private static int LevelNumberOf(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var level)
            ? level
            : throw new InvalidDataException($"关卡模板 \"{path}\" 的名字不是关卡编号");
    }

    private static void FileProps<T>(TemplateLibrary library, string folderStem, int rank, Dictionary<int, Dictionary<int, T>> byRank)
        where T : PropEntity
    {
        var ofRank = GroupOf(byRank, rank);
        foreach (var prop in Components<T>(library, folderStem + rank.ToString(CultureInfo.InvariantCulture)).OrderBy(static p => p.id))
        {
            if (prop.id != 0)
            {
                Register(ofRank, prop.id, prop);
                propPrefabList.Add(prop);
            }
        }
    }

    /// <summary>Files bodies sorted by their sort value, then id; the order of equal keys is the folder's.</summary>
    private static void FileBodies<T>(List<T> bodies, Func<T, int> sort, Func<T, int> id, Dictionary<int, T> into)
    {
        foreach (var body in bodies.OrderBy(sort).ThenBy(id))
        {
            Register(into, id(body), body);
        }
    }

    private static void Register<T>(Dictionary<int, T> into, int id, T template)
    {
        if (id == 0)
        {
            return;
        }

        if (!into.TryAdd(id, template))
        {
            throw new InvalidDataException($"模板编号 {id} 重复");
        }
    }

    private static Dictionary<int, T> GroupOf<TKey, T>(Dictionary<TKey, Dictionary<int, T>> groups, TKey key)
        where TKey : notnull
    {
        if (!groups.TryGetValue(key, out var group))
        {
            group = [];
            groups[key] = group;
        }

        return group;
    }

    /// <summary>The root component of type <typeparamref name="T"/> of every template in the folder, in natural order.</summary>
    private static List<T> Components<T>(TemplateLibrary library, string folder)
        where T : class
    {
        var result = new List<T>();
        foreach (var path in library.List(folder))
        {
            if (library.Load(path).GetComponent<T>() is { } component)
            {
                result.Add(component);
            }
        }

        return result;
    }
}
