using Engine.Templates;
using Skill.Entity.BaP.Building;

namespace Prop.Entity.ActiveProp.Rank4;

/// <summary>Leaves the medal of the bird named after the rival.</summary>
public class ActiveProp4R7Entity : MedalPropEntity<BuildingSkill5KesMedal>
{
    public Template? kesPrefab;

    protected override Template? MedalPrefab => kesPrefab;
}
