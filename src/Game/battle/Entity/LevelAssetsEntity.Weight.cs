using Game.Util;

namespace Level.Entity;

/// <summary>The level's weight and cost from its starting maps, and the shots and redraws its weight gives.</summary>
public sealed partial class LevelAssetsEntity
{
    /// <summary>Weight of one starting bird.</summary>
    public const int BirdWeight = 3;

    /// <summary>Weight of one starting prop of rank 4; props of lower ranks weigh their rank.</summary>
    public const int TopRankPropWeight = 10;

    /// <summary>Redraws at difficulty 1: as good as unlimited.</summary>
    public const int EasyRefreshNumber = 999;

    /// <summary>The level cost: 3 per starting bird plus the props' weight (a prop key of another form counts nothing).</summary>
    public int GetCost() => BirdWeightOf(initBirdDic) + PropWeightOf(initActiveDic) + PropWeightOf(initPassiveDic);

    /// <summary>
    /// The shots and redraws of an area or editor battle for a level of weight <paramref name="weight"/>: shots are
    /// weight / 5 (at least 1), redraws weight / 2, then by difficulty: 1 at least 3 shots and 999 redraws, 2 at least
    /// 2 shots, 3 three quarters of the redraws, 4 one shot fewer (from 2 on) and half the redraws.
    /// </summary>
    public static (int LaunchNumber, int RefreshNumber) GetRandomAssetsNumber(int weight, int difficulty)
    {
        var launch = Math.Max(weight / 5, 1);
        var refresh = weight / 2;
        return difficulty switch
        {
            1 => (Math.Max(launch, 2) + 1, EasyRefreshNumber),
            2 => (Math.Max(launch, 2), refresh),
            3 => (launch, (int)(refresh * 0.75)),
            4 => (launch >= 2 ? launch - 1 : launch, (int)(refresh * 0.5)),
            _ => (launch, refresh),
        };
    }

    private static int BirdWeightOf(Dictionary<int, int> birds) => BirdWeight * birds.Values.Sum();

    /// <summary>Each entry weighs count × 10 at rank 4, else rank × count; the id does not count.</summary>
    private static int PropWeightOf(Dictionary<string, int> props)
    {
        var weight = 0;
        foreach (var (key, count) in props)
        {
            if (RankIdKey.TryParse(key, out var rank, out _))
            {
                weight += rank == 4 ? count * TopRankPropWeight : rank * count;
            }
        }

        return weight;
    }
}
