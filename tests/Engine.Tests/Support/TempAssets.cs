using Engine.Hosting;

namespace Engine.Tests.Support;

/// <summary>A fresh assets folder with an empty Resources folder for one test; deleted with everything in it.</summary>
public sealed class TempAssets : IDisposable
{
    public TempAssets()
    {
        Root = Path.Combine(Path.GetTempPath(), "engine-assets-tests", Guid.NewGuid().ToString("N"));
        Resources = Path.Combine(Root, "Resources");
        Directory.CreateDirectory(Resources);
    }

    public string Root { get; }

    public string Resources { get; }

    /// <summary>Host options whose assets root is this folder.</summary>
    public HeadlessHostOptions HostOptions => new() { Engine = new EngineOptions { AssetsRoot = Root, RandomSeed = 12345 } };

    /// <summary>Writes a file at a resource path given with '/' and an extension.</summary>
    public string Write(string relativePath, byte[] bytes)
    {
        var file = Path.Combine(Resources, relativePath.Replace('/', Path.DirectorySeparatorChar));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        return file;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
