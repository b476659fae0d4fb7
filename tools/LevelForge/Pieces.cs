using System.Text.Json.Serialization;

namespace LevelForge;

/// <summary>A part of a fort placed by hand: it stands with its base on <see cref="Ground"/>, centred on <see cref="X"/>.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "piece")]
[JsonDerivedType(typeof(TowerPiece), "tower")]
[JsonDerivedType(typeof(StackPiece), "stack")]
[JsonDerivedType(typeof(PyramidPiece), "pyramid")]
[JsonDerivedType(typeof(PigPiece), "pig")]
public abstract class Piece
{
    public float X { get; init; }

    /// <summary>The height of the surface the piece stands on: 0 for the field, the top of a terrace or of another piece.</summary>
    public float Ground { get; init; }

    public abstract void Build(Layout layout);
}

/// <summary>A pig standing on the ground of the piece.</summary>
public sealed class PigPiece : Piece
{
    public string Kind { get; init; } = "Small";

    public override void Build(Layout layout) => layout.AddPig(Kind, X, Ground);
}

/// <summary>Blocks stacked one on another from the ground up (a pedestal, a pillar, a wall), with a pig on top if named.</summary>
public sealed class StackPiece : Piece
{
    public List<string> Blocks { get; init; } = [];

    public string? Top { get; init; }

    public override void Build(Layout layout)
    {
        var top = Ground;
        foreach (var block in Blocks)
        {
            top = layout.AddBlock(block, X, top);
        }

        if (Top is not null)
        {
            layout.AddPig(Top, X, top);
        }
    }
}

/// <summary>Rows of one block, each row one block shorter and centred on the row below; a pig on the top row if named.</summary>
public sealed class PyramidPiece : Piece
{
    public string Block { get; init; } = "Stone/Square";

    public int Base { get; init; } = 3;

    /// <summary>The rows to lay, at most <see cref="Base"/>: fewer leave a flat top.</summary>
    public int Rows { get; init; }

    public string? Top { get; init; }

    public override void Build(Layout layout)
    {
        var width = Catalogue.Block(Block).Shape.Width;
        var rows = Rows > 0 ? Math.Min(Rows, Base) : Base;
        var bottom = Ground;
        for (var row = 0; row < rows; row++)
        {
            var count = Base - row;
            var top = bottom;
            for (var i = 0; i < count; i++)
            {
                top = layout.AddBlock(Block, X + ((i - ((count - 1) / 2f)) * width), bottom);
            }

            bottom = top;
        }

        if (Top is not null)
        {
            layout.AddPig(Top, X, bottom);
        }
    }
}
