using Level.Static;

namespace Save.Data;

/// <summary>Which heroes the player has unlocked; hero 1 is unlocked from the start.</summary>
public sealed class HeroLockData : SaveData
{
    public const int FirstHeroId = 1;

    /// <summary>Hero id → unlocked.</summary>
    public Dictionary<int, bool> itemDic = [];

    /// <summary>Every hero definition not yet present is added as locked, by id ascending; existing entries stay.</summary>
    public override void InitUpdate()
    {
        foreach (var id in LevelCommonStatic.heroDic.Keys.Order())
        {
            itemDic.TryAdd(id, id == FirstHeroId);
        }
    }
}
