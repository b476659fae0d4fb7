using Level.Manager;
using Level.Util;

namespace Kesmar.Entity.Handle.Data;

/// <summary>Gives the tower run budget.</summary>
public sealed class KesmarHandle100() : KesmarBudgetHandle(0, BudgetStep);

/// <summary>Takes budget from the tower run.</summary>
public sealed class KesmarHandle200() : KesmarBudgetHandle(0, -BudgetStep);

/// <summary>Gives the tower run budget.</summary>
public sealed class KesmarHandle300() : KesmarBudgetHandle(0, BudgetStep);

/// <summary>Takes budget from the tower run.</summary>
public sealed class KesmarHandle400() : KesmarBudgetHandle(0, -BudgetStep);

/// <summary>Gives the battle score.</summary>
public sealed class KesmarHandle800() : KesmarBudgetHandle(ScoreStep, 0)
{
    public const int ScoreStep = 100;
}

/// <summary>Gives the battle score.</summary>
public sealed class KesmarHandle900() : KesmarBudgetHandle(KesmarHandle800.ScoreStep, 0);

/// <summary>Takes score from the battle.</summary>
public sealed class KesmarHandle1800() : KesmarBudgetHandle(-KesmarHandle800.ScoreStep, 0);

/// <summary>Does nothing but show its skin: a feint.</summary>
public sealed class KesmarHandle2100 : KesmarHandleFunctionDefault;

/// <summary>Does nothing but show its skin: a feint.</summary>
public sealed class KesmarHandle2200 : KesmarHandleFunctionDefault;

/// <summary>Trades score for budget.</summary>
public sealed class KesmarHandle2500 : KesmarScoreTradeHandle;

/// <summary>Trades score for budget.</summary>
public sealed class KesmarHandle2600 : KesmarScoreTradeHandle;

/// <summary>Takes budget while birds are left to shoot.</summary>
public sealed class KesmarHandle3300() : KesmarBudgetHandle(0, -BudgetStep)
{
    protected override bool Holds(LevelAssetManager battle) => LevelUtils.GetBirdNumber() > 0;
}

/// <summary>Takes budget while props are left to use.</summary>
public sealed class KesmarHandle3400() : KesmarBudgetHandle(0, -BudgetStep)
{
    protected override bool Holds(LevelAssetManager battle) => LevelUtils.GetActivePropNumber() > 0 || LevelUtils.GetPassivePropNumber() > 0;
}
