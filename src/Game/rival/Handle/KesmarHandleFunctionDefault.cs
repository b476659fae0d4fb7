using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Util;
using Kesmar.Manager;

namespace Kesmar.Entity.Handle;

/// <summary>An action without work of its own: it ends on its first frame and only shows its skin when reached.</summary>
public class KesmarHandleFunctionDefault : KesmarHandleFunction
{
    /// <summary>The folder of the actions' effect templates, each carrying a <see cref="KesmarEffectEntity"/>.</summary>
    public const string EffectFolder = "Prefabs/Effect/Kesmar/Handle/";

    /// <summary>The rival's rigid body as it was on the action's first frame; none while the rival was dead.</summary>
    protected Rigidbody? _rigidbody;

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

    /// <summary>Plays the effect of the template <see cref="EffectFolder"/> + key at a point; nothing without that template.</summary>
    public static void CreateEffect(string key, Vector2 position)
    {
        var templates = EngineRuntime.Current.Templates;
        if (templates.Exists(EffectFolder + key) && templates.Load(EffectFolder + key).GetComponent<KesmarEffectEntity>() is { } effect)
        {
            GameUtils.CreateEffect(effect.effectEntity, position.X, position.Y);
        }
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

    protected override void Start()
    {
        _rigidbody = KesmarManager.Instance?.Rigidbody;
        OnStart();
    }

    protected override void Update()
    {
        if (available)
        {
            OnUpdate();
        }
    }
}
