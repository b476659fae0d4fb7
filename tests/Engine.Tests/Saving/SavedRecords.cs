namespace Engine.Tests.Saving;

// Records shaped like the game's: public camelCase fields, collections created by the constructor,
// and a closed family of derived records behind an abstract base.

public enum Mood
{
    Calm,
    Angry,
    Asleep,
}

public class ProfileRecord
{
    public string name = "";
    public int level;
    public float volume = 0.8f;
    public bool isAutoSave = true;
    public Mood mood;
    public List<string> tags = [];
    public Dictionary<int, List<float>> scoresByLevel = [];
    public Dictionary<Mood, int> countsByMood = [];
    public PositionRecord? home;

    public int Rank { get; set; }
}

public class PositionRecord
{
    public float x;
    public float y;
}

public abstract class RoomRecord
{
    public int id;
}

public class BattleRoomRecord : RoomRecord
{
    public int enemies;
}

public class ShopRoomRecord : RoomRecord
{
    public List<int> prices = [];
}

/// <summary>A derived record nobody registers.</summary>
public class SecretRoomRecord : RoomRecord
{
    public string password = "";
}

public class RunRecord
{
    public RoomRecord? current;
    public List<RoomRecord> rooms = [];
    public Dictionary<int, RoomRecord> roomsById = [];
}
