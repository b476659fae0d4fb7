using System.Numerics;
using Engine.UI;
using FGUI;
using Level.Enum;

namespace Game.Tests.screens;

/// <summary>
/// A player's way through the screens on the shipped content, by the widgets' names: from the program's start to a
/// level of area 1, its supply draw and scripted shots. Every wait has a frame bound.
/// </summary>
public abstract class MainRoadTestBase : ScreenTestBase
{
    /// <summary>Title, mode (the first teaching page closed when it shows), the main areas' tab and area 1's level box.</summary>
    protected void OpenAreaOneLevels()
    {
        Click("TitleBox/selectLevel");
        if (FGUIConstant.TeachBox!.isOpen)
        {
            Click("TeachBox/back");
        }

        Click("SelectModeBox/area/button");
        Click("SelectAreaBox/mode/m1");
        Click(AreaItem(0).GetChildOrThrow("button"));
        Assert.True(FGUIConstant.SelectLevelBox!.isOpen);
    }

    /// <summary>The level box's level button of item <paramref name="index"/>, which starts that level.</summary>
    protected void StartListedLevel(int index)
    {
        Click(LevelItem(index).GetChildOrThrow("level"));
        Host.RunUntil(() => Host.Runtime.Scenes.ActiveScene.Name == "Level" && Level.Manager.LevelAssetManager.Instance is not null, StepFrames);
    }

    /// <summary>
    /// Waits for the draw box's offer, redraws on the box ("refresh") while it offers another bird than
    /// <paramref name="birdId"/> and redraws are left (a pull flies as aimed with one kind of bird only), confirms
    /// it there and waits for the bird on the slingshot.
    /// </summary>
    protected void ConfirmOfferOnTheBox(int birdId)
    {
        Host.RunUntil(() => FGUIConstant.RandomBirdBox!.isOpen && Supply.currentBird is not null && !Common.disableOperation &&
                            !FGUIConstant.RandomBirdBox.component.GetTransition("t0")!.IsPlaying, StepFrames);
        while (Supply.currentBird!.id != birdId && Supply.refreshNumber > 0)
        {
            Ui.Click("RandomBirdBox/refresh");
        }

        Ui.Click("RandomBirdBox/confirm");
        Host.RunUntil(() => Battle.currentAssets.currentBird is { stateType: Bird.Enum.BirdState.Preparation } bird &&
                            Vector2.Distance(Planar(bird.Transform.Position), SlingshotCentre) < 0.01f, StepFrames);
        Host.RunUntil(() => !FGUIConstant.RandomBirdBox!.isOpen, StepFrames);
    }

    /// <summary>
    /// One turn: the offer of bird <paramref name="birdId"/> confirmed on the box, the bird pulled by
    /// <paramref name="pull"/> and let go, and the flight ended with the HUD's "next" once the bird rests.
    /// </summary>
    protected void PlayTurnOnScreen(int birdId, Vector2 pull)
    {
        ConfirmOfferOnTheBox(birdId);
        Launch(pull);
        var still = 0;
        Host.RunUntil(() =>
        {
            if (Battle.currentAssets.currentBird is not { } bird || bird.Transform.Position.Y < -20f)
            {
                return true;
            }

            still = (bird.Rigidbody?.Velocity.Length() ?? 0f) < 0.05f ? still + 1 : 0;
            return still >= 30;
        }, StepFrames);
        Host.RunFrames(30);
        if (Battle.turnEntity.currentStage == GameStageEnum.Launch)
        {
            Ui.Click("GameMainBox/next");
        }

        Host.RunFrames(2);
    }

    protected UiComponent AreaItem(int index) => (UiComponent)Ui.Find<UiList>("SelectAreaBox/list").GetChildAt(index);

    protected UiComponent LevelItem(int index)
    {
        var list = Ui.Find<UiList>("SelectLevelBox/list");
        return (UiComponent)list.GetChildAt(list.ItemIndexToChildIndex(index));
    }
}
