namespace Tower.Entity;

/// <summary>The draw of a choice room's offer: entries that differ where the pool allows, drawn one by one into the room's record.</summary>
public static class RoomOffers
{
    /// <summary>Draws per entry before a repeat of an offered entry is let stand.</summary>
    public const int DrawsPerOffer = 10;

    /// <summary>
    /// Appends up to <paramref name="count"/> entries to <paramref name="offer"/>, each drawn again while it repeats an
    /// entry already offered, up to <see cref="DrawsPerOffer"/> draws; a draw that finds nothing ends the offer.
    /// </summary>
    public static void Draw<T>(List<T> offer, int count, Func<T?> draw, Func<T, T, bool> same)
        where T : class
    {
        for (var i = 0; i < count; i++)
        {
            T? candidate = null;
            for (var attempt = 0; attempt < DrawsPerOffer; attempt++)
            {
                candidate = draw();
                if (candidate is null || !offer.Exists(entry => same(entry, candidate)))
                {
                    break;
                }
            }

            if (candidate is null)
            {
                return;
            }

            offer.Add(candidate);
        }
    }
}
