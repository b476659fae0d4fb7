using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Physics;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Tweening;
using Kesmar.Entity;
using Kesmar.Entity.Body;
using Kesmar.Entity.Handle;
using Kesmar.Entity.Say;

namespace Kesmar.Manager;

/// <summary>
/// The rival character of the scene: its live body object (none while it is dead) and its parts, its lines and
/// actions (<see cref="KesmarManager"/>'s content file), and what others ask of it: skin, move, talk, collider, revive.
/// </summary>
public sealed partial class KesmarManager : Component
{
    /// <summary>The skins in their order; a name without a child under the root object is skipped.</summary>
    public static readonly IReadOnlyList<string> KesmarSkinNameArr = ["Normal", "Blue", "OneEye", "Up", "Joke", "Charm", "Normal_2", "Normal_1", "BigEye"];

    /// <summary>The rival's live body object; none while it is dead.</summary>
    public GameObject? kesmarObj;

    /// <summary>The body object while the rival is dead; none while it lives.</summary>
    public GameObject? deathKesmarObj;

    /// <summary>The rival's body, kept after its death (its object then inactive); none when the scene has no rival.</summary>
    public KesmarBaseBody? kesmarBaseBody;

    /// <summary>The template object on which the level scripts and every line and action in play are made.</summary>
    public GameObject? kesmarFunctionObj;

    /// <summary>True while the game's pause holds the voice: a voiced line does not end meanwhile.</summary>
    public bool isAudioPause;

    /// <summary>Offsets the rival's seed from the run's, so its numbers are not the battle's own sequence.</summary>
    private const int RandomStream = 7;

    private readonly Dictionary<string, GameObject> _kesmarSkinDic = new(StringComparer.Ordinal);
    private AudioSource? _audioSource;

    /// <summary>The body the last move tweens, and that move's reading and writing of its position, made once.</summary>
    private Rigidbody? _moved;

    private Func<Vector2>? _movedPosition;
    private Action<Vector2>? _moveTo;

    public static KesmarManager? Instance { get; private set; }

    /// <summary>
    /// The rival's own random source, seeded from the run's seed: whatever the rival chooses, the battle's draws
    /// (offers, the birds' randomness) stay those of a battle without it, so a stored play repeats.
    /// </summary>
    public GameRandom Random { get; private set; } = null!;

    /// <summary>Whether the voice of the line in play still sounds.</summary>
    public bool IsVoicePlaying => _audioSource is { IsPlaying: true };

    public Rigidbody? Rigidbody => kesmarObj?.GetComponent<Rigidbody>();

    /// <summary>Shows only the skin of that name; nothing while the rival is dead or for a name that is not a skin.</summary>
    public void ChangeSkin(string skinName)
    {
        if (kesmarObj is null || !_kesmarSkinDic.TryGetValue(skinName, out var shown))
        {
            return;
        }

        foreach (var skin in _kesmarSkinDic.Values)
        {
            skin.SetActive(skin == shown);
        }
    }

    /// <summary>Turns every skin to face left (true) or right.</summary>
    public void SetKesmarSkinFlipX(bool flip)
    {
        foreach (var skin in _kesmarSkinDic.Values)
        {
            if (skin.GetComponent<SpriteRenderer>() is { } sprite)
            {
                sprite.FlipX = flip;
            }
        }
    }

    /// <summary>
    /// Stops the rival and tweens its body to (x, y) over <paramref name="duration"/> seconds of game time, facing the
    /// way it goes; in whole units with <paramref name="snapping"/>. None while the rival is dead.
    /// </summary>
    public TweenHandle? Move(float x, float y, float duration, bool snapping)
    {
        if (kesmarObj is null || Rigidbody is not { } body)
        {
            return null;
        }

        body.Velocity = Vector2.Zero;
        SetKesmarSkinFlipX(x < body.Position.X);
        var target = snapping ? new Vector2(MathF.Round(x), MathF.Round(y)) : new Vector2(x, y);
        _moved = body;
        _movedPosition ??= () => _moved!.Position;
        _moveTo ??= position => _moved!.Position = position;
        return Tween.To(_movedPosition, _moveTo, target, duration).WithEase(Ease.Linear).BoundTo(kesmarObj);
    }

    /// <summary>A move to a free spot more than 2 units away; none when the rival is dead or no spot is found.</summary>
    public TweenHandle? Move(float duration, bool snapping) =>
        KesmarUtils.GetProperDistance(KesmarUtils.MoveMinDistance) is { } spot ? Move(spot.X, spot.Y, duration, snapping) : null;

    /// <summary>
    /// Says a line at once, outside the scheduler's queues: the line in play times out, the new one starts and opens
    /// the speech box, which closes when it ends. None while the rival is dead.
    /// </summary>
    public KesmarSayFunction? Talk(KesmarSayEntity line)
    {
        if (kesmarObj is null || KesmarBehaviorManager.Instance is not { } scheduler || GetKesmarSayFunction(line) is not { } said)
        {
            return null;
        }

        if (scheduler.currentSayFunction is { IsAlive: true } playing)
        {
            playing.TimeOut();
        }

        scheduler.currentSayEntity = line;
        scheduler.currentSayFunction = said;
        said.Activation();
        KesmarSayManager.Instance?.Open();
        said.onComplete.Add(static () => KesmarSayManager.Instance?.Close());
        said.onComplete.Add(said.DestroySelf);
        return said;
    }

    /// <summary>Says a text made into a line; -1 times it by its clip or its length.</summary>
    public KesmarSayFunction? Talk(string content, string? soundName = null, float duration = -1f) =>
        Talk(KesmarSayEntity.Custom(content, soundName, duration));

    /// <summary>Plays a line's voice, or nothing audible when it has none (the line is then timed by its text).</summary>
    public void PlayVoice(AudioClip? clip)
    {
        if (_audioSource is not { } voice)
        {
            return;
        }

        voice.Clip = clip;
        if (clip is not null)
        {
            voice.Play();
        }
    }

    public void StopVoice() => _audioSource?.Stop();

    /// <summary>Holds (true) or releases the voice of the line in play, with the game's pause.</summary>
    public void PauseVoice(bool pause)
    {
        isAudioPause = pause;
        if (pause)
        {
            _audioSource?.Pause();
        }
        else
        {
            _audioSource?.UnPause();
        }
    }

    /// <summary>
    /// Plays the animator state of what the rival is doing ("Idle", "Move", "Talk") on every skin, so the one shown
    /// next goes on with it.
    /// </summary>
    public void PlayState(string state)
    {
        foreach (var skin in _kesmarSkinDic.Values)
        {
            if (skin.GetComponent<Animator>() is { } animator && animator.HasState(state))
            {
                animator.Play(state);
            }
        }
    }

    /// <summary>Turns the live body's collider on; nothing while the rival is dead.</summary>
    public void OpenKesmarCollider() => SetCollider(true);

    /// <summary>Turns the live body's collider off; nothing while the rival is dead.</summary>
    public void CloseKesmarCollider() => SetCollider(false);

    /// <summary>Brings the dead rival back; nothing while it lives.</summary>
    public void ReviveKesmar()
    {
        if (kesmarObj is null && deathKesmarObj?.GetComponent<KesmarBaseBody>() is { } body)
        {
            body.Revive();
        }
    }

    protected override void Awake()
    {
        Instance = this;
        Random = new GameRandom(unchecked((EngineRuntime.Current.Options.RandomSeed * 31) + RandomStream));
        kesmarBaseBody ??= kesmarObj?.GetComponent<KesmarBaseBody>();
        _audioSource = EngineRuntime.Current.Audio.Voice;
        if (kesmarObj?.Transform.Find("kesmar")?.GameObject is { } root)
        {
            foreach (var name in KesmarSkinNameArr)
            {
                if (root.Transform.Find(name)?.GameObject is { } skin)
                {
                    _kesmarSkinDic[name] = skin;
                }
            }
        }

        LoadContent();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void SetCollider(bool on)
    {
        if (kesmarObj?.GetComponent<Collider>() is { } collider)
        {
            collider.Enabled = on;
        }
    }
}
