using System.Collections;
using System.Numerics;
using Engine.Routines;
using Kesmar.Manager;
using Level.Manager;

namespace Kesmar.Entity.Handle;

/// <summary>
/// An action that flies the rival to an empty free spot and drops a body where it arrives; some pay score first, some
/// fly on afterwards. Without an empty spot within the draws it drops nothing.
/// </summary>
public abstract class KesmarPlacingHandle(bool pays = false, bool movesOn = false) : KesmarHandleRoutine
{
    /// <summary>Game seconds of each flight and each wait.</summary>
    public const float StepTime = 0.5f;

    /// <summary>Raw score a paying drop costs, paid before the flight and kept when the rival is gone before the drop.</summary>
    public const int Price = 50;

    /// <summary>Drops the action's body at the point.</summary>
    protected abstract void Drop(LevelAssetManager battle, Vector2 at);

    protected override IEnumerator Effect(LevelAssetManager battle)
    {
        if (pays)
        {
            if (battle.score < Price)
            {
                yield break;
            }

            battle.ChangeScore(-Price);
        }

        if (KesmarDrops.FlyToEmptySpot(StepTime) is not { } flight)
        {
            yield break;
        }

        yield return flight;
        if (KesmarActionField.LiveBody is not { } rival)
        {
            yield break;
        }

        Drop(battle, rival.Position);
        if (!movesOn)
        {
            yield break;
        }

        yield return new WaitForSeconds(StepTime);
        KesmarManager.Instance?.Move(StepTime, false);
    }
}

/// <summary>Drops a building of one of its templates, drawn with equal odds, when the scene has its building root.</summary>
public abstract class KesmarBuildingDropHandle(IReadOnlyList<string> templates, bool pays = false, bool movesOn = false) : KesmarPlacingHandle(pays, movesOn)
{
    protected override void Drop(LevelAssetManager battle, Vector2 at) => KesmarDrops.DropBuilding(battle, KesmarDrops.Pick(templates), at);
}

/// <summary>Drops a plain pig.</summary>
public abstract class KesmarPigDropHandle(bool pays = false) : KesmarPlacingHandle(pays)
{
    protected override void Drop(LevelAssetManager battle, Vector2 at) => KesmarDrops.DropPig(battle, KesmarDrops.RandomNoSkillPig(), at);
}
