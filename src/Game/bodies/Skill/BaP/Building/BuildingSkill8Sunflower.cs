using System.Numerics;
using Audio.Manager;
using Engine;
using Engine.Templates;
using Level.Util;

namespace Skill.Entity.BaP.Building;

/// <summary>At every turn start the block sends a bullet straight at the nearest pig.</summary>
public class BuildingSkill8Sunflower : TurnActionSkillEntity
{
    /// <summary>A bullet object whose x axis points back along its flight.</summary>
    public Template? bulletPrefab;

    [AssetPath(AssetKind.Sound)]
    public string? attackSound;

    /// <summary>The bullet's x axis points away from the pig; with no pig left, away from the world origin's mirror of the bullet.</summary>
    protected override void OnTurnAction()
    {
        AudioManager.Instance?.PlayOneShot(attackSound);
        if (bulletPrefab is null)
        {
            return;
        }

        var at = Transform.Position;
        var from = new Vector2(at.X, at.Y);
        var pig = LevelUtils.GetNearestPig(from.X, from.Y, -1);
        var away = pig is null ? from * 2f : from - pig.Position;
        EngineRuntime.Current.Templates.Instantiate(bulletPrefab, null, at, SkillField.AngleOf(away));
    }
}
