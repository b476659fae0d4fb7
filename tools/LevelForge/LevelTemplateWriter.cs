/*
 * Turns a level description and its built layout into the text of a level template: wrapped
 * comment lines, then indented JSON. Write composes the heading and calls Template for the object
 * tree, whose helpers make the named roots, the references to them and one entry per placement. It
 * holds no state between calls and returns the text, leaving the saving to its caller.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LevelForge;

/// <summary>Writes a built level as the game's plain level template: a heading comment, then the template object.</summary>
public static class LevelTemplateWriter
{
    /// <summary>
    /// Counts the text alone; the comment mark and its space add three characters to each line.
    /// </summary>
    private const int HeadingWidth = 118;

    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        // The level names are Chinese and stay readable in the file.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <param name="area">The area as the heading names it, such as "Area 2" or "Original area 1".</param>
    public static string Write(LevelDescription level, Layout layout, string area, int number, string source)
    {
        var text = new StringBuilder();
        var heading = $"{area}, level {number}: {level.Name}. {level.Idea} Made by LevelForge from {source}: change that and run the tool again.";
        foreach (var line in Wrap(heading))
        {
            text.Append("// ").Append(line).Append('\n');
        }

        var template = Template(level, layout);
        // The key is written only for a tower floor, so a level outside the tower carries no
        // towerRank. The path below relies on Template putting the level's fields in the first
        // component.
        if (level.TowerRank > 0)
        {
            ((JsonObject)template["components"]![0]!["fields"]!)["towerRank"] = level.TowerRank;
        }

        // Indented JSON takes the platform's line ending, so it is normalised to give the same
        // text everywhere. Breaks inside string values are escaped by then and stay untouched.
        text.Append(template.ToJsonString(Options).Replace("\r\n", "\n", StringComparison.Ordinal)).Append('\n');
        return text.ToString();
    }

    /// <summary>
    /// Each Ref must name one of the roots under children, so rename both together. Buildings and
    /// pigs keep the layout's placing order.
    /// </summary>
    private static JsonObject Template(LevelDescription level, Layout layout) => new()
    {
        ["name"] = level.Name,
        ["components"] = new JsonArray(new JsonObject
        {
            ["type"] = "LevelAssetsEntity",
            ["fields"] = new JsonObject
            {
                ["authorText"] = level.Author,
                ["rank"] = level.Rank,
                ["initBirdDic"] = Counts(level.Birds),
                ["initActiveDic"] = Counts(level.Props),
                ["isInitRight"] = false,
                ["backgroundRootObj"] = Ref("Background"),
                ["terrainRootObj"] = Ref("Terrain"),
                ["buildingRootObj"] = Ref("Building"),
                ["pigRootObj"] = Ref("Pig"),
                ["slingshotRootObj"] = Ref("Slingshot"),
            },
        }),
        ["children"] = new JsonArray(
            Root("Background", [new JsonObject { ["template"] = $"Prefabs/Building/Background/Background/{level.Background}" }]),
            Root("Terrain", [new JsonObject { ["template"] = $"Prefabs/Building/Background/Terrain/{level.Terrain}" }]),
            Root("Slingshot", [Entry(new Placement("Prefabs/Slingshot/1", 0f, 0f))]),
            Root("Building", layout.Buildings.ConvertAll(Entry)),
            Root("Pig", layout.Pigs.ConvertAll(Entry))),
    };

    private static JsonObject Counts(Dictionary<string, int> counts)
    {
        var node = new JsonObject();
        foreach (var (key, count) in counts)
        {
            node[key] = count;
        }

        return node;
    }

    private static JsonObject Ref(string path) => new() { ["$ref"] = path };

    /// <summary>
    /// The children must be freshly made nodes, since a JsonNode can have only one parent and
    /// adding it to a second throws.
    /// </summary>
    private static JsonObject Root(string name, List<JsonObject> children) => new()
    {
        ["name"] = name,
        ["children"] = new JsonArray([.. children]),
    };

    /// <summary>
    /// Rotation and scale are left out at their defaults of 0 and 1. A Wooden/Post set at x 0 on
    /// the ground gives position [0, 0.515], from the 0.015 gap plus half its height of 1, and
    /// rotation 90.
    /// </summary>
    private static JsonObject Entry(Placement placement)
    {
        var entry = new JsonObject
        {
            ["template"] = placement.Template,
            ["position"] = new JsonArray(Metres(placement.X), Metres(placement.Y)),
        };
        if (placement.Rotation != 0f)
        {
            entry["rotation"] = Metres(placement.Rotation);
        }

        if (placement.Scale != 1f)
        {
            entry["scale"] = new JsonArray(Metres(placement.Scale), Metres(placement.Scale));
        }

        return entry;
    }

    /// <summary>Thousandths are finer than any placement needs and keep the files free of float noise.</summary>
    private static double Metres(float value) => Math.Round(value, 3);

    /// <summary>
    /// Fills lines greedily and breaks only at spaces, folding repeated ones into one. A word
    /// longer than the width stays whole on its own line.
    /// </summary>
    private static IEnumerable<string> Wrap(string text)
    {
        var line = new StringBuilder();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The 1 is the joining space: after 110 characters a word of 7 still fits at 118, one
            // of 8 starts a new line.
            if (line.Length > 0 && line.Length + 1 + word.Length > HeadingWidth)
            {
                yield return line.ToString();
                line.Clear();
            }

            line.Append(line.Length > 0 ? " " : "").Append(word);
        }

        // Hands out the last, partly filled line, which the loop never yields; text without words
        // gives no lines.
        if (line.Length > 0)
        {
            yield return line.ToString();
        }
    }
}
