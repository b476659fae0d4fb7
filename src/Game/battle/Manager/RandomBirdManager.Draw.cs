using Bird.Entity;
using BirdCommon.Entity;
using Engine.Randomness;
using Game.Constant;
using Game.Util;
using Level.Util;
using Save.Constant;

namespace Level.Manager;

/// <summary>The star probabilities, the star and rate draws and the offers made from them.</summary>
public sealed partial class RandomBirdManager
{
    /// <summary>The star probabilities with nothing beyond the starting unlocks, stars 1 to 6.</summary>
    public static readonly IReadOnlyList<double> BaseProbabilities = [0.2, 0.3, 0.3, 0.17, 0.028, 0.002];

    /// <summary>Birds and props the shop unlocks from the start; only further unlocks shift the stars.</summary>
    public const int StartUnlockedBirds = 3;

    public const int StartUnlockedProps = 4;

    /// <summary>The five material slots of the drawn damage rates: wood, stone, glass, metal, flight.</summary>
    public const int RateSlots = 5;

    /// <summary>Rebuilds <see cref="currentProbabilityList"/> from the shop's unlocked birds and props.</summary>
    public void SetProbability()
    {
        currentProbabilityList.Clear();
        currentProbabilityList.AddRange(GetProbabilityList(GetUnLockBirdNumber(), GetUnLockPropNumber()));
    }

    /// <summary>
    /// The probabilities of stars 1 to 6 after <paramref name="unlockedBirds"/> birds and <paramref name="unlockedProps"/>
    /// props are unlocked: each bird beyond 3 and every two props beyond 4 move 0.001 from star 1 to star 5; with 18
    /// or more birds and 61 or more props star 1 gives a further 0.007 to stars 5 (0.004) and 6 (0.003).
    /// </summary>
    public static List<double> GetProbabilityList(int unlockedBirds, int unlockedProps)
    {
        var list = new List<double>(BaseProbabilities);
        var birds = unlockedBirds - StartUnlockedBirds;
        var props = unlockedProps - StartUnlockedProps;
        var e = birds * 0.001;
        var f = (props / 2) * 0.001;
        list[4] += e;
        list[4] += f;
        list[0] -= e;
        list[0] -= f;
        if (birds >= 15 && props >= 57)
        {
            list[0] -= 0.007;
            list[4] += 0.004;
            list[5] += 0.003;
        }

        return list;
    }

    /// <summary>A star 1 to 6 by <see cref="currentProbabilityList"/>.</summary>
    public int GetRandomStar() => PickStar(currentProbabilityList, Rng.Value, GameConstant.Difficulty);

    /// <summary>
    /// The first star whose running sum of probabilities exceeds <paramref name="fraction"/>; when rounding leaves
    /// the fraction at or above the total, 5 on difficulty 4 and 6 otherwise.
    /// </summary>
    public static int PickStar(IReadOnlyList<double> probabilities, double fraction, int difficulty)
    {
        var sum = 0.0;
        for (var i = 0; i < probabilities.Count; i++)
        {
            sum += probabilities[i];
            if (sum > fraction)
            {
                return i + 1;
            }
        }

        return difficulty == 4 ? 5 : 6;
    }

    /// <summary>Five rate steps for wood, stone, glass, metal and flight: one −2, one +2, the others −1, 0 or 1.</summary>
    public static int[] GetRandomBirdRate()
    {
        var order = new List<int> { 0, 1, 2, 3, 4 };
        GameUtils.ShuffleList(order);
        var steps = new int[RateSlots];
        for (var i = 0; i < RateSlots; i++)
        {
            steps[order[i]] = i switch
            {
                0 => -2,
                1 => 2,
                _ => Rng.Range(-1, 2),
            };
        }

        return steps;
    }

    /// <summary>The damage factor of a rate step: −2 → 0, −1 → 0.5, 0 → 1, 1 → 1.5, 2 → 2, any other → 1.</summary>
    public static float GetToValue(int step) => step switch
    {
        -2 => 0f,
        -1 => 0.5f,
        1 => 1.5f,
        2 => 2f,
        _ => 1f,
    };

    /// <summary>
    /// Draws the offered bird: a star, then an unlocked bird (for the squad one not in it yet; none when no such
    /// bird is left), copied with the star and fresh damage rates: the drawn material factors, all others 1.
    /// </summary>
    public void SetCurrentRandomBird(bool isTower)
    {
        var star = GetRandomStar();
        var excluded = isTower ? AttackAssetsList.ConvertAll(static entry => entry.birdId) : null;
        DiscardOffer(currentBird);
        currentBird = null;
        if (LevelUtils.GetRandomAllBird(excluded) is not { } template)
        {
            return;
        }

        var bird = MakeOffer(template);
        bird.star = star;
        var steps = GetRandomBirdRate();
        var rate = new DamageRate
        {
            toWooden = GetToValue(steps[0]),
            toStone = GetToValue(steps[1]),
            toGlass = GetToValue(steps[2]),
            toMetal = GetToValue(steps[3]),
            toFlight = GetToValue(steps[4]),
        };
        bird.defaultAttr.damageRate = rate;
        bird.defaultAttr.extraDamageRate = new DamageRate();
        bird.attr.damageRate = rate;
        bird.attr.extraDamageRate = new DamageRate();
        currentBird = bird;
    }

    /// <summary>Draws the offered prop: a star, then an unlocked prop, copied with the star as its count.</summary>
    public void SetCurrentRandomProp()
    {
        var star = GetRandomStar();
        DiscardOffer(currentProp);
        currentProp = null;
        if (LevelUtils.GetRandomUnLockProp() is not { } template)
        {
            return;
        }

        var prop = MakeOffer(template);
        prop.number = star;
        currentProp = prop;
    }

    /// <summary>The number of birds the shop has unlocked.</summary>
    public static int GetUnLockBirdNumber() => SaveDataConstant.ValueShopData.birdLockDic.Values.Count(static locked => !locked);

    /// <summary>The number of props (active, then passive, every rank) the shop has unlocked.</summary>
    public static int GetUnLockPropNumber()
    {
        var shop = SaveDataConstant.ValueShopData;
        return shop.activePropLockDic.Values.Sum(static ofRank => ofRank.Values.Count(static locked => !locked)) +
               shop.passivePropLockDic.Values.Sum(static ofRank => ofRank.Values.Count(static locked => !locked));
    }

    /// <summary>A bird copy carrying a squad entry's star, rates and bound prop, made without touching the template.</summary>
    internal BirdEntity MakeSquadBird(BirdEntity template, Tower.Entity.AttackAssetsEntity entry)
    {
        var bird = MakeOffer(template);
        bird.star = entry.birdStar;
        var rate = new DamageRate(entry.birdAttr.damageRate);
        bird.defaultAttr.damageRate = rate;
        bird.attr.damageRate = rate;
        bird.defaultAttr.extraDamageRate = new DamageRate();
        bird.attr.extraDamageRate = new DamageRate();
        bird.propType = entry.propType;
        bird.propRank = entry.propRank;
        bird.propId = entry.propId;
        bird.propStar = entry.propStar;
        return bird;
    }
}
