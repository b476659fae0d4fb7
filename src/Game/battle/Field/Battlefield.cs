using Building.Entity;
using Pig.Entity;

namespace Level.Field;

/// <summary>
/// The registers of the field: the pigs and the buildings taking part in the battle, in the order they came. Bodies
/// report their death here; the battle and its screens listen to the events instead of reading the lists each frame.
/// A dead pig leaves its register at once; a dead building stays, destroyed, until <see cref="DropDestroyedBuildings"/>
/// (the next turn start). Main thread only.
/// </summary>
public sealed class Battlefield
{
    /// <summary>The pigs of the field; the register itself, which the battle controller shows as its pig list.</summary>
    public List<PigEntity> Pigs { get; } = [];

    /// <summary>The buildings of the field; the register itself, which the battle controller shows as its building list.</summary>
    public List<BuildingEntity> Buildings { get; } = [];

    /// <summary>Raised after a pig joined the field.</summary>
    public event Action<PigEntity>? PigAdded;

    /// <summary>Raised after a dying pig left the field.</summary>
    public event Action<PigEntity>? PigDied;

    /// <summary>Raised after a building joined the field.</summary>
    public event Action<BuildingEntity>? BuildingAdded;

    /// <summary>Raised when a building of the field dies; it stays in the register until the next sweep.</summary>
    public event Action<BuildingEntity>? BuildingDied;

    public void AddPig(PigEntity pig)
    {
        Pigs.Add(pig);
        PigAdded?.Invoke(pig);
    }

    public void AddBuilding(BuildingEntity building)
    {
        Buildings.Add(building);
        BuildingAdded?.Invoke(building);
    }

    /// <summary>A pig's death: it leaves the field, then the listeners hear of it.</summary>
    public void ReportPigDeath(PigEntity pig)
    {
        Pigs.Remove(pig);
        PigDied?.Invoke(pig);
    }

    /// <summary>A building's death: the listeners hear of it; the register keeps it until the next sweep.</summary>
    public void ReportBuildingDeath(BuildingEntity building) => BuildingDied?.Invoke(building);

    /// <summary>Removes every destroyed building from the register.</summary>
    public void DropDestroyedBuildings() => Buildings.RemoveAll(static building => building is not { IsAlive: true });

    /// <summary>Empties both registers without events: a tower floor leaves as a whole.</summary>
    public void Clear()
    {
        Pigs.Clear();
        Buildings.Clear();
    }
}
