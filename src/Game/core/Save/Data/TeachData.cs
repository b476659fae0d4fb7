namespace Save.Data;

/// <summary>The teaching pages the player has seen.</summary>
public sealed class TeachData : SaveData
{
    /// <summary>Teaching page id → seen; a present id means the page was shown.</summary>
    public Dictionary<int, bool> itemDic = [];

    public override void InitUpdate()
    {
    }
}
