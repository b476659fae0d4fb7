using Engine.Hosting;
using Engine.UI;
using Engine.UI.Testing;

namespace Engine.Tests.UI;

/// <summary>A headless host with a package "Game" made of the given layouts, written to a temporary assets folder.</summary>
internal sealed class UiTestHost : IDisposable
{
    private readonly string _assets;

    private UiTestHost(string assets, HeadlessHost host)
    {
        _assets = assets;
        Host = host;
        Driver = new UiTestDriver(host);
    }

    public HeadlessHost Host { get; }

    public UiTestDriver Driver { get; }

    public UiRoot Root => Host.Runtime.Ui;

    /// <summary>Writes the layouts as Resources/FGUI/Game/&lt;name&gt;.json and loads the package.</summary>
    public static UiTestHost Create(params (string Name, string Json)[] layouts)
    {
        var host = CreateUnloaded(out var assets, layouts);
        host.Root.Packages.AddPackage("FGUI/Game");
        return host;
    }

    /// <summary>Writes the layouts but leaves loading the package to the test.</summary>
    public static UiTestHost CreateUnloaded(out string assets, params (string Name, string Json)[] layouts)
    {
        assets = Path.Combine(Path.GetTempPath(), "ui-tests-" + Guid.NewGuid().ToString("N"));
        var folder = Path.Combine(assets, "Resources", "FGUI", "Game");
        Directory.CreateDirectory(folder);
        foreach (var (name, json) in layouts)
        {
            File.WriteAllText(Path.Combine(folder, name + ".json"), json);
        }

        var host = new HeadlessHost(new HeadlessHostOptions { Engine = new EngineOptions { AssetsRoot = assets, RandomSeed = 1 } });
        return new UiTestHost(assets, host);
    }

    /// <summary>Creates a component of the package and puts it on the root.</summary>
    public UiComponent Show(string component)
    {
        var made = UiPackage.CreateObject("Game", component) ?? throw new InvalidOperationException($"No component {component}.");
        Root.AddChild(made);
        return made;
    }

    public void Dispose()
    {
        Host.Dispose();
        try
        {
            Directory.Delete(_assets, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
