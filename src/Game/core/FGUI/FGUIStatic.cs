using System.Diagnostics;
using Engine;
using Engine.Templates;
using Engine.UI;
using FGUI.Entity;
using Game.Util;

namespace FGUI.Static;

/// <summary>
/// Brings the UI up once per process: loads the package "FGUI/Game", creates every screen box and keeps it by name for
/// the rest of the process, starts them, and closes them all on a scene change. Also the small UI services many
/// screens share. Main thread only.
/// </summary>
public static partial class FGUIStatic
{
    /// <summary>The UI package every box comes from, by its resource path and by its name.</summary>
    public const string PackagePath = "FGUI/Game";

    public const string PackageName = "Game";

    /// <summary>The sound the UI plays for a player's button click.</summary>
    public const string ButtonSound = "Audio/UI/Click";

    /// <summary>The box classes of the game, looked up by name only among its own types.</summary>
    private static readonly TypeRegistry<FGUIComponentEntity> BoxTypes = new(typeof(FGUIStatic).Assembly);

    /// <summary>Every box under its name, in creation order; filled once and never emptied.</summary>
    public static OrderedDictionary<string, FGUIComponentEntity> uiDic => S.uiDic;

    private static State S => Game.Context.GameContext.Current.Screens;

    /// <summary>
    /// Loads the package and creates the boxes of <see cref="ScreenBoxTable"/> in order, each on top of the ones before;
    /// the UI's button sound is set. Makes only the boxes <see cref="MakeAhead"/> has not made; nothing once all are.
    /// </summary>
    public static void InitAwake() => MakeAhead(TimeSpan.MaxValue);

    /// <summary>
    /// Creates the boxes <see cref="InitAwake"/> creates, those not made yet, in order, until <paramref name="budget"/> has
    /// passed; true once every box is made. The loading scene runs it a frame at a time from its start: a box's creation
    /// and its Awake read neither the content registry nor the save records, so they need not wait for either.
    /// </summary>
    public static bool MakeAhead(TimeSpan budget)
    {
        if (!S.isLoad)
        {
            S.isLoad = true;
            // The root is laid out at the design size 1072 × 603 and scaled to the window by the host.
            UiRoot.Current.ButtonSound = ButtonSound;
            UiPackage.AddPackage(PackagePath);
        }

        var began = Stopwatch.GetTimestamp();
        var boxes = ScreenBoxTable.CreationOrder;
        while (S.madeBoxes < boxes.Count)
        {
            var boxName = boxes[S.madeBoxes++];
            InitUIByName(boxName, BoxTypes.Get(boxName + "Entity"));
            if (Stopwatch.GetElapsedTime(began) >= budget)
            {
                break;
            }
        }

        return S.madeBoxes == boxes.Count;
    }

    /// <summary>
    /// Creates one box of <paramref name="boxType"/> around a new instance of the package component <paramref name="name"/>,
    /// wakes it, puts its component on the UI root above everything before it, registers it and stores it in the
    /// same-named field of <see cref="FGUIConstant"/>. Nothing when the name is registered or the package lacks it.
    /// </summary>
    public static void InitUIByName(string name, Type boxType)
    {
        if (uiDic.ContainsKey(name) || UiPackage.CreateObject(PackageName, name) is not { } ui)
        {
            return;
        }

        var box = (FGUIComponentEntity)Activator.CreateInstance(boxType, ui)!;
        box.Awake();
        box.name = name;
        UiRoot.Current.AddChild(ui);
        uiDic.Add(name, box);
        FGUIConstant.Store(name, box);
    }

    /// <summary>
    /// Starts the boxes not started yet, in creation order, until <paramref name="budget"/> has passed; true once every box
    /// has started. The loading scene runs it a frame at a time while its bar runs, once the records the boxes show are
    /// loaded, so that the title's first frame starts few boxes or none.
    /// </summary>
    public static bool StartAhead(TimeSpan budget)
    {
        var began = Stopwatch.GetTimestamp();
        for (var i = 0; i < uiDic.Count; i++)
        {
            var box = uiDic.GetAt(i).Value;
            if (S.startedBoxes.Add(box))
            {
                box.Start();
                if (Stopwatch.GetElapsedTime(began) >= budget)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// Starts every box not started ahead, in creation order, then gives the active scene its entry component. Once, by
    /// the title bootstrap.
    /// </summary>
    public static void InitStart()
    {
        foreach (var box in uiDic.Values.ToArray())
        {
            if (S.startedBoxes.Add(box))
            {
                box.Start();
            }
        }

        GameUtils.InitSceneUI(EngineRuntime.Current.Scenes.ActiveScene.Name);
    }

    /// <summary>Closes every box in creation order, without completion actions; closed boxes ignore it.</summary>
    public static void CloseAll()
    {
        foreach (var box in uiDic.Values.ToArray())
        {
            box.Close();
        }
    }

    /// <summary>Moves a UI object from where it is to (x, y) over <paramref name="duration"/> seconds of real time.</summary>
    public static UiTween ComponentMove(UiObject target, float x, float y, float duration) =>
        target.TweenMove(new System.Numerics.Vector2(x, y), duration);

    /// <summary>Turns a UI object to <paramref name="rotation"/> degrees while moving it to (x, y), both over the same real
    /// time; returns the move.</summary>
    public static UiTween ComponentMoveAndRotate(UiObject target, float x, float y, float rotation, float duration)
    {
        target.TweenRotate(rotation, duration);
        return ComponentMove(target, x, y, duration);
    }

    /// <summary>Whether the pointer or a touch is over a UI element; battle and editor input ignore presses there.</summary>
    public static bool IsClickUI() => UiRoot.Current.IsPointerOverUi;

    /// <summary>Takes a box out of the registry (its <see cref="FGUIConstant"/> field keeps it).</summary>
    internal static void Unregister(string name) => uiDic.Remove(name);

    /// <summary>The values behind the facade, held by the game context.</summary>
    public sealed class State
    {
        /// <summary>The UI has been brought up in this context.</summary>
        public bool isLoad;

        /// <summary>How many boxes of the creation order are made.</summary>
        public int madeBoxes;

        public readonly OrderedDictionary<string, FGUIComponentEntity> uiDic = new(StringComparer.Ordinal);

        /// <summary>The boxes whose <see cref="FGUIComponentEntity.Start"/> has run.</summary>
        public readonly HashSet<FGUIComponentEntity> startedBoxes = [];
    }
}
