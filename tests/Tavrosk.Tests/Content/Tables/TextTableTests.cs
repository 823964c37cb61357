using System.Text.RegularExpressions;
using Tavrosk.Content;

namespace Tavrosk.Tests;

public sealed class TextTableTests : IDisposable
{
    private const string Latin = @"[A-Za-z\u00C0-\u024F]";
    private const string Han = @"\p{IsCJKUnifiedIdeographs}";
    private const string Kana = @"[\p{IsHiragana}\p{IsKatakana}]";
    private const string Umlauts = "[äöüß]";
    private const string TildesAndCedillas = "[ãõç]";

    /// <summary>Letters that only one of the languages that share a script uses.</summary>
    private static readonly string[] Telling = [Umlauts, TildesAndCedillas, Kana];

    private readonly Playthrough game = Playthrough.Launch();

    private static List<LanguageData> Rows => DataManager.Instance.list_LanguageData;

    /// <summary>The table's lines as they are in the file, the names of the columns first.</summary>
    private static string[] Lines =>
        Resources.Require<string>(GameDefines.TABLE_DIRECTORY + nameof(LanguageData)).Trim().Split('\n');

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_row_has_all_eight_languages_in_letters_that_the_fonts_can_draw()
    {
        var faults =
            from row in Rows
            from language in SettingPanel.Languages
            let text = row.In(language)
            where string.IsNullOrWhiteSpace(text) || !Fonts.Cover(text)
            select $"{row.Id} in {language}: \"{text}\"";

        Assert.Empty(faults);
    }

    /// <summary>A comma that is not written as \c moves the cells after it into the wrong languages.</summary>
    [Fact]
    public void No_line_has_a_cell_too_many_or_too_few() =>
        Assert.All(Lines, line => Assert.Equal(1 + SettingPanel.Languages.Count, line.Split(',').Length));

    /// <summary>
    /// A language reads the column under its own name, and that column is written in the language's own script: only
    /// letters of it, but for a word such as OK that the three Latin languages share. Within one script, the letters
    /// that only one of its languages uses tell them apart. A language without texts of its own reads English.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "English", Latin, null)]
    [InlineData((Language)14, "English", Latin, null)]
    [InlineData(Language.German, "Germany", Latin, Umlauts)]
    [InlineData(Language.Portuguese, "Portugal", Latin, TildesAndCedillas)]
    [InlineData(Language.Russian, "Russian", @"\p{IsCyrillic}", null)]
    [InlineData(Language.Arabic, "Arabic", @"\p{IsArabic}", null)]
    [InlineData(Language.Korean, "Korean", @"\p{IsHangulSyllables}", null)]
    [InlineData(Language.Chinese, "Chinese", Han, null)]
    [InlineData(Language.ChineseSimplified, "Chinese", Han, null)]
    [InlineData(Language.Japanese, "Japanese", $"{Han}|{Kana}", Kana)]
    public void Each_language_reads_its_own_column_in_its_own_script(
        Language language, string column, string script, string? telling)
    {
        var lines = Array.ConvertAll(Lines, line => line.Split(','));
        game.Save.language = language;

        var rows = lines[1..].Select(cells => (Cells: cells, Text: DataManager.Instance.GetLocalText(cells[0])!)).ToList();

        Assert.Empty(rows.Where(row => row.Text != Cell(row.Cells, column)).Select(row => row.Cells[0]));
        Assert.Empty(rows.Where(row => !IsWrittenIn(row.Text, script) && !IsSharedLatinWord(row)).Select(row => row.Text));
        Assert.Equal(
            Array.ConvertAll(Telling, letters => letters == telling),
            Array.ConvertAll(Telling, letters => rows.Exists(row => Regex.IsMatch(row.Text, letters))));

        string Cell(string[] cells, string name) =>
            cells[Array.IndexOf(lines[0], name)].Replace(@"\c", ",", StringComparison.Ordinal)
                .Replace(@"\n", "\n", StringComparison.Ordinal);

        bool IsSharedLatinWord((string[] Cells, string Text) row) =>
            ((string[])["English", "Germany", "Portugal"]).All(name => Cell(row.Cells, name) == row.Text);
    }

    [Fact]
    public void Every_caption_has_its_row()
    {
        var templates = GameContent.Catalog.Paths.Select(Resources.Load<Template>).OfType<Template>();

        var ids = templates.SelectMany(template => template.Peek(CaptionsIn))
            .Concat(CaptionsIn(Scene.Find("DontDestroy")!)).ToHashSet();

        Assert.Contains("trophy.level", ids);
        Assert.Empty(ids.Except(Rows.Select(row => row.Id)));
    }

    private static bool IsWrittenIn(string text, string script)
    {
        var letters = text.Where(char.IsLetter).Select(letter => $"{letter}").ToList();
        return letters.Count > 0 && letters.TrueForAll(letter => Regex.IsMatch(letter, script));
    }

    /// <summary>With those of the rows that its lists would build.</summary>
    private static List<string> CaptionsIn(SceneObject root) =>
    [
        .. root.GetAllInChildren<mTextAdd>(includeInactive: true).Select(caption => caption.m_key),
        .. root.GetAllInChildren<SnappingList>(includeInactive: true)
            .SelectMany(list => list.Templates).SelectMany(row => row.Peek(CaptionsIn)),
    ];
}
