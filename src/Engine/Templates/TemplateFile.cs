using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Templates;

/// <summary>What a template file holds, told by the keys of its root object.</summary>
internal enum TemplateFileKind
{
    /// <summary>An object tree (a "prefab"): the root is an object entry.</summary>
    Object,

    /// <summary>A scene: the root's "objects" lists the root objects.</summary>
    Scene,

    /// <summary>A plain data record: the root's "$type" names its type.</summary>
    Data,
}

/// <summary>Reads template files: JSON with comments and trailing commas allowed, faults turned into problems.</summary>
internal static class TemplateFile
{
    /// <summary>Names the concrete type of a record (and the type of a data template's root).</summary>
    public const string TypeKey = "$type";

    /// <summary>The root objects of a scene file.</summary>
    public const string SceneObjectsKey = "objects";

    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The file name a problem report gives for a key: "Prefabs/Bird/1" is "Prefabs/Bird/1.json".</summary>
    public static string DisplayName(string key) => key + ResourceIndex.Extension;

    /// <summary>Parses the file; null (with the fault, and its line when the reader gives one, in <paramref name="problems"/>) when it cannot.</summary>
    public static JsonDocument? Read(string filePath, ProblemList problems)
    {
        try
        {
            var content = File.ReadAllBytes(filePath);
            if (Utf8Position.FirstInvalid(content) is { } invalid)
            {
                problems.Add(JsonPlace.Root, $"the file is not UTF-8 text from column {invalid.Column} (byte {invalid.Offset})", invalid.Line);
                return null;
            }

            return JsonDocument.Parse(content, Options);
        }
        catch (JsonException e)
        {
            problems.Add(JsonPlace.Root, $"malformed JSON: {e.Message}", e.LineNumber is { } line ? (int)line + 1 : null);
        }
        catch (IOException e)
        {
            problems.Add(JsonPlace.Root, $"the file cannot be read: {e.Message}");
        }
        catch (UnauthorizedAccessException e)
        {
            problems.Add(JsonPlace.Root, $"the file cannot be read: {e.Message}");
        }

        return null;
    }

    /// <summary>The kind of a parsed file; null (with a problem) when the root is not an object.</summary>
    public static TemplateFileKind? KindOf(JsonElement root, ProblemList problems)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            problems.Add(JsonPlace.Root, $"a template file holds one JSON object, not {JsonText.Describe(root)}");
            return null;
        }

        if (root.TryGetProperty(TypeKey, out _))
        {
            return TemplateFileKind.Data;
        }

        return root.TryGetProperty(SceneObjectsKey, out _) ? TemplateFileKind.Scene : TemplateFileKind.Object;
    }
}
