using Game.Util;
using Prop.Entity;

namespace Magic.Entity;

/// <summary>What the screens show of a magic: its description with its values, and its rank as a coloured word.</summary>
public abstract partial class MagicEntity
{
    /// <summary>The description for the magic as the run holds it: upgraded only in a tower run whose record is upgraded.</summary>
    public string Desc => GetDesc(InTowerRun && Record is { isPlus: true });

    /// <summary>The rank as a coloured word, as the props show theirs; empty outside ranks 1 to 5.</summary>
    public string RankStr => PropEntity.GetRankStr(rank);

    /// <summary>
    /// The description of the plain or the upgraded magic: its format (the upgraded one when it has its own) with
    /// each value at star 1 by the upgrade rule, shown green.
    /// </summary>
    public string GetDesc(bool currentIsPlus)
    {
        var (list, plus) = ValuesFor(currentIsPlus);
        return GameUtils.FormatValues(currentIsPlus && plusDesc.Length > 0 ? plusDesc : desc, list, plus);
    }
}
