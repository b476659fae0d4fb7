using System.Numerics;
using Game.Tests.battle;

namespace Game.Tests.birds;

/// <summary>
/// One scripted shot of a level played with a bird kind's skill: the bird of <paramref name="BirdId"/> (redrawn for
/// until the draw offers it at <paramref name="MinStar"/> or more), pulled by <paramref name="Pull"/> from the seat,
/// and its skill used <paramref name="SkillFrames"/> frames after the release by a tap at <paramref name="Tap"/>
/// (none: no skill).
/// </summary>
public sealed record BirdShot(int BirdId, int MinStar, Vector2 Pull, int SkillFrames = -1, Vector2 Tap = default);

/// <summary>The moves of a player who plays a level with a bird kind, redrawing for it, shot by shot.</summary>
public abstract class BirdLevelPlay : BattleFlowTestBase
{
    /// <summary>Waits for the turn's offer, redraws while redraws are left until the wanted kind and star stand, then confirms; the offered kind.</summary>
    protected int TakeOffer(int birdId, int minStar)
    {
        WaitForOffer();
        while (Supply.currentBird is { } offer && (offer.id != birdId || offer.star < minStar) && Supply.refreshNumber > 0)
        {
            Supply.RefreshAssets();
        }

        var taken = Supply.currentBird!.id;
        ConfirmOffer();
        return taken;
    }

    /// <summary>One shot: the offer, the launch, the skill at its frame by a tap, the flight to its end.</summary>
    protected void PlayShot(BirdShot shot)
    {
        TakeOffer(shot.BirdId, shot.MinStar);
        Launch(shot.Pull);
        if (shot.SkillFrames >= 0)
        {
            Host.RunFrames(shot.SkillFrames);
            Tap(shot.Tap);
        }

        FinishFlight();
    }

    /// <summary>A press and release at the world point while the bird flies: the battle takes it as the skill's tap.</summary>
    protected void Tap(Vector2 world) => Driver.Tap(world);
}
