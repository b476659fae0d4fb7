namespace LevelForge;

/// <summary>A block shape as a fort uses it: its template shape, its size as placed, and whether it stands on end.</summary>
public sealed record BlockShape(int TemplateId, float Width, float Height, bool Upright);

/// <summary>A pig kind: its template and the radius of its body at the template's scale.</summary>
public sealed record PigKind(string Template, float Radius);

/// <summary>
/// The names the descriptions use for blocks ("Stone/Square", "Wooden/Post") and pigs ("Small"), resolved to the
/// game's templates and to the sizes the pieces stack with. Sizes are in metres, as the templates give them.
/// </summary>
public static class Catalogue
{
    public static readonly IReadOnlyList<string> Materials = ["Wooden", "Stone", "Glass", "Metal"];

    private static readonly Dictionary<string, BlockShape> Shapes = new()
    {
        ["Square"] = new(1, 1f, 1f, false),
        ["ShortPlank"] = new(2, 1f, 0.25f, false),
        ["LongPlank"] = new(3, 2f, 0.25f, false),
        ["ThickBlock"] = new(4, 1f, 0.5f, false),
        ["Circle"] = new(5, 0.98f, 0.98f, false),
        ["Triangle"] = new(6, 0.96f, 0.96f, false),
        // Planks on end, the posts of a frame.
        ["Post"] = new(2, 0.25f, 1f, true),
        ["TallPost"] = new(3, 0.25f, 2f, true),
    };

    private static readonly Dictionary<string, PigKind> Pigs = new()
    {
        ["Small"] = new("Prefabs/Pig/NoSkill/1", 0.252f),
        ["Medium"] = new("Prefabs/Pig/NoSkill/2", 0.36f),
        ["Large"] = new("Prefabs/Pig/NoSkill/3", 0.504f),
        ["Helmet"] = new("Prefabs/Pig/NoSkill/4", 0.36f),
        ["Boss"] = new("Prefabs/Pig/Boss/1", 0.54f),
    };

    /// <summary>
    /// The skilled blocks a fort is built with ("Skill/211"): each a wooden square of the special buildings, so it
    /// stacks like one. The medals and pick-ups, smaller and static, hang in the air as scenery instead.
    /// </summary>
    private static readonly HashSet<int> SkilledBlocks = [201, 202, 203, 204, 211, 212, 213, 214, 215, 216, 217, 218, 219];

    /// <summary>The skilled pigs ("Skill/104") share the medium pig's body.</summary>
    private const float SkilledPigRadius = 0.36f;

    /// <summary>The material and shape of a block name such as "Glass/LongPlank".</summary>
    public static (string Material, BlockShape Shape) Block(string name)
    {
        var parts = name.Split('/');
        if (SkilledId(parts) is { } skilled)
        {
            return SkilledBlocks.Contains(skilled)
                ? ("Wooden", Shapes["Square"] with { TemplateId = skilled })
                : throw new FormatException($"unknown skilled block \"{name}\": one of {string.Join(", ", SkilledBlocks.Select(id => $"Skill/{id}"))}");
        }

        if (parts.Length != 2 || !Materials.Contains(parts[0]) || !Shapes.TryGetValue(parts[1], out var shape))
        {
            throw new FormatException($"unknown block \"{name}\": write Material/Shape with a material of {string.Join(", ", Materials)} and a shape of {string.Join(", ", Shapes.Keys)}");
        }

        return (parts[0], shape);
    }

    public static PigKind Pig(string name)
    {
        if (SkilledId(name.Split('/')) is { } skilled and >= 101 and <= 121)
        {
            return new($"Prefabs/Pig/HasSkill/{skilled}", SkilledPigRadius);
        }

        return Pigs.TryGetValue(name, out var kind)
            ? kind
            : throw new FormatException($"unknown pig \"{name}\": one of {string.Join(", ", Pigs.Keys)}, or Skill/101 to Skill/121");
    }

    public static string BlockTemplate(string material, BlockShape shape) =>
        SkilledBlocks.Contains(shape.TemplateId) ? $"Prefabs/Building/Special/{shape.TemplateId}" : $"Prefabs/Building/{material}/{shape.TemplateId}";

    private static int? SkilledId(string[] parts) =>
        parts is ["Skill", var id] && int.TryParse(id, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : null;
}
