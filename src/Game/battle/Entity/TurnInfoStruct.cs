namespace Level.Entity;

/// <summary>What one turn achieved: pigs and buildings killed and the score it earned (already scaled).</summary>
public struct TurnInfoStruct
{
    public int killPigCount;
    public int killBuildingCount;
    public int score;
}
