/*
 * Turns a text into glyph runs that stand from left to right. Split cuts it, in reading order,
 * into pieces of one font and one level; the constructor then reorders the pieces for display and
 * has each shaped by its font.
 */
using System.Text;

namespace Tavrosk.Platform;

/// <summary>One line of shaped text: its runs in the order in which they stand, from left to right.</summary>
internal sealed class TextLine
{
    public TextLine(string text, bool leftward, Language language)
    {
        var pieces = Split(text, Scripts.Levels(text, leftward), language);
        // From level 2 down, each stretch at that level or above is reversed: A B C D at levels 1,
        // 2, 2, 1 become A C B D, then D B C A.
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < pieces.Count; start++)
            {
                var count = pieces.Skip(start).TakeWhile(piece => piece.Level >= level).Count();
                pieces.Reverse(start, count);
                start += count;
            }
        }
        Runs = [.. pieces.Select(piece => piece.Face.Shape(piece.Text.ToString(), rightToLeft: piece.Level % 2 == 1))];
        Width = Runs.Sum(run => run.Width);
    }

    public GlyphRun[] Runs { get; }
    public float Width { get; }

    /// <summary>Letters that no font has are left out.</summary>
    private static List<Piece> Split(string text, int[] levels, Language language)
    {
        var pieces = new List<Piece>();
        var index = 0;
        foreach (var letter in text.EnumerateRunes())
        {
            var level = levels[index];
            // Levels go by UTF-16 unit, so the index must move on even for a letter that is
            // dropped below.
            index += letter.Utf16SequenceLength;
            var last = pieces.Count > 0 && pieces[^1].Level == level ? pieces[^1] : null;
            // Spaces and punctuation keep the font of the piece before them if it has them, which
            // avoids needless splits.
            var face = !Rune.IsLetterOrDigit(letter) && last?.Face.Has(letter.Value) == true
                ? last.Face
                : Fonts.For(letter, language);
            if (face is null || Rune.IsControl(letter))
                continue;
            if (last?.Face != face)
                pieces.Add(new Piece(face, level, new StringBuilder()));
            pieces[^1].Text.Append(letter.ToString());
        }
        return pieces;
    }

    private sealed record Piece(FontFace Face, int Level, StringBuilder Text);
}
