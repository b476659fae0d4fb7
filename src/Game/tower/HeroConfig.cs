using Engine.Mathematics;
using Game.Entity;
using Hero;
using Tower.Entity;

namespace Tower.Config;

/// <summary>
/// A hero definition, one per hero under the resource folder "Configs/Hero": what the choice box shows, what the run's
/// hero record copies (<c>TowerStatic.SetHero</c>) and the start inventory the run receives (<c>TowerStatic.SetAssets</c>).
/// </summary>
public sealed class HeroConfig
{
    /// <summary>0 means not registered; the hero family's classes are numbered by it.</summary>
    public int id;

    public string title = "";

    /// <summary>The hero card's colour in the choice box.</summary>
    public Color backgroundColor;

    /// <summary>The colour of the hero's description panels.</summary>
    public Color background2Color;

    /// <summary>Skill 0, which fires by itself: its name, its format texts ({0}, {1}, … for the values) and its values by position.</summary>
    public string skill0Title = "";

    public string skill0Content = "";
    public string skill0PlusContent = "";
    public List<ValueEntity> skill0ValueList = [];
    public List<ValueEntity> skill0PlusValueList = [];

    /// <summary>Skill 1, used from the hero panel.</summary>
    public string skill1Title = "";

    /// <summary>Energy one use costs, shown without decimals.</summary>
    public float skill1Cost;

    /// <summary>Charges stored at most; 0 means one energy bar and no charges.</summary>
    public int skill1Number;

    public string skill1Content = "";
    public string skill1PlusContent = "";
    public List<ValueEntity> skill1ValueList = [];
    public List<ValueEntity> skill1PlusValueList = [];

    /// <summary>The start magic, by rank and id.</summary>
    public TowerAssetsEntity.MagicEntity? magicEntity;

    /// <summary>Start birds: bird id → copies.</summary>
    public Dictionary<int, int> initBirdDic = [];

    /// <summary>Start active props: "rank_id" → copies.</summary>
    public Dictionary<string, int> initActiveDic = [];

    /// <summary>Start passive props: "rank_id" → copies.</summary>
    public Dictionary<string, int> initPassiveDic = [];

    public string Skill0Content => HeroText.Fill(skill0Content, skill0ValueList);

    public string Skill0PlusContent => HeroText.Fill(skill0PlusContent, skill0PlusValueList);

    public string Skill1Content => HeroText.Fill(skill1Content, skill1ValueList);

    public string Skill1PlusContent => HeroText.Fill(skill1PlusContent, skill1PlusValueList);
}
