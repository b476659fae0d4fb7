using System.Collections;
using Engine.Routines;
using Kesmar.Enum;
using Kesmar.Manager;

namespace Kesmar.Entity.Handle.Data;

/// <summary>
/// The test action, which no id reaches: once activated it moves, talks and wears buff 100 in rounds, and ends when
/// a fourth round starts (that round runs on until the scheduler destroys the action).
/// </summary>
public sealed class KesmarHandle000 : KesmarHandleFunctionDefault
{
    /// <summary>The rounds that run whole.</summary>
    public const int Rounds = 3;

    /// <summary>The buff the rounds put on and take off.</summary>
    public const int TestBuffId = 100;

    private int _moveCount;
    private bool _flag = true;

    /// <summary>The work starts only once the scheduler has activated the action.</summary>
    protected override void OnStart()
    {
    }

    protected override void OnUpdate()
    {
        if (_moveCount > Rounds)
        {
            HandleEnd();
        }

        if (_flag)
        {
            _flag = false;
            StartRoutine(Move());
        }
    }

    private IEnumerator Move()
    {
        var director = KesmarManager.Instance;
        director?.Move(2f, false);
        _moveCount++;
        yield return new WaitForSeconds(1f);
        director?.Talk("我说话", "150", -1f);
        director?.AddKesmarBuff(TestBuffId, -1f, -1f, -1f);
        yield return new WaitForSeconds(1f);
        director?.RemoveKesmarBuff(TestBuffId);
        director?.Move(2f, false);
        yield return new WaitForSeconds(3f);
        if (director?.GetRandomKesmarSay(GradeType.All) is { } line)
        {
            director.Talk(line);
        }

        yield return new WaitForSeconds(3f);
        _flag = true;
    }
}
