using Save.Static;
using Tower.Entity;
using Tower.Entity.Hero;
using Tower.Enum;

namespace Save.Data;

/// <summary>
/// The running tower game, kept in a file of its own and written only when the tower run asks for it; a run that
/// ends is replaced by a fresh record. Its fields belong to the tower run.
/// </summary>
public sealed partial class TowerCurrentData : SaveData
{
    /// <summary>A bird's star ranges from this to <see cref="MaxStar"/>.</summary>
    public const int MinStar = 1;

    public const int MaxStar = 6;

    /// <summary>The file the record lives in.</summary>
    public const string SavePath = "Tower/CurrentData.json";

    public int id;
    public int layer;
    public int maxLayer;
    public int difficulty;
    public int mode;
    public int score;
    public int totalScore;
    public int cost;
    public int skipCount;
    public bool isWin;
    public List<AttackAssetsEntity> attackAssetsList = [];
    public HeroEntity heroEntity = new();
    public TowerAssetsEntity assetsEntity = NewInventory();
    public GlobalPropertyEntity globalPropertyEntity = new() { kesmarHealth = 500, kesmarLike = 5 };
    public TowerState towerState = TowerState.SelectBattle;
    public string currentLevelPath = "";
    public Dictionary<int, int> roomCooldownDic = [];
    public List<string> levelList = [];
    public int refreshLevelScore;

    public TowerCurrentData()
    {
        savePath = SavePath;
        isAutoSave = false;
    }

    /// <summary>Writes the record held by the save records (not necessarily this instance); nothing while the version check fails.</summary>
    public void Save() => SaveDataStatic.Save(this);

    /// <summary>
    /// Replaces the held record by the stored run (or a fresh one, which is then written); holders of the previous
    /// instance must fetch the new one.
    /// </summary>
    public static void Load() => SaveDataStatic.Load(nameof(TowerCurrentData));

    /// <summary>The stars of the squad's birds are clamped to 1 to 6 (a prop's star of 0 means no prop).</summary>
    public override void InitUpdate()
    {
        foreach (var squad in attackAssetsList)
        {
            squad.birdStar = StoredRange.Clamp(squad.birdStar, MinStar, MaxStar, nameof(TowerCurrentData), $"{nameof(attackAssetsList)}.{nameof(squad.birdStar)}");
        }
    }

    private static TowerAssetsEntity NewInventory()
    {
        var inventory = new TowerAssetsEntity();
        for (var rank = 1; rank <= 4; rank++)
        {
            inventory.activePropDic[rank] = [];
            inventory.passivePropDic[rank] = [];
        }

        return inventory;
    }
}
