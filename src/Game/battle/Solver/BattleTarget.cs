using System.Globalization;
using Tower.Static;

namespace Level.Solver;

/// <summary>
/// What a run plays: level <see cref="Level"/> of the area <see cref="Area"/> of a family (<see cref="MainFamily"/>,
/// the table "Area", or <see cref="OriginalFamily"/>, the table "AreaOriginal"); or, with <see cref="IsFloor"/>,
/// floor <see cref="Level"/> of that area's tower, as a run standing on that floor meets it.
/// </summary>
public readonly record struct BattleTarget(int Area, int Level, int Family = BattleTarget.MainFamily, bool IsFloor = false)
{
    /// <summary>The families, numbered as the tower modes number them.</summary>
    public const int MainFamily = TowerFloors.MainMode;

    public const int OriginalFamily = 2;

    public bool IsOriginal => Family != MainFamily;

    public static BattleTarget Floor(int family, int tower, int layer) => new(tower, layer, family, IsFloor: true);

    public override string ToString() => IsFloor
        ? string.Create(CultureInfo.InvariantCulture, $"tower {TowerFloors.Stem(Family, Area)} floor {Level}")
        : string.Create(CultureInfo.InvariantCulture, $"{(IsOriginal ? "original area" : "area")} {Area} level {Level}");
}
