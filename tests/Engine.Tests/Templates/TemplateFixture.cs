using Engine.Hosting;
using Engine.Templates;

namespace Engine.Tests.Templates;

/// <summary>
/// A headless host whose assets folder is a fresh temporary folder, with this test assembly registered.
/// Write every file before the library is first asked anything: the library lists the folder once.
/// </summary>
public sealed class TemplateFixture : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "engine-templates-" + Guid.NewGuid().ToString("N"));

    public TemplateFixture()
    {
        Directory.CreateDirectory(ResourcesFolder);
        Host = new HeadlessHost(new HeadlessHostOptions { Engine = new EngineOptions { AssetsRoot = _root, RandomSeed = 1 } });
        Library.RegisterAssembly(typeof(TemplateFixture).Assembly);
    }

    public HeadlessHost Host { get; }

    public TemplateLibrary Library => Host.Runtime.Templates;

    public Scene ActiveScene => Host.Runtime.Scenes.ActiveScene;

    private string ResourcesFolder => Path.Combine(_root, "Resources");

    /// <summary>Writes the template at a path without extension ("Prefabs/Bird/1").</summary>
    public TemplateFixture With(string path, string json)
    {
        var file = Path.Combine(ResourcesFolder, path + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
        return this;
    }

    /// <summary>Writes a file of another kind (a picture, a layout) under the resources folder.</summary>
    public TemplateFixture WithFile(string relativePath, string content)
    {
        var file = Path.Combine(ResourcesFolder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, content);
        return this;
    }

    public GameObject Instantiate(string path) => Library.Instantiate(Library.Load(path));

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_root, recursive: true);
    }
}
