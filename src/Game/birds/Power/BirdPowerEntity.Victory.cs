using System.Collections;
using Audio.Manager;
using Engine;
using Engine.Rendering;
using Engine.Routines;
using FGUI;
using Game.Manager;
using Level.Manager;

namespace Bird.Entity;

/// <summary>
/// The power victory: the lightning closes, the world slows to a standstill over a second of real time, the screen
/// burns white and clears, and the battle ends as won with the power-win screen.
/// </summary>
/// <remarks>
/// The time scale goes through <see cref="GameManager"/> (the engine's clock directly only without one), so the
/// frozen world is the game's wanted time scale: a box that pauses and unpauses afterwards leaves it frozen, and the
/// next scene entry sets it back to 1.
/// </remarks>
public partial class BirdPowerEntity
{
    /// <summary>Exposure in stops that the screen burns to.</summary>
    public const float BurnExposure = 16f;

    /// <summary>Over 0.3 s of real time the lightning closes to nothing, then over 0.3 s it fades.</summary>
    private IEnumerator LightningVortex()
    {
        yield return ForRealSeconds(0.3f, k => SetLightning(size: 10f - (10f * k)));
        yield return ForRealSeconds(0.3f, k => SetLightning(alpha: 1f - k));
    }

    private IEnumerator VictorySequence()
    {
        yield return new WaitForSeconds(0.6f);
        AudioManager.Instance?.PlayOneShot(freezeSound);
        SetTimeScale(1f);
        SetOutline(weight: 0f);
        yield return ForRealSeconds(1f, k =>
        {
            SetTimeScale(1f - k);
            SetVignetteIntensity(k);
            SetOutline(weight: k);
        });
        SetTimeScale(0f);
        AudioManager.Instance?.PlayOneShot(freezeEndSound);
        SetOutline(weight: 1f);
        yield return new WaitForRealSeconds(0.2f);
        yield return ForRealSeconds(1f, k => SetOutline(exposure: BurnExposure * k, contrast: 0f));
        yield return new WaitForRealSeconds(0.1f);
        yield return ForRealSeconds(0.3f, k => SetOutline(weight: 1f - k));
        PowerWin();
    }

    /// <summary>
    /// The battle is won (the world still frozen): the view goes back to the slingshot, the turn's bird uses its copy,
    /// every bird of the battle and a fifth of the score are paid as at a win, and the power-win screen opens.
    /// </summary>
    private void PowerWin()
    {
        if (CameraManager.Instance is { } camera)
        {
            camera.EnabledDrag();
            camera.UpdateVirtualCamera();
        }

        if (birdEntity?.Battle is not { } battle)
        {
            return;
        }

        if (battle.Shots.Current.currentBird is { } turnBird)
        {
            turnBird.number--;
        }

        var winBirdScore = LevelCommonManager.Instance?.winBirdScore ?? 0;
        foreach (var _ in battle.Shots.Birds)
        {
            battle.ChangeScore(winBirdScore);
        }

        battle.ChangeScore(battle.Score.Total / 5);
        AudioManager.Instance?.PlayOneShot(LevelCommonManager.Instance?.victorySound);
        battle.EndPower();
        FGUIConstant.Victory2Box?.OpenWin(birdEntity?.id ?? 0);
        battle.LevelEnd(true);
    }

    private static void SetTimeScale(float scale)
    {
        if (GameManager.Instance is { } game)
        {
            game.TimeScale = scale;
        }
        else
        {
            EngineRuntime.Current.Clock.TimeScale = scale;
        }
    }

    /// <summary>Every frame for <paramref name="seconds"/> of real time, <paramref name="step"/> with the share done (0 to 1); the last call has 1.</summary>
    private static IEnumerator ForRealSeconds(float seconds, Action<float> step)
    {
        var clock = EngineRuntime.Current.Clock;
        var start = clock.UnscaledTime;
        while (true)
        {
            var k = (float)Math.Clamp((clock.UnscaledTime - start) / seconds, 0.0, 1.0);
            step(k);
            if (k >= 1f)
            {
                yield break;
            }

            yield return null;
        }
    }
}
