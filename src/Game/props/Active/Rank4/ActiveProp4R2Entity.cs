using Engine.Templates;
using Skill.Entity.BaP.Building;

namespace Prop.Entity.ActiveProp.Rank4;

/// <summary>Leaves the medal of the blue bird.</summary>
public class ActiveProp4R2Entity : MedalPropEntity<BuildingSkill5BlueMedal>
{
    public Template? bluePrefab;

    protected override Template? MedalPrefab => bluePrefab;
}
