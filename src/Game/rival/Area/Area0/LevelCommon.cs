using Kesmar.Behavior;
using Kesmar.Enum;
using Level.Modes;

namespace Kesmar.Entity.Area.Area0;

/// <summary>The first area's script: no scripted queue, but a line of its own when the first shot is confirmed.</summary>
public class LevelCommon : LevelSayDefault
{
    /// <summary>The fixed group said at the first confirmed shot.</summary>
    public const int FirstShotGroupId = 800;

    private bool _flag;

    protected override void SetDefaultSayQueue()
    {
        if (BattleModes.Current.RivalGreetsFirstShot && Battle is { } battle)
        {
            battle.OnConfirmCurrentAssetsAction += SayAtFirstShot;
        }
    }

    protected override void OnDestroy()
    {
        if (Battle is { } battle)
        {
            battle.OnConfirmCurrentAssetsAction -= SayAtFirstShot;
        }
    }

    private void SayAtFirstShot()
    {
        if (!_flag)
        {
            _flag = true;
            KesmarBehaviorUtils.Talk(FirstShotGroupId, SayType.Fixed, false);
        }
    }
}
