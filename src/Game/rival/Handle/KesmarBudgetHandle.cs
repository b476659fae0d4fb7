using Level.Manager;
using Level.Modes;

namespace Kesmar.Entity.Handle;

/// <summary>
/// An instant action on the battle's score (weighed by the score rate) and the tower run's budget, when its condition
/// holds. The budget exists only in a tower run; elsewhere only the score changes.
/// </summary>
public abstract class KesmarBudgetHandle(int score, int budget) : KesmarHandleFunctionDefault
{
    /// <summary>Budget an action gives or takes.</summary>
    public const int BudgetStep = 3;

    /// <summary>Whether the action acts on this battle now; the raw score, before the rate, is what it sees.</summary>
    protected virtual bool Holds(LevelAssetManager battle) => true;

    protected sealed override void OnStart()
    {
        if (KesmarActionField.Battle is { } battle && Holds(battle))
        {
            if (score != 0)
            {
                battle.ChangeScore(score);
            }

            if (budget > 0)
            {
                BattleModes.Current.GainBudget(budget);
            }
            else if (budget < 0)
            {
                BattleModes.Current.LoseBudget(-budget);
            }
        }

        HandleEnd();
    }
}

/// <summary>An action that pays part of the score for budget, only while the score can pay it.</summary>
public abstract class KesmarScoreTradeHandle() : KesmarBudgetHandle(-Price, BudgetStep)
{
    /// <summary>Raw score the trade costs.</summary>
    public const int Price = 50;

    protected override bool Holds(LevelAssetManager battle) => battle.score >= Price;
}
