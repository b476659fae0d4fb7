using Engine;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Templates;
using Game.Constant;
using Game.Enum;
using Level.Manager;
using Level.Modes;
using Save.Constant;

namespace Bird.Entity;

/// <summary>
/// The common part of a bird's power mode, on the bird's object: it takes the bird out of play (invincible,
/// weightless, without collider, dissolved), darkens and tints the screen, zooms the camera and plays the power
/// music; at the end it restores everything, or, when the attack left no pig outside a tower run, freezes the world
/// and ends the battle as won. The attack itself is each bird type's own routine, run beside it, which calls
/// <see cref="EndPower"/> when it is over.
/// </summary>
/// <remarks>
/// Started only by a medal building, through the type's own <c>StartPower</c>. One power mode at a time per bird.
/// After a restore the volumes are destroyed; after a victory they stay until the scene changes. Main thread only.
/// </remarks>
public partial class BirdPowerEntity : Component
{
    /// <summary>The post-processing of the power mode: three volumes as children named "Volume", "OutlineVolume" and "FlowVolume", and the full-screen lightning sprite "Lightning".</summary>
    public Template? volumePrefab;

    /// <summary>The full-screen lightning: "_Size" and "_Alpha".</summary>
    public Material? fullScreenLightningMaterial;

    /// <summary>The tint the vignette takes.</summary>
    public Color vignetteColor = Color.White;

    /// <summary>The dissolve of the bird's sprites: "_DissolveValue", "_NoiseScale", "_TwirlValue".</summary>
    public Material? dissolveMaterial;

    [AssetPath(AssetKind.Sound)]
    public string? disappearSound;

    /// <summary>A lightning burst at the bird.</summary>
    public Template? yellowLightningEffectPrefab;

    /// <summary>Lightning held under the follow camera while the power mode runs.</summary>
    public Template? cameraLightningPrefab;

    /// <summary>The music of the power mode.</summary>
    [AssetPath(AssetKind.Sound)]
    public string? newBackgroundMusic;

    [AssetPath(AssetKind.Sound)]
    public string? appearSound;

    [AssetPath(AssetKind.Sound)]
    public string? freezeSound;

    [AssetPath(AssetKind.Sound)]
    public string? freezeEndSound;

    /// <summary>The stronger power: the types multiply their damage by 1.5.</summary>
    public bool isPlus;

    public GameObject? cameraLightningObj;
    public GameObject? volumeObj;
    public PostProcessVolume? volume;
    public PostProcessVolume? outlineVolume;
    public PostProcessVolume? flowVolume;
    public BirdEntity? birdEntity;

    /// <summary>The confiner's bounding shape, saved at the start and given back 1.2 s in.</summary>
    public ConfinerShape? cameraDefaultCollider;

    /// <summary>The camera's size at the start; 0 until saved.</summary>
    public float cameraDefaultSize;

    /// <summary>The power mode runs.</summary>
    public bool isPower;

    private Collider? _collider2D;

    /// <summary>
    /// Damage of a power attack from base <paramref name="baseDamage"/>: in a tower run plus the whole part of
    /// 0.01 × base × the run's floor, worked out in single precision; × 1.5 with <paramref name="isPlusPower"/>.
    /// </summary>
    public static float ScaleDamage(float baseDamage, bool isPlusPower)
    {
        var damage = baseDamage + BattleModes.Current.PowerDamageBonus(baseDamage);
        return isPlusPower ? damage * 1.5f : damage;
    }

    /// <summary>
    /// Starts the power mode: the bird counts as in a skill motion, the volumes join the scene's post-processing, the
    /// battle takes the view and the player's operation, and the common routine starts. A second start while it runs
    /// only takes the new strength.
    /// </summary>
    public void StartPower(bool isPlusValue)
    {
        isPlus = isPlusValue;
        if (isPower)
        {
            return;
        }

        isPower = true;
        if (birdEntity is not null)
        {
            birdEntity.isEffect = true;
        }

        CreateVolumes();
        birdEntity?.Battle?.StartPower();
        StartRoutine(PowerAttack());
    }

    /// <summary>
    /// Ends the power mode: the bird's own look comes back; when no pig is left outside a tower run the victory
    /// sequence takes over (true); otherwise camera, gravity, collider, music and volumes are restored (false).
    /// </summary>
    public bool EndPower()
    {
        if (birdEntity is { } bird)
        {
            bird.isEffect = false;
            SetMaterial(bird.SpriteRendererList, bird.Battle?.defaultBodyMaterial);
        }

        isPower = false;
        if (BattleModes.Current.PowerWinsAtOnce && !Level.Util.LevelUtils.GetPigList(-1).Any())
        {
            StartRoutine(LightningVortex());
            StartRoutine(VictorySequence());
            return true;
        }

        Restore();
        return false;
    }

    protected override void Awake()
    {
        birdEntity = GetComponent<BirdEntity>();
        _collider2D = GetComponent<Collider>();
    }

    /// <summary>Camera, gravity, collider, lightning, music and looks back as they were; the volumes go.</summary>
    private void Restore()
    {
        if (cameraDefaultSize > 0f)
        {
            TweenLens(cameraDefaultSize, 0.5f);
        }

        if (birdEntity is { } bird)
        {
            bird.attr.isInvincible = false;
            bird.PopGravity(PowerGravityKey);
        }

        SetCollider(true);
        if (cameraLightningObj is { IsAlive: true } lightning)
        {
            lightning.Destroy();
        }

        cameraLightningObj = null;
        Audio.Manager.AudioManager.Instance?.PlayMusic(null);
        ResetLook();
        if (volumeObj is { IsAlive: true } volumes)
        {
            volumes.Destroy();
        }

        volumeObj = null;
        birdEntity?.Battle?.EndPower();
    }

    private void SetCollider(bool enabled)
    {
        if (_collider2D is not null)
        {
            _collider2D.Enabled = enabled;
        }
    }

    private static void SetMaterial(IEnumerable<SpriteRenderer> renderers, Material? material)
    {
        foreach (var renderer in renderers)
        {
            renderer.SharedMaterial = material;
        }
    }
}
