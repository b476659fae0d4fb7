using Engine;

namespace Quarnel.BuffSystem;

/// <summary>One timed effect held by a <see cref="BuffHandler"/>; the hooks are called by the holder (see <see cref="Buff"/>).</summary>
public interface IBuff
{
    void OnBuffAwake();

    void OnBuffStart();

    void OnBuffRemove();

    void OnBuffDestroy();

    void OnBuffUpdate();

    void OnBuffModifyLayer(int change);

    void StartBuffTickEffect(float interval);

    void StopBuffTickEffect();

    void Reset();

    void ResetTimer();

    void Initialize(BuffHandler target, GameObject? caster);

    void ModifyLayer(int i);

    void SetEffective(bool ef);

    bool IsEmpty();
}
