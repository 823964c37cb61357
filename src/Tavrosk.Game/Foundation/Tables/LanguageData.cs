namespace Tavrosk.Game;

/// <summary>One text in every language. A cell cannot hold a comma or a line break, so it says <c>\c</c> and <c>\n</c>.</summary>
public sealed class LanguageData : DataModel
{
    public string Id { get; init; } = "";
    public string? English { get; init; }
    public string? Germany { get; init; }
    public string? Korean { get; init; }
    public string? Chinese { get; init; }
    public string? Japanese { get; init; }
    public string? Arabic { get; init; }
    public string? Portugal { get; init; }
    public string? Russian { get; init; }

    public string? In(Language language) => Cell(language)?.Replace(@"\c", ",").Replace(@"\n", "\n");

    private string? Cell(Language language) => language switch
    {
        Language.Arabic => Arabic,
        Language.Chinese or Language.ChineseSimplified => Chinese,
        Language.German => Germany,
        Language.Japanese => Japanese,
        Language.Korean => Korean,
        Language.Portuguese => Portugal,
        Language.Russian => Russian,
        _ => English,
    };
}
