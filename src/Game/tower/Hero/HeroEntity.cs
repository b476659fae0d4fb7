using Engine.Mathematics;
using Game.Entity;

namespace Tower.Entity.Hero;

/// <summary>
/// The run's hero record: a copy of a hero definition plus the hero's running counters, stored with the run under
/// these field names. A run that never chose a hero keeps the defaults, id 0.
/// </summary>
public sealed class HeroEntity
{
    public int id;
    public string title = "";

    /// <summary>The hero panel's two colours.</summary>
    public Color backgroundColor;

    public Color background2Color;

    /// <summary>Skill 0: its name, its text and its upgraded text, whose values fill the texts' slots.</summary>
    public string skill0Title = "";

    public string skill0Content = "";
    public string skill0PlusContent = "";
    public bool isPlusSkill0;
    public List<ValueEntity> skill0ValueList = [];
    public List<ValueEntity> skill0PlusValueList = [];

    public string skill1Title = "";

    /// <summary>Energy needed for skill 1.</summary>
    public float skill1Cost;

    /// <summary>Energy gathered so far.</summary>
    public float skill1CurrentCost;

    /// <summary>Charges of skill 1 at most; 0 means no charges, one energy bar.</summary>
    public int skill1Number;

    /// <summary>Charges left.</summary>
    public int skill1CurrentNumber;

    public string skill1Content = "";
    public string skill1PlusContent = "";
    public bool isPlusSkill1;
    public List<ValueEntity> skill1ValueList = [];
    public List<ValueEntity> skill1PlusValueList = [];

    /// <summary>The hero's start magic, named by rank and id so the stored run holds no template; none for a hero without one.</summary>
    public TowerAssetsEntity.MagicEntity? magicEntity;
}
