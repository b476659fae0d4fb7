using System.Globalization;
using System.Numerics;

namespace Benchmarks;

/// <summary>
/// The battle benchmark: the test level's fort enlarged to five pyramids of the shipped blocks (300 in all, every
/// material and shape) with 20 of the shipped pigs among them, struck by three shipped birds launched 400 frames
/// apart. Both worlds run it: the game's bodies on a headless host, and a bare Aether world of the same shapes and masses.
/// </summary>
public static class BattleBenchScene
{
    /// <summary>Frames of one measured run: the strikes and the fort falling.</summary>
    public const int Frames = 1200;

    /// <summary>Frames after which every body of the game's world has come to rest (the last rolling pig and ball included).</summary>
    public const int SettlingFrames = 3600;

    /// <summary>Frames of the settled fort, measured after <see cref="SettlingFrames"/> have played in the setup.</summary>
    public const int SettledFrames = 600;

    public const float FrameTime = 1f / 60f;

    public const int Pyramids = 5;

    /// <summary>Blocks of a pyramid's bottom row; the rows above hold one fewer each, and five planks cap it.</summary>
    public const int BaseRow = 10;

    public static readonly string[] Materials = ["Wooden", "Stone", "Glass", "Metal"];

    /// <summary>The birds (template id) and when each is launched, from where and how fast.</summary>
    public static readonly (int BirdId, int Frame, Vector2 Position, Vector2 Velocity)[] Launches =
    [
        (1, 10, new Vector2(0f, 1.3f), new Vector2(12.5f, 3.5f)),
        (4, 400, new Vector2(0f, 1.3f), new Vector2(12f, 5f)),
        (5, 800, new Vector2(0f, 1.3f), new Vector2(12.8f, 4.2f)),
    ];

    /// <summary>Every block and pig: its template path and where it stands.</summary>
    public static IEnumerable<(string Template, Vector2 Position)> Bodies()
    {
        for (var pyramid = 0; pyramid < Pyramids; pyramid++)
        {
            var left = 14f + (pyramid * 12f);
            for (var row = 0; row < BaseRow; row++)
            {
                var count = BaseRow - row;
                for (var i = 0; i < count; i++)
                {
                    var material = Materials[(pyramid + row + i) % Materials.Length];
                    yield return ($"Prefabs/Building/{material}/1", new Vector2(left + (row * 0.5f) + (i * 1.02f), 0.5f + row));
                }
            }

            for (var plank = 0; plank < 5; plank++)
            {
                yield return ($"Prefabs/Building/{Materials[plank % Materials.Length]}/2", new Vector2(left - 1.6f, 0.125f + (plank * 0.25f)));
            }

            for (var pig = 0; pig < 4; pig++)
            {
                var kind = (pig % 4) + 1;
                yield return ($"Prefabs/Pig/NoSkill/{kind.ToString(CultureInfo.InvariantCulture)}", new Vector2(left + 10.6f + (pig * 0.01f), 0.6f + (pig * 1.1f)));
            }
        }
    }
}
