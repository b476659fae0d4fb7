using System.Numerics;
using Engine;
using Engine.Audio;
using Kesmar.Constant;
using Kesmar.Entity;
using Kesmar.Manager;

namespace Kesmar;

/// <summary>Where the rival may move to, and the voice of its lines.</summary>
public static class KesmarUtils
{
    /// <summary>Units a free spot lies at least from the rival.</summary>
    public const float MoveMinDistance = 2f;

    /// <summary>Candidate spots tried before giving up.</summary>
    public const int SpotDraws = 999;

    /// <summary>
    /// A random spot of the scheduler's wander area farther than <paramref name="minDistance"/> from the rival; none
    /// while the rival is dead, without a wander area, or when no candidate lies far enough.
    /// </summary>
    public static Vector2? GetProperDistance(float minDistance)
    {
        if (KesmarManager.Instance is not { Rigidbody: { } body } director || KesmarBehaviorManager.Instance is not { HasMoveArea: true } scheduler)
        {
            return null;
        }

        var leftUp = scheduler.movePositionLeftUp;
        var rightDown = scheduler.movePositionRightDown;
        for (var draw = 0; draw < SpotDraws; draw++)
        {
            var spot = new Vector2(director.Random.Range(leftUp.X, rightDown.X), director.Random.Range(leftUp.Y, rightDown.Y));
            if (Vector2.Distance(spot, body.Position) > minDistance)
            {
                return spot;
            }
        }

        return null;
    }

    /// <summary>The clip "Audio/Kesmar/" + kind folder + "/" + sound name, else the same under "Audio/KesmarAI/", else none.</summary>
    public static AudioClip? GetKesmarSaySound(KesmarSayEntity? line)
    {
        if (line is null)
        {
            return null;
        }

        var path = KesmarConstant.sayTypeNameDic[line.type] + "/" + line.soundName;
        var clips = EngineRuntime.Current.Audio.Clips;
        foreach (var root in (ReadOnlySpan<string>)[KesmarConstant.audioRootDir, KesmarConstant.audioAIRootDir])
        {
            // Asked first, so a line without a clip (timed by its text) raises no missing-sound warning.
            if (clips.Exists(root + path))
            {
                return clips.Load(root + path);
            }
        }

        return null;
    }
}
