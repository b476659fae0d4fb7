using Engine.Templates;
using Skill.Entity.BaP.Building;

namespace Prop.Entity.ActiveProp.Rank4;

/// <summary>Leaves the medal of the yellow bird.</summary>
public class ActiveProp4R1Entity : MedalPropEntity<BuildingSkill5YellowMedal>
{
    public Template? yellowPrefab;

    protected override Template? MedalPrefab => yellowPrefab;
}
