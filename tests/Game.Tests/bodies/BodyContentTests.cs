/*
 * Loads the shipped templates and checks their content, so that a broken reference or a short list
 * fails here instead of in a battle. Each test starts its own host first, because templates are
 * read through the host's library. One test writes a faulty bird into the test's own assets and
 * starts the host on those, which proves that the star check does report faults. The other tests
 * run on the shipped assets.
 */
using Bird.Entity;
using Building.Entity;
using Engine.Templates;
using Game.Tests.Support;
using Pig.Entity;

namespace Game.Tests.bodies;

/// <summary>
/// The shipped templates of birds, pigs, buildings, the slingshot, bullets, effects and the test level: every file
/// reads cleanly with every sprite, sound, template and component it names, and the numbers the battle reads by star
/// and by health third are all there.
/// </summary>
public sealed class BodyContentTests : GameTestBase
{
    /// <summary>
    /// The scope of the validation: a template folder that is not listed here is not checked by
    /// that test.
    /// </summary>
    private static readonly string[] Folders =
    [
        "Prefabs/Bird", "Prefabs/Pig", "Prefabs/Building/Wooden", "Prefabs/Building/Stone", "Prefabs/Building/Glass",
        "Prefabs/Building/Metal", "Prefabs/Slingshot", "Prefabs/Bullet", "Prefabs/Effect", "Scenes/Test",
    ];

    /// <summary>
    /// Folder names under Prefabs/Building, so they must match the folders exactly.
    /// </summary>
    private static readonly string[] Materials = ["Wooden", "Stone", "Glass", "Metal"];

    [Fact]
    public void Every_template_reads_cleanly_and_everything_it_names_resolves()
    {
        StartHost();
        var runtime = Host.Runtime;

        // The callback answers whether a named asset exists. Sprites are looked up among the
        // sprites, and every other kind is taken to be a sound clip.
        var problems = runtime.Templates.Validate(
            (kind, path) => kind == AssetKind.Sprite ? runtime.Rendering.Sprites.Exists(path) : runtime.Audio.Clips.Exists(path),
            Folders);

        Assert.Empty(problems);
    }

    [Fact]
    public void The_birds_1_to_5_carry_a_value_per_star_and_a_text_per_star()
    {
        StartHost();

        var birds = Components<BirdEntity>("Prefabs/Bird");

        // The first set must be contained in the second, so further birds may be added but none of
        // 1 to 5 may be missing. The star check below covers all birds in the folder, the added
        // ones too.
        Assert.Subset(birds.Select(bird => bird.id).ToHashSet(), new HashSet<int> { 1, 2, 3, 4, 5 });
        Assert.All(birds, bird => Assert.Empty(StarListFaults(bird)));
    }

    [Fact]
    public void A_bird_whose_star_list_is_short_of_six_is_reported()
    {
        // One star value too few and three texts too few, so both kinds of fault must appear.
        Assets.WriteTemplate("Prefabs/Bird/9", """
            { "components": [ { "type": "BirdEntity", "fields": { "id": 9, "title": "短鸟", "descList": ["一", "二", "三"],
              "attr": { "skillAttr": { "valueList": [ { "field": "damage", "baseValue": 1, "starValueList": [1, 2, 3, 4, 5] } ] } } } } ] }
            """);
        StartHost(Assets);

        var faults = StarListFaults(Components<BirdEntity>("Prefabs/Bird").Single());

        // The order is fixed: faults of values come before the fault of the texts.
        Assert.Equal(["短鸟: value damage has 5 star entries", "短鸟: 3 star texts"], faults);
    }

    [Fact]
    public void Every_building_material_comes_in_six_shapes_with_three_damage_stages()
    {
        StartHost();

        foreach (var material in Materials)
        {
            // A block left out of the lists (the rival's own drop) repeats one of the shapes.
            var shapes = Components<BuildingEntity>("Prefabs/Building/" + material).Where(static building => !building.isObsolete).ToList();
            // Sorted before comparing, so the order of the files does not matter, while a missing
            // or repeated id still fails.
            Assert.Equal([1, 2, 3, 4, 5, 6], shapes.Select(building => building.id).Order());
            Assert.All(shapes, building => Assert.Equal(3, building.imgList.Count));
            Assert.All(shapes, building => Assert.NotEmpty(building.deathSoundList));
        }
    }

    [Fact]
    public void The_pigs_come_small_medium_large_helmeted_and_as_a_boss_and_their_equipment_wears_in_three_stages()
    {
        StartHost();

        var plain = Components<PigEntity>("Prefabs/Pig/NoSkill");
        var bosses = Components<PigEntity>("Prefabs/Pig/Boss");
        // Inactive children are included, so a piece of equipment that starts hidden is counted as
        // well.
        var equipment = plain.Concat(bosses).SelectMany(pig => pig.GameObject.GetComponentsInChildren<PigEquipmentEntity>(includeInactive: true)).ToList();

        Assert.Equal(4, plain.Count);
        Assert.Equal(Pig.Enum.PigType.Boss, Assert.Single(bosses).pigType);
        Assert.Equal(2, equipment.Count);
        Assert.All(equipment, piece => Assert.Equal(3, piece.imgList.Count));
    }

    /// <summary>What a bird template lacks for stars 1 to 6: star lists of values shorter than six, and fewer than six texts.</summary>
    private static List<string> StarListFaults(BirdEntity bird)
    {
        var faults = new List<string>();
        foreach (var value in bird.attr.skillAttr?.valueList ?? [])
        {
            // An empty or missing star list is no fault, because such a value uses its base for
            // every star. Lists of 1 to 5 entries are reported, and longer ones pass.
            if (value.starValueList is { Count: > 0 and < 6 } stars)
            {
                faults.Add($"{bird.title}: value {value.field} has {stars.Count} star entries");
            }
        }

        // A bird without any texts passes too; just a started but incomplete list is reported.
        if (bird.descList.Count is > 0 and < 6)
        {
            faults.Add($"{bird.title}: {bird.descList.Count} star texts");
        }

        return faults;
    }

    /// <summary>
    /// Needs a started host. A template without the component is dropped silently, so callers that
    /// rely on a number of templates must check the count themselves.
    /// </summary>
    private List<T> Components<T>(string folder)
        where T : class
    {
        var library = Host.Runtime.Templates;
        return [.. library.List(folder).Select(path => library.Load(path).GetComponent<T>()).OfType<T>()];
    }
}
