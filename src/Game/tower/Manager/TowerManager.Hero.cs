using FGUI;
using Tower.Util;

namespace Tower.Manager;

/// <summary>The upgrades of the run hero's skills.</summary>
public sealed partial class TowerManager
{
    /// <summary>Upgrades skill 0 or skill 1 of the run's hero (any other index nothing), announced in the goods feed when asked.</summary>
    public void SetHeroSkillPlus(int skillIndex, bool isUpdateGoods)
    {
        var hero = TowerUtils.GetHeroInfo();
        switch (skillIndex)
        {
            case 0:
                hero.isPlusSkill0 = true;
                break;
            case 1:
                hero.isPlusSkill1 = true;
                break;
            default:
                return;
        }

        if (isUpdateGoods)
        {
            FGUIConstant.GoodsListBox?.AddPlusHeroSkill(hero, skillIndex);
        }
    }
}
