using System.Numerics;
using Engine;
using Kesmar.Entity;
using Kesmar.Entity.Handle;
using Kesmar.Enum;
using Kesmar.Manager;

namespace Kesmar.Check;

/// <summary>
/// A program switch for checks and screenshots of the rival's actions: in the battle that a level switch starts, once
/// its first bird waits on the slingshot, the rival cuts in with the action of the chosen id, as an answer or a draw
/// would queue it. A rival without a wander area is given the open sky above the slingshot to fly in.
/// </summary>
public sealed class RivalActionSwitch : Component
{
    /// <summary>Frames the battle stands with its bird on the slingshot before the action starts.</summary>
    public const int WaitFrames = 60;

    /// <summary>The sky the rival flies in when its script gave it no area: from the slingshot's seat, in units.</summary>
    public static readonly Vector2 SkyLeftUp = new(-4f, 9f);

    public static readonly Vector2 SkyRightDown = new(4f, 5f);

    private int _actionId;
    private int _frames;

    /// <summary>Fires the action of <paramref name="actionId"/> in the next battle scene.</summary>
    public static void ActInBattle(int actionId)
    {
        var fired = false;
        EngineRuntime.Current.Scenes.SceneLoaded += scene =>
        {
            if (!fired && scene.Name == "Level")
            {
                fired = true;
                new GameObject(nameof(RivalActionSwitch)).AddComponent<RivalActionSwitch>()._actionId = actionId;
            }
        };
    }

    protected override void Update()
    {
        if (KesmarActionField.Battle is not { currentAssets.currentBird: not null, slingshotEntity: { } slingshot } ||
            KesmarManager.Instance is not { } director || KesmarBehaviorManager.Instance is not { } scheduler || ++_frames < WaitFrames)
        {
            return;
        }

        if (!scheduler.HasMoveArea)
        {
            var seat = slingshot.centerTransform.Position;
            scheduler.movePositionLeftUp = new Vector2(seat.X, seat.Y) + SkyLeftUp;
            scheduler.movePositionRightDown = new Vector2(seat.X, seat.Y) + SkyRightDown;
        }

        var handle = director.GetKesmarHandle(_actionId, false) ?? new KesmarHandleEntity { id = _actionId };
        scheduler.PushBehavior(scheduler.CreateHandle(handle), NextTrigger.Immediate);
        GameObject.Destroy();
    }
}
