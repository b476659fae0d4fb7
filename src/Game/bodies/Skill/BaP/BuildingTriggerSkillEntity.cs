using Bird.Entity;
using BirdCommon.Entity;
using Building.Entity;
using Engine.Physics;
using Engine.Rendering;
using Kesmar.Entity.Body;
using Pig.Entity;

namespace Skill.Entity.BaP;

/// <summary>
/// A building skill triggered by touch: a body of a kind its flags accept uses it and hides it (sprite and collider
/// off) until a turn start with no turn cooldown left; a cooldown of −1 turns removes it after its one touch. It has
/// no periodic check, so its charges go only to touches.
/// </summary>
public abstract class BuildingTriggerSkillEntity : BuildingSkillEntity
{
    public bool toBird;
    public bool toBuilding;
    public bool toPig;
    public bool toKesmar;

    /// <summary>The body that triggered it in the current turn, or none.</summary>
    public BaseBody? targetBody;

    private SpriteRenderer? _spriteRenderer;
    private Collider? _collider2D;

    /// <summary>A touch uses the skill with no distance or stage test.</summary>
    public override void TryUseSkill() => Use();

    /// <summary>
    /// Each accepted kind the body is (bird, building, pig, the rival's body, in that order) makes it the target and
    /// tries a use; when any matched, the skill hides, whether a use succeeded or not.
    /// </summary>
    public virtual void TryTrigger(BaseBody? body)
    {
        if (body is null)
        {
            return;
        }

        var matched = false;
        foreach (var accepted in new[] { toBird && body is BirdEntity, toBuilding && body is BuildingEntity, toPig && body is PigEntity, toKesmar && body is KesmarBaseBody })
        {
            if (accepted)
            {
                matched = true;
                targetBody = body;
                TryUseSkill();
            }
        }

        if (matched)
        {
            CheckCoolDown();
        }
    }

    /// <summary>Hides the sprite and turns the collider off; a skill of −1 turns goes for good.</summary>
    public virtual void CheckCoolDown()
    {
        SetShown(false);
        if (skillAttr.cooldownTurn == -1)
        {
            GameObject.Destroy();
        }
    }

    /// <summary>The common turn hook, the target forgotten, and shown again once no turn cooldown is left.</summary>
    public override void OnStartTurn()
    {
        base.OnStartTurn();
        targetBody = null;
        if (skillAttr.currentCooldownTurn <= 0)
        {
            SetShown(true);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _spriteRenderer = GetComponent<SpriteRenderer>();
        _collider2D = GetComponent<Collider>();
    }

    /// <summary>No periodic check: only touches use the skill.</summary>
    protected override void Update()
    {
    }

    protected override void OnCollisionEnter(Collision collision) => TryTrigger(BodyOf(collision.Collider));

    protected override void OnTriggerEnter(Collider other) => TryTrigger(BodyOf(other));

    private void SetShown(bool shown)
    {
        if (_spriteRenderer is not null)
        {
            _spriteRenderer.Enabled = shown;
        }

        if (_collider2D is not null)
        {
            _collider2D.Enabled = shown;
        }
    }
}
