using System.Text.Json;
using Engine.Templates;
using Level.Entity;

namespace Level.Static;

/// <summary>
/// The author a level template's file gives its level object, read from the file alone (the field "authorText" of the
/// root's <see cref="LevelAssetsEntity"/>), so the title and the author list name the levels' authors with no level built.
/// </summary>
internal static class LevelFileAuthor
{
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The author of the level template at <paramref name="path"/>; empty when the root has no level object or it names
    /// none, and for a file that does not read, whose fault building the level reports.
    /// </summary>
    public static string Of(TemplateLibrary library, string path)
    {
        try
        {
            using var file = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(library.ResourcesRoot, path + ".json")), Options);
            return AuthorIn(file.RootElement) ?? string.Empty;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return string.Empty;
        }
    }

    private static string? AuthorIn(JsonElement root)
    {
        if (Member(root, "components", JsonValueKind.Array) is not { } components)
        {
            return null;
        }

        foreach (var component in components.EnumerateArray())
        {
            if (Member(component, "type", JsonValueKind.String)?.GetString() is nameof(LevelAssetsEntity) or "Level.Entity." + nameof(LevelAssetsEntity))
            {
                return Member(component, "fields", JsonValueKind.Object) is { } fields
                    ? Member(fields, nameof(LevelAssetsEntity.authorText), JsonValueKind.String)?.GetString()
                    : null;
            }
        }

        return null;
    }

    /// <summary>The value of an object's member when it is of <paramref name="kind"/>; none otherwise.</summary>
    private static JsonElement? Member(JsonElement json, string name, JsonValueKind kind) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var value) && value.ValueKind == kind ? value : null;
}
