using System.Globalization;
using Building.Enum;
using Engine;
using Level.Static;
using Save.Constant;
using Tower.Static;

namespace Level.Solver;

/// <summary>What a level puts on the field at its first offer, as the solver and the level notes need it.</summary>
/// <param name="Facing">+1 when the pigs stand (on average) to the right of the slingshot, −1 to its left.</param>
/// <param name="Reach">The slingshot's full pull, in world units.</param>
public sealed record LevelFacts(string Name, int Shots, int Pigs, int Blocks, IReadOnlyList<BuildingType> Materials, float Facing, float Reach)
{
    /// <summary>The building groups that count as materials of a fort.</summary>
    public static readonly IReadOnlyList<BuildingType> FortMaterials = [BuildingType.Wooden, BuildingType.Stone, BuildingType.Glass, BuildingType.Metal];

    public PullSpace Space => new(Facing, Reach);

    /// <summary>The facts of the level or floor whose battle <paramref name="run"/> has just started.</summary>
    public static LevelFacts Of(LevelRun run)
    {
        var path = run.Target.IsFloor
            ? TowerFloors.Root + SaveDataConstant.TowerCurrentData.currentLevelPath
            : TowerFloors.Folder(run.Target.Family, run.Target.Area) + "/" + run.Target.Level.ToString(CultureInfo.InvariantCulture);
        var name = EngineRuntime.Current.Templates.Load(path).Name;
        var battle = BattleDriver.Battle;
        var seat = BattleDriver.SlingshotCentre;
        var pigsAt = battle.pigList.Count == 0 ? seat.X + 1f : battle.pigList.Average(static pig => pig.Position.X);
        var blocks = battle.buildingList.Where(static b => FortMaterials.Contains(b.buildingType)).ToList();
        var materials = FortMaterials.Where(m => blocks.Exists(b => b.buildingType == m)).ToList();
        return new LevelFacts(name, run.Shots, run.StartPigs, blocks.Count, materials,
            pigsAt >= seat.X ? 1f : -1f, battle.birdSlingshotMaxDistance);
    }
}
