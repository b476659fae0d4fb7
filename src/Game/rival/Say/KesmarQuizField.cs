using Bird.Entity;
using Building.Entity;
using Building.Enum;
using Level.Entity;
using Level.Manager;
using Pig.Entity;
using Prop.Entity;

namespace Kesmar.Entity.Say;

/// <summary>
/// What a quiz looks at when its answer is taken: the previous turn's figures, the supply's birds and props (every
/// kind it lists, run-out ones too) and the pigs and buildings standing on the field. Read afresh on every call;
/// outside a battle everything is empty.
/// </summary>
public sealed class KesmarQuizField(LevelAssetManager? battle)
{
    public TurnInfoStruct PreviousTurn => battle?.turnEntity?.preTurnInfo ?? default;

    /// <summary>Every bird kind of the supply, whatever its count.</summary>
    public IReadOnlyList<BirdEntity> BirdKinds => battle?.birdList ?? [];

    public int BirdsLeft => BirdKinds.Sum(static bird => bird.number);

    /// <summary>The active prop kinds of every rank, whatever their count.</summary>
    public IEnumerable<PropEntity> ActivePropKinds => battle?.activePropDic.Values.SelectMany(static props => props) ?? [];

    public IEnumerable<PropEntity> PassivePropKinds => battle?.passivePropDic.Values.SelectMany(static props => props) ?? [];

    public IEnumerable<PropEntity> PropKinds => ActivePropKinds.Concat(PassivePropKinds);

    public int PropsLeft => PropKinds.Sum(static prop => prop.number);

    /// <summary>The pigs on the field; destroyed ones left in the list are skipped.</summary>
    public List<PigEntity> Pigs => battle?.pigList.FindAll(static pig => pig is { IsAlive: true }) ?? [];

    /// <summary>The props of one rank still in the supply, active and passive, counted together.</summary>
    public int RankPropsLeft(int rank) =>
        battle is null ? 0 : Left(battle.activePropDic.GetValueOrDefault(rank)) + Left(battle.passivePropDic.GetValueOrDefault(rank));

    /// <summary>The buildings standing on the field of one material (<see cref="BuildingType.Default"/>: every one), parent buildings left out.</summary>
    public List<BuildingEntity> Buildings(BuildingType type = BuildingType.Default) =>
        battle?.buildingList.FindAll(building => building is { IsAlive: true, isParentBuilding: false } &&
            (type == BuildingType.Default || building.buildingTypeIndex == (int)type)) ?? [];

    /// <summary>0 and 1 are not prime; 2 is; an odd number is when no odd divisor up to its square root divides it.</summary>
    public static bool IsPrime(int number)
    {
        if (number < 2)
        {
            return false;
        }

        if (number % 2 == 0)
        {
            return number == 2;
        }

        for (var divisor = 3; divisor * divisor <= number; divisor += 2)
        {
            if (number % divisor == 0)
            {
                return false;
            }
        }

        return true;
    }

    private static int Left<T>(List<T>? props)
        where T : PropEntity =>
        props?.Sum(static prop => Math.Max(prop.number, 0)) ?? 0;
}
