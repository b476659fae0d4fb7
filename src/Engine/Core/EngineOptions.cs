using Engine.Saving;

namespace Engine;

/// <summary>Settings of one runtime, fixed when it is created.</summary>
public sealed record EngineOptions
{
    /// <summary>The folder that holds <c>Resources/</c> and <c>StreamingAssets/</c>; by default "Assets" beside the program.</summary>
    public string AssetsRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "Assets");

    /// <summary>Where the save store keeps its files; by default the user's data folder.</summary>
    public string SaveFolder { get; init; } = DefaultSaveFolder();

    /// <summary>The closed set of derived record types the save store may hold; none by default.</summary>
    public SaveTypeRegistry? SaveTypes { get; init; }

    /// <summary>The save keys the game asks for; larger stored keys outside them are dropped. Null keeps every key.</summary>
    public IReadOnlySet<string>? KnownSaveKeys { get; init; }

    /// <summary>Seed of the one random source, so runs repeat exactly.</summary>
    public int RandomSeed { get; init; } = Environment.TickCount;

    private static string DefaultSaveFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "SlingshotBirds");
}
