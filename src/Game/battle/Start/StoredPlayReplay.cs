using Bird.Enum;
using Engine;
using Engine.Rendering;
using Level.Enum;
using Level.Manager;
using Level.Solver;
using MyTest;

namespace Level.Start;

/// <summary>
/// Plays a level's stored winning play on screen by itself, so that a check run sees what the solver found: each
/// offered bird is pulled as the play says once it has sat on the seat a moment, its skill used that many frames
/// after the release at the play's tap, and its flight ended once it has come to rest. A window's frames are not the
/// headless ones, so a replay shows the play rather than proving it.
/// </summary>
public sealed class StoredPlayReplay : Component
{
    /// <summary>Frames the bird sits on the seat before it is pulled, so the offer can be seen.</summary>
    private const int SeatFrames = 30;

    private IReadOnlyList<LevelShot> _shots = [];
    private int _shot;
    private int _frames;
    private int _still;

    /// <summary>Frames left to watch the field after the flight; below 0 while the bird still flies.</summary>
    private int _watch = -1;
    private bool _flying;

    /// <summary>The shots launched and ended so far.</summary>
    public int ShotsPlayed => _shot;

    /// <summary>
    /// Once the battle scene is up, replays the stored play of level <paramref name="level"/> of area
    /// <paramref name="area"/> there. False, with the reason, when the plays file cannot be read or holds no win of it.
    /// </summary>
    public static bool TryInstall(string assetsRoot, int area, int level, out string error)
    {
        var file = PlaysFile.PathOf(assetsRoot, area);
        try
        {
            if (!PlaysFile.Read(file).TryGetValue(level, out var play) || play.Shots.Count == 0)
            {
                error = $"{file} holds no winning play of level {level}: run --solve {area} {level}";
                return false;
            }

            EngineRuntime.Current.Scenes.SceneLoaded += Add;

            void Add(Scene scene)
            {
                EngineRuntime.Current.Scenes.SceneLoaded -= Add;
                if (scene.FindObjectOfType<LevelAssetManager>() is { } battle)
                {
                    battle.GameObject.AddComponent<StoredPlayReplay>()._shots = play.Shots;
                }
            }
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            error = e.Message;
            return false;
        }

        error = "";
        return true;
    }

    protected override void Update()
    {
        if (LevelAssetManager.Instance is not { } battle || _shot >= _shots.Count)
        {
            return;
        }

        if (_flying)
        {
            Fly(battle);
        }
        else if (battle is { turnEntity.currentStage: GameStageEnum.Preparation, slingshotEntity: { } slingshot } &&
            LevelCommonManager.Instance is { disableOperation: false } &&
            battle.currentAssets.currentBird is { stateType: BirdState.Preparation } bird &&
            ++_frames >= SeatFrames)
        {
            ScriptedLaunch.Launch(battle, slingshot, bird, _shots[_shot].Pull);
            (_flying, _frames, _still) = (true, 0, 0);
        }
    }

    /// <summary>The skill at its frame; the flight ends as the solver's does, once the bird is still or gone and watched a moment.</summary>
    private void Fly(LevelAssetManager battle)
    {
        if (_watch < 0)
        {
            _frames++;
            if (_frames == _shots[_shot].SkillFrame)
            {
                // The skill reads the pointer as it is used: the play's tap stands in for it this frame.
                if (Camera.Main is { } camera)
                {
                    EngineRuntime.Current.Input.SetPointer(camera.WorldToScreenPoint(_shots[_shot].Tap));
                }

                battle.BirdUseSkill();
            }

            if (battle.currentAssets.currentBird is { } bird && bird.Transform.Position.Y > BattleDriver.FieldFloor && _frames < BattleDriver.FlightFrames)
            {
                _still = (bird.Rigidbody?.Velocity.Length() ?? 0f) < BattleDriver.StillSpeed ? _still + 1 : 0;
                if (_still < BattleDriver.StillFrames)
                {
                    return;
                }
            }

            _watch = BattleDriver.WatchFrames;
        }

        if (--_watch <= 0)
        {
            battle.DeathCurrentBird();
            (_flying, _frames, _watch, _shot) = (false, 0, -1, _shot + 1);
        }
    }
}
