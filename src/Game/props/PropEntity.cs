using Bird.Entity;
using Bullet.Entity;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Game.Constant;
using Game.Entity;
using Game.Enum;
using Game.Util;
using Level.Field;
using Level.Manager;
using Level.Modes;
using Magic.Entity;

namespace Prop.Entity;

/// <summary>
/// The prop component of a prop template and of the prop objects a battle makes from it: identity, texts, count
/// (which is also the star its values are read at), timers, values and the hooks a shot's flight calls. A prop
/// object belongs to the battle scene; the battle controller creates and destroys it. Its value list is its own
/// copy, so the permanent level boost never reaches the template. Main thread only.
/// </summary>
public abstract partial class PropEntity : Component, IBattleMember
{
    /// <summary>Raised by <see cref="Trigger"/> after <see cref="OnTrigger"/>.</summary>
    public event Action? OnTriggerAction;

    /// <summary>Raised by <see cref="End"/> after <see cref="OnEnd"/>.</summary>
    public event Action? OnEndAction;

    /// <summary>Id within the rank; with the rank the key of the kind in the registry, the shop tables and the supply.</summary>
    public int id;

    /// <summary>Display order in the prop handbook.</summary>
    public int sort;

    /// <summary>The kind's shown name; also the key of its upgrade magic (title + "+").</summary>
    public string title = "";

    /// <summary>The description, a format text whose placeholders take the values of <see cref="valueList"/>.</summary>
    public string desc = "";

    /// <summary>Descriptions by star; when not empty they replace <see cref="desc"/>.</summary>
    public List<string> descList = [];

    /// <summary>1 (lowest) to 4.</summary>
    public int rank;

    /// <summary>The count of the kind this object holds (0 when none); also the star every value is read at.</summary>
    public int number;

    /// <summary>The largest count the unit-by-unit push lets the shot's prop hold.</summary>
    public int maxNumber = 9;

    /// <summary>The count a template is made with; nothing of the game reads it.</summary>
    public int baseNumber = 1;

    /// <summary>The upgraded form: every value lookup is × 1.5.</summary>
    public bool isPlus;

    /// <summary>Length of one active period of an activation prop, in seconds.</summary>
    public float durationTime;

    /// <summary>Cooldown after each use of an active prop, in seconds; 0 or less means none.</summary>
    public float cooldownTime;

    /// <summary>The named values of the kind, each by star.</summary>
    public List<ValueEntity> valueList = [];

    /// <summary>The bullets the kind fires, each with its attributes; this object's own copies.</summary>
    public List<BulletAttr> bulletList = [];

    /// <summary>Played at the prop on a trigger, a click, an activation and the end of a slow motion; may be empty.</summary>
    public EffectEntity? triggerEffect;

    /// <summary>Played at the prop when its effect ends; may be empty.</summary>
    public EffectEntity? endEffect;

    /// <summary>The upgrade magic that applies to this object, or none; set when the object starts.</summary>
    public MagicPropEntity? magicPropEntity;

    private SpriteRenderer? _spriteRenderer;

    /// <summary>Time left in the current active period, in seconds.</summary>
    public float DurationTimer { get; set; }

    /// <summary>Cooldown left, in seconds.</summary>
    public float CooldownTimer { get; set; }

    /// <summary>The battle's current bird: the bird that carries the prop during a flight.</summary>
    public BirdEntity? BirdEntity => Battle?.Shots.Current.currentBird;

    /// <inheritdoc/>
    public LevelAssetManager? Battle { get; set; }

    /// <summary>The rank as a coloured word; the empty text for a rank outside 1 to 5.</summary>
    public string RankStr => GetRankStr(rank);

    public static string GetRankStr(int rank) => rank switch
    {
        1 => "[color=#CCCCCC]低[/color]",
        2 => "[color=#996600]中[/color]",
        3 => "[color=#FF3300]高[/color]",
        4 => "[color=#FFFF00,#FF0000]超[/color]",
        5 => "[color=#FFFF00,#FF00FF]绝[/color]",
        _ => "",
    };

    /// <summary>The value at <paramref name="index"/> of <see cref="valueList"/> at star <see cref="number"/>.</summary>
    public float GetValue(int index)
    {
        if (index >= valueList.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, "index超出范围");
        }

        return valueList[index].GetValue(number, isPlus);
    }

    /// <summary>The value named "range" at star <see cref="number"/>; 0 when the kind has none.</summary>
    public virtual float Range() => valueList.Find(static value => value.field == "range")?.GetValue(number, isPlus) ?? 0f;

    /// <summary>Shows (white, opaque) or hides (alpha 0) the prop's sprite; nothing without one.</summary>
    public void DisplaySprite(bool isShow)
    {
        if (_spriteRenderer is { } renderer)
        {
            renderer.Color = new Engine.Mathematics.Color(1f, 1f, 1f, isShow ? 1f : 0f);
        }
    }

    /// <summary>Back to the values of the current star; does nothing for the base.</summary>
    public virtual void Reset()
    {
    }

    /// <summary>The prop fires: <see cref="OnTrigger"/>, then <see cref="OnTriggerAction"/>.</summary>
    public virtual void Trigger()
    {
        OnTrigger();
        OnTriggerAction?.Invoke();
    }

    /// <summary>The prop's effect ends: <see cref="OnEnd"/>, then <see cref="OnEndAction"/>.</summary>
    public virtual void End()
    {
        OnEnd();
        OnEndAction?.Invoke();
    }

    /// <summary>
    /// A bird died while this prop is a current prop of the shot (the carrying bird or another one): after the
    /// dying bird's own death hook and before its death event.
    /// </summary>
    public virtual void BirdDeath(BirdEntity deadBird) => OnBirdDeath();

    /// <summary>The carrying bird entered its launch state, right after its launch velocity was set.</summary>
    public abstract void OnLaunchStart();

    /// <summary>Every frame of the flight, before the controller's launch update event.</summary>
    public abstract void OnLaunchUpdate();

    /// <summary>A contact of the carrying bird that its contact rule counts.</summary>
    public abstract void OnMyCollisionEnter(Collision col);

    /// <summary>One unit was pushed onto the shot's prop, after its count grew and its reset ran.</summary>
    public abstract void OnPush();

    /// <summary>One unit went back from the shot's prop to the supply, after its count fell.</summary>
    public abstract void OnPop();

    /// <summary>Hook of <see cref="Trigger"/>: the trigger effect at the prop.</summary>
    protected virtual void OnTrigger() => PlayAtProp(triggerEffect);

    /// <summary>Hook of <see cref="End"/>: the end effect at the prop.</summary>
    protected virtual void OnEnd() => PlayAtProp(endEffect);

    /// <summary>Hook of <see cref="BirdDeath"/>.</summary>
    protected abstract void OnBirdDeath();

    private void PlayAtProp(EffectEntity? effect)
    {
        var at = Transform.Position;
        GameUtils.CreateEffect(effect, at.X, at.Y);
    }

    protected override void Awake() => _spriteRenderer = GameObject.GetComponentInChildren<SpriteRenderer>(includeInactive: true);

    /// <summary>The permanent level boost, the reset from the boosted values, then the link to an upgrade magic.</summary>
    protected override void Start()
    {
        if (BattleModes.Chosen is { RaisesByShopLevel: true })
        {
            ApplyLevelBoost(ShopLevel);
        }

        Reset();
        magicPropEntity = FindUpgradeMagic();
    }
}
