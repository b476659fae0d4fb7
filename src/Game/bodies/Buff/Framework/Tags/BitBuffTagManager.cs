using Engine;

namespace Quarnel.BuffSystem;

/// <summary>The tag rules read from a <see cref="BitBuffTagData"/>: a tag answers by the mask at its index.</summary>
public sealed class BitBuffTagManager : BuffTagManager
{
    /// <summary>The masks; loaded at creation from <see cref="tagDataPath"/> when not given.</summary>
    public BitBuffTagData? tagData;

    /// <summary>The data template of the masks, such as "Configs/Buff/BuffTagData".</summary>
    public string? tagDataPath;

    public void SetData(BitBuffTagData data) => tagData = data;

    /// <summary>Whether a buff of <paramref name="tag"/> removes one of <paramref name="other"/>; false for no tag, an exception for a negative one.</summary>
    public override bool IsTagRemoveOther(BuffTag tag, BuffTag other) => Answer(tag, other, tagData?.removedTags);

    /// <summary>Whether a held buff of <paramref name="other"/> blocks one of <paramref name="tag"/>.</summary>
    public override bool IsTagCanAddWhenHaveOther(BuffTag tag, BuffTag other) => Answer(tag, other, tagData?.blockTags);

    protected override void Awake()
    {
        if (tagData is null && !string.IsNullOrEmpty(tagDataPath) && EngineRuntime.Current.Templates.Exists(tagDataPath))
        {
            tagData = EngineRuntime.Current.Templates.LoadData<BitBuffTagData>(tagDataPath);
        }

        if (tagData is null)
        {
            global::Util.Debug.LogError("Tag数据丢失");
        }

        base.Awake();
    }

    private static bool Answer(BuffTag tag, BuffTag other, List<int>? masks)
    {
        if (tag == BuffTag.none)
        {
            return false;
        }

        if (tag < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(tag), tag, "使用了负标签");
        }

        var index = BitBuffTagData.GetIndex(tag);
        return masks is not null && index < masks.Count && ((int)other & masks[index]) > 0;
    }
}
