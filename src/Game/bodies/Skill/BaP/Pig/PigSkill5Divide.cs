using Engine.Templates;
using Level.Manager;
using Level.Static;
using Level.Util;
using Pig.Entity;
using Pig.Enum;

namespace Skill.Entity.BaP.Pig;

/// <summary>
/// A new plain pig joins the battle where this one stands: the template of <see cref="pigId"/>, or a random one of
/// the plain templates that are not bosses and carry no skill of their own. This pig stays as it is.
/// </summary>
public class PigSkill5Divide : PigSkillEntity
{
    /// <summary>Key of a plain pig template; −1 draws one.</summary>
    public int pigId = -1;

    public Template? effectPrefab;

    /// <summary>The plain pig templates a draw may give: no boss, no skill; in key order.</summary>
    public static List<PigEntity> DrawableTemplates()
    {
        var result = new List<PigEntity>();
        if (LevelCommonStatic.pigPrefabDic.TryGetValue(PigType.NoSkill, out var plain))
        {
            foreach (var key in plain.Keys.Order())
            {
                var template = plain[key];
                if (template.pigType != PigType.Boss && template.GameObject.GetComponent<PigSkillEntity>() is null)
                {
                    result.Add(template);
                }
            }
        }

        return result;
    }

    public override void OnUseSkill()
    {
        if (pigEntity is not { } pig)
        {
            return;
        }

        SkillField.Place(effectPrefab, pig.Position);
        if (Choose() is { } template)
        {
            Battle?.AddPig(template, pig.Position.X, pig.Position.Y, LevelAssetManager.TemplateScale, 0);
        }
    }

    /// <summary>The template to add; none for an empty choice, and none, logged, for a key no plain template has.</summary>
    private PigEntity? Choose()
    {
        if (pigId == -1)
        {
            return LevelUtils.PickRandom(DrawableTemplates());
        }

        if (LevelCommonStatic.pigPrefabDic.TryGetValue(PigType.NoSkill, out var plain) && plain.TryGetValue(pigId, out var template))
        {
            return template;
        }

        global::Util.Debug.LogError($"{GameObject.Name}: no plain pig template has the key {pigId}; the pig does not divide.");
        return null;
    }
}
