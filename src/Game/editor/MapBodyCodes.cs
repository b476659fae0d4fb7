using System.Numerics;
using BirdCommon.Entity;

namespace MapEditor.Entity;

/// <summary>
/// How a live body becomes a stored body record and back: the quarter-turn and size codes beside the free angle and
/// size, which win whenever they are not 0. The editor's writer, the template capture and every reader use these.
/// </summary>
public static class MapBodyCodes
{
    /// <summary>A record of the body as it stands; <paramref name="type"/> is its registry category or pig type.</summary>
    public static T Write<T>(BaseBody body, int type, bool isBoss = false)
        where T : MapBodyRecord, new()
    {
        var position = body.Transform.Position;
        var angle = NormalisedAngle(body.Transform.Rotation);
        var x = body.Transform.LocalScale.X;
        return new T
        {
            type = type,
            id = body.id,
            position = new Vector2(position.X, position.Y),
            rotate = (int)MathF.Truncate(angle) / 90,
            rotateValue = angle,
            scale = isBoss ? 0 : ScaleCodeOf(x),
            scaleValue = MathF.Abs(x),
            specialType = body.specialType,
        };
    }

    /// <summary>The stored size: the free size, else the code's (a pig without a code: 2 for a boss, 1 for the others).</summary>
    public static float SizeOf(MapBodyRecord record, bool isBoss = false)
    {
        if (record.scaleValue != 0f)
        {
            return record.scaleValue;
        }

        if (record.scale != 0)
        {
            return record.scale * 0.5f + 1f;
        }

        return isBoss ? 2f : 1f;
    }

    /// <summary>The stored angle about the screen axis in degrees: the free angle, else the quarter turns.</summary>
    public static float AngleOf(MapBodyRecord record) => record.rotateValue != 0f ? record.rotateValue : record.rotate * 90f;

    /// <summary>An angle in [0, 360), as the engine reports a body's turn.</summary>
    public static float NormalisedAngle(float degrees)
    {
        var angle = degrees % 360f;
        return angle < 0f ? angle + 360f : angle;
    }

    private static int ScaleCodeOf(float horizontalScale) => horizontalScale switch
    {
        1.5f => 1,
        0.5f => -1,
        _ => 0,
    };
}
