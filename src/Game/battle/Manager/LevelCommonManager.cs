using Engine;
using Engine.Templates;
using Game.Entity;
using Game.Manager;

namespace Level.Manager;

/// <summary>
/// The battle-wide switches that bodies, birds, props and the rival character test, the shared smoke effects and
/// battle sounds, and the score constants. One per battle scene, reachable through <see cref="Instance"/> (the
/// latest one created); its settings come from the battle scene.
/// </summary>
public sealed class LevelCommonManager : Component
{
    /// <summary>Smoke at the death of a body, a bird or the rival character.</summary>
    public EffectEntity? boomSmokeEffect;

    /// <summary>The small smoke at a building's death.</summary>
    public EffectEntity? smallBoomSmokeEffect;

    /// <summary>Played on a bird hit by a pig's attack.</summary>
    public EffectEntity? pigAttackEffect;

    /// <summary>Played when the bow is drawn.</summary>
    [AssetPath(AssetKind.Sound)]
    public string? slingshotSound;

    /// <summary>One of them plays when a level starts and when the win sequence starts.</summary>
    [AssetPath(AssetKind.Sound)]
    public List<string> winSoundList = [];

    /// <summary>Played when the victory box opens.</summary>
    [AssetPath(AssetKind.Sound)]
    public string? victorySound;

    /// <summary>One of them plays at a loss.</summary>
    [AssetPath(AssetKind.Sound)]
    public List<string> loseSoundList = [];

    /// <summary>Factor on every score change; passive props raise and restore it.</summary>
    public float scoreRate = 1f;

    /// <summary>The player's operation is locked: per-frame input, skill and prop use, HUD buttons and supply edits.</summary>
    public bool disableOperation;

    /// <summary>Collisions do no damage while set.</summary>
    public bool disableDamage;

    /// <summary>Bonus score for each shot left at a win.</summary>
    public int winBirdScore = 30;

    /// <summary>Set when a controller is created in the scene "Test"; pigs skip their idle dance set-up while set.</summary>
    public static bool IsTestStart
    {
        get => Game.Context.GameContext.Current.Battle.isTestStart;
        set => Game.Context.GameContext.Current.Battle.isTestStart = value;
    }

    public static LevelCommonManager? Instance { get; private set; }

    /// <summary>Locks (or unlocks) the player's operation, the camera's drag and its zoom together.</summary>
    public bool DisableAll
    {
        set
        {
            disableOperation = value;
            if (CameraManager.Instance is { } camera)
            {
                camera.disabledDrag = value;
                camera.disabledFOV = value;
            }
        }
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
