using System.Numerics;
using Bird.Entity;
using Bird.Entity.Bird;
using Engine;
using Game.Tests.birds;
using Prop.Entity;

namespace Game.Tests.props;

/// <summary>
/// A battle for the passive prop kinds: a shipped kind carried by a red bird without gravity, the hooks called as the
/// bird's launch state and contact handler call them, the ends it plays counted, and the deaths of another bird and of
/// the carrier.
/// </summary>
public abstract class PassivePropKindTestBase : BirdKindTestBase
{
    protected const int Star = 3;

    protected BirdEntity Carrier { get; private set; } = null!;

    protected PassivePropEntity Prop { get; private set; } = null!;

    /// <summary>How often the prop has played its end.</summary>
    protected int EndCount { get; private set; }

    /// <summary>
    /// The shipped passive kind of that rank and id at <paramref name="star"/>, on a red bird at
    /// <paramref name="position"/> that flies at <paramref name="velocity"/>, the shot's passive prop, past its start.
    /// </summary>
    protected PassivePropEntity Carry(int rank, int id, Vector2 position, Vector2 velocity, int star = Star)
    {
        Carrier = Bird<RedBirdEntity>(1, position, star);
        Battle.currentAssets.currentBird = Carrier;
        Fly(Carrier, velocity);
        var obj = Runtime.Templates.Instantiate(Runtime.Templates.Load($"Prefabs/Prop/Passive/Rank{rank}/{id}"), Carrier.Transform, new Vector3(position, 0f), 0f);
        Prop = obj.GetComponent<PassivePropEntity>()!;
        Prop.number = star;
        Prop.OnEndAction += () => EndCount++;
        Battle.Enlist(obj);
        Battle.currentAssets.currentPassiveProp = Prop;
        Host.RunFrames(1);
        return Prop;
    }

    /// <summary>Runs <paramref name="seconds"/> of the flight a frame at a time, with the prop's per-frame hook while it lasts.</summary>
    protected void RunFlight(float seconds)
    {
        for (var frame = 0; frame < (int)MathF.Ceiling(seconds * 60f); frame++)
        {
            Host.RunFrames(1);
            if (Prop.IsAlive)
            {
                Prop.OnLaunchUpdate();
            }
        }
    }

    /// <summary>Another bird of the battle dies while the prop is on the shot.</summary>
    protected void KillAnotherBird() => Bird<RedBirdEntity>(1, new Vector2(-20f, 10f), Star).Death();

    /// <summary>The carrier dies as a flight ends; its death reaching the prop a second time changes nothing.</summary>
    protected void KillCarrier()
    {
        var carrier = Carrier;
        carrier.Death();
        Prop.BirdDeath(carrier);
    }
}
