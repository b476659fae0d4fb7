using System.Collections;
using Level.Manager;

namespace Kesmar.Entity.Handle;

/// <summary>
/// An action whose work is a timed routine started on its first frame. The routine ends the action when it ends,
/// however it ends: at its last step, at a <c>yield break</c>, or when the battle records its result or goes, so no
/// step ever runs on the bodies of a battle that is over.
/// </summary>
public abstract class KesmarHandleRoutine : KesmarHandleFunctionDefault
{
    protected override void OnStart() => StartRoutine(Run());

    /// <summary>The action's work on the battle, one step per wait.</summary>
    protected abstract IEnumerator Effect(LevelAssetManager battle);

    private IEnumerator Run()
    {
        if (KesmarActionField.Battle is not { } battle)
        {
            HandleEnd();
            yield break;
        }

        var over = false;
        void Stop() => over = true;
        battle.OnWinAction += Stop;
        battle.OnLoseAction += Stop;
        try
        {
            var work = Effect(battle);
            while (!over && battle.IsAlive && work.MoveNext())
            {
                yield return work.Current;
            }
        }
        finally
        {
            battle.OnWinAction -= Stop;
            battle.OnLoseAction -= Stop;
            if (!end)
            {
                HandleEnd();
            }
        }
    }
}
