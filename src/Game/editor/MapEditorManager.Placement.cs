using System.Numerics;
using BirdCommon.Entity;
using Building.Entity;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Level.Static;
using MapEditor.Entity;
using MapEditor.Static;
using Pig.Entity;
using Pig.Enum;

namespace MapEditor.Manager;

/// <summary>Placing bodies from their templates in a frozen, editable state, and swapping the background and terrain.</summary>
public sealed partial class MapEditorManager
{
    /// <summary>
    /// A copy of the building template at (x, y), frozen with everything inside it: static, no animation, no skills.
    /// A record gives it its stored angle, size and special type. None for no template.
    /// </summary>
    public BuildingEntity? CreateBuilding(BuildingEntity? template, float x, float y, MapEntity.BuildingEntity? record = null)
    {
        if (template is null)
        {
            return null;
        }

        var building = Place(template, buildingTransform, x, y);
        foreach (var part in building.GameObject.GetComponentsInChildren<BuildingEntity>(includeInactive: true))
        {
            Freeze(part.GameObject);
            if (part.GetComponent<Animator>() is { } animator)
            {
                animator.Enabled = false;
            }

            foreach (var skill in part.GameObject.GetComponents<Skill.Entity.BaP.BuildingSkillEntity>())
            {
                skill.Enabled = false;
            }
        }

        if (record is not null)
        {
            ApplyRecord(building, record, MapBodyCodes.SizeOf(record));
        }

        buildingList.Add(building);
        return building;
    }

    /// <summary>As <see cref="CreateBuilding"/> for a pig: only the pig itself is frozen; a boss stands at twice the size without a code.</summary>
    public PigEntity? CreatePig(PigEntity? template, float x, float y, MapEntity.PigEntity? record = null)
    {
        if (template is null)
        {
            return null;
        }

        var pig = Place(template, pigTransform, x, y);
        Freeze(pig.GameObject);
        foreach (var skill in pig.GameObject.GetComponents<Skill.Entity.BaP.PigSkillEntity>())
        {
            skill.Enabled = false;
        }

        if (record is not null)
        {
            ApplyRecord(pig, record, MapBodyCodes.SizeOf(record, pig.pigType == PigType.Boss));
        }

        pigList.Add(pig);
        return pig;
    }

    /// <summary>Shows background <paramref name="id"/>; one the registry lacks shows background 1, which the map then names.</summary>
    public void UpdateBackground(int id)
    {
        if (id == 0)
        {
            return;
        }

        DestroyChildren(backgroundTransform);
        if (!LevelCommonStatic.backgroundPrefabDic.TryGetValue(id, out var template))
        {
            EditorMapStatic.currentMap.map?.backgroundEntity.id = 1;
            if (!LevelCommonStatic.backgroundPrefabDic.TryGetValue(1, out template))
            {
                return;
            }
        }

        EngineRuntime.Current.Templates.Instantiate(template.GameObject, backgroundTransform);
    }

    /// <summary>Shows terrain <paramref name="id"/> of group <paramref name="type"/>, frozen; one the registry lacks shows group 1, id 1.</summary>
    public void UpdateTerrain(int type, int id)
    {
        if (type == 0 || id == 0)
        {
            return;
        }

        DestroyChildren(terrainTransform);
        if (LevelCommonStatic.terrainPrefabDic.GetValueOrDefault(type)?.GetValueOrDefault(id) is not { } template)
        {
            EditorMapStatic.currentMap.map?.terrainEntity = new MapEntity.TerrainEntity();
            if (LevelCommonStatic.terrainPrefabDic.GetValueOrDefault(1)?.GetValueOrDefault(1) is not { } first)
            {
                return;
            }

            template = first;
        }

        var terrain = EngineRuntime.Current.Templates.Instantiate(template.GameObject, terrainTransform, template.Transform.Position);
        foreach (var part in terrain.GetComponentsInChildren<BuildingEntity>(includeInactive: true))
        {
            Freeze(part.GameObject);
            foreach (var skill in part.GameObject.GetComponents<Skill.Entity.BaP.BuildingSkillEntity>())
            {
                skill.Enabled = false;
            }
        }
    }

    private static T Place<T>(T template, Transform? parent, float x, float y)
        where T : BaseBody
    {
        var body = EngineRuntime.Current.Templates.Instantiate(template.GameObject, parent, new Vector3(x, y, 0f)).GetComponent<T>()!;
        body.attr.scale = MathF.Abs(body.Transform.LocalScale.X);
        return body;
    }

    /// <summary>The stored angle (the template's tilt otherwise kept) and the stored size as attribute and uniform scale.</summary>
    private void ApplyRecord(BaseBody body, MapBodyRecord record, float size)
    {
        body.Transform.LocalRotation = MapBodyCodes.AngleOf(record);
        body.attr.scale = size;
        body.defaultAttr.scale = size;
        body.Transform.LocalScale = new Vector2(size, size);
        SetBodySpecialType(body, record.specialType);
    }

    private static void Freeze(GameObject part)
    {
        if (part.GetComponent<Rigidbody>() is { } rigidbody)
        {
            rigidbody.BodyType = RigidbodyType.Static;
        }
    }

    private static void DestroyChildren(Transform? parent)
    {
        if (parent is null)
        {
            return;
        }

        foreach (var child in parent.Children.ToList())
        {
            Discard(child.GameObject);
        }
    }

    /// <summary>Takes an object out of the scene's tree at once, so that a store in the same frame no longer finds it, and destroys it.</summary>
    private static void Discard(GameObject gone)
    {
        gone.Transform.SetParent(null);
        gone.Destroy();
    }
}
