namespace Tavrosk.Game;

/// <summary>A row of the level list.</summary>
public sealed class LevelItem : Component
{
    public Label text_Level = null!;

    /// <summary>The three stars, whose common grandparent is the star group.</summary>
    public List<SceneObject> starList = [];

    public int mItemDataIndex = -1;

    /// <summary>What the list fades and shrinks.</summary>
    public SceneObject mContentRootObj = null!;

    public Transform bg = null!;

    /// <summary>The list's one-time call. A row needs no setting up beyond its data.</summary>
    public void Init() { }

    /// <summary>The first row and the last are blank, so that the levels next to them can reach the centre.</summary>
    public void SetItemData(LevelData itemData, int itemIndex)
    {
        mItemDataIndex = itemIndex;
        text_Level.Text = $"{itemData.Id}";
        SetStarCount(SaveData.Instance.list_LevelStarCount[itemIndex]);
        mContentRootObj.SetActive(itemIndex != 0 && itemIndex != DataManager.Instance.list_LevelData.Count - 1);
    }

    public void SetStarCount(int count)
    {
        starList[0].Transform.Parent!.Parent!.Owner.SetActive(count != 0);
        for (var i = 0; i < starList.Count; i++)
            starList[i].SetActive(i < count);
    }
}
