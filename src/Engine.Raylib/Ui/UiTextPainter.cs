using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using Engine.Raylib.Text;
using Engine.UI;
using EngineColor = Engine.Mathematics.Color;

namespace Engine.Raylib.Ui;

/// <summary>
/// Draws texts: their coloured runs (a gradient run shades from its first colour to its second, glyph by glyph),
/// wrapped to the box width, aligned in the box, with an optional outline. The wrapped layout of each text is kept
/// until its text, size or box changes, so a steady frame only draws.
/// </summary>
internal sealed class UiTextPainter(FontLibrary fonts)
{
    private static readonly Vector2[] OutlineOffsets =
        [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    private readonly ConditionalWeakTable<UiText, TextLayout> _layouts = new();
    private readonly Dictionary<(int Rune, float Size), float> _advances = new();

    /// <summary>Draws a text in its own box.</summary>
    public void Draw(UiText label, UiDrawState state) => Draw(label, state, label.Size);

    /// <summary>Draws a text in a box of <paramref name="box"/>; returns where its last line ends (for a caret).</summary>
    public Vector2 Draw(UiText label, UiDrawState state, Vector2 box)
    {
        var wrap = label is not UiTextInput;
        var layout = _layouts.GetValue(label, static _ => new TextLayout());
        if (!layout.Matches(label, box.X, wrap))
        {
            Build(layout, label, box.X, wrap);
        }

        var lineHeight = label.FontSize * FontLibrary.LineHeight;
        var blockHeight = layout.LineWidths.Count * lineHeight;
        var top = label.VerticalAlign switch
        {
            UiVerticalAlign.Middle => (box.Y - blockHeight) / 2,
            UiVerticalAlign.Bottom => box.Y - blockHeight,
            _ => 0f,
        };

        foreach (var segment in layout.Segments)
        {
            var origin = new Vector2(AlignX(label.Align, box.X, layout.LineWidths[segment.Line]) + segment.X, top + (segment.Line * lineHeight));
            DrawString(segment.Text, origin, label.FontSize, segment.Colour ?? label.Color, label.Outline, state);
        }

        var lastLine = layout.LineWidths.Count - 1;
        return new Vector2(AlignX(label.Align, box.X, layout.LineWidths[lastLine]) + layout.LineWidths[lastLine], top + (lastLine * lineHeight));
    }

    /// <summary>One line of plain text, centred in a box (or left-aligned and centred down it).</summary>
    public void DrawCentered(string text, Vector2 origin, Vector2 box, float size, EngineColor colour, EngineColor? outline, UiDrawState state, bool centerX = true)
    {
        var measured = fonts.MeasureText(text, size);
        var x = centerX ? (box.X - measured.X) / 2 : 0;
        DrawString(text, origin + new Vector2(x, (box.Y - measured.Y) / 2), size, colour, outline, state);
    }

    private void DrawString(string text, Vector2 origin, float size, EngineColor colour, EngineColor? outline, UiDrawState state)
    {
        if (outline is { } edge)
        {
            var paintedEdge = Unpaint(state.Paint(edge));
            foreach (var offset in OutlineOffsets)
            {
                fonts.DrawText(text, origin + (offset * UiTheme.OutlineWidth), size, paintedEdge);
            }
        }

        fonts.DrawText(text, origin, size, Unpaint(state.Paint(colour)));
    }

    private static EngineColor Unpaint(Raylib_cs.Color c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    private static float AlignX(UiTextAlign align, float width, float lineWidth) => align switch
    {
        UiTextAlign.Center => (width - lineWidth) / 2,
        UiTextAlign.Right => width - lineWidth,
        _ => 0f,
    };

    private void Build(TextLayout layout, UiText label, float width, bool wrap)
    {
        layout.Reset(label, width, wrap);

        // Every character first, then the measures glyph by glyph: a size's first measure packs its atlas with what
        // was asked for, so a text that opens a size draws whole in its first frame, not from its first glyph.
        foreach (var run in label.Runs)
        {
            fonts.Request(run.Text);
        }

        var size = label.FontSize;
        var pending = new StringBuilder();
        var line = 0;
        var x = 0f;
        var segmentX = 0f;
        foreach (var run in label.Runs)
        {
            var gradient = run.GradientEnd is { } end && run.Color is { } start ? (start, end) : ((EngineColor, EngineColor)?)null;
            var glyphs = gradient is null ? 0 : run.Text.EnumerateRunes().Count();
            var glyph = 0;
            foreach (var rune in run.Text.EnumerateRunes())
            {
                if (rune.Value == '\n')
                {
                    layout.Flush(pending, segmentX, line, run.Color);
                    layout.LineWidths[line] = x;
                    layout.LineWidths.Add(0);
                    line++;
                    x = segmentX = 0;
                    continue;
                }

                var advance = Advance(rune, size);
                if (wrap && x > 0 && x + advance > width)
                {
                    layout.Flush(pending, segmentX, line, run.Color);
                    layout.LineWidths[line] = x;
                    layout.LineWidths.Add(0);
                    line++;
                    x = segmentX = 0;
                }

                if (gradient is var (from, to))
                {
                    pending.Append(rune.ToString());
                    layout.Flush(pending, x, line, EngineColor.Lerp(from, to, glyphs <= 1 ? 0 : glyph / (float)(glyphs - 1)));
                    glyph++;
                    x += advance;
                    segmentX = x;
                    continue;
                }

                pending.Append(rune.ToString());
                x += advance;
            }

            layout.Flush(pending, segmentX, line, run.Color);
            segmentX = x;
        }

        layout.LineWidths[line] = x;
    }

    private float Advance(System.Text.Rune rune, float size)
    {
        if (!_advances.TryGetValue((rune.Value, size), out var advance))
        {
            advance = fonts.MeasureText(rune.ToString(), size).X;
            _advances[(rune.Value, size)] = advance;
        }

        return advance;
    }

    private readonly record struct Segment(string Text, float X, int Line, EngineColor? Colour);

    /// <summary>The wrapped pieces of one text and what they were made from.</summary>
    private sealed class TextLayout
    {
        private string? _source;
        private string? _firstRun;
        private float _width;
        private float _size;
        private bool _wrap;

        public List<Segment> Segments { get; } = new();

        public List<float> LineWidths { get; } = new();

        public bool Matches(UiText label, float width, bool wrap) =>
            ReferenceEquals(_source, label.DisplayText) && ReferenceEquals(_firstRun, FirstRun(label))
            && _width == width && _size == label.FontSize && _wrap == wrap;

        public void Reset(UiText label, float width, bool wrap)
        {
            _source = label.DisplayText;
            _firstRun = FirstRun(label);
            _width = width;
            _size = label.FontSize;
            _wrap = wrap;
            Segments.Clear();
            LineWidths.Clear();
            LineWidths.Add(0);
        }

        public void Flush(StringBuilder pending, float x, int line, EngineColor? colour)
        {
            if (pending.Length > 0)
            {
                Segments.Add(new Segment(pending.ToString(), x, line, colour));
                pending.Clear();
            }
        }

        /// <summary>The first drawn run, a new string whenever the runs are rebuilt (a password field's stars).</summary>
        private static string? FirstRun(UiText label) => label.Runs.Count > 0 ? label.Runs[0].Text : null;
    }
}
