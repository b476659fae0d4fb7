/*
 * Follows the glow and particle objects of the shop's box through opening, reopening and closing.
 * StartShop goes from the title to a standing box, and Shop reads the current box from
 * FGUIConstant on each use. The tests then run the host frame by frame and compare the objects the
 * box holds with those in its UI graphs and in the scene. Timing matters, as the glow is still
 * changing when the transition ends, so SettledFrames has to pass before its alpha is read.
 */
using Engine;
using Engine.Rendering;
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using Game.Tests.screens;
using Save.Constant;
using Tower.Check;

namespace Game.Tests.tower.Rooms;

/// <summary>A room box's entrance glow and particles: made once and kept, skipped in the lowest quality mode, faded and stopped on closing.</summary>
public sealed class RoomBoxEffectTests : ScreenTestBase
{
    private const int ShopRoomId = 12;

    /// <summary>Frames past the glow's dimming and the close's fade, with room to spare.</summary>
    private const int SettledFrames = 300;

    private static RoomBoxEntity Shop => FGUIConstant.TowerBodyBox!.ShopCom!;

    [Fact]
    public void Opening_again_while_opening_restarts_the_transition_and_keeps_one_effect_of_each_kind()
    {
        StartShop();
        Host.RunFrames(SettledFrames);
        var glow = Glow(Shop.EnterAnimationObj!);
        Assert.Equal(RoomBoxEntity.GlowDimAlpha, glow.Color.A, 2);
        var graph = Ui.Find<UiGraph>("ShopRoomBox/enterAnimation");
        Assert.Same(Shop.EnterAnimationObj, graph.WorldObject?.Target);
        Assert.Same(Shop.ParticleObj, Ui.Find<UiGraph>("ShopRoomBox/particle").WorldObject?.Target);

        Shop.Close();
        Host.RunUntil(static () => !Shop.isOpen, 600, "the shop's box closes");
        // Seconds times 30 is half the transition at 60 frames a second. A transition of 0.5 s
        // gives 15 frames, then 15 + 2 more, which is 32 in total and past the 30 it lasts. If the
        // second Open did not restart it, it would be over by the check below.
        var halfOpening = (int)(OpeningSeconds() * 30);
        Shop.Open();
        Host.RunFrames(halfOpening);
        Shop.Open();
        Host.RunFrames(halfOpening + 2);

        Assert.True(Shop.IsInTransition, "the second opening plays the transition from its start");
        Host.RunUntil(static () => !Shop.IsInTransition, 600, "the reopened box stands");
        Assert.True(Shop.isOpen && Shop.component.Visible);
        // Counts inactive renderers over the whole scene, so a second glow that was left behind
        // hidden would be found too.
        Assert.Equal(1, EffectCount<SpriteRenderer>(static glow => glow.Sprite == RoomGlowSprite));
        Assert.Same(glow, Glow(Shop.EnterAnimationObj!));
        Assert.True(Shop.ParticleObj!.ActiveInHierarchy);
    }

    [Fact]
    public void The_lowest_quality_mode_opens_the_box_without_effects()
    {
        StartAtTitle();
        // Has to be set before the room map starts, because the box decides on its effects when it
        // opens.
        SaveDataConstant.GameMenuData.lowMode2 = true;
        RoomMapSwitch.Start(ShopRoomId);
        AwaitShop();

        Assert.True(Shop.component.Visible);
        Assert.Null(Shop.EnterAnimationObj);
        Assert.Null(Shop.ParticleObj);
        Assert.Null(Ui.Find<UiGraph>("ShopRoomBox/enterAnimation").WorldObject);
    }

    [Fact]
    public void Closing_fades_the_glow_out_and_stops_the_particles()
    {
        StartShop();
        Shop.Close();
        Host.RunFrames(SettledFrames);

        // Both flags must be false: the box is logically closed and its component is hidden.
        Assert.False(Shop.isOpen || Shop.component.Visible);
        Assert.Equal(0f, Glow(Shop.EnterAnimationObj!).Color.A, 3);
        // ActiveSelf shows that the particle object itself was switched off, not merely hidden
        // along with a parent.
        Assert.False(Shop.ParticleObj!.ActiveSelf);
    }

    private const string RoomGlowSprite = "Sprites/Effect/RoomGlow";

    private void StartShop()
    {
        StartAtTitle();
        RoomMapSwitch.Start(ShopRoomId);
        AwaitShop();
    }

    private void AwaitShop() =>
        Host.RunUntil(static () => FGUIConstant.TowerBodyBox?.ShopCom is { isOpen: true, IsInTransition: false }, 1200, "the shop's box stands");

    /// <summary>
    /// The length is read from the box's own transition, so the half-way timing follows if the
    /// animation changes.
    /// </summary>
    private static float OpeningSeconds() => Shop.component.GetTransition("t0")!.Duration;

    private static SpriteRenderer Glow(GameObject effect) => effect.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!;

    private static int EffectCount<T>(Func<T, bool> match)
        where T : Component =>
        EngineRuntime.Current.Scenes.ActiveScene.FindObjectsOfType<T>(includeInactive: true).Count(match);
}
