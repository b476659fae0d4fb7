using Engine.Physics;
using Level.Util;
using Pig.Entity;

namespace Magic.Entity.Rank2;

/// <summary>The first time in a battle that any bird strikes a pig, the pig loses a share (value 0) of its maximum health.</summary>
public sealed class Magic2R1Entity : MagicEntity
{
    /// <summary>The pigs this magic has hurt in the battle; emptied when a battle starts.</summary>
    private readonly List<PigEntity> _tempPigList = [];

    public override void OnBattleStart()
    {
        _tempPigList.Clear();
        foreach (var bird in LevelUtils.GetBirdList(true))
        {
            CurrentBattle?.Bind<Action<Collision>>(Strike, h => bird.OnCollisionAction += h, h => bird.OnCollisionAction -= h);
        }
    }

    private void Strike(Collision collision)
    {
        if (collision.GameObject.GetComponent<PigEntity>() is not { } pig || _tempPigList.Contains(pig))
        {
            return;
        }

        _tempPigList.Add(pig);
        pig.ChangeHealth(-(GetValue(0) * pig.attr.maxHealth));
        TryUse();
    }
}
