using System.Text.Json;

namespace Game.Tests.Support;

/// <summary>Builds configuration tables from texts in memory: every file is an empty array unless a test gives it.</summary>
public static class ConfigFixture
{
    public static cfg.Tables Tables(params (string File, string Json)[] files)
    {
        var texts = files.ToDictionary(file => file.File, file => file.Json);
        return new cfg.Tables(name => Parse(texts.GetValueOrDefault(name, "[]")));
    }

    private static JsonElement Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.Clone();
    }
}
