using Engine;
using Engine.Audio;
using Engine.Templates;
using Save.Constant;

namespace Audio.Manager;

/// <summary>
/// Plays the scene's music and the game's sound effects: the music on the runtime's music source, effects on a fixed
/// bank of 32 effect channels shared by every caller, and the mixer's five volumes from the settings record. One per
/// playing scene, reachable through <see cref="Instance"/>; its music and channels stop with its object. Main thread only.
/// </summary>
/// <remarks>Needs the save records loaded (the title bootstrap loads them) before it starts.</remarks>
public sealed partial class AudioManager : Component
{
    /// <summary>The scene's music, the clip its music source holds; set in the scene.</summary>
    [AssetPath(AssetKind.Sound)]
    public string backgroundMusicClip = string.Empty;

    /// <summary>The scene's own music, taken when the manager starts; <see cref="PlayMusic"/> with none goes back to it.</summary>
    public AudioClip? defaultBackgroundMusic;

    /// <summary>The scene's audio manager, set when it is created.</summary>
    public static AudioManager? Instance { get; private set; }

    /// <summary>Plays the music.</summary>
    public AudioSource backgroundMusicAudioSource => Audio.Music;

    /// <summary>Plays the rival character's speech.</summary>
    public AudioSource kesmarSayAudioSource => Audio.Voice;

    /// <summary>Receives the five volumes in decibels.</summary>
    public AudioMixer audioMixer => Audio.Mixer;

    private static AudioSystem Audio => EngineRuntime.Current.Audio;

    /// <summary>0 to 1 as decibels: 20 × log10 of the value, a value of 0 or less taken as 0.0001 (−80 dB).</summary>
    public static float Remap01ToDB(float value) => 20f * MathF.Log10(value <= 0f ? 0.0001f : value);

    /// <summary>Writes the saved volumes of the settings record to the mixer, in decibels.</summary>
    public void UpdateVolume()
    {
        var menu = SaveDataConstant.GameMenuData;
        audioMixer.SetFloat(AudioMixer.MasterVolume, Remap01ToDB(menu.masterVolume));
        audioMixer.SetFloat(AudioMixer.MusicVolume, Remap01ToDB(menu.musicVolume));
        audioMixer.SetFloat(AudioMixer.EffectVolume, Remap01ToDB(menu.effectVolume));
        audioMixer.SetFloat(AudioMixer.VoiceVolume, Remap01ToDB(menu.voiceVolume));
        audioMixer.SetFloat(AudioMixer.UiVolume, Remap01ToDB(menu.uiVolume));
    }

    /// <summary>The music source gets the clip at <paramref name="clipPath"/>, or the scene's own music for none, and plays it.</summary>
    public void PlayMusic(string? clipPath)
    {
        var clip = clipPath is null ? defaultBackgroundMusic : Audio.Clips.Load(clipPath);
        backgroundMusicAudioSource.Clip = clip;
        if (clip is not null)
        {
            backgroundMusicAudioSource.Play();
        }
    }

    protected override void Awake()
    {
        Instance = this;
        CreateChannels();
    }

    protected override void Start()
    {
        defaultBackgroundMusic = backgroundMusicClip.Length > 0 ? Audio.Clips.Load(backgroundMusicClip) : null;
        PlayMusic(null);
        UpdateVolume();
    }

    protected override void OnDestroy()
    {
        backgroundMusicAudioSource.Stop();
        Audio.StopAllEffects();
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
