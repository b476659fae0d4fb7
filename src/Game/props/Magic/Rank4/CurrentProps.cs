using Level.Entity;
using Prop.Entity;

namespace Magic.Entity.Rank4;

/// <summary>The shot's active and passive props, as the magic that count them see them.</summary>
public static class CurrentProps
{
    /// <summary>The copies of both props together; a missing prop counts 0.</summary>
    public static int Copies(CurrentAssetsEntity shot) => (shot.currentActiveProp?.number ?? 0) + (shot.currentPassiveProp?.number ?? 0);

    /// <summary>The copies of those props whose description holds <paramref name="word"/>.</summary>
    public static int CopiesDescribedBy(CurrentAssetsEntity shot, string word) =>
        Described(shot.currentActiveProp, word) + Described(shot.currentPassiveProp, word);

    private static int Described(PropEntity? prop, string word) =>
        prop is not null && prop.desc.Contains(word, StringComparison.Ordinal) ? prop.number : 0;
}
