using Tower.Entity.Hero;
using Tower.Util;

namespace Magic.Entity;

/// <summary>The energy magic gives the skill 1 of the run's hero; a run without a hero takes none.</summary>
public static class HeroEnergy
{
    /// <summary>
    /// Adds <paramref name="value"/> to the energy of the run's hero, when the run has one: with charges, each full
    /// cost becomes a charge up to the most the skill holds (the energy 0 once they are full), and energy below 0 takes
    /// a charge back or stops at 0; without charges the energy stays within 0 and the cost.
    /// </summary>
    /// <remarks>The hero in play takes it through its own change, which refreshes the hero panels.</remarks>
    public static void Give(float value)
    {
        if (Tower.Static.TowerStatic.CurrentHeroEntity is { } inPlay)
        {
            inPlay.ChangeCost(value);
        }
        else if (TowerUtils.GetHeroInfo() is { id: not 0 } hero)
        {
            Change(hero, value);
        }
    }

    public static void Change(HeroEntity hero, float value)
    {
        hero.skill1CurrentCost += value;
        if (hero.skill1Number == 0)
        {
            hero.skill1CurrentCost = Math.Clamp(hero.skill1CurrentCost, 0f, Math.Max(0f, hero.skill1Cost));
            return;
        }

        if (hero.skill1CurrentCost < 0f)
        {
            var hasCharge = hero.skill1CurrentNumber > 0;
            hero.skill1CurrentNumber -= hasCharge ? 1 : 0;
            hero.skill1CurrentCost = hasCharge ? hero.skill1CurrentCost + hero.skill1Cost : 0f;
            return;
        }

        while (hero.skill1Cost > 0f && hero.skill1CurrentCost >= hero.skill1Cost && hero.skill1CurrentNumber < hero.skill1Number)
        {
            hero.skill1CurrentCost -= hero.skill1Cost;
            hero.skill1CurrentNumber++;
        }

        if (hero.skill1CurrentNumber >= hero.skill1Number)
        {
            hero.skill1CurrentCost = 0f;
        }
    }
}
