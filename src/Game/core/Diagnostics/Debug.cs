using Engine.Mathematics;
using Game.Constant;
using EngineLog = Engine.Diagnostics.Log;

namespace Util;

/// <summary>
/// The game's debug output. <c>Log</c> writes only with the editor's tooling on (<see cref="GameConstant.IsEditor"/>), optionally coloured or
/// grouped with a colour per group; <see cref="LogError"/> always writes. Main thread only.
/// </summary>
public static class Debug
{
    /// <summary>Group colours in order of first use; a 14th group starts the palette again.</summary>
    private static readonly Color[] Palette =
    [
        new(0.92f, 0.38f, 0.27f), new(0.9f, 0.54f, 0.15f), new(0.87f, 0.69f, 0.13f), new(0.41f, 0.67f, 0.31f),
        new(0.22f, 0.43f, 0.85f), new(0.53f, 0.43f, 0.87f), new(0.5f, 0.25f, 0.25f), new(0.25f, 0.5f, 0.25f),
        new(0.7f, 0.7f, 0f), new(0.7f, 0f, 0.5f), new(0f, 0.7f, 0.5f), new(0.7f, 0f, 0.7f), new(0f, 0.7f, 0.7f),
    ];

    private static State S => Game.Context.GameContext.Current.DebugLog;

    /// <summary>Writes the message with the editor's tooling on.</summary>
    public static void Log(object? message)
    {
        if (GameConstant.IsEditor)
        {
            EngineLog.Info(message?.ToString() ?? "");
        }
    }

    /// <summary>Writes the message wrapped in a colour tag "&lt;color=#RRGGBB&gt;…&lt;/color&gt;", with the editor's tooling on.</summary>
    public static void Log(object? message, Color color) =>
        Log($"<color=#{HexOf(color)}>{message}</color>");

    /// <summary>Writes "{group} message" in the group's colour, with the editor's tooling on; a new group takes the next colour.</summary>
    public static void Log(object? message, string group)
    {
        if (!S.colorDic.TryGetValue(group, out var color))
        {
            color = Palette[S.colorIndex % Palette.Length];
            S.colorIndex++;
            S.colorDic[group] = color;
        }

        Log("{" + group + "} " + message, color);
    }

    /// <summary>Writes the message as an error, in every build.</summary>
    public static void LogError(object? message) => EngineLog.Error(message?.ToString() ?? "");


    private static string HexOf(Color color) =>
        $"{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}";

    private static int Channel(float value) => Math.Clamp((int)MathF.Round(value * 255f), 0, 255);

    /// <summary>The groups' colours so far, held by the game context.</summary>
    public sealed class State
    {
        public readonly Dictionary<string, Color> colorDic = [];
        public int colorIndex;
    }
}
