using Bird.Entity;
using BirdCommon.Entity;
using FGUI;
using Game.Constant;
using Prop.Entity;
using Save.Constant;
using Tower.Entity;
using Tower.Static;

namespace Level.Manager;

/// <summary>The squad draw of a new tower run, and the cost of a squad bird's shot.</summary>
public sealed partial class RandomBirdManager
{
    /// <summary>
    /// Opens the squad draw: an empty squad whose limit follows the tower's number of levels (and never exceeds the
    /// unlocked birds), redraws to match, and the first offer.
    /// </summary>
    public void TowerOpenRandomBird()
    {
        SetProbability();
        ClearAssets();
        AttackAssetsList = [];
        var mode = FGUIConstant.TowerInfoBox?.currentMode ?? TowerStatic.CurrentTowerMode;
        var areas = mode == 1 ? SaveDataConstant.AreaData.itemList : SaveDataConstant.AreaData.originalItemList;
        var a = SquadSize(areas.Find(area => area.id == TowerStatic.CurrentTowerId)?.levelCount);
        towerMaxAssetsNumber = Math.Min(a, GetUnLockBirdNumber());
        refreshNumber = (3 * a) + 5;
        FGUIConstant.TowerInfoBox?.UpdateAssets();
        TowerRefreshAssets();
        FGUIConstant.RandomBirdBox?.OpenRandom();
    }

    /// <summary>The squad's base size for a tower of <paramref name="levelCount"/> levels: 8 for no such tower, 3 up to 14 levels, else levels / 5 up to 12.</summary>
    public static int SquadSize(int? levelCount) => levelCount switch
    {
        null => 8,
        <= 14 => 3,
        { } count => Math.Min(count / 5, 12),
    };

    /// <summary>A redraw of the squad's offer, while redraws are left; the bird is one not in the squad yet.</summary>
    public void TowerRefreshAssets() => Redraw(isTower: true);

    /// <summary>
    /// Takes the offer into the squad while it has room; the next offer follows without using a redraw, and the
    /// last place closes the draw box. Nothing when the squad is full or no bird is offered.
    /// </summary>
    public void TowerConfirmAssets()
    {
        if (AttackAssetsList.Count >= towerMaxAssetsNumber || currentBird is not { } bird)
        {
            return;
        }

        var prop = currentProp;
        AttackAssetsList.Add(new AttackAssetsEntity
        {
            birdId = bird.id,
            birdStar = bird.star,
            birdAttr = new BaseAttr(bird.attr),
            propType = prop is ActivePropEntity ? 0 : 1,
            propRank = prop?.rank ?? 0,
            propId = prop?.id ?? 0,
            propStar = prop?.number ?? 0,
        });
        if (AttackAssetsList.Count < towerMaxAssetsNumber)
        {
            refreshNumber++;
            TowerRefreshAssets();
        }
        else
        {
            FGUIConstant.RandomBirdBox?.Close();
        }

        FGUIConstant.TowerInfoBox?.UpdateAssets();
    }

    /// <summary>Forgets the offer and starts an empty squad.</summary>
    public void TowerClearAssets()
    {
        ClearAssets();
        AttackAssetsList = [];
        FGUIConstant.TowerInfoBox?.UpdateAssets();
    }

    /// <summary>
    /// Makes a pair the player holds the current pair, for the draw box's information mode: copies of the squad bird
    /// and of its bound prop template, the prop carrying <paramref name="propStar"/> as its count (none without a
    /// prop). The pair before is discarded; neither the bird nor the template is touched.
    /// </summary>
    public void HoldPair(BirdEntity bird, PropEntity? propTemplate, int propStar)
    {
        DiscardOffer(currentBird);
        DiscardOffer(currentProp);
        currentBird = MakeOffer(bird);
        currentProp = propTemplate is null ? null : MakeOffer(propTemplate);
        if (currentProp is not null)
        {
            currentProp.number = propStar;
        }
    }

    /// <summary>The cost of one shot of a squad bird in a tower run.</summary>
    public static int GetCost(BirdEntity birdEntity) => GetCost(birdEntity.star, birdEntity.propStar);

    public static int GetCost(AttackAssetsEntity attackAssetsEntity) => GetCost(attackAssetsEntity.birdStar, attackAssetsEntity.propStar);

    /// <summary>A squad entry's cost with both parts at <paramref name="difficulty"/>, as the tower detail box shows it before the run.</summary>
    public static int GetCost(AttackAssetsEntity attackAssetsEntity, int difficulty) =>
        GetStarCost(attackAssetsEntity.birdStar, difficulty) + GetPropCost(attackAssetsEntity.propStar, difficulty);

    /// <summary>The star part by the running game's difficulty plus the prop part by the global difficulty.</summary>
    public static int GetCost(int birdStar, int propStar) =>
        GetStarCost(birdStar, SaveDataConstant.TowerCurrentData.difficulty) + GetPropCost(propStar, GameConstant.Difficulty);

    /// <summary>Stars 1 to 4 cost themselves, 5 costs 8 (10 on difficulty 4), 6 costs 10 (24 on difficulty 4).</summary>
    public static int GetStarCost(int birdStar, int difficulty) => birdStar switch
    {
        >= 1 and <= 4 => birdStar,
        5 => difficulty == 4 ? 10 : 8,
        6 => difficulty == 4 ? 24 : 10,
        _ => 0,
    };

    /// <summary>Prop stars 2 and 3 add 1, 4 adds 2, 5 adds 4 (6 on difficulty 4), 6 adds 6 (12 on difficulty 4).</summary>
    public static int GetPropCost(int propStar, int difficulty) => propStar switch
    {
        2 or 3 => 1,
        4 => 2,
        5 => difficulty == 4 ? 6 : 4,
        6 => difficulty == 4 ? 12 : 6,
        _ => 0,
    };
}
