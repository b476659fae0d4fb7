using Tower.Util;

namespace Magic.Entity.Rank4;

/// <summary>Run score when acquired and at every battle's start.</summary>
public sealed class Magic4R9Entity : MagicEntity
{
    /// <summary>The score comes on the room map too, where the use shows no notice.</summary>
    public override void OnCreate()
    {
        if (InTowerRun)
        {
            TowerUtils.ChangeScore(GetValueInt(0));
            TryUse();
        }
    }

    public override void OnBattleStart()
    {
        TowerUtils.ChangeScore(GetValueInt(1));
        TryUse();
    }
}
