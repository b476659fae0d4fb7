namespace MapEditor.Entity;

/// <summary>A stock entry as the editor's stock steps see it: its id within its list and how many.</summary>
public interface IStockEntry
{
    int StockId { get; }

    int StockNumber { get; set; }
}
