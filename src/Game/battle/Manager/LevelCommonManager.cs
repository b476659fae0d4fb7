using Engine;
using Game.Entity;

namespace Level.Manager;

/// <summary>
/// The battle-wide switches that bodies, birds, props and the rival character test, and the battle's score
/// constants. One per battle scene, reachable through <see cref="Instance"/> (the latest one created).
/// </summary>
public sealed class LevelCommonManager : Component
{
    /// <summary>Factor on every score change; passive props raise and restore it.</summary>
    public float scoreRate = 1f;

    /// <summary>The player's operation is locked: per-frame input, skill and prop use, HUD buttons and supply edits.</summary>
    public bool disableOperation;

    /// <summary>Collisions do no damage while set.</summary>
    public bool disableDamage;

    /// <summary>Bonus score for each shot left at a win.</summary>
    public int winBirdScore = 30;

    // todo: battle flow — the shared effects the battle bodies play.
    /// <summary>The death smoke of bodies other than buildings.</summary>
    public EffectEntity? boomSmokeEffect;

    /// <summary>The death smoke of buildings.</summary>
    public EffectEntity? smallBoomSmokeEffect;

    /// <summary>Played on a bird hit by a pig's attack.</summary>
    public EffectEntity? pigAttackEffect;

    /// <summary>Set when a controller is created in the scene "Test"; pigs skip their idle dance set-up while set.</summary>
    public static bool IsTestStart;

    public static LevelCommonManager? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
