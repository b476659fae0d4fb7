namespace Tower.Entity.Hero;

/// <summary>The run's hero record: a copy of a hero definition plus the hero's running counters; id 0 means no hero.</summary>
public sealed class HeroEntity
{
    public int id;
    public string title = "";

    /// <summary>The titles of the hero's two skills, shown when a skill is used or upgraded.</summary>
    public string skill0Title = "";

    public string skill1Title = "";

    /// <summary>Energy needed for skill 1.</summary>
    public float skill1Cost;

    /// <summary>Energy gathered so far.</summary>
    public float skill1CurrentCost;

    /// <summary>Charges of skill 1.</summary>
    public int skill1Number;

    /// <summary>Charges left.</summary>
    public int skill1CurrentNumber;
}
