namespace Tower.Entity;

/// <summary>One bird of a tower run's squad with the prop it carries, drawn before the run.</summary>
/// <remarks>todo: the copy of the drawn bird's attributes joins once body attributes exist.</remarks>
public sealed class AttackAssetsEntity
{
    public int birdId;
    public int birdStar;

    /// <summary>0 an active prop, 1 a passive prop.</summary>
    public int propType;

    public int propRank;
    public int propId;
    public int propStar;
}
