using System.Numerics;
using Bird.Entity;
using Engine;
using Engine.Templates;
using Game.Manager;
using Level.Manager;

namespace Skill.Entity.BaP;

/// <summary>What the building and pig skills read of the battle and place in it: the turn's bird, effect templates and the field's bounds.</summary>
internal static class SkillField
{
    /// <summary>The bird of the battle's current shot while it exists; none outside a battle.</summary>
    public static BirdEntity? CurrentBirdOf(LevelAssetManager? battle) =>
        battle?.Shots.Current.currentBird is { IsAlive: true } bird ? bird : null;

    /// <summary>A copy of the effect template at <paramref name="at"/>, unturned; nothing for none.</summary>
    public static void Place(Template? effect, Vector2 at)
    {
        if (effect is not null)
        {
            EngineRuntime.Current.Templates.Instantiate(effect, null, new Vector3(at, 0f), 0f);
        }
    }

    /// <summary>The point moved inside the level's camera bounds, which are the field a body may be sent to; unchanged without bounds.</summary>
    public static Vector2 InsideField(Vector2 point) =>
        CameraManager.Instance?.virtualCameraConfine?.BoundingShape is { } field ? field.Confine(point, Vector2.Zero) : point;

    /// <summary>The degrees about z that turn an object's x axis along <paramref name="direction"/>.</summary>
    public static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * 180f / MathF.PI;
}
