using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Save.Constant;

namespace FGUI.Entity.UI;

/// <summary>
/// The base of the room boxes: opening plays a glow and a drift of particles behind the box, in its graphs
/// "enterAnimation" and "particle" when it has them, from the templates named after the box under
/// <see cref="EnterFolder"/> and <see cref="ParticleFolder"/>. Each effect object is made on the first opening that
/// shows it and kept for later openings; closing fades the glow and stops the particles.
/// </summary>
public abstract class RoomBoxEntity(UiComponent component) : TowerBodyItemBoxEntity(component)
{
    public const string EnterFolder = "Prefabs/Effect/Tower/Room/Enter/";
    public const string ParticleFolder = "Prefabs/Effect/Tower/Room/Particle/";

    /// <summary>Design pixels per world unit of an effect.</summary>
    public const float EffectScale = 60f;

    /// <summary>Seconds of the glow's fade in, of its wait (from the opening, on real time) and of its dimming.</summary>
    public const float GlowInTime = 0.5f;
    public const float GlowDimDelay = 0.8f;
    public const float GlowDimTime = 3f;

    /// <summary>The glow's alpha once it has dimmed.</summary>
    public const float GlowDimAlpha = 0.1f;

    /// <summary>Seconds of the glow's fade out when the box closes.</summary>
    public const float GlowOutTime = 0.5f;

    private UiWorldObjectWrapper? _enterAnimationWrapper;
    private GameObject? _enterAnimationObj;
    private UiWorldObjectWrapper? _particleWrapper;
    private GameObject? _particleObj;

    /// <summary>The glow's object, once an opening has made it.</summary>
    public GameObject? EnterAnimationObj => _enterAnimationObj;

    /// <summary>The particles' object, once an opening has made it.</summary>
    public GameObject? ParticleObj => _particleObj;

    /// <summary>
    /// Opens the box, also when it is open already: an opening asked while "t0" plays restarts it without playing the
    /// effects again; otherwise the effects play unless the lowest quality mode is on.
    /// </summary>
    public override void Open(Action? onComplete = null)
    {
        if (_t0 is { IsPlaying: true })
        {
            _t0.Stop();
        }
        else if (!SaveDataConstant.GameMenuData.lowMode2)
        {
            PlayEnterAnimation();
            PlayParticle();
        }

        component.Visible = true;
        isOpen = true;
        _t0?.Play(() =>
        {
            OnOpenEnd();
            onComplete?.Invoke();
        });
        OnOpen();
        Update();
        if (_t0 is null)
        {
            OnOpenEnd();
            onComplete?.Invoke();
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        if (GlowOf(_enterAnimationObj) is { } glow)
        {
            Tween.Kill(glow);
            TweenGlow(glow, 0f, GlowOutTime);
        }

        if (_particleObj is { IsAlive: true } particle)
        {
            particle.SetActive(false);
        }
    }

    /// <summary>The glow fades in from nothing to full, then dims to a faint light behind the box.</summary>
    private void PlayEnterAnimation()
    {
        if (component.GetChild("enterAnimation") is not UiGraph graph || GlowOf(Show(graph, EnterFolder, ref _enterAnimationWrapper, ref _enterAnimationObj)) is not { } glow)
        {
            return;
        }

        Tween.Kill(glow);
        glow.Color = Color.White.WithAlpha(0f);
        TweenGlow(glow, 1f, GlowInTime);
        TweenGlow(glow, GlowDimAlpha, GlowDimTime).WithDelay(GlowDimDelay);
    }

    private void PlayParticle()
    {
        if (component.GetChild("particle") is UiGraph graph)
        {
            Show(graph, ParticleFolder, ref _particleWrapper, ref _particleObj)?.SetActive(true);
        }
    }

    /// <summary>
    /// The effect of <paramref name="folder"/> for this box, shown in <paramref name="graph"/>: the kept one, or one
    /// made now when there is none yet or the scene that held it is gone. Null, with a logged error, without a template.
    /// </summary>
    private GameObject? Show(UiGraph graph, string folder, ref UiWorldObjectWrapper? wrapper, ref GameObject? obj)
    {
        if (obj is { IsAlive: true })
        {
            return obj;
        }

        var templates = EngineRuntime.Current.Templates;
        var path = folder + name;
        if (!templates.Exists(path))
        {
            global::Util.Debug.LogError($"房间框 {name} 的特效模板 {path} 不存在，打开时不放特效。");
            return null;
        }

        obj = templates.Instantiate(templates.Load(path), null, Vector3.Zero);
        obj.Transform.LocalScale = new Vector2(EffectScale, EffectScale);
        wrapper = new UiWorldObjectWrapper(obj);
        graph.WorldObject = wrapper;
        return obj;
    }

    private static SpriteRenderer? GlowOf(GameObject? effect) =>
        effect is { IsAlive: true } ? effect.GetComponentInChildren<SpriteRenderer>(includeInactive: true) : null;

    private static TweenHandle TweenGlow(SpriteRenderer glow, float alpha, float seconds) =>
        Tween.To(() => glow.Color, value => glow.Color = value, Color.White.WithAlpha(alpha), seconds).SetRealTime().BoundTo(glow);
}
