using System.Numerics;
using Building.Entity;
using Engine.Physics;
using Pig.Entity;

namespace Level.Util;

/// <summary>The pigs and buildings of the field; destroyed bodies left in the lists are skipped.</summary>
public static partial class LevelUtils
{
    /// <summary>The object name of the special pig the rival character cares about.</summary>
    public const string KesPigName = "Kes猪";

    /// <summary>Existing pigs of a pig type (−1 every pig).</summary>
    public static List<PigEntity> GetPigList(int pigType)
    {
        var result = new List<PigEntity>();
        if (Manager is { } manager)
        {
            foreach (var pig in manager.pigList)
            {
                if (IsPig(pig, pigType))
                {
                    result.Add(pig);
                }
            }
        }

        return result;
    }

    public static PigEntity? GetRandomPig(int pigType) => PickRandom(GetPigList(pigType));

    /// <summary>
    /// The existing pig of the type nearest to the point; the earlier one wins a tie. It makes no list, since props
    /// ask it every frame of a flight.
    /// </summary>
    public static PigEntity? GetNearestPig(float x, float y, int pigType)
    {
        var point = new Vector2(x, y);
        PigEntity? best = null;
        var bestDistance = float.MaxValue;
        foreach (var pig in Manager?.pigList ?? [])
        {
            if (!IsPig(pig, pigType))
            {
                continue;
            }

            var distance = Vector2.Distance(point, Planar(pig.Transform.Position));
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = pig;
            }
        }

        return best;
    }

    /// <summary>The existing pig of the type with the most health above 0; the earlier one wins a tie.</summary>
    public static PigEntity? GetHealthMaxPig(int pigType)
    {
        PigEntity? best = null;
        var bestHealth = 0f;
        foreach (var pig in GetPigList(pigType))
        {
            if (pig.attr.currentHealth > bestHealth)
            {
                bestHealth = pig.attr.currentHealth;
                best = pig;
            }
        }

        return best;
    }

    public static bool HasKesPig() => GetPigList(-1).Exists(static pig => pig.Name == KesPigName);

    /// <summary>Existing buildings of a material (−1 every building), parent buildings left out.</summary>
    public static List<BuildingEntity> GetBuildingList(int buildingType) => Buildings(buildingType, containStatic: true);

    /// <summary>A random existing building of the material; static ones only with <paramref name="containStatic"/>.</summary>
    public static BuildingEntity? GetRandomBuilding(int buildingType, bool containStatic) =>
        PickRandom(Buildings(buildingType, containStatic));

    /// <summary>
    /// The grid point covered by the most pig and building colliders: each collider's bounds count once on every
    /// point (i × <paramref name="gridSize"/> − <paramref name="halfRange"/>, j × gridSize − halfRange) whose cell they
    /// reach, buildings first; the first point to reach the highest count wins; (0, 0) with no collider.
    /// </summary>
    public static Vector2 FindMostDense(float gridSize, float halfRange)
    {
        var counts = new Dictionary<(int, int), int>();
        var best = Vector2.Zero;
        var bestCount = 0;
        foreach (var collider in DenseColliders())
        {
            var bounds = collider.Bounds;
            var firstColumn = (int)MathF.Floor((bounds.Min.X + halfRange) / gridSize);
            var lastColumn = (int)MathF.Ceiling((bounds.Max.X + halfRange) / gridSize);
            var firstRow = (int)MathF.Floor((bounds.Min.Y + halfRange) / gridSize);
            var lastRow = (int)MathF.Ceiling((bounds.Max.Y + halfRange) / gridSize);
            for (var i = firstColumn; i <= lastColumn; i++)
            {
                for (var j = firstRow; j <= lastRow; j++)
                {
                    var count = counts.GetValueOrDefault((i, j)) + 1;
                    counts[(i, j)] = count;
                    if (count > bestCount)
                    {
                        bestCount = count;
                        best = new Vector2((i * gridSize) - halfRange, (j * gridSize) - halfRange);
                    }
                }
            }
        }

        return best;
    }

    private static IEnumerable<Collider> DenseColliders()
    {
        if (Manager is not { } manager)
        {
            yield break;
        }

        foreach (var building in manager.buildingList)
        {
            if (building is { IsAlive: true } && building.GameObject.GetComponent<Collider>() is { } collider)
            {
                yield return collider;
            }
        }

        foreach (var pig in manager.pigList)
        {
            if (pig is { IsAlive: true } && pig.GameObject.GetComponent<Collider>() is { } collider)
            {
                yield return collider;
            }
        }
    }

    private static List<BuildingEntity> Buildings(int buildingType, bool containStatic)
    {
        var result = new List<BuildingEntity>();
        if (Manager is { } manager)
        {
            foreach (var building in manager.buildingList)
            {
                if (building is { IsAlive: true, isParentBuilding: false } &&
                    (buildingType == -1 || building.buildingTypeIndex == buildingType) &&
                    (containStatic || !building.isStatic))
                {
                    result.Add(building);
                }
            }
        }

        return result;
    }

    private static bool IsPig(PigEntity? pig, int pigType) =>
        pig is { IsAlive: true } && (pigType == -1 || (int)pig.pigType == pigType);

    private static Vector2 Planar(Vector3 position) => new(position.X, position.Y);
}
