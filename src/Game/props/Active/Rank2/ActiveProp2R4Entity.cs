using Bird.Entity.Bird;
using Engine;
using Engine.Physics;

namespace Prop.Entity.ActiveProp.Rank2;

/// <summary>A black hole at the bird: every building within value 0 is gone at once; the upgrade takes pigs too, over a radius narrowed by its value share.</summary>
public class ActiveProp2R4Entity : ActivePropEntity
{
    protected override void OnClick()
    {
        base.OnClick();
        if (BirdEntity is not { } bird)
        {
            return;
        }

        var radius = GetValue(0);
        var layers = Layers.Mask("Building");
        if (magicPropEntity is { } magic)
        {
            radius *= 1f - magic.GetValue(0);
            layers = SkillArea.BuildingsAndPigs;
        }

        foreach (var (body, _) in SkillArea.BodiesAround(bird.Position, radius, layers))
        {
            if (body.IsAlive)
            {
                body.Death();
            }
        }
    }
}
