namespace Game.Tests.Support;

/// <summary>
/// An assets root for a test host: starts as a copy of the shipped configuration tables, without resources, so a
/// test can change a table or add level templates without touching the shipped data.
/// </summary>
public sealed class TestAssets : IDisposable
{
    /// <summary>The assets root the test project ships beside its binaries.</summary>
    public static readonly string ShippedRoot = System.IO.Path.Combine(AppContext.BaseDirectory, "Assets");

    private readonly TempFolder _root = new("assets-");

    public TestAssets()
    {
        Directory.CreateDirectory(TablesFolder);
        foreach (var file in Directory.GetFiles(System.IO.Path.Combine(ShippedRoot, "StreamingAssets", "Luban", "output"), "*.json"))
        {
            File.Copy(file, System.IO.Path.Combine(TablesFolder, System.IO.Path.GetFileName(file)));
        }
    }

    public string Root => _root.Path;

    public string TablesFolder => System.IO.Path.Combine(Root, "StreamingAssets", "Luban", "output");

    /// <summary>Replaces the text of one table file (its base name, such as "bird_area").</summary>
    public TestAssets WriteTable(string baseName, string text)
    {
        File.WriteAllText(TableFile(baseName), text);
        return this;
    }

    public TestAssets DeleteTable(string baseName)
    {
        File.Delete(TableFile(baseName));
        return this;
    }

    /// <summary>Adds level templates named 1 to <paramref name="count"/> under a resource folder such as "Prefabs/Area/Area1".</summary>
    public TestAssets WriteLevelTemplates(string resourceFolder, int count)
    {
        var folder = System.IO.Path.Combine(Root, "Resources", resourceFolder);
        Directory.CreateDirectory(folder);
        for (var level = 1; level <= count; level++)
        {
            File.WriteAllText(System.IO.Path.Combine(folder, level + ".json"), "{}");
        }

        return this;
    }

    /// <summary>Copies the shipped resource files whose path under Resources passes <paramref name="keep"/>.</summary>
    public TestAssets CopyShippedResources(Func<string, bool> keep)
    {
        var shipped = System.IO.Path.Combine(ShippedRoot, "Resources");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var relative = System.IO.Path.GetRelativePath(shipped, file).Replace('\\', '/');
            if (keep(relative))
            {
                WriteResource(relative, File.ReadAllText(file));
            }
        }

        return this;
    }

    /// <summary>Writes one resource file at its path under Resources ("Prefabs/Effect/Smoke.json").</summary>
    public TestAssets WriteResource(string relativePath, string text)
    {
        var path = System.IO.Path.Combine(Root, "Resources", relativePath);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    /// <summary>Writes a template file under "Resources" at the resource path (such as "Prefabs/Bird/1").</summary>
    public TestAssets WriteTemplate(string resourcePath, string json) => WriteResource(resourcePath + ".json", json);

    /// <summary>Copies a shipped template file (such as the scene "Scenes/Level") into these assets.</summary>
    public TestAssets CopyShippedTemplate(string resourcePath) =>
        WriteTemplate(resourcePath, File.ReadAllText(System.IO.Path.Combine(ShippedRoot, "Resources", resourcePath + ".json")));

    public void Dispose() => _root.Dispose();

    private string TableFile(string baseName) => System.IO.Path.Combine(TablesFolder, baseName + ".json");
}
