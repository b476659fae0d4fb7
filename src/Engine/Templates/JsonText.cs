using System.Text.Json;

namespace Engine.Templates;

/// <summary>Small helpers for reading JSON elements and naming what was found in messages.</summary>
internal static class JsonText
{
    /// <summary>"a string \"abc\"", "the number 3.5", "an array"... for "expected X, found Y" messages.</summary>
    public static string Describe(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => $"the string \"{Shorten(json.GetString()!)}\"",
        JsonValueKind.Number => $"the number {json.GetRawText()}",
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Null => "null",
        JsonValueKind.Array => "an array",
        _ => "an object",
    };

    /// <summary>The text of an object that has exactly one key, <paramref name="key"/>, whose value is a string.</summary>
    public static bool TryGetSoleString(JsonElement json, string key, out string text)
    {
        text = string.Empty;
        if (json.ValueKind != JsonValueKind.Object)
        {
            return false;
        }

        var count = 0;
        foreach (var property in json.EnumerateObject())
        {
            if (++count > 1 || !property.NameEquals(key) || property.Value.ValueKind != JsonValueKind.String)
            {
                return false;
            }

            text = property.Value.GetString()!;
        }

        return count == 1;
    }

    /// <summary>The string value of a key, or null when the key is missing; a non-string value is reported.</summary>
    public static string? OptionalString(JsonElement json, string key, JsonPlace place, ProblemList problems)
    {
        if (!json.TryGetProperty(key, out var value))
        {
            return null;
        }

        if (value.ValueKind == JsonValueKind.String)
        {
            return value.GetString();
        }

        problems.Add(place.Key(key), $"expected a string, found {Describe(value)}");
        return null;
    }

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
