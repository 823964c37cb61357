using Tavrosk.Content;

namespace Tavrosk.Tests;

public sealed class TextTableTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Launch();

    private static List<LanguageData> Rows => DataManager.Instance.list_LanguageData;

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
    public void No_line_has_a_cell_too_many_or_too_few()
    {
        var lines = Resources.Require<string>(GameDefines.TABLE_DIRECTORY + nameof(LanguageData)).Trim().Split('\n');

        Assert.All(lines, line => Assert.Equal(1 + SettingPanel.Languages.Count, line.Split(',').Length));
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

    /// <summary>With those of the rows that its lists would build.</summary>
    private static List<string> CaptionsIn(SceneObject root) =>
    [
        .. root.GetAllInChildren<mTextAdd>(includeInactive: true).Select(caption => caption.m_key),
        .. root.GetAllInChildren<SnappingList>(includeInactive: true)
            .SelectMany(list => list.Templates).SelectMany(row => row.Peek(CaptionsIn)),
    ];
}
