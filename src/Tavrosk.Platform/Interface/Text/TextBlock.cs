using SkiaSharp;

namespace Tavrosk.Platform;

/// <summary>Everything that decides how a text looks. A box side of zero sets no limit.</summary>
internal readonly record struct TextOrder(
    string Text, Language Language, float FontSize, Vector2 Box, bool Wraps, float Alignment, Color Color, Color? Outline);

/// <summary>A glyph of a text, with its baseline's start in ems from the text's top left.</summary>
internal readonly record struct PlacedGlyph(FontFace Face, ushort Glyph, Vector2 At, bool IsDense);

/// <summary>A text broken into lines, shrunk to fit its box, and ready to be drawn.</summary>
internal sealed class TextBlock
{
    // All in ems.
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.96f;
    private const float Fattening = 0.03f;
    private const float OutlineWidth = 0.2f;
    private const float OutlineDrop = 0.07f;
    private const float Reach = 0.3f;

    private const float ShrinkStep = 0.94f;
    private const float SmallestWrappedSize = 8;

    private readonly TextOrder order;
    private readonly TextLine[] lines;
    private readonly float widest;

    public TextBlock(TextOrder order)
    {
        this.order = order;
        var box = new Vector2(order.Box.X > 0 ? order.Box.X : float.MaxValue, order.Box.Y > 0 ? order.Box.Y : float.MaxValue);
        var paragraphs = order.Text.Split('\n');
        lines = order.Wraps
            ? Wrap(paragraphs, box)
            : [.. paragraphs.Select(text => new TextLine(text, Scripts.RunsLeftward(text), order.Language))];
        widest = Math.Max(lines.Max(line => line.Width), 1);

        var ems = new Vector2(widest / FontFace.Em, lines.Length * LineHeight);
        FontSize = Math.Min(order.FontSize, Math.Min(box.X / ems.X, box.Y / ems.Y));
        Size = ems * FontSize;
        Sprite = new Sprite(Size.X, Size.Y, Draw) { Overhang = Reach * FontSize };
    }

    public float FontSize { get; }
    public Vector2 Size { get; }
    public Sprite Sprite { get; }
    public TextOrder Order => order;

    /// <summary>The glyphs one by one, in the order in which they are painted, for a text that is drawn letter by letter.</summary>
    public PlacedGlyph[] Letters => field ??= Place();

    /// <summary>How far a glyph's paint may reach beyond its outline, in ems.</summary>
    public float LetterReach => (order.Outline is null ? Fattening : OutlineWidth + Fattening) / 2 + OutlineDrop;

    /// <summary>
    /// Paints one glyph at the origin: its outline, or its face. Painted for every glyph, outlines first, this gives the
    /// same text as <see cref="Sprite"/>.
    /// </summary>
    public void DrawLetter(SKCanvas canvas, PlacedGlyph letter, bool outline)
    {
        var blob = letter.Face.Letter(letter.Glyph);
        using var pen = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (!outline)
            Stroke(canvas, blob, 0, 0, pen, order.Color, 0, letter.IsDense);
        else if (order.Outline is { } color)
        {
            Stroke(canvas, blob, 0, OutlineDrop * FontFace.Em, pen, color, OutlineWidth, letter.IsDense);
            Stroke(canvas, blob, 0, 0, pen, color, OutlineWidth, letter.IsDense);
        }
    }

    private TextLine[] Wrap(string[] paragraphs, Vector2 box)
    {
        var measured = new Dictionary<(string, bool), TextLine>();
        for (var size = order.FontSize; ; size *= ShrinkStep)
        {
            var room = box.X / size * FontFace.Em;
            var wrapped = BreakAll(room);
            var fits = wrapped.Length * LineHeight * size <= box.Y && wrapped.All(line => line.Width <= room);
            if (fits || size <= SmallestWrappedSize)
                return wrapped.Length > paragraphs.Length ? Evened(wrapped) : wrapped;
        }

        TextLine[] BreakAll(float room) => [.. paragraphs.SelectMany(paragraph => Break(paragraph, room, measured))];

        // As narrow as it goes without a further line, so that the last does not hold one lonely word.
        TextLine[] Evened(TextLine[] wrapped)
        {
            var narrowed = wrapped.Max(line => line.Width) - 1;
            var narrower = BreakAll(narrowed);
            return narrower.Length == wrapped.Length && narrower.All(line => line.Width <= narrowed) ? Evened(narrower) : wrapped;
        }
    }

    private IEnumerable<TextLine> Break(string paragraph, float room, Dictionary<(string, bool), TextLine> measured)
    {
        var leftward = Scripts.RunsLeftward(paragraph);
        var line = "";
        foreach (var word in Scripts.Words(paragraph))
        {
            if (line.Length > 0 && Shaped(line + word).Width > room)
            {
                yield return Shaped(line);
                line = "";
            }
            line += word;
        }
        yield return Shaped(line);

        TextLine Shaped(string text) => measured.GetValueOrDefault((text, leftward))
            ?? (measured[(text, leftward)] = new TextLine(text.TrimEnd(), leftward, order.Language));
    }

    private void Draw(SKCanvas canvas)
    {
        canvas.Scale(FontSize / FontFace.Em);
        if (order.Outline is { } outline)
        {
            DrawPass(canvas, outline, OutlineWidth, OutlineDrop);
            DrawPass(canvas, outline, OutlineWidth, 0);
        }
        DrawPass(canvas, order.Color, 0, 0);
    }

    private void DrawPass(SKCanvas canvas, Color color, float stroke, float drop)
    {
        using var pen = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        for (var i = 0; i < lines.Length; i++)
        {
            var (x, y) = ((widest - lines[i].Width) * order.Alignment, (i * LineHeight + Baseline + drop) * FontFace.Em);
            foreach (var run in lines[i].Runs)
            {
                if (run.Blob is not null)
                    Stroke(canvas, run.Blob, x, y, pen, color, stroke, run.IsDense);
                x += run.Width;
            }
        }
    }

    /// <summary>Stroking the letters with a round pen turns an office typeface into a toy's.</summary>
    private void Stroke(SKCanvas canvas, SKTextBlob blob, float x, float y, SKPaint pen, Color color, float stroke, bool isDense)
    {
        pen.Color = color;
        pen.StrokeWidth = (stroke + (isDense || order.Outline is null ? 0 : Fattening)) * FontFace.Em;
        pen.Style = SKPaintStyle.Fill;
        canvas.DrawText(blob, x, y, pen);
        pen.Style = SKPaintStyle.Stroke;
        if (pen.StrokeWidth > 0)
            canvas.DrawText(blob, x, y, pen);
    }

    private PlacedGlyph[] Place()
    {
        var letters = new List<PlacedGlyph>();
        for (var i = 0; i < lines.Length; i++)
        {
            var start = new Vector2((widest - lines[i].Width) * order.Alignment, (i * LineHeight + Baseline) * FontFace.Em);
            foreach (var run in lines[i].Runs)
            {
                for (var g = 0; g < run.Glyphs.Length; g++)
                    letters.Add(new PlacedGlyph(run.Face, run.Glyphs[g], start + new Vector2(run.Points[g].X, run.Points[g].Y), run.IsDense));
                start.X += run.Width;
            }
        }
        return [.. letters];
    }
}
