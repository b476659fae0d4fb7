using Engine.Templates;

namespace Prop.Entity.PassiveProp.Rank4;

/// <summary>At the bird's first counted contact a building of the prop's own stands where the prop is, at full health.</summary>
public class PassiveProp4R5Entity : BlowOncePropEntity
{
    /// <summary>The building placed.</summary>
    public Template? buildingPrefab;

    protected override void OnTrigger()
    {
        base.OnTrigger();
        PlaceBuilding(buildingPrefab, (int)GetValue(0));
    }
}
