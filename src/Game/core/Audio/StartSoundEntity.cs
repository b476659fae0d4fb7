using Engine;
using Engine.Templates;

namespace Audio.Manager;

/// <summary>
/// Plays its sound once when its object starts: a template that sounds by being placed. A pooled copy handed out
/// again sounds again, in the frame after it was handed out, as a fresh copy's start would.
/// </summary>
public sealed class StartSoundEntity : Component
{
    [AssetPath(AssetKind.Sound)]
    public string? sound;

    private bool _started;

    /// <summary>The frame in which a started copy was enabled again; its sound waits for a later frame.</summary>
    private long? _enabledAgainIn;

    protected override void Start()
    {
        _started = true;
        Play();
        IsIdle = true;
    }

    protected override void OnEnable()
    {
        if (_started)
        {
            _enabledAgainIn = EngineRuntime.Current.Clock.FrameCount;
            IsIdle = false;
        }
    }

    protected override void Update()
    {
        if (_enabledAgainIn is { } frame && EngineRuntime.Current.Clock.FrameCount > frame)
        {
            _enabledAgainIn = null;
            IsIdle = true;
            Play();
        }
    }

    private void Play() => AudioManager.Instance?.PlayOneShot(sound);
}
