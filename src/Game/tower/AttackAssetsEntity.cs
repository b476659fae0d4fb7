using BirdCommon.Entity;

namespace Tower.Entity;

/// <summary>One bird of a tower run's squad with the prop it carries, drawn before the run.</summary>
public sealed class AttackAssetsEntity
{
    public int birdId;
    public int birdStar;

    /// <summary>A copy of the drawn bird's current attributes; its damage rates are the bird's drawn rates.</summary>
    public BaseAttr birdAttr = new();

    /// <summary>0 an active prop, 1 a passive prop.</summary>
    public int propType;

    public int propRank;
    public int propId;
    public int propStar;
}
