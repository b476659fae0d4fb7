namespace Save.Data;

/// <summary>Game-wide choices of the player.</summary>
public sealed class ConstantData : SaveData
{
    public const int MinDifficulty = 1;
    public const int MaxDifficulty = 4;

    /// <summary>The difficulty chosen last, 1 to 4; copied into the current difficulty on entering the title.</summary>
    public int difficulty = 2;

    /// <summary>The level list shows only levels whose author counts as refined.</summary>
    public bool isRefined;

    /// <summary>The level list shows only levels whose template is marked no-collapse.</summary>
    public bool isNoCollapse;

    /// <summary>The player's author name for custom maps; empty for none.</summary>
    public string mapNickname = "";

    /// <summary>Author names whose levels count as refined.</summary>
    public List<string> refinedNameList = [];

    /// <summary>A stored difficulty outside 1 to 4 is brought back into range, so every reader gets a valid one.</summary>
    public override void InitUpdate() =>
        difficulty = StoredRange.Clamp(difficulty, MinDifficulty, MaxDifficulty, nameof(ConstantData), nameof(difficulty));
}
