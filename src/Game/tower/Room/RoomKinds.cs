using Engine.Saving;
using Tower.Entity.Room;

namespace Tower.Entity;

/// <summary>
/// The closed set of room kinds, by the class field of the room table: the table's rows and the stored runs name a
/// kind only through this list, so no name read from a file or a table picks a type on its own.
/// </summary>
public static class RoomKinds
{
    private static readonly Dictionary<string, Func<RoomEntity>> Factories = new(StringComparer.Ordinal)
    {
        ["Battle"] = static () => new BattleRoomEntity(),
        ["Elite"] = static () => new EliteRoomEntity(),
        ["Camp"] = static () => new CampRoomEntity(),
        ["Task"] = static () => new TaskRoomEntity(),
        ["Sacrifice"] = static () => new SacrificeRoomEntity(),
        ["Prize"] = static () => new PrizeRoomEntity(),
        ["Resource"] = static () => new ResourceRoomEntity(),
        ["Shop"] = static () => new ShopRoomEntity(),
        ["Supply"] = static () => new SupplyRoomEntity(),
    };

    /// <summary>A new room of the kind; none for a class field outside the list.</summary>
    public static RoomEntity? Create(string classField) => Factories.TryGetValue(classField, out var factory) ? factory() : null;

    public static bool IsKnown(string classField) => Factories.ContainsKey(classField);

    /// <summary>Registers every kind with the save store under its class field, the name a stored room carries.</summary>
    public static SaveTypeRegistry RegisterWith(SaveTypeRegistry registry)
    {
        foreach (var (classField, factory) in Factories)
        {
            registry.Register<RoomEntity>(classField, factory().GetType());
        }

        return registry;
    }
}
