using Engine.Mathematics;
using EngineLog = Engine.Diagnostics.Log;

namespace Util;

/// <summary>
/// The game's debug output. <c>Log</c> writes only in editor builds (debug configuration), optionally coloured or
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

    private static readonly Dictionary<string, Color> colorDic = [];
    private static int colorIndex;

#if DEBUG
    private const bool IsEditorBuild = true;
#else
    private const bool IsEditorBuild = false;
#endif

    /// <summary>Whether <c>Log</c> writes: in editor builds; the tests turn it on in every build to read what it writes.</summary>
    internal static bool InEditor { get; set; } = IsEditorBuild;

    /// <summary>Writes the message in editor builds.</summary>
    public static void Log(object? message)
    {
        if (InEditor)
        {
            EngineLog.Info(message?.ToString() ?? "");
        }
    }

    /// <summary>Writes the message wrapped in a colour tag "&lt;color=#RRGGBB&gt;…&lt;/color&gt;", in editor builds.</summary>
    public static void Log(object? message, Color color) =>
        Log($"<color=#{HexOf(color)}>{message}</color>");

    /// <summary>Writes "{group} message" in the group's colour, in editor builds; a new group takes the next colour.</summary>
    public static void Log(object? message, string group)
    {
        if (!colorDic.TryGetValue(group, out var color))
        {
            color = Palette[colorIndex % Palette.Length];
            colorIndex++;
            colorDic[group] = color;
        }

        Log("{" + group + "} " + message, color);
    }

    /// <summary>Writes the message as an error, in every build.</summary>
    public static void LogError(object? message) => EngineLog.Error(message?.ToString() ?? "");

    internal static void ResetForTests()
    {
        InEditor = IsEditorBuild;
        colorDic.Clear();
        colorIndex = 0;
    }

    private static string HexOf(Color color) =>
        $"{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}";

    private static int Channel(float value) => Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
