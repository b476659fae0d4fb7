namespace Engine.Templates;

/// <summary>
/// Orders texts with runs of digits compared as numbers ("2" before "10", "Area2/1" before "Area10/1");
/// everything else compares by character code. Equal numbers with different leading zeros fall back to ordinal.
/// </summary>
internal sealed class NaturalOrder : IComparer<string>
{
    public static readonly NaturalOrder Instance = new();

    public int Compare(string? x, string? y)
    {
        if (x is null || y is null)
        {
            return x is null ? (y is null ? 0 : -1) : 1;
        }

        int i = 0, j = 0;
        while (i < x.Length && j < y.Length)
        {
            if (char.IsAsciiDigit(x[i]) && char.IsAsciiDigit(y[j]))
            {
                var order = CompareNumbers(x, ref i, y, ref j);
                if (order != 0)
                {
                    return order;
                }

                continue;
            }

            if (x[i] != y[j])
            {
                return x[i].CompareTo(y[j]);
            }

            i++;
            j++;
        }

        var byLength = (x.Length - i).CompareTo(y.Length - j);
        return byLength != 0 ? byLength : string.CompareOrdinal(x, y);
    }

    /// <summary>Compares the digit runs starting at i and j by value (any length) and moves both past them.</summary>
    private static int CompareNumbers(string x, ref int i, string y, ref int j)
    {
        var xRun = Run(x, ref i).TrimStart('0');
        var yRun = Run(y, ref j).TrimStart('0');
        return xRun.Length != yRun.Length ? xRun.Length.CompareTo(yRun.Length) : xRun.CompareTo(yRun, StringComparison.Ordinal);
    }

    private static ReadOnlySpan<char> Run(string text, ref int index)
    {
        var start = index;
        while (index < text.Length && char.IsAsciiDigit(text[index]))
        {
            index++;
        }

        return text.AsSpan(start, index - start);
    }
}
