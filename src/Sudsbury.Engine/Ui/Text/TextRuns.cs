/*
 * Turns the broken lines of a TextBlock into positioned glyph blobs that can be painted
 * repeatedly. Set cuts each line into runs of one style, and Draw strokes and fills them with the
 * colours and outline it is given, so changing those needs no new Set. The blobs belong to this
 * object: Set releases the old ones through Clear, and the owner calls Clear when done. The pen is
 * shared by all instances, so its colour and width are set before each run is drawn.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sudsbury.Engine.Ui;

/// <summary>A label's text made ready to draw: one blob for each stretch of a line that has one style.</summary>
internal sealed class TextRuns
{
    private const float ItalicSlant = -0.18f;

    private static readonly SKPaint s_pen = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.StrokeAndFill,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    private readonly List<Run> _runs = [];
    private readonly List<ushort> _ids = [];
    private readonly List<SKPoint> _points = [];

    /// <summary>Sets the text within a box whose top left corner is the origin, with y downwards.</summary>
    public void Set(TextBlock block, Vector2 box, Vector2 alignment, float lineSpacing, int visibleCharacters)
    {
        Clear();
        // Alignment counts upwards while y runs down here, hence the 1 - Y: 40 left over at 0.5
        // puts the top at 20, and at 1 puts it at 0.
        var top = (box.Y - block.Size.Y) * (1 - alignment.Y);
        foreach (var line in block.Lines)
        {
            // Capitals sit in the middle of their line, which is where the eye expects them on a button.
            var baseline = top + line.FontSize * (lineSpacing + Typeface.CapHeight) / 2;
            var pen = new Vector2((box.X - line.Width) * alignment.X, baseline);
            // AddRun answers the first glyph it did not take. It takes at least one, as the first
            // glyph always matches its own style, so the loop moves on.
            for (var i = line.Start; i < line.End && block.Glyphs[i].Character < visibleCharacters;)
                i = AddRun(block, i, line.End, visibleCharacters, ref pen);

            top += line.FontSize * lineSpacing;
        }
    }

    public void Draw(SKCanvas canvas, Color color, Color outline, float outlineWidth)
    {
        if (outlineWidth > 0)
        {
            // All outlines go down before any letters, or one run's outline would cover its
            // neighbour. A stroke lies half on each side of the edge, so the width is doubled.
            foreach (var run in _runs)
                Draw(canvas, run, outline.WithAlpha(outline.A * color.A), 2 * outlineWidth);
        }

        foreach (var run in _runs)
            Draw(canvas, run, run.Style.Color is { } own ? own.WithAlpha(own.A * color.A) : color, 0);
    }

    public void Clear()
    {
        foreach (var run in _runs)
            run.Blob.Dispose();

        _runs.Clear();
    }

    private static void Draw(SKCanvas canvas, Run run, Color color, float extraWidth)
    {
        s_pen.Color = color.ToSkia();
        s_pen.StrokeWidth = run.FontSize * (run.Style.Bold ? Typeface.BoldPen : Typeface.RegularPen) + extraWidth;
        canvas.DrawText(run.Blob, 0, 0, s_pen);
        if (run.Style.Struck)
            Rule(-0.28f);

        if (run.Style.Underlined)
            Rule(0.16f);

        // A negative drop lies above the baseline: at size 50, -0.28 is 14 up and 0.16 is 8 down.
        void Rule(float drop) =>
            canvas.DrawLine(run.Start.X, run.Start.Y + drop * run.FontSize, run.EndX, run.Start.Y + drop * run.FontSize, s_pen);
    }

    private int AddRun(TextBlock block, int first, int lineEnd, int visibleCharacters, ref Vector2 pen)
    {
        var (style, size, start, endX) = (block.StyleOf(first), block.SizeOf(first), pen, pen.X);
        _ids.Clear();
        _points.Clear();
        var i = first;
        for (; i < lineEnd && block.Glyphs[i].Character < visibleCharacters && block.StyleOf(i) == style; i++)
        {
            var glyph = block.Glyphs[i];
            // Whitespace moves the pen but adds no glyph and leaves endX alone, so lines under or
            // through the text stop at the last visible glyph.
            if (!char.IsWhiteSpace(block.CharacterOf(i)))
            {
                _ids.Add(glyph.Id);
                _points.Add(new SKPoint(pen.X + glyph.Offset.X * size, pen.Y - glyph.Offset.Y * size));
                endX = pen.X + block.AdvanceOf(i);
            }

            pen.X += block.AdvanceOf(i);
        }

        // A run of nothing but whitespace needs no blob; the pen has already moved past it.
        if (_ids.Count > 0)
            _runs.Add(new Run(MakeBlob(size, style.Italic), style, size, start, endX));

        return i;
    }

    private SKTextBlob MakeBlob(float size, bool italic)
    {
        using var font = new SKFont(Typeface.Outlines, size, skewX: italic ? ItalicSlant : 0);
        (font.Subpixel, font.Hinting, font.Edging) = (true, SKFontHinting.None, SKFontEdging.Antialias);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(CollectionsMarshal.AsSpan(_ids), font, CollectionsMarshal.AsSpan(_points));
        return builder.Build()!;
    }

    private readonly record struct Run(SKTextBlob Blob, CharacterStyle Style, float FontSize, Vector2 Start, float EndX);
}
