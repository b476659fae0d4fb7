using System.Numerics;
using Engine;
using Engine.Timing;
using Game.Util;
using Level.Manager;

namespace Skill.Entity.BaP;

/// <summary>
/// A skill component of a building or pig template, on the same object as its body: every 0.1 s of game time it asks
/// whether to act (<see cref="TryUseSkill"/>), a use spends a charge and starts the cooldown, and each turn start
/// counts the turn cooldown down. Acts only in battles: the map editor switches these components off.
/// </summary>
public abstract class BaPSkillEntity : Component
{
    /// <summary>The periodic check runs.</summary>
    public bool isDistanceTrigger = true;

    /// <summary>Seconds of game time between two checks.</summary>
    public float checkDistanceIntervalTime = 0.1f;

    /// <summary>The skill's record as authored on the template; the body keeps a reference to it.</summary>
    public BaPSkillAttrEntity skillAttr = new();

    /// <summary>A copy of the record taken at creation; only its charges are read later.</summary>
    public BaPSkillAttrEntity defaultSkillAttr = new();

    private float _checkDistanceIntervalTimer;

    private BirdCommon.Entity.BaseBody? _body;

    /// <summary>The battle of the body the skill sits on (found once, so it still answers while both are destroyed); none outside a battle.</summary>
    protected LevelAssetManager? Battle => (_body ??= GetComponent<BirdCommon.Entity.BaseBody>())?.Battle;

    /// <summary>The bird of the battle's current shot while it exists.</summary>
    protected global::Bird.Entity.BirdEntity? CurrentBird => SkillField.CurrentBirdOf(Battle);

    /// <summary>Nothing in the game's skills; called when the component starts.</summary>
    public virtual void Reset()
    {
    }

    /// <summary>At each turn start: one turn less of cooldown; the charges back to the default with the turn refresh.</summary>
    public virtual void OnStartTurn()
    {
        if (skillAttr.currentCooldownTurn > 0)
        {
            skillAttr.currentCooldownTurn--;
        }

        if (skillAttr.isTurnRefreshCount)
        {
            skillAttr.count = defaultSkillAttr.count;
        }
    }

    /// <summary>
    /// False, changing nothing, without a charge or during a cooldown. Otherwise a charge goes, the cooldown starts,
    /// the use effect plays here, the pointer's world position is kept, and the skill acts.
    /// </summary>
    public virtual bool Use()
    {
        if (!skillAttr.IsCanUse())
        {
            return false;
        }

        skillAttr.ChangeCount(-1);
        skillAttr.StartCoolDown();
        var position = Transform.Position;
        GameUtils.CreateEffect(skillAttr.useEffect, position.X, position.Y);
        skillAttr.mouseClickPosition = GameUtils.GetMouseWorldPosition();
        OnUseSkill();
        return true;
    }

    /// <summary>The skill's effect, after a successful use.</summary>
    public abstract void OnUseSkill();

    /// <summary>The test that decides a use, at each periodic check.</summary>
    public abstract void TryUseSkill();

    protected override void Awake() => defaultSkillAttr = new BaPSkillAttrEntity(skillAttr);

    protected override void Start()
    {
        Reset();
        if (Battle is { } battle)
        {
            battle.turnEntity.OnStartTurnAction += OnStartTurn;
        }
    }

    protected override void OnDestroy()
    {
        if (Battle is { } battle)
        {
            battle.turnEntity.OnStartTurnAction -= OnStartTurn;
        }
    }

    /// <summary>The periodic check: a sum of frame times above the interval runs it and starts again from 0.</summary>
    protected override void Update()
    {
        if (!isDistanceTrigger)
        {
            return;
        }

        _checkDistanceIntervalTimer += Time.DeltaTime;
        if (_checkDistanceIntervalTimer > checkDistanceIntervalTime)
        {
            _checkDistanceIntervalTimer = 0f;
            TryUseSkill();
        }
    }

    /// <summary>The body a collider belongs to: on its rigid body's object, else on its own object; none for a bodiless one.</summary>
    protected static BirdCommon.Entity.BaseBody? BodyOf(Engine.Physics.Collider collider) =>
        (collider.AttachedRigidbody?.GameObject ?? collider.GameObject).GetComponent<BirdCommon.Entity.BaseBody>();

    /// <summary>Whether the battle is in flight and the bird, as <paramref name="distance"/> measures it, is nearer than the trigger distance.</summary>
    protected bool IsBirdNear(Func<float> distance) =>
        skillAttr.triggerDistance > 0f &&
        Battle is { turnEntity.currentStage: Level.Enum.GameStageEnum.Launch } &&
        distance() < skillAttr.triggerDistance;
}
