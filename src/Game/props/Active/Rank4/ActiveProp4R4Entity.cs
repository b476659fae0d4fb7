using Engine.Templates;
using Skill.Entity.BaP.Building;

namespace Prop.Entity.ActiveProp.Rank4;

/// <summary>Leaves the medal of the red bird.</summary>
public class ActiveProp4R4Entity : MedalPropEntity<BuildingSkill5RedMedal>
{
    public Template? redPrefab;

    protected override Template? MedalPrefab => redPrefab;
}
