using Engine.Templates;
using Skill.Entity.BaP.Building;

namespace Prop.Entity.ActiveProp.Rank4;

/// <summary>Leaves the medal of the black bird.</summary>
public class ActiveProp4R5Entity : MedalPropEntity<BuildingSkill5BlackMedal>
{
    public Template? blackPrefab;

    protected override Template? MedalPrefab => blackPrefab;
}
