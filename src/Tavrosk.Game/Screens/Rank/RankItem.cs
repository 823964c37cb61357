namespace Tavrosk.Game;

/// <summary>A row of the rank list.</summary>
public sealed class RankItem : Component
{
    public required Image image_Country;
    public required Label text_Name, text_Rank, text_Star;

    /// <summary>The places gained, and the arrow beside them. Only the player's row has them.</summary>
    public Label? text_Up;

    public Image? image_Rank;

    public IReadOnlyList<string> array_Name = CompetitorNames.All;

    /// <summary>A row needs no setting up.</summary>
    public void Init() { }

    /// <summary>Makes up a competitor for the row: another one each time.</summary>
    public void SetItemData(int itemIndex)
    {
        var stars = (int)MathF.Round(RankPanel.StarsPerPlace * itemIndex);
        Show(SaveData.Instance.totalRank - itemIndex, AnyOf(array_Name), AnyOf(UIController.Instance.list_County), stars);
    }

    public void Show(int rank, string name, Sprite? flag, int stars)
    {
        ShowRank(rank);
        text_Name.Text = name;
        image_Country.Sprite = flag;
        text_Star.Text = $"{stars}";
    }

    public void ShowRank(int rank) => text_Rank.Text = $"NO.{rank}";

    private static T AnyOf<T>(IReadOnlyList<T> choices) => choices[Dice.Range(0, choices.Count)];
}
