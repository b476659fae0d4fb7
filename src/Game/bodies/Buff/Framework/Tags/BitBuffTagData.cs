using Quarnel.BuffSystem;

/// <summary>
/// Tag rules as bit masks, one entry per tag index (0 for none, N for <c>tagN</c>): entry N of
/// <see cref="removedTags"/> is the tags a buff with tag N removes, entry N of <see cref="blockTags"/> the tags whose
/// presence blocks a buff with tag N.
/// </summary>
public sealed class BitBuffTagData : BuffTagData
{
    /// <summary>Entries per list: one per tag index.</summary>
    public const int TagCount = 32;

    public List<int> removedTags = [];

    public List<int> blockTags = [];

    /// <summary>A copy of the removal masks.</summary>
    public int[] RemovedTags => [.. removedTags];

    /// <summary>A copy of the blocking masks.</summary>
    public int[] BlockTags => [.. blockTags];

    /// <summary>Both lists become 32 zeros.</summary>
    public void Initialize()
    {
        removedTags = [.. new int[TagCount]];
        blockTags = [.. new int[TagCount]];
    }

    /// <summary>0 for no tag, else the position of the tag's lowest set bit plus 1.</summary>
    public static int GetIndex(BuffTag tag) =>
        tag == BuffTag.none ? 0 : System.Numerics.BitOperations.TrailingZeroCount((uint)tag) + 1;
}
