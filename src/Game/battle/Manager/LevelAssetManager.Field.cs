using System.Numerics;
using Building.Entity;
using Engine;
using Pig.Entity;

namespace Level.Manager;

/// <summary>The pigs and buildings of the field: placing them and dropping destroyed buildings.</summary>
/// <remarks>todo: bodies — special types (and their materials) are given once the common body lands; until then a placed body keeps its template's.</remarks>
public sealed partial class LevelAssetManager
{
    /// <summary>A scale argument that keeps the template's own (absolute horizontal) scale.</summary>
    public const float TemplateScale = -1f;

    /// <summary>A special-type argument that keeps the template's own special type.</summary>
    public const int TemplateSpecialType = -1;

    /// <summary>
    /// Places a copy of the pig template at (x, y) under the pig parent, with a uniform scale (−1 keeps the copy's
    /// own), adds it to the field and lets it appear, then sets up its attributes. None for no template.
    /// </summary>
    public PigEntity? AddPig(PigEntity? template, float x, float y, float scale, int specialType)
    {
        if (template is null)
        {
            return null;
        }

        var pig = EngineRuntime.Current.Templates.Instantiate(template.GameObject, pigTransform, new Vector3(x, y, 0f)).GetComponent<PigEntity>()!;
        var size = scale == TemplateScale ? MathF.Abs(pig.Transform.LocalScale.X) : scale;
        pig.attr.scale = size;
        pig.Transform.LocalScale = new Vector2(size, size);
        AddPig(pig);
        pig.InitAttr();
        return pig;
    }

    /// <summary>Adds an existing pig to the field and lets it appear; nothing for none.</summary>
    public void AddPig(PigEntity? pigEntity)
    {
        if (pigEntity is null)
        {
            return;
        }

        pigList.Add(pigEntity);
        pigEntity.OnAppear();
    }

    /// <summary>
    /// Places a copy of the building template at (x, y) under the building parent, with a uniform scale (−1 keeps
    /// the template's own) and adds it to the field; then sets up its attributes and those of the buildings it holds,
    /// which are not added to the field by themselves. None for no template.
    /// </summary>
    public BuildingEntity? AddBuilding(BuildingEntity? template, float x, float y, float scale, int specialType)
    {
        if (template is null)
        {
            return null;
        }

        var size = scale == TemplateScale ? MathF.Abs(template.Transform.LocalScale.X) : scale;
        var building = EngineRuntime.Current.Templates.Instantiate(template.GameObject, buildingTransform, new Vector3(x, y, 0f)).GetComponent<BuildingEntity>()!;
        building.attr.scale = size;
        building.Transform.LocalScale = new Vector2(size, size);
        AddBuilding(building);
        building.InitAttr();
        foreach (var child in building.GameObject.GetComponentsInChildren<BuildingEntity>(includeInactive: true))
        {
            if (child != building)
            {
                child.InitAttr();
            }
        }

        return building;
    }

    public void AddBuilding(BuildingEntity? buildingEntity)
    {
        if (buildingEntity is not null)
        {
            buildingList.Add(buildingEntity);
        }
    }

    /// <summary>Removes every destroyed entry from the field's buildings; run at each turn start.</summary>
    public void DestroyNullBuilding() => buildingList.RemoveAll(static building => building is not { IsAlive: true });
}
