using System.Text.Json;
using Engine.Diagnostics;

namespace Utils;

/// <summary>
/// Reads one configuration file, folder + "/" + base name + ".json", and parses it. Runs on the main thread while
/// the tables load; the base names are the tables' own constants, never outside input.
/// </summary>
internal static class ConfigFileLoader
{
    /// <summary>The loader that <see cref="cfg.Tables"/> calls once per table, reading from <paramref name="folder"/>.</summary>
    public static Func<string, JsonElement> ForFolder(string folder) => baseName => Load(folder, baseName);

    /// <summary>
    /// An empty file logs an error and yields a root without rows; a missing or unreadable file or malformed JSON
    /// logs the failure with the exception and throws it on.
    /// </summary>
    public static JsonElement Load(string folder, string baseName)
    {
        var path = folder + "/" + baseName + ".json";
        try
        {
            var text = File.ReadAllText(path);
            if (string.IsNullOrWhiteSpace(text))
            {
                Log.Error($"加载的配置文件为空：{path}");
                return EmptyRoot;
            }

            using var document = JsonDocument.Parse(text);
            return document.RootElement.Clone();
        }
        catch (Exception exception)
        {
            Log.Error($"加载配置失败，出现异常：{path}\n{exception}");
            throw;
        }
    }

    private static JsonElement EmptyRoot
    {
        get
        {
            using var document = JsonDocument.Parse("[]");
            return document.RootElement.Clone();
        }
    }
}
