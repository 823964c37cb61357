using SkiaSharp;
using System.Diagnostics.CodeAnalysis;

namespace Tavrosk.Platform;

/// <summary>Text in any script. It shrinks to fit its widget; a widget without a size lets it be as large as it likes.</summary>
public sealed class Label(string text = "") : Graphic
{
    private TextOrder order;
    private TextBlock? block;

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = text;

    /// <summary>Decides the shapes of the letters that several languages share.</summary>
    public Language Language { get; set; } = Language.English;

    /// <summary>The size at which the text is set when there is room.</summary>
    public float FontSize { get; set; } = 32;

    public Vector2 Alignment { get; set; } = Anchor.Centre;
    public Color? Outline { get; set; }

    /// <summary>Long text goes on to further lines before it shrinks.</summary>
    public bool Wraps { get; set; }

    /// <summary>
    /// For a text that changes from frame to frame, such as a counter, or one in the rows of a long list: it is drawn glyph
    /// by glyph from pictures that all such texts share, and so no picture of its own is painted for each new text.
    /// </summary>
    public bool ChangesOften { get; set; }

    /// <summary>The font size that is left after shrinking.</summary>
    public float FittedFontSize => Block.FontSize;

    /// <summary>The room that the text takes up.</summary>
    public Vector2 TextSize => Block.Size;

    internal override SKRect? Extent
    {
        get
        {
            if (Text.Length == 0)
                return Area;
            var set = Block;
            return SKRect.Inflate(Aligned(set.Size, Alignment), set.Sprite.Overhang, set.Sprite.Overhang);
        }
    }

    internal override (Sprite, Vector2, Color)? InWorld =>
        Text.Length == 0 ? null : (Block.Sprite, Block.Size, Color.White.WithAlpha(Alpha));

    private TextBlock Block
    {
        get
        {
            var wanted = new TextOrder(Text, Language, FontSize, Widget.Size, Wraps, Alignment.X, Color.WithAlpha(1), Outline);
            if (block is null || wanted != order)
                (order, block) = (wanted, Run.Current.State<Typesetter>().Set(wanted));
            return block;
        }
    }

    public override void Paint(InterfacePainter painter, float opacity)
    {
        if (Text.Length == 0)
            return;
        var set = Block;
        if (ChangesOften)
            painter.DrawLetters(set, Aligned(set.Size, Alignment), opacity);
        else
            painter.DrawSprite(set.Sprite, Aligned(set.Size, Alignment), opacity, Toning.None);
    }
}
