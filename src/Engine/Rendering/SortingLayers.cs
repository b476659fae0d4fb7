namespace Engine.Rendering;

/// <summary>
/// The sorting layers by name, back to front: a renderer on a later layer draws over one on an earlier layer,
/// whatever their sorting orders. The game names its layers once at start; the table is process-wide constant data
/// like <see cref="Layers"/>. "Default" always exists.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly List<string> Names = new() { Default };

    /// <summary>The layer names from back to front.</summary>
    public static IReadOnlyList<string> All => Names;

    /// <summary>Replaces the table with <paramref name="namesBackToFront"/>; "Default" goes first when it is not named.</summary>
    public static void Define(params ReadOnlySpan<string> namesBackToFront)
    {
        var names = new List<string>(namesBackToFront.Length + 1);
        foreach (var name in namesBackToFront)
        {
            ArgumentException.ThrowIfNullOrWhiteSpace(name);
            if (names.Contains(name))
            {
                throw new ArgumentException($"The sorting layer \"{name}\" is named twice.", nameof(namesBackToFront));
            }

            names.Add(name);
        }

        if (!names.Contains(Default))
        {
            names.Insert(0, Default);
        }

        Names.Clear();
        Names.AddRange(names);
    }

    /// <summary>Position of the layer from the back (0 draws first); an unknown name sorts as "Default".</summary>
    public static int OrderOf(string name)
    {
        var index = Names.IndexOf(name);
        return index >= 0 ? index : Names.IndexOf(Default);
    }

    public static bool Exists(string name) => Names.Contains(name);

    /// <summary>Back to "Default" only.</summary>
    public static void Reset() => Define(Default);
}
