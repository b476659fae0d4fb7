using System.Numerics;
using Game.Tests.tower;
using Tower.Check;

namespace Game.Tests.props.Magic;

/// <summary>
/// A tower run of the kit's floors at difficulty 2 with chosen magic owned from its first battle on, acquired as the
/// program switch gives it: the battle scene built, before the battle starts.
/// </summary>
public abstract class MagicRunTestBase : TowerRunTestBase
{
    /// <summary>A new run owning <paramref name="magic"/>, up to its first floor; <paramref name="beforeBattle"/> and <paramref name="birdId"/> as for <see cref="TowerRunTestBase.StartNewRun"/>.</summary>
    protected void StartRun((int Rank, int Id)[] magic, Action? beforeBattle = null, int birdId = 1)
    {
        MagicGrantSwitch.GrantInEveryRun(magic);
        StartNewRun(difficulty: 2, beforeBattle, birdId);
    }

    /// <summary>The squad's bird pulled by <paramref name="pull"/> and let go.</summary>
    protected void LaunchSquadBird(Vector2 pull)
    {
        TakeBird();
        Launch(pull);
    }
}
