namespace LevelForge;

/// <summary>
/// One storey of a tower: a row of bays, a long plank over each bay as its floor, and the pigs sheltering in the
/// bays (one entry per bay, null for an empty bay). Bays are a plank's length apart. Posts stand in pairs inside
/// their bay's plank, so a storey of the same bays stands on it fully; wider columns are shared by neighbouring
/// bays, each plank end resting on half a column, so what stands on such a storey stands inside its outer columns.
/// </summary>
public sealed class Storey
{
    public int Bays { get; init; } = 1;

    /// <summary>The block a column is built of, stacked <see cref="Stack"/> high.</summary>
    public string Column { get; init; } = "Wooden/Post";

    public int Stack { get; init; } = 1;

    /// <summary>The material of the long planks that floor the bays.</summary>
    public string Deck { get; init; } = "Wooden";

    public List<string?> Pigs { get; init; } = [];
}

/// <summary>
/// Storeys stacked from the ground up, each centred on the tower's x, so a narrower storey stands on the floor of a
/// wider one. On the top floor each bay may carry a cap block and a pig (on the cap when there is one).
/// </summary>
public sealed class TowerPiece : Piece
{
    /// <summary>The length of the long plank that floors a bay, metres.</summary>
    private const float PlankLength = 2f;

    /// <summary>Columns up to this wide stand in pairs inside their bay; wider ones are shared.</summary>
    private const float MaxPostWidth = 0.5f;

    public List<Storey> Storeys { get; init; } = [];

    public List<string?> Caps { get; init; } = [];

    public List<string?> Roof { get; init; } = [];

    public override void Build(Layout layout)
    {
        var floor = Ground;
        Storey? last = null;
        foreach (var storey in Storeys)
        {
            floor = BuildStorey(layout, storey, floor, last);
            last = storey;
        }

        layout.CountStoreys(Storeys.Count);
        if (last is null)
        {
            return;
        }

        for (var bay = 0; bay < last.Bays; bay++)
        {
            var x = BayCentre(last, bay);
            var top = floor;
            if (bay < Caps.Count && Caps[bay] is { } cap)
            {
                top = layout.AddBlock(cap, x, floor);
            }

            if (bay < Roof.Count && Roof[bay] is { } pig)
            {
                layout.AddPig(pig, x, top);
            }
        }
    }

    /// <summary>
    /// Columns, then the deck over them, then the pigs on the storey's floor; returns the top of the deck. A pig
    /// whose bay is centred over a joint of the deck below stands on a short board across it, since a round body
    /// on the meeting of two planks does not stay put.
    /// </summary>
    private float BuildStorey(Layout layout, Storey storey, float floor, Storey? below)
    {
        var columnTop = floor;
        foreach (var x in ColumnCentres(storey))
        {
            var top = floor;
            for (var i = 0; i < storey.Stack; i++)
            {
                top = layout.AddBlock(storey.Column, x, top);
            }

            columnTop = top;
        }

        var deckTop = columnTop;
        for (var bay = 0; bay < storey.Bays; bay++)
        {
            var centre = BayCentre(storey, bay);
            deckTop = layout.AddBlock($"{storey.Deck}/LongPlank", centre, columnTop);
            if (bay < storey.Pigs.Count && storey.Pigs[bay] is { } pig)
            {
                var stand = below is not null && IsJoint(below, centre) ? layout.AddBlock($"{below.Deck}/ShortPlank", centre, floor) : floor;
                layout.AddPig(pig, centre, stand);
            }
        }

        return deckTop;
    }

    private IEnumerable<float> ColumnCentres(Storey storey)
    {
        var width = Catalogue.Block(storey.Column).Shape.Width;
        if (width > MaxPostWidth)
        {
            return Enumerable.Range(0, storey.Bays + 1).Select(column => X + ((column - (storey.Bays / 2f)) * PlankLength));
        }

        var inset = (PlankLength - width) / 2f;
        return Enumerable.Range(0, storey.Bays).SelectMany(bay => new[] { BayCentre(storey, bay) - inset, BayCentre(storey, bay) + inset });
    }

    /// <summary>True where two planks of the storey's deck meet: between its bays.</summary>
    private bool IsJoint(Storey storey, float x) =>
        Enumerable.Range(1, storey.Bays - 1).Any(k => MathF.Abs(X + ((k - (storey.Bays / 2f)) * PlankLength) - x) < 0.01f);

    private float BayCentre(Storey storey, int bay) => X + ((bay + 0.5f - (storey.Bays / 2f)) * PlankLength);
}
