using Save.Data;

namespace MapEditor.Manager;

/// <summary>The editor's time record of a map: seconds edited on each of the last three dates it was stored.</summary>
public static class EditHistory
{
    /// <summary>Dates kept after a store.</summary>
    public const int KeptDates = 3;

    /// <summary>Adds <paramref name="seconds"/> to <paramref name="date"/>'s entry (a new date comes last) and to the total.</summary>
    public static void Add(MapData.EditTimeEntity history, string date, int seconds)
    {
        if (!history.lastEditDateStrList.Contains(date))
        {
            history.lastEditDateStrList.Add(date);
            history.lastEditDateTimeList.Add(0);
        }

        // The two lists go together; a stored pair of unequal length is mended by its shorter side.
        while (history.lastEditDateTimeList.Count < history.lastEditDateStrList.Count)
        {
            history.lastEditDateTimeList.Add(0);
        }

        var index = history.lastEditDateStrList.IndexOf(date);
        history.lastEditDateTimeList[index] += seconds;
        while (history.lastEditDateStrList.Count > KeptDates)
        {
            history.lastEditDateStrList.RemoveAt(0);
            history.lastEditDateTimeList.RemoveAt(0);
        }

        history.lastCopyCodeTime += seconds;
    }
}
