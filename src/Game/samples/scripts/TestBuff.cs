using Engine;
using Quarnel.BuffSystem;

namespace MyTest;

/// <summary>Freezes its own body twice, <see cref="FirstFreeze"/> and <see cref="SecondFreeze"/> seconds of real time after its first frame.</summary>
public sealed class TestBuff : Component
{
    /// <summary>The freeze buff of the game's collection.</summary>
    public const int FreezeBuffId = 8;

    public const float FirstFreeze = 3f;

    public const float SecondFreeze = 4.5f;

    private BuffHandler? _handler;

    protected override void Start()
    {
        _handler = GetComponent<BuffHandler>();
        var routines = EngineRuntime.Current.Routines;
        routines.Invoke(Freeze, FirstFreeze, realTime: true, owner: GameObject);
        routines.Invoke(Freeze, SecondFreeze, realTime: true, owner: GameObject);
    }

    private void Freeze() => _handler?.AddBuff(FreezeBuffId, GameObject);
}
