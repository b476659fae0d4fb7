using System.Numerics;
using Game.Tests.Support;
using Level.Enum;

namespace Game.Tests.battle;

/// <summary>The turn stages of an area battle on the kit's levels: start, the offer, the grab, the launch, the end.</summary>
public sealed class BattleTurnTests : BattleFlowTestBase
{
    public BattleTurnTests()
    {
        StartGame(Assets.WriteKit().WriteKitLevel(1, birds: 3, pigs: 1, blocks: 1));
        StartAreaLevel(1);
    }

    [Fact]
    public void A_level_starts_with_its_bodies_and_the_shots_its_weight_gives()
    {
        Assert.Single(Battle.pigList);
        Assert.Single(Battle.buildingList);
        Assert.NotNull(Battle.slingshotEntity);
        Assert.Equal((2, 4), (Supply.launchNumber, Supply.refreshNumber));
        Assert.Equal(1, Battle.turnEntity.count);
    }

    [Fact]
    public void The_first_offer_comes_after_the_camera_show_and_stays_until_confirmed()
    {
        Assert.Empty(Battle.birdList);
        WaitForOffer();

        Assert.Equal(GameStageEnum.Preparation, Battle.turnEntity.currentStage);
        Assert.Empty(Battle.birdList);
        ConfirmOffer();
        Assert.Equal(50, Battle.birdList[0].number);
    }

    [Theory]
    [InlineData(0.79f, true)]
    [InlineData(0.8f, false)]
    [InlineData(0f, true)]
    public void A_press_grabs_the_bird_only_closer_than_0_8_to_the_seat(float distance, bool grabs)
    {
        WaitForOffer();
        ConfirmOffer();
        // The follow camera settles on the seat first: a view still gliding moves the world under the pointer by more than the case's margin.
        Host.RunFrames(60);

        Assert.Equal(grabs, PressAt(SlingshotCentre + new Vector2(0f, distance)));
        Assert.Equal(grabs, Battle.holdSlingshot);
    }

    [Fact]
    public void The_turns_commands_work_without_a_pointer_and_only_in_their_stage()
    {
        WaitForOffer();
        ConfirmOffer();

        Battle.Turn.Release();
        Battle.Turn.PressInFlight();
        Assert.Equal(GameStageEnum.Preparation, Battle.turnEntity.currentStage);

        Battle.Turn.Grab(SlingshotCentre);
        Assert.Equal(GameStageEnum.DrawBow, Battle.turnEntity.currentStage);
        Battle.Turn.Grab(SlingshotCentre);
        Battle.Turn.Release();
        Assert.Equal(GameStageEnum.Launch, Battle.turnEntity.currentStage);
        Assert.False(Battle.holdSlingshot);
    }
}
