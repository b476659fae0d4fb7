using System.Collections;
using System.Numerics;
using Engine.Tweening;
using Kesmar.Manager;
using Level.Manager;
using Level.Util;

namespace Kesmar.Entity.Handle.Data;

/// <summary>Breaks up to three buildings with the shovel.</summary>
public sealed class KesmarHandle500 : KesmarShovelHandle;

/// <summary>Drops a stone block, then breaks up to three buildings with the shovel (the new block among them).</summary>
public sealed class KesmarHandle2300 : KesmarShovelHandle
{
    public const string Stone = "Prefabs/Building/Stone/11";

    protected override IEnumerator Prelude(LevelAssetManager battle) => DropFirst(at => KesmarDrops.DropBuilding(battle, Stone, at));
}

/// <summary>Hits a pig.</summary>
public sealed class KesmarHandle600() : KesmarHitHandle;

/// <summary>Hits a pig; a pig the hit can kill pays score first.</summary>
public sealed class KesmarHandle3500() : KesmarHitHandle(bonus: true);

/// <summary>Drops a plain pig, then hits a pig (the new one among them).</summary>
public sealed class KesmarHandle2400() : KesmarHitHandle
{
    protected override IEnumerator Prelude(LevelAssetManager battle) => DropFirst(at => KesmarDrops.DropPig(battle, KesmarDrops.RandomNoSkillPig(), at));
}

/// <summary>Flies to a pig and carries it to a free spot.</summary>
public sealed class KesmarHandle3900 : KesmarVisitHandle
{
    public const float FlyTime = 1f;
    public const float CarryTime = 0.5f;

    protected override IEnumerator Visit(LevelAssetManager battle)
    {
        if (RandomPig(battle) is not { } pig || FlyTo(pig.Position, FlyTime) is not { } flight)
        {
            yield break;
        }

        yield return flight;
        if (pig.IsAlive && CarryToFreeSpot(pig, CarryTime) is { } carry)
        {
            yield return carry;
        }
    }
}

/// <summary>Carries three buildings, one by one, to free spots; static buildings stay.</summary>
public sealed class KesmarHandle4000 : KesmarVisitHandle
{
    public const int Passes = 3;
    public const float StepTime = 0.3f;

    protected override IEnumerator Visit(LevelAssetManager battle)
    {
        for (var pass = 0; pass < Passes; pass++)
        {
            if (LevelUtils.GetRandomBuilding(-1, containStatic: false) is not { } building)
            {
                continue;
            }

            if (FlyTo(building.Position, StepTime) is not { } flight)
            {
                yield break;
            }

            yield return flight;
            if (building.IsAlive && CarryToFreeSpot(building, StepTime) is { } carry)
            {
                yield return carry;
            }
        }
    }
}

/// <summary>Pushes the slingshot 2 units to the left or the right, then flies off.</summary>
public sealed class KesmarHandle5700 : KesmarVisitHandle
{
    public const float Push = 2f;
    public const float StepTime = 0.5f;

    protected override IEnumerator Visit(LevelAssetManager battle)
    {
        if (battle.slingshotEntity is not { IsAlive: true } slingshot || FlyTo(Planar(slingshot.Transform.Position), StepTime) is not { } flight)
        {
            yield break;
        }

        yield return flight;
        if (!slingshot.IsAlive)
        {
            yield break;
        }

        var seat = slingshot.Transform.Position;
        var to = seat with { X = seat.X + (KesmarActionField.Draw(2) == 0 ? -Push : Push) };
        if (FlyTo(Planar(to), StepTime) is not { } push)
        {
            yield break;
        }

        slingshot.Transform.MoveTo(to, StepTime).WithEase(Ease.Linear).BoundTo(slingshot.GameObject);
        yield return push;
        KesmarManager.Instance?.Move(StepTime, false);
    }

    private static Vector2 Planar(Vector3 position) => new(position.X, position.Y);
}
