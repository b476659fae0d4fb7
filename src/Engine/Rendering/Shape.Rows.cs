using System.Buffers;
using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Row classification, so a canvas asks for the exact distance only near the outline: for one pixel row, each pixel is
/// far outside, far inside, or near (within the band, where only the distance itself tells). A pixel not marked near
/// is at least the band away from the outline; a shape may mark more pixels near than need be, never fewer.
/// </summary>
public abstract partial class Shape
{
    /// <summary>
    /// Classifies the pixels <paramref name="x0"/> onwards of the row whose pixel centres lie at <paramref name="centreY"/>
    /// (one mark per pixel of <paramref name="row"/>, see <see cref="RowMark"/>). The fallback asks
    /// <see cref="Distance"/> at every pixel.
    /// </summary>
    internal virtual void ClassifyRow(float centreY, int x0, Span<byte> row, float band) =>
        MarkByDistance(centreY, x0, row, band, 0, row.Length - 1);

    /// <summary>Marks the pixels <paramref name="first"/> to <paramref name="last"/> (indices into the row) by their distance.</summary>
    private protected void MarkByDistance(float centreY, int x0, Span<byte> row, float band, int first, int last)
    {
        for (var i = first; i <= last; i++)
        {
            var distance = Distance(new Vector2(x0 + i + 0.5f, centreY));
            row[i] = MathF.Abs(distance) < band ? RowMark.Near : distance < 0f ? RowMark.Inside : RowMark.Outside;
        }
    }

    /// <summary>
    /// Whether the row lies farther than the band above or below the bounds, where every pixel is far outside. Never for
    /// a shape whose distance is only an estimate that may fall short of the true distance.
    /// </summary>
    private protected virtual bool RowMissesBounds(float centreY, float band) =>
        centreY < Bounds.Min.Y - band || centreY > Bounds.Max.Y + band;

    /// <summary>The row indices of the pixels whose centres lie from <paramref name="left"/> to <paramref name="right"/>, clamped to the row; empty when first is past last.</summary>
    private static (int First, int Last) PixelsBetween(float left, float right, int x0, int length) =>
        (Math.Max(0, (int)MathF.Ceiling(left - 0.5f) - x0), Math.Min(length - 1, (int)MathF.Floor(right - 0.5f) - x0));

    private static void Mark(Span<byte> row, int x0, float left, float right, byte mark)
    {
        var (first, last) = PixelsBetween(left, right, x0, row.Length);
        if (first <= last)
        {
            row[first..(last + 1)].Fill(mark);
        }
    }

    private sealed partial class EllipseShape
    {
        private bool IsCircle => _radii.X == _radii.Y;

        /// <summary>A flat ellipse's estimate can fall well short of the true distance beyond its bounds.</summary>
        private protected override bool RowMissesBounds(float centreY, float band) => IsCircle && base.RowMissesBounds(centreY, band);

        /// <summary>A circle's distance is exact, so its rows are two rings; an ellipse's estimate is asked at every pixel.</summary>
        internal override void ClassifyRow(float centreY, int x0, Span<byte> row, float band)
        {
            if (!IsCircle)
            {
                base.ClassifyRow(centreY, x0, row, band);
                return;
            }

            row.Fill(RowMark.Outside);
            if (RowMissesBounds(centreY, band))
            {
                return;
            }

            var dy = centreY - _center.Y;
            var outer = _radii.X + band;
            var outerHalf = MathF.Sqrt(MathF.Max(0f, (outer * outer) - (dy * dy)));
            Mark(row, x0, _center.X - outerHalf, _center.X + outerHalf, RowMark.Near);
            var inner = _radii.X - band;
            if (inner > 0f && (inner * inner) - (dy * dy) > 0f)
            {
                var innerHalf = MathF.Sqrt((inner * inner) - (dy * dy));
                Mark(row, x0, _center.X - innerHalf, _center.X + innerHalf, RowMark.Inside);
            }
        }
    }

    private sealed partial class RoundedRectShape
    {
        /// <summary>The distance is exact and cheap, so it is asked at every pixel within the band of the bounds.</summary>
        internal override void ClassifyRow(float centreY, int x0, Span<byte> row, float band)
        {
            row.Fill(RowMark.Outside);
            if (!RowMissesBounds(centreY, band))
            {
                var (first, last) = PixelsBetween(Bounds.Min.X - band, Bounds.Max.X + band, x0, row.Length);
                MarkByDistance(centreY, x0, row, band, first, last);
            }
        }
    }

    private sealed partial class PolygonShape
    {
        /// <summary>Inside by the even-odd count of the edges crossing the row; near wherever an edge comes within the band.</summary>
        internal override void ClassifyRow(float centreY, int x0, Span<byte> row, float band)
        {
            row.Fill(RowMark.Outside);
            if (RowMissesBounds(centreY, band))
            {
                return;
            }

            if (_closed)
            {
                MarkInside(centreY, x0, row);
            }

            var count = _closed ? _points.Length : _points.Length - 1;
            for (var i = 0; i < count; i++)
            {
                var a = _points[i];
                var b = _points[(i + 1) % _points.Length];
                if (centreY < MathF.Min(a.Y, b.Y) - band || centreY > MathF.Max(a.Y, b.Y) + band)
                {
                    continue;
                }

                // The part of the edge within the band's height of the row, widened by the band.
                var (left, right) = (MathF.Min(a.X, b.X), MathF.Max(a.X, b.X));
                var ab = b - a;
                if (MathF.Abs(ab.Y) > 1e-6f)
                {
                    var t0 = Math.Clamp((centreY - band - a.Y) / ab.Y, 0f, 1f);
                    var t1 = Math.Clamp((centreY + band - a.Y) / ab.Y, 0f, 1f);
                    (left, right) = (a.X + (ab.X * MathF.Min(t0, t1)), a.X + (ab.X * MathF.Max(t0, t1)));
                    (left, right) = (MathF.Min(left, right), MathF.Max(left, right));
                }

                Mark(row, x0, left - band, right + band, RowMark.Near);
            }
        }

        /// <summary>A pixel is inside when an odd number of edges cross the row to its right, as <see cref="Distance"/> counts.</summary>
        private void MarkInside(float centreY, int x0, Span<byte> row)
        {
            var crossings = ArrayPool<float>.Shared.Rent(_points.Length);
            var count = 0;
            for (var i = 0; i < _points.Length; i++)
            {
                var a = _points[i];
                var b = _points[(i + 1) % _points.Length];
                if ((a.Y > centreY) != (b.Y > centreY))
                {
                    crossings[count++] = a.X + ((centreY - a.Y) * (b.X - a.X) / (b.Y - a.Y));
                }
            }

            var sorted = crossings.AsSpan(0, count);
            sorted.Sort();
            var passed = 0;
            for (var i = 0; i < row.Length; i++)
            {
                var x = x0 + i + 0.5f;
                while (passed < count && sorted[passed] <= x)
                {
                    passed++;
                }

                if (((count - passed) & 1) == 1)
                {
                    row[i] = RowMark.Inside;
                }
            }

            ArrayPool<float>.Shared.Return(crossings);
        }
    }

    private sealed partial class UnionShape
    {
        /// <summary>Far inside any part is far inside the union; else near any part may be near; else far outside.</summary>
        internal override void ClassifyRow(float centreY, int x0, Span<byte> row, float band)
        {
            row.Fill(RowMark.Outside);
            var scratch = ArrayPool<byte>.Shared.Rent(row.Length);
            var part = scratch.AsSpan(0, row.Length);
            foreach (var shape in _shapes)
            {
                if (shape.RowMissesBounds(centreY, band))
                {
                    continue;
                }

                shape.ClassifyRow(centreY, x0, part, band);
                for (var i = 0; i < row.Length; i++)
                {
                    row[i] = Math.Max(row[i], part[i]);
                }
            }

            ArrayPool<byte>.Shared.Return(scratch);
        }
    }

    private sealed partial class CombinedShape
    {
        /// <summary>
        /// The larger of two distances: far outside either is far outside both, else near either may be near, else far
        /// inside. A subtracted shape counts with inside and outside swapped.
        /// </summary>
        internal override void ClassifyRow(float centreY, int x0, Span<byte> row, float band)
        {
            _a.ClassifyRow(centreY, x0, row, band);
            var scratch = ArrayPool<byte>.Shared.Rent(row.Length);
            var other = scratch.AsSpan(0, row.Length);
            _b.ClassifyRow(centreY, x0, other, band);
            for (var i = 0; i < row.Length; i++)
            {
                var mark = _subtract ? (byte)(RowMark.Inside - other[i]) : other[i];
                row[i] = Math.Min(row[i], mark);
            }

            ArrayPool<byte>.Shared.Return(scratch);
        }
    }
}
