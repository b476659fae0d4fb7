using Engine.Timing;
using Kesmar.Manager;

namespace Kesmar.Entity.Buff;

/// <summary>A buff's life on game time, so a pause holds it; hooks that do nothing until a buff of an id fills them.</summary>
public class KesmarBuffFunctionDefault : KesmarBuffFunction
{
    private bool _ended;

    public override void End()
    {
        if (_ended)
        {
            return;
        }

        _ended = true;
        OnEnd();
        KesmarManager.Instance?.currentKesmarBuffDic.Remove(kesmarBuffEntity.id);
        GameObject.Destroy();
    }

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnTrigger()
    {
    }

    protected virtual void OnEnd()
    {
    }

    protected override void Awake() => OnAwake();

    protected override void Start() => OnStart();

    /// <summary>The clocks, the end at the duration, the frame's hook, then the trigger; an ended buff finishes its frame.</summary>
    protected override void Update()
    {
        currentTime += Time.DeltaTime;
        _triggerTimer += Time.DeltaTime;
        if (currentTime >= kesmarBuffEntity.duration)
        {
            End();
        }

        OnUpdate();
        if (kesmarBuffEntity.triggerTime > 0f && _triggerTimer >= kesmarBuffEntity.triggerTime)
        {
            _triggerTimer = 0f;
            OnTrigger();
        }
    }
}
