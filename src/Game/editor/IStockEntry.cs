namespace MapEditor.Entity;

/// <summary>A stock entry as the editor's stock steps see it: its rank (0 for birds), its id within the rank and how many.</summary>
public interface IStockEntry
{
    int StockRank { get; }

    int StockId { get; }

    int StockNumber { get; set; }
}
