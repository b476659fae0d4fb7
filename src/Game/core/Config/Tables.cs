using System.Text.Json;
using cfg.bird;
using cfg.common;

namespace cfg;

/// <summary>
/// The twenty configuration tables, built together from one file loader in a fixed load order and kept unchanged
/// for the life of the process (<see cref="Utils.LubanUtils.Tables"/>).
/// </summary>
public sealed class Tables
{
    /// <summary>
    /// Builds every table in load order, calling <paramref name="loader"/> once per table with its file's base
    /// name, then runs the cross-table pass. Any failure ends the whole load.
    /// </summary>
    /// <param name="loader">From a file's base name (such as "bird_area") to that file's parsed root node.</param>
    public Tables(Func<string, JsonElement> loader)
    {
        KesmarSayNormal = new KesmarSayNormal(loader(common.KesmarSayNormal.FileName));
        KesmarSayEffect = new KesmarSayEffect(loader(common.KesmarSayEffect.FileName));
        KesmarSaySelect = new KesmarSaySelect(loader(common.KesmarSaySelect.FileName));
        KesmarSayOption = new KesmarSayOption(loader(common.KesmarSayOption.FileName));
        KesmarSayFixed = new KesmarSayFixed(loader(common.KesmarSayFixed.FileName));
        KesmarHandle = new KesmarHandle(loader(common.KesmarHandle.FileName));
        KesmarBuff = new KesmarBuff(loader(common.KesmarBuff.FileName));
        GameDifficulty = new GameDifficulty(loader(common.GameDifficulty.FileName));
        KesmarLevelWinSay = new KesmarLevelWinSay(loader(bird.KesmarLevelWinSay.FileName));
        Area = new Area(loader(bird.Area.FileName));
        AreaOriginal = new AreaOriginal(loader(bird.AreaOriginal.FileName));
        Teach = new Teach(loader(bird.Teach.FileName));
        ValueShopKey = new ValueShopKey(loader(bird.ValueShopKey.FileName));
        Room = new Room(loader(bird.Room.FileName));
        RoomSub = new RoomSub(loader(bird.RoomSub.FileName));
        RoomRewardItem = new RoomRewardItem(loader(bird.RoomRewardItem.FileName));
        TrainItem = new TrainItem(loader(bird.TrainItem.FileName));
        SupplyBaseNumber = new SupplyBaseNumber(loader(bird.SupplyBaseNumber.FileName));
        EventItem = new EventItem(loader(bird.EventItem.FileName));
        ValueShopTower = new ValueShopTower(loader(bird.ValueShopTower.FileName));
        ResolveRef();
    }

    public KesmarSayNormal KesmarSayNormal { get; }
    public KesmarSayEffect KesmarSayEffect { get; }
    public KesmarSaySelect KesmarSaySelect { get; }
    public KesmarSayOption KesmarSayOption { get; }
    public KesmarSayFixed KesmarSayFixed { get; }
    public KesmarHandle KesmarHandle { get; }
    public KesmarBuff KesmarBuff { get; }
    public GameDifficulty GameDifficulty { get; }
    public KesmarLevelWinSay KesmarLevelWinSay { get; }
    public Area Area { get; }
    public AreaOriginal AreaOriginal { get; }
    public Teach Teach { get; }
    public ValueShopKey ValueShopKey { get; }
    public Room Room { get; }
    public RoomSub RoomSub { get; }
    public RoomRewardItem RoomRewardItem { get; }
    public TrainItem TrainItem { get; }
    public SupplyBaseNumber SupplyBaseNumber { get; }
    public EventItem EventItem { get; }
    public ValueShopTower ValueShopTower { get; }

    /// <summary>Cross-table pass over every table in load order, once all twenty exist.</summary>
    private void ResolveRef()
    {
        KesmarSayNormal.ResolveRef(this);
        KesmarSayEffect.ResolveRef(this);
        KesmarSaySelect.ResolveRef(this);
        KesmarSayOption.ResolveRef(this);
        KesmarSayFixed.ResolveRef(this);
        KesmarHandle.ResolveRef(this);
        KesmarBuff.ResolveRef(this);
        GameDifficulty.ResolveRef(this);
        KesmarLevelWinSay.ResolveRef(this);
        Area.ResolveRef(this);
        AreaOriginal.ResolveRef(this);
        Teach.ResolveRef(this);
        ValueShopKey.ResolveRef(this);
        Room.ResolveRef(this);
        RoomSub.ResolveRef(this);
        RoomRewardItem.ResolveRef(this);
        TrainItem.ResolveRef(this);
        SupplyBaseNumber.ResolveRef(this);
        EventItem.ResolveRef(this);
        ValueShopTower.ResolveRef(this);
    }
}
