using System.Numerics;
using Building.Entity;
using Engine;
using Engine.Routines;
using Kesmar.Manager;
using Level.Manager;
using Level.Static;
using Pig.Entity;
using Pig.Enum;

namespace Kesmar.Entity.Handle;

/// <summary>
/// The bodies the rival drops into the battle: buildings by template path and plain pigs, each only where the spot is
/// empty, added to the battle's lists like any placed body. A missing template drops nothing.
/// </summary>
public static class KesmarDrops
{
    /// <summary>The scene's root object that a dropped building needs; without it no building is dropped.</summary>
    public const string BuildingRoot = "Building";

    /// <summary>Draws of a plain pig before the draw settles for none.</summary>
    public const int PigDraws = 1000;

    /// <summary>
    /// Flies the rival to an empty free spot over <paramref name="time"/> game seconds: the wait of the flight, or none
    /// when the rival is gone or no empty spot turns up within the draws.
    /// </summary>
    public static IWait? FlyToEmptySpot(float time) =>
        KesmarDropSpot.Find() is { } spot && KesmarManager.Instance?.Move(spot.X, spot.Y, time, false) is not null ? new WaitForSeconds(time) : null;

    /// <summary>Drops the building of the template at the point when the building root is there and the point is empty.</summary>
    public static BuildingEntity? DropBuilding(LevelAssetManager battle, string templatePath, Vector2 at)
    {
        var templates = EngineRuntime.Current.Templates;
        if (!KesmarActionField.HasActiveObject(BuildingRoot) || !templates.Exists(templatePath) || !KesmarDropSpot.IsEmpty(at))
        {
            return null;
        }

        return battle.AddBuilding(templates.Load(templatePath).GetComponent<BuildingEntity>(), at.X, at.Y, LevelAssetManager.TemplateScale, LevelAssetManager.TemplateSpecialType);
    }

    /// <summary>Drops a copy of the pig template at the point when the point is empty.</summary>
    public static PigEntity? DropPig(LevelAssetManager battle, PigEntity? template, Vector2 at) =>
        KesmarDropSpot.IsEmpty(at) ? battle.AddPig(template, at.X, at.Y, LevelAssetManager.TemplateScale, LevelAssetManager.TemplateSpecialType) : null;

    /// <summary>A plain pig template drawn with equal odds, drawn again while it is a boss; none without one.</summary>
    public static PigEntity? RandomNoSkillPig()
    {
        if (!LevelCommonStatic.pigPrefabDic.TryGetValue(PigType.NoSkill, out var pigs) || pigs.Count == 0)
        {
            return null;
        }

        var ids = pigs.Keys.ToList();
        for (var draw = 0; draw < PigDraws; draw++)
        {
            if (pigs[ids[KesmarActionField.Draw(ids.Count)]] is { pigType: not PigType.Boss } pig)
            {
                return pig;
            }
        }

        return null;
    }

    /// <summary>One of the paths drawn with equal odds.</summary>
    public static string Pick(IReadOnlyList<string> paths) => paths[KesmarActionField.Draw(paths.Count)];
}
