namespace Quarnel.BuffSystem;

/// <summary>
/// The buff templates of the game, by id: the index in <see cref="buffList"/> is the buff's id. A data template,
/// loaded by the <see cref="Manager.BuffManager"/>; nothing adds a template itself, only copies of it.
/// </summary>
public sealed class BuffCollection
{
    /// <summary>How many ids the collection has.</summary>
    public int size = 20;

    public List<Buff> buffList = [];

    public int Size => size;

    /// <summary>
    /// Keeps exactly <paramref name="newSize"/> templates: drops them from the end, or appends placeholders with the
    /// ids they get, so every id up to the size has a template and ids and indexes agree.
    /// </summary>
    public void Resize(int newSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(newSize);
        if (buffList.Count > newSize)
        {
            buffList.RemoveRange(newSize, buffList.Count - newSize);
        }

        while (buffList.Count < newSize)
        {
            buffList.Add(Buff.CreateInstance(nameof(PlaceholderBuff), buffList.Count));
        }

        size = newSize;
    }

    /// <summary><see cref="Resize(int)"/> to the current size.</summary>
    public void Resize() => Resize(size);
}
