using Bird.Entity;
using Level.Util;

namespace Magic.Entity.Rank5;

/// <summary>The skill uses a magic watches in its battle.</summary>
public static class SkillUses
{
    /// <summary>Runs <paramref name="handler"/> with the bird at every skill use of every bird of the battle, the kinds with no shots left included.</summary>
    public static void Watch(MagicBattle battle, Action<BirdEntity> handler)
    {
        foreach (var bird in LevelUtils.GetBirdList(containZero: true))
        {
            battle.Bind(() => handler(bird), h => bird.OnUseSkillAction += h, h => bird.OnUseSkillAction -= h);
        }
    }
}
