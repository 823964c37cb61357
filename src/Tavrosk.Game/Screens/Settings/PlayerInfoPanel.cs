/*
 * Lets the player type a name and pick a flag from a grid that is built out of one template cell.
 * A flag's number in the shared flag list ties everything together: it is the name of the cell,
 * the value kept in temp, and the value stored as the country. OnCreate builds the cells and must
 * come before OnStart, which marks the stored flag on one of them. ClickOK then writes both
 * choices to the save data and closes the panel.
 */
using System.Globalization;

namespace Tavrosk.Game;

/// <summary>The player's name and flag. Nothing is stored until OK.</summary>
public sealed class PlayerInfoPanel : FadingPanel
{
    public Button btn_OK = null!;

    /// <summary>Holds <see cref="btn_item_Country"/>, and after it a copy for each flag, named by its number.</summary>
    public Transform countryContent = null!;

    public TextField nameInputField = null!;
    public SceneObject btn_item_Country = null!;

    /// <summary>The mark on the chosen flag.</summary>
    public Transform tr_Selected = null!;

    /// <summary>The chosen flag.</summary>
    public int temp;

    private static List<Sprite> Flags => UIController.Instance.list_County;

    /// <summary>
    /// Meant to run once: a second call would append another set of cells with the same numbers,
    /// and a click on one of those would move the mark to its twin in the first set.
    /// </summary>
    public void InitCountryBtnList()
    {
        Log.Info($"111");
        foreach (var (i, flag) in Flags.Index())
        {
            var cell = btn_item_Country.Copy(countryContent);
            cell.Require<Image>().Sprite = flag;
            cell.Name = $"{i}";
            // The copy is activated explicitly, so the template itself can stay hidden.
            cell.SetActive(true).Require<Button>().Bind(ClickCountry);
        }
    }

    /// <summary>
    /// All cells share this handler and are told apart by the name of the selected object alone, so
    /// renaming a cell breaks the choice.
    /// </summary>
    public void ClickCountry() => Choose(int.Parse(Pointer.Selected!.Name, CultureInfo.InvariantCulture));

    public void ClickOK()
    {
        SetPlayName(nameInputField.Text);
        SaveData.Instance.Country = temp;
        Close();
    }

    public void SetPlayName(string name) => SaveData.Instance.PlayerName = name;

    protected override void OnCreate()
    {
        base.OnCreate();
        InitCountryBtnList();
    }

    protected override void OnStart()
    {
        var save = SaveData.Instance;
        btn_OK.Bind(ClickOK);
        nameInputField.Text = save.PlayerName;
        // A stored number that no longer fits the list, such as -1 or 40 with 40 flags, falls back
        // to flag 0. There must be at least one flag for that.
        Choose(save.Country >= 0 && save.Country < Flags.Count ? save.Country : 0);
    }

    private void Choose(int country)
    {
        temp = country;
        // The template is child 0, so flag 0 sits at child 1 and flag 4 at child 5. The mark
        // becomes a child of the cell itself, which leaves the numbering of the cells as it is.
        tr_Selected.SetParent(countryContent.Children[country + 1]);
        tr_Selected.InitTransformLocal();
    }
}
