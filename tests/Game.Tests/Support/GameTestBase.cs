using Game.Constant;
using Utils;

namespace Game.Tests.Support;

/// <summary>
/// Base of every game test: starts and ends each test with the game's static state as at process start, and
/// captures the log.
/// </summary>
public abstract class GameTestBase : IDisposable
{
    protected GameTestBase()
    {
        ResetGameState();
        Log = new LogCapture();
    }

    protected LogCapture Log { get; }

    public virtual void Dispose()
    {
        Log.Dispose();
        ResetGameState();
        GC.SuppressFinalize(this);
    }

    private static void ResetGameState()
    {
        LubanUtils.ResetForTests();
        GameConstant.ResetForTests();
    }
}
