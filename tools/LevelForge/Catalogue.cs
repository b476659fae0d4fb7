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

    /// <summary>The material and shape of a block name such as "Glass/LongPlank".</summary>
    public static (string Material, BlockShape Shape) Block(string name)
    {
        var parts = name.Split('/');
        if (parts.Length != 2 || !Materials.Contains(parts[0]) || !Shapes.TryGetValue(parts[1], out var shape))
        {
            throw new FormatException($"unknown block \"{name}\": write Material/Shape with a material of {string.Join(", ", Materials)} and a shape of {string.Join(", ", Shapes.Keys)}");
        }

        return (parts[0], shape);
    }

    public static PigKind Pig(string name) => Pigs.TryGetValue(name, out var kind)
        ? kind
        : throw new FormatException($"unknown pig \"{name}\": one of {string.Join(", ", Pigs.Keys)}");

    public static string BlockTemplate(string material, BlockShape shape) => $"Prefabs/Building/{material}/{shape.TemplateId}";
}
