namespace LevelForge;

/// <summary>The figures of one built level, as the area's fort rules count them.</summary>
public sealed record LevelFigures(int Number, string Name, int Blocks, int Pigs, int Storeys, IReadOnlyList<string> Materials)
{
    public override string ToString() =>
        $"{Number} {Name}: {Blocks} blocks, {Pigs} pigs, {Storeys} storeys, {string.Join(" ", Materials)}";
}

/// <summary>
/// What an area's forts should be: a median level of at least 20 blocks and 3 pigs, a largest level of at least
/// 60 blocks, a third of the levels three storeys high or more, and every material somewhere in the area.
/// </summary>
public static class FortRules
{
    public const int MedianBlocks = 20;
    public const int MedianPigs = 3;
    public const int LargestBlocks = 60;
    public const int TallStoreys = 3;

    public static IEnumerable<string> Misses(IReadOnlyList<LevelFigures> levels)
    {
        if (levels.Count == 0)
        {
            yield break;
        }

        if (Median(levels.Select(static l => l.Blocks)) < MedianBlocks)
        {
            yield return $"the median level has fewer than {MedianBlocks} blocks";
        }

        if (Median(levels.Select(static l => l.Pigs)) < MedianPigs)
        {
            yield return $"the median level has fewer than {MedianPigs} pigs";
        }

        if (levels.Max(static l => l.Blocks) < LargestBlocks)
        {
            yield return $"no level has {LargestBlocks} blocks";
        }

        if (levels.Count(static l => l.Storeys >= TallStoreys) * 3 < levels.Count)
        {
            yield return $"fewer than a third of the levels stand {TallStoreys} storeys high";
        }

        foreach (var material in Catalogue.Materials.Where(m => !levels.Any(l => l.Materials.Contains(m))))
        {
            yield return $"no level uses {material}";
        }
    }

    private static double Median(IEnumerable<int> values)
    {
        var sorted = values.Order().ToList();
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2.0;
    }
}
