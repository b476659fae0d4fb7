using System.Numerics;
using Engine;
using Engine.Templates;

namespace Bird.Entity.Bird;

/// <summary>Plain copies of the effect and object templates the birds' skills place in the world (not pooled).</summary>
internal static class SkillSpawn
{
    /// <summary>A copy of <paramref name="template"/> at the point (z 0), its scale multiplied by <paramref name="scale"/>; none without a template.</summary>
    public static GameObject? At(Template? template, Vector2 position, float scale = 1f)
    {
        if (template is null)
        {
            return null;
        }

        var copy = EngineRuntime.Current.Templates.Instantiate(template, null, new Vector3(position, 0f), 0f);
        if (scale != 1f)
        {
            copy.Transform.LocalScale *= scale;
        }

        return copy;
    }
}
