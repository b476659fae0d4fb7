using System.Numerics;
using BirdCommon.Entity;
using Building.Entity;
using Engine;
using Engine.Rendering;
using Level.Field;
using Pig.Entity;

namespace Level.Manager;

/// <summary>The pigs and buildings of the field: placing them, their special types and dropping destroyed buildings.</summary>
public sealed partial class LevelAssetManager
{
    /// <summary>A scale argument that keeps the template's own (absolute horizontal) scale.</summary>
    public const float TemplateScale = -1f;

    /// <summary>A special-type argument that keeps the template's own special type.</summary>
    public const int TemplateSpecialType = -1;

    /// <summary>
    /// Gives this battle to every body, prop and slingshot on the object and its children, switched off or not: the
    /// one way a part of the world learns its battle. Nothing for none.
    /// </summary>
    public void Enlist(GameObject? holder)
    {
        if (holder is null)
        {
            return;
        }

        foreach (var member in holder.GetComponentsInChildren<IBattleMember>(includeInactive: true))
        {
            member.Battle = this;
        }
    }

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
        if (specialType != TemplateSpecialType)
        {
            SetBodySpecialType(pig, specialType);
        }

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

        Enlist(pigEntity.GameObject);
        Field.AddPig(pigEntity);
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
        if (specialType != TemplateSpecialType)
        {
            SetBodySpecialType(building, specialType);
        }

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
            Enlist(buildingEntity.GameObject);
            Field.AddBuilding(buildingEntity);
        }
    }

    /// <summary>
    /// Gives the body and every body among its children the special type (0 normal, 1 strength, 2 lock, 3 reverse,
    /// 4 floating, 5 fragile), and its look: the type's material on every sprite renderer of the body and its
    /// children (another type looks normal). Nothing when the body already has the type.
    /// </summary>
    public void SetBodySpecialType(BaseBody body, int specialType)
    {
        if (body.specialType == specialType)
        {
            return;
        }

        foreach (var part in body.GameObject.GetComponentsInChildren<BaseBody>(includeInactive: true))
        {
            part.specialType = specialType;
        }

        var material = specialType switch
        {
            1 => strengthMaterial,
            2 => lockMaterial,
            3 => reverseMaterial,
            4 => floatingMaterial,
            5 => fragileMaterial,
            _ => defaultBodyMaterial,
        };
        foreach (var renderer in body.GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            renderer.SharedMaterial = material;
        }
    }

    /// <summary>Removes every destroyed entry from the field's buildings; run at each turn start.</summary>
    public void DestroyNullBuilding() => Field.DropDestroyedBuildings();

    /// <summary>A pig's death counts for the turn and scores its points where it fell.</summary>
    private void CountPigDeath(PigEntity pig)
    {
        turnEntity.currentTurnInfo.killPigCount++;
        ScoreAt(pig.score, pig.Position);
    }

    /// <summary>A building's death counts for the turn and scores its points where it fell.</summary>
    private void CountBuildingDeath(BuildingEntity building)
    {
        turnEntity.currentTurnInfo.killBuildingCount++;
        ScoreAt(building.score, building.Position);
    }

    private void ScoreAt(int points, Vector2 at)
    {
        currentAssets.currentScore?.Create(points, at.X, at.Y);
        ChangeScore(points);
    }
}
