using BirdCommon.Entity;

namespace Level.Field;

/// <summary>
/// A fingerprint of the battle's state: the score, the pig count, and the pose (position, rotation) and health of
/// every body of the field in register order, bit for bit. Two runs that played alike give the same value; logged at
/// every turn's end, it shows where two runs parted.
/// </summary>
public static class BattleStateHash
{
    private const ulong OffsetBasis = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    public static ulong Of(Battlefield field, int score)
    {
        var hash = Mix(OffsetBasis, score);
        hash = Mix(hash, field.Pigs.Count);
        foreach (var pig in field.Pigs)
        {
            hash = MixBody(hash, pig);
        }

        foreach (var building in field.Buildings)
        {
            if (building.IsAlive)
            {
                hash = MixBody(hash, building);
            }
        }

        return hash;
    }

    private static ulong MixBody(ulong hash, BaseBody body)
    {
        var at = body.Transform.Position;
        hash = Mix(hash, BitConverter.SingleToInt32Bits(at.X));
        hash = Mix(hash, BitConverter.SingleToInt32Bits(at.Y));
        hash = Mix(hash, BitConverter.SingleToInt32Bits(body.Transform.Rotation));
        return Mix(hash, BitConverter.SingleToInt32Bits(body.attr.currentHealth));
    }

    /// <summary>FNV-1a over the four bytes of <paramref name="value"/>.</summary>
    private static ulong Mix(ulong hash, int value)
    {
        for (var shift = 0; shift < 32; shift += 8)
        {
            hash = (hash ^ (byte)(value >> shift)) * Prime;
        }

        return hash;
    }
}
