using Engine.Templates;
using Skill.Entity.BaP.Building;

namespace Prop.Entity.ActiveProp.Rank4;

/// <summary>Leaves the medal of the white bird.</summary>
public class ActiveProp4R6Entity : MedalPropEntity<BuildingSkill5WhiteMedal>
{
    public Template? whitePrefab;

    protected override Template? MedalPrefab => whitePrefab;
}
