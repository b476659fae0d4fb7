using System.Collections;
using Audio.Manager;
using Bird.Enum;
using Engine.Randomness;
using Engine.Routines;
using FGUI;
using Game.Manager;
using Level.Manager;

namespace Level.Modes;

/// <summary>The steps every mode's end sequences share: the opening of a win, its bonus score, the victory and the failure.</summary>
public sealed class BattleEnd(LevelAssetManager battle)
{
    /// <summary>The shot's bird goes back to the queue, the view locks on the slingshot, a second later the win sounds.</summary>
    public IEnumerator Begin()
    {
        if (battle.currentAssets.currentBird is { IsAlive: true } bird)
        {
            bird.UpdateState(BirdState.Idle);
            battle.MoveIdleAssets();
        }

        LevelAssetManager.SetCameraDrag(locked: true);
        CameraManager.Instance?.UpdateVirtualCamera();
        yield return new WaitForSeconds(1f);
        AudioManager.Instance?.PlayOneShot(LevelCommonManager.Instance?.winSoundList);
    }

    /// <summary>One bonus of the win score per unit left, each with a picture near the slingshot; the count is read anew each time.</summary>
    public IEnumerator Bonus(Func<int> left)
    {
        var bonus = LevelCommonManager.Instance?.winBirdScore ?? 0;
        for (var i = 0; i < left(); i++)
        {
            battle.ChangeScore(bonus);
            var rx = Rng.Range(-3f, 3f);
            var ry = Rng.Range(-2f, 2f);
            var at = battle.slingshotEntity is { IsAlive: true } slingshot ? slingshot.Transform.Position : default;
            battle.currentAssets.currentScore.Create(bonus, at.X + rx, at.Y + ry);
            yield return new WaitForSeconds(LevelAssetManager.BonusPictureGap);
        }
    }

    /// <summary>The camera lets go; half a second later the victory box opens and the result is recorded.</summary>
    public IEnumerator FinishWin(Action record)
    {
        if (CameraManager.Instance?.virtualCamera is { } camera)
        {
            camera.Follow = null;
        }

        yield return new WaitForSeconds(0.5f);
        LevelAssetManager.SetCameraDrag(locked: true);
        AudioManager.Instance?.PlayOneShot(LevelCommonManager.Instance?.victorySound);
        FGUIConstant.VictoryBox?.Open();
        record();
        yield return null;
    }

    /// <summary>At once: the view locks, the loss sounds, operation locks, the failure box opens and the result is recorded.</summary>
    public void FinishLose(Action record)
    {
        LevelAssetManager.SetCameraDrag(locked: true);
        AudioManager.Instance?.PlayOneShot(LevelCommonManager.Instance?.loseSoundList);
        LevelAssetManager.LockOperation();
        FGUIConstant.FailBox?.Open();
        record();
    }
}
