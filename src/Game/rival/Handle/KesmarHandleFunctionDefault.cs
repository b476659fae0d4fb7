using Kesmar.Manager;

namespace Kesmar.Entity.Handle;

/// <summary>An action without work of its own: it ends on its first frame and only shows its skin when reached.</summary>
public class KesmarHandleFunctionDefault : KesmarHandleFunction
{
    public override bool OnCondition() => true;

    public override void Activation()
    {
        if (!string.IsNullOrEmpty(kesmarHandleEntity.skinName))
        {
            KesmarManager.Instance?.ChangeSkin(kesmarHandleEntity.skinName);
        }

        available = true;
        OnActivation();
    }

    protected virtual void OnAwake()
    {
    }

    /// <summary>The action's work; the default has none and ends at once.</summary>
    protected virtual void OnStart() => HandleEnd();

    protected virtual void OnActivation()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected override void OnHandleEnd()
    {
    }

    protected override void Awake() => OnAwake();

    protected override void Start() => OnStart();

    protected override void Update()
    {
        if (available)
        {
            OnUpdate();
        }
    }
}
