using System.Collections;
using System.Globalization;
using Audio.Manager;
using Bird.Enum;
using Engine;
using Engine.Routines;
using FGUI;
using Game.Manager;
using Kesmar.Manager;
using Level.Enum;
using Level.Field;
using Level.Modes;
using Level.Util;
using Save.Constant;

namespace Level.Manager;

/// <summary>The steps of the turn stages: start, preparation, confirm, draw, launch, flight and end.</summary>
public sealed partial class LevelAssetManager
{
    /// <summary>Gap between two turn-start sounds, in game seconds.</summary>
    public const float TurnSoundGap = 0.2f;

    /// <summary>At most this many pigs oink at a turn start.</summary>
    public const int MaxOinkingPigs = 10;

    /// <summary>Game seconds between the launch and the camera following the bird.</summary>
    public const float CameraFollowDelay = 0.2f;

    /// <summary>The start of the log line of a turn's battle-state fingerprint; the turn number and the hash follow.</summary>
    public const string BattleStateLogPrefix = "Battle state after turn ";

    private static bool DrawsOffer => BattleModes.Current.DrawsOffer;

    /// <summary>
    /// The first frame of a turn in which operation is allowed: enters <see cref="GameStageEnum.Preparation"/> and,
    /// unless the battle has ended or the supply is still empty (the first turn of a drawn battle, whose offer comes
    /// from the opening camera show), plays the turn-start sounds and offers the shot.
    /// </summary>
    public void StartTurn()
    {
        turnEntity.EnterStage(GameStageEnum.Preparation);
        if (CheckWinAndLose() != WinAndLoseEnum.None || birdList.Count == 0)
        {
            return;
        }

        StartRoutine(turnEntity.preTurnInfo.killPigCount >= 1 ? PlayBirdIdleSound() : PlayPigOinkSound());
        SetCameraDrag(locked: false);
        DestroyNullBuilding();
        MoveIdleAssets();
        KesmarManager.Instance?.CloseKesmarCollider();
        FGUIConstant.GameMainBox?.OpenBirdInfo();
        StartPreparationStage();
    }

    public void StartPreparationStage()
    {
        PreparationHandle();
        if (DrawsOffer)
        {
            FGUIConstant.GameMainBox?.OpenPreparationStageButton();
        }

        OpenPreparationStageBox();
        if (!DrawsOffer && FGUIConstant.PreparationStageBox1 is { } bar)
        {
            bar.Show(true);
            bar.Update();
        }
    }

    /// <summary>The current bird goes back to the queue; the idle birds line up.</summary>
    public void PreparationHandle()
    {
        if (currentAssets.currentBird is { IsAlive: true } bird)
        {
            bird.UpdateState(BirdState.Idle);
        }

        MoveIdleAssets();
    }

    /// <summary>The camera goes back to the slingshot; outside a tower run the turn's offer is shown.</summary>
    public void OpenPreparationStageBox()
    {
        CameraManager.Instance?.UpdateVirtualCamera();
        if (DrawsOffer)
        {
            RandomBirdManager.Instance?.OpenRandomBird();
        }
    }

    /// <summary>The shot is confirmed: unless the battle has ended, it goes onto the slingshot and the rival may speak.</summary>
    public void ConfirmCurrentAssets()
    {
        if (DrawsOffer)
        {
            FGUIConstant.GameMainBox?.OpenPreparationStageButton();
        }

        OnConfirmCurrentAssetsAction?.Invoke();
        if (CheckWinAndLose() != WinAndLoseEnum.None)
        {
            return;
        }

        SetCameraDrag(locked: false);
        CameraManager.Instance?.UpdateVirtualCamera();
        MoveCurrentAssetsToSlingshot();
        FGUIConstant.PreparationStageBox1?.UpdateCurrentInfo();
        if (currentAssets.currentBird is { IsAlive: true } bird)
        {
            // Drawn after the opening show readied the field: the shot's own sounds and pictures (its effects', its
            // props') are made on workers while the player aims, so no frame of its flight paints or synthesises one.
            List<GameObject> shot = [bird.GameObject];
            if (currentAssets.currentActiveProp is { IsAlive: true } active)
            {
                shot.Add(active.GameObject);
            }

            if (currentAssets.currentPassiveProp is { IsAlive: true } passive)
            {
                shot.Add(passive.GameObject);
            }

            EngineRuntime.Current.Audio.Clips.MakeAhead(shot);
            EngineRuntime.Current.Rendering.PaintAhead(shot);
            bird.UpdateState(BirdState.Preparation);
            FGUIConstant.GameMainBox?.OpenBirdInfo();
        }

        SayTurnLine();
    }

    /// <summary>The release of a held bird: it flies, the camera follows it, the stage becomes the flight.</summary>
    public void BirdLaunch()
    {
        if (currentAssets.currentBird is not { IsAlive: true } bird)
        {
            return;
        }

        bird.OnLaunch();
        FGUIConstant.GameMainBox?.OpenNext();
        OpenBirdPropSkillButton();
        KesmarManager.Instance?.OpenKesmarCollider();
        bird.UpdateState(BirdState.Launch);
        StartRoutine(CameraFollowBird());
        turnEntity.EnterStage(GameStageEnum.Launch);
    }

    public void BirdUseSkill()
    {
        if (IsOperationAllowedInFlight && currentAssets.currentBird is { IsAlive: true } bird)
        {
            bird.UseSkill();
        }
    }

    /// <summary>The key Space and the prop skill box's buttons: the shot's active prop is used in flight, never while paused.</summary>
    public void UsePropSkill()
    {
        if (IsOperationAllowedInFlight && !IsGamePaused && currentAssets.currentActiveProp is { IsAlive: true } prop)
        {
            prop.Use();
        }
    }

    /// <summary>The HUD's next button: the flying bird dies, and the turn moves on once no bird is left in flight.</summary>
    public void DeathCurrentBird()
    {
        if (currentAssets.currentBird is { IsAlive: true } bird && !bird.Death())
        {
            return;
        }

        if (turnEntity.currentStage == GameStageEnum.Launch)
        {
            EnterPigAttack();
        }
    }

    /// <summary>Starts the pigs' attack, which passes straight on to the end of the turn.</summary>
    public void PigAttack() => StartRoutine(StartPigAttack());

    /// <summary>The pigs never attack: the routine's first step enters the end of the turn and ends.</summary>
    public IEnumerator StartPigAttack()
    {
        turnEntity.EnterStage(GameStageEnum.EndTurn);
        yield break;
    }

    /// <summary>
    /// The first frame of the end of a turn in which operation is allowed: every prop still counted leaves the
    /// supply, a shot is used up (outside a tower run, where a cleared floor changes instead), and unless the
    /// battle has ended the next turn starts.
    /// </summary>
    public void EndTurn()
    {
        LogBattleState();
        foreach (var prop in LevelUtils.GetPropList(-1, false))
        {
            RemoveProp(prop);
        }

        FGUIConstant.GameMainBox?.CloseNext();
        pigAttackSkip = false;
        BattleModes.Current.PayTurn(this);

        if (CheckWinAndLose() == WinAndLoseEnum.None)
        {
            turnEntity.EnterStage(GameStageEnum.StartTurn);
        }
    }

    /// <summary>The turn's fingerprint in the log: two runs of one level can be compared turn by turn.</summary>
    private void LogBattleState() =>
        Engine.Diagnostics.Log.Info(string.Create(CultureInfo.InvariantCulture, $"{BattleStateLogPrefix}{turnEntity.count}: {BattleStateHash.Of(Field, score):X16}"));

    /// <summary>In a tower run a floor without pigs is left behind: the next floor comes in its place.</summary>
    public void TowerLevelCheck()
    {
        if (LevelUtils.GetPigList(-1).Count == 0)
        {
            SaveDataConstant.TowerCurrentData.currentLevelPath = "";
            RefreshCurrentLevel();
        }
    }

    /// <summary>Starts the removal of the current floor and, in the same frame, the arrival of the next one.</summary>
    public void RefreshCurrentLevel()
    {
        EndRunMagic(won: true);
        StartRoutine(ClearCurrentLevel());
        StartRoutine(LoadNewLevel());
    }

    /// <summary>The birds cheer, one after another, after a turn that killed a pig.</summary>
    public IEnumerator PlayBirdIdleSound()
    {
        var count = birdList.Count;
        for (var i = 0; i < count; i++)
        {
            if (i >= birdList.Count || birdList[i] is not { IsAlive: true } bird)
            {
                yield break;
            }

            AudioManager.Instance?.PlayOneShot(bird.idleSoundList);
            yield return new WaitForSeconds(TurnSoundGap);
        }
    }

    /// <summary>Up to ten pigs taunt, one after another, after a turn that killed none.</summary>
    public IEnumerator PlayPigOinkSound()
    {
        var count = Math.Min(pigList.Count, MaxOinkingPigs);
        for (var i = 0; i < count && i < pigList.Count; i++)
        {
            if (pigList[i] is { IsAlive: true } pig)
            {
                AudioManager.Instance?.PlayOneShot(pig.oinkSoundList);
            }

            yield return new WaitForSeconds(TurnSoundGap);
        }
    }

    /// <summary>After a short delay the follow camera follows the flying bird, while it exists.</summary>
    public IEnumerator CameraFollowBird()
    {
        yield return new WaitForSeconds(CameraFollowDelay);
        if (currentAssets.currentBird is { IsAlive: true } bird && CameraManager.Instance?.virtualCamera is { } camera)
        {
            camera.Follow = bird.Transform;
        }
    }

    public void OpenBirdPropSkillButton()
    {
        if (currentAssets.currentActiveProp is { IsAlive: true })
        {
            FGUIConstant.PropSkillBox?.Open();
        }
    }

    /// <summary>
    /// Entry of the drawn bow (the stage is already set): damage is allowed again, a tower run pays the shot, and
    /// unless that ends the battle the bow sounds and the shot's props ride on the bird. True when the battle goes on.
    /// </summary>
    internal bool EnterDrawBow()
    {
        if (LevelCommonManager.Instance is { } common)
        {
            common.disableDamage = false;
        }

        if (currentAssets.currentBird is { } paid)
        {
            BattleModes.Current.PayShot(paid);
        }

        if (CheckWinAndLose() != WinAndLoseEnum.None)
        {
            holdSlingshot = false;
            HideSlingshotLines();
            return false;
        }

        AudioManager.Instance?.PlayOneShot(LevelCommonManager.Instance?.slingshotSound);
        if (currentAssets.currentBird is { IsAlive: true } bird)
        {
            if (currentAssets.currentActiveProp is { IsAlive: true } active)
            {
                active.Transform.SetParent(bird.Transform, worldPositionStays: true);
            }

            if (currentAssets.currentPassiveProp is { IsAlive: true } passive)
            {
                passive.Transform.SetParent(bird.Transform, worldPositionStays: true);
            }
        }

        FGUIConstant.GameMainBox?.ClosePreparationStageButton();
        FGUIConstant.PreparationStageBox1?.Show(false);
        return true;
    }

    /// <summary>The shot's bookkeeping on entering the flight: the score's bird and the tower task's counters.</summary>
    internal void EnterLaunch()
    {
        if (currentAssets.currentBird is not { } bird)
        {
            return;
        }

        currentAssets.currentScore.birdId = bird.id;
        if (currentAssets.currentActiveProp is { IsAlive: true } active)
        {
            taskInfoEntity.usePropNumber += active.number;
        }

        if (currentAssets.currentPassiveProp is { IsAlive: true } passive)
        {
            taskInfoEntity.usePropNumber += passive.number;
        }

        if (!taskInfoEntity.birdIdList.Contains(bird.id))
        {
            taskInfoEntity.useBirdNumber++;
            taskInfoEntity.birdIdList.Add(bird.id);
        }
    }

    private bool IsOperationAllowedInFlight =>
        LevelCommonManager.Instance is not { disableOperation: true } && turnEntity.currentStage == GameStageEnum.Launch;

    /// <summary>The flight is over: the pigs' attack stage, which passes straight on.</summary>
    internal void EnterPigAttack()
    {
        turnEntity.EnterStage(GameStageEnum.PigAttack);
        PigAttack();
    }

    /// <summary>The rival speaks at most one turn line per turn, in the first turn only when its script has lines queued.</summary>
    private void SayTurnLine()
    {
        if (!turnEntity.isKesmarSay && CurrentLevelKesmarSay is { IsAlive: true } script &&
            (turnEntity.count > 1 || script.isHasDefaultSay))
        {
            turnEntity.isKesmarSay = true;
            script.NextSay(turnEntity.preTurnInfo);
        }
    }

    /// <summary>The bands and the aim line disappear when a drawn bow ends the battle.</summary>
    private void HideSlingshotLines()
    {
        if (slingshotEntity is not { IsAlive: true } slingshot)
        {
            return;
        }

        foreach (var line in new[] { slingshot.leftLine, slingshot.rightLine, slingshot.aimLine })
        {
            if (line is not null)
            {
                line.Enabled = false;
            }
        }
    }

    /// <summary>Locks or frees the player's drag of the view.</summary>
    internal static void SetCameraDrag(bool locked)
    {
        if (CameraManager.Instance is { } camera)
        {
            camera.disabledDrag = locked;
        }
    }
}
