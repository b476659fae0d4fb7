using FGUI;
using FGUI.Static;
using Game.Constant;
using Level.Static;
using MapEditor.Static;
using Save.Constant;
using Tower.Static;
using Utils;

namespace Game.Context;

/// <summary>
/// Everything the game keeps across scenes, in one object: the session's choices, the screen boxes, the content
/// registry, the configuration tables, the save records and the debug log's colours. The static classes that have
/// always named these values (<see cref="GameConstant"/>, <see cref="AreaStatic"/>, <see cref="FGUIConstant"/>, ...)
/// are facades over <see cref="Current"/>. A fresh context is a fresh start of the process as far as the game can
/// tell; <see cref="Startup.GameSetup.NewContext"/> makes one. Main thread only.
/// </summary>
public sealed class GameContext
{
    /// <summary>The context the facades read; the process starts with a fresh one.</summary>
    public static GameContext Current { get; private set; } = new();

    public GameConstant.State Game { get; } = new();

    public ApplicationVersion.State Version { get; } = new();

    public AreaStatic.State Area { get; } = new();

    public TowerStatic.State Tower { get; } = new();

    public EditorMapStatic.State EditorMap { get; } = new();

    public BattleCarryOver Battle { get; } = new();

    public LevelCommonStatic.State Registry { get; } = new();

    public ScreenBoxes Boxes { get; } = new();

    public FGUIStatic.State Screens { get; } = new();

    public global::Util.Debug.State DebugLog { get; } = new();

    public LubanUtils.State Config { get; } = new();

    public SaveDataConstant.State Saves { get; } = new();

    /// <summary>Makes <paramref name="context"/> the one the facades read.</summary>
    internal static void Install(GameContext context) => Current = context;
}
