using Quarnel.BuffSystem;

/// <summary>The tag rules: which held tags a new buff removes, and which held tags block it.</summary>
public interface IBuffTagManager
{
    /// <summary>Whether a buff tagged <paramref name="tag"/> removes a held buff tagged <paramref name="other"/>.</summary>
    bool IsTagRemoveOther(BuffTag tag, BuffTag other);

    /// <summary>Whether a held buff tagged <paramref name="other"/> blocks a buff tagged <paramref name="tag"/> (true refuses it).</summary>
    bool IsTagCanAddWhenHaveOther(BuffTag tag, BuffTag other);
}
