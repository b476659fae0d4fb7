/*
 * Builds a scene that fills the shared UI root and the game world side by side. Install registers
 * the builder under the scene's name, together with the painter that supplies the star and bird
 * pictures used in it. Build then loads the layout package, creates the main component from it and
 * passes its children, found by path, to the helpers that fill them. The package has to be added
 * first, because the main component, the pop-up and the floating numbers are all created from it
 * by name.
 */
using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Raylib.Hosting;
using Engine.Rendering;
using Engine.UI;

namespace Game.Desktop.Showcase;

/// <summary>
/// A scene that shows every widget kind of the UI toolkit with the game's look: the layouts under
/// Showcase/Layouts (package "Showcase"), a virtual list, a pop-up, a world-space number over the sky and a scene
/// object inside a graph. For looking at the UI (<c>--scene UiShowcase --screenshot ui.png</c>); not game content.
/// </summary>
public static class UiShowcaseScene
{
    public const string Name = "UiShowcase";

    private const int UiLayer = 5;

    public static void Install(RaylibHost host)
    {
        host.Runtime.Scenes.Register(Name, Build);
        host.Runtime.Rendering.Sprites.Register(new ShowcaseSprites());
    }

    private static void Build(Scene scene)
    {
        var ui = UiRoot.Current;
        ui.Packages.AddPackageFromFolder("Showcase", Path.Combine(AppContext.BaseDirectory, "Showcase", "Layouts"));
        // The UI root is reached through a static and is not created here, so it may still hold a
        // child of this name; that one is disposed before a new one is added. On a first build
        // there is none and the call is skipped.
        ui.GetChild("UiShowcase")?.Dispose();

        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = eye.AddComponent<Camera>();
        camera.OrthographicSize = 3.015f;
        // Clears bit 5 (1 << 5 = 32) from the full mask, so the main camera draws every layer but
        // UiLayer.
        camera.CullingMask = Layers.AllMask & ~(1 << UiLayer);

        var box = UiPackage.CreateObject("Showcase", "UiShowcase")!;
        ui.AddChild(box);
        box.Position = new Vector2(16, 72);
        box.Pivot = new Vector2(0.5f, 0.5f);
        // The "!" only silences the compiler: a layout without a transition "t0" fails here with a
        // null reference.
        box.GetTransition("t0")!.Play();

        FillTexts(box);
        FillList(box.GetChildOrThrow<UiList>("list"));
        ShowWorldObject(box.GetChildOrThrow<UiGraph>("shapes/stage"));
        ShowCameraView();
        ShowFloatingNumber(new Vector3(-3.6f, 2.66f, 0), "-128");
        ShowFloatingNumber(new Vector3(3.2f, 2.66f, 0), "+500");

        var popup = UiPackage.CreateObject("Showcase", "ShowcasePopup")!;
        // The handler captures this pop-up instance and is set before the pop-up is shown, so the
        // button works from the moment it appears.
        popup.GetChildOrThrow<UiButton>("yes").OnClick.Set(() => ui.HidePopup(popup));
        ui.ShowPopup(popup);
    }

    private static void FillTexts(UiComponent box)
    {
        // Both variables are set before the single FlushVars call that ends the chain.
        box.GetChildOrThrow<UiText>("texts/score").SetVar("score", "1250").SetVar("best", "3600").FlushVars();
        var key = box.GetChildOrThrow<UiTextInput>("texts/key");
        key.Text = "兑换码ABC";
        UiRoot.Current.FocusedInput = key;
        box.GetChildOrThrow<UiProgressBar>("bars/health").TweenValue(72, 0.4f);
    }

    private static void FillList(UiList list)
    {
        string[] names = ["红色小鸟", "黄色小鸟", "蓝色小鸟", "黑色炸弹", "白色母鸡"];
        // The renderer is set before NumItems, so it is in place when the list starts to need
        // rows. It derives title, icon and both note variables from the index alone, so a row
        // object that is used again keeps nothing of its former item.
        list.ItemRenderer = (index, item) =>
        {
            // The list's item must be a button in the layout; another kind fails on this cast.
            var row = (UiButton)item;
            // Index 7 takes names[7 % 5], the third name, and shows it with the number 8, since
            // the shown number starts at 1.
            row.Title = $"{names[index % names.Length]} {index + 1}";
            row.Icon = index % 2 == 0 ? ShowcaseSprites.Bird : ShowcaseSprites.Star;
            // The score wraps below 5000: index 36 gives 4932, index 37 gives 5069 % 5000 = 69.
            row.GetChildOrThrow<UiText>("note").SetVar("n", (index + 1).ToString()).SetVar("score", ((index * 137) % 5000).ToString()).FlushVars();
        };
        list.NumItems = 200;
        list.SelectedIndex = 1;
    }

    private static void ShowWorldObject(UiGraph stage)
    {
        var bird = new GameObject("Showcase bird");
        bird.AddComponent<SpriteRenderer>().Sprite = ShowcaseSprites.Bird;
        // Scale and offset suit the graph's space, which the wrapper puts the bird into, and not
        // the world units used for the cameras.
        bird.Transform.LocalScale = new Vector2(90, 90);
        bird.Transform.LocalPosition = new Vector3(-60, -6, 0);
        bird.Transform.LocalRotation = 12;
        stage.WorldObject = new UiWorldObjectWrapper(bird);
    }

    /// <summary>A second camera far from the main view films a star; the graph "shapes/view" shows its texture.</summary>
    private static void ShowCameraView()
    {
        var star = new GameObject("Filmed star");
        star.AddComponent<SpriteRenderer>().Sprite = ShowcaseSprites.Star;
        // Star and camera share x = 100, far from the objects near the origin, so neither view
        // catches the other's.
        star.Transform.Position = new Vector3(100, 0, 0);
        var eye = new GameObject("View camera");
        eye.Transform.Position = new Vector3(100, 0, -10);
        var camera = eye.AddComponent<Camera>();
        camera.OrthographicSize = 1f;
        camera.BackgroundColor = new Color(0.2f, 0.25f, 0.45f);
        // The method does not touch the graph itself; the name "ShowcaseView" is all that
        // identifies the texture to other code.
        camera.TargetTexture = new RenderTexture("ShowcaseView", 192, 192);
    }

    private static void ShowFloatingNumber(Vector3 at, string text)
    {
        // The first call creates "PoolUI" and the next one finds it, so both numbers hang under
        // one parent.
        var holder = new GameObject("FloatingNumber", (GameObject.Find("PoolUI") ?? new GameObject("PoolUI")).Transform);
        holder.Transform.Position = at;
        var panel = holder.AddComponent<UiPanel>();
        // Package and component names must be set before CreateUi, which builds the component from
        // them.
        panel.PackageName = "Showcase";
        panel.ComponentName = "FloatingNumber";
        var number = panel.CreateUi();
        // Moves the component back by half its size to centre it on the holder: a size of 80 by 40
        // would give (-40, -20). The size is read before the text is set.
        number.Position = -number.Size / 2;
        number.GetChildOrThrow<UiText>("text").Text = text;
        number.GetTransition("t0")!.Play();
    }
}
