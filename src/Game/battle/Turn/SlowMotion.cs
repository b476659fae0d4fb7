using System.Numerics;
using Building.Entity;
using Engine.Timing;
using Engine.Tweening;
using FGUI;
using Game.Manager;
using Game.Util;
using Level.Enum;
using Level.Manager;
using Prop.Entity;

namespace Level.Turn;

/// <summary>
/// An aiming prop's slow motion and the range rings: the time scale drops while the player aims, its game time is
/// counted and shown while the background is darkened, and its end gives the prop its target, the time scale and the
/// background's light back. Main thread only.
/// </summary>
public sealed class SlowMotion(LevelAssetManager battle)
{
    /// <summary>The game's time scale during an aiming prop's slow motion.</summary>
    public const float SpeedDownTimeScale = 0.1f;

    /// <summary>Seconds of game time the prop's ring takes to grow to its size, and the background to darken or brighten.</summary>
    public const float RingGrowTime = 0.05f;

    /// <summary>The background's brightness while the player aims.</summary>
    public const float DarkenedBrightness = 0.1f;

    /// <summary>The time scale the slow motion interrupted, given back when it ends.</summary>
    private float _timeScaleBeforeSpeedDown = 1f;

    /// <summary>Game time spent in the running slow motion, in seconds.</summary>
    private float _speedDownTimer;

    /// <summary>
    /// Sizes a ring to twice <paramref name="range"/>, over <paramref name="time"/> seconds when above 0 (a running
    /// size tween of that ring jumps to its end first), at once otherwise; nothing for a range of 0 or less.
    /// </summary>
    public void SetRange(RangeType type, float range, float time)
    {
        if (range <= 0f || (type == RangeType.ActiveProp ? battle.activePropRangeObj : battle.skillRangeObj) is not { } ring)
        {
            return;
        }

        if (battle.rangeTweenerDic.GetValueOrDefault(type) is { } running)
        {
            running.Complete();
        }

        var size = new Vector2(2f * range, 2f * range);
        if (time > 0f)
        {
            battle.rangeTweenerDic[type] = ring.Transform.ScaleTo(size, time);
        }
        else
        {
            ring.Transform.LocalScale = size;
        }
    }

    /// <summary>The prop's slow motion starts: a tenth of the time scale that was set, its ring shown, its timer opened.</summary>
    public void Start(ActivePropEntity? activePropEntity)
    {
        if (activePropEntity is not { IsAlive: true })
        {
            return;
        }

        if (GameManager.Instance is { } game)
        {
            _timeScaleBeforeSpeedDown = game.TimeScale;
            game.TimeScale = SpeedDownTimeScale;
        }

        if (battle.activePropRangeObj is { } ring)
        {
            ring.Transform.LocalScale = Vector2.Zero;
            ring.SetActive(true);
        }

        battle.skillRangeObj?.SetActive(false);
        SetRange(RangeType.ActiveProp, activePropEntity.Range(), RingGrowTime);
        Background?.Darken(DarkenedBrightness, RingGrowTime, null);
        FGUIConstant.PropSkillBox?.OpenSpeedDownBox();
    }

    /// <summary>
    /// The slow motion ends: the pointer's point (pulled onto the prop's range around the bird) becomes the prop's
    /// target, the time scale that was set before comes back, and the prop acts.
    /// </summary>
    public void End()
    {
        var shot = battle.Shots.Current;
        if (shot.currentActiveProp is not { IsAlive: true, isSpeedDown: true } prop)
        {
            return;
        }

        _speedDownTimer = 0f;
        var point = GameUtils.GetMouseWorldPosition();
        var range = prop.Range();
        if (range > 0f && shot.currentBird is { IsAlive: true } bird)
        {
            var at = bird.Transform.Position;
            point = HoldWithinRange(point, new Vector2(at.X, at.Y), range);
        }

        prop.mouseClickPosition = point;
        if (GameManager.Instance is { } game)
        {
            game.TimeScale = _timeScaleBeforeSpeedDown;
        }

        prop.EndSpeedDown();
        battle.activePropRangeObj?.SetActive(false);
        battle.skillRangeObj?.SetActive(true);
        if (Background is { } background)
        {
            background.Darken(1f, RingGrowTime, background.ResetMaterial);
        }

        FGUIConstant.PropSkillBox?.CloseSpeedDownBox();
    }

    /// <summary>While a slow motion runs its game time is counted, shown, and ends it at the battle's <see cref="LevelAssetManager.speedDownTime"/>.</summary>
    public void Tick()
    {
        if (battle.Shots.Current.currentActiveProp is not { IsAlive: true, isSpeedDown: true })
        {
            return;
        }

        _speedDownTimer += Time.DeltaTime;
        FGUIConstant.PropSkillBox?.UpdateSpeedDownBox(_speedDownTimer, battle.speedDownTime);
        if (_speedDownTimer >= battle.speedDownTime)
        {
            End();
        }
    }

    /// <summary>The level's background under the battle's background holder, when it has one.</summary>
    private BackgroundEntity? Background => battle.backgroundTransform?.GameObject.GetComponentInChildren<BackgroundEntity>();

    /// <summary>A point farther than <paramref name="range"/> from <paramref name="centre"/> is pulled onto that circle.</summary>
    public static Vector2 HoldWithinRange(Vector2 point, Vector2 centre, float range)
    {
        var offset = point - centre;
        var length = offset.Length();
        if (length <= range)
        {
            return point;
        }

        var direction = length <= 1e-5f ? Vector2.Zero : offset / length;
        return centre + (range * direction);
    }
}
