namespace Tavrosk.Platform;

/// <summary>
/// One choice out of several. A click opens the menu; a click on a row, or anywhere else in the menu, closes it.
/// </summary>
public sealed class Dropdown : Component, IClickHandler
{
    /// <summary>Raised for every new choice, whether the player or the game made it.</summary>
    public event Action<int>? Changed;

    public required IReadOnlyList<string> Options { get; init; }
    public required Label Caption { get; init; }

    /// <summary>A child that is switched on while the player chooses.</summary>
    public required SceneObject Menu { get; init; }

    /// <summary>The menu's button for each option.</summary>
    public required IReadOnlyList<Button> Rows { get; init; }

    /// <summary>Moved into the row of the current choice.</summary>
    public SceneObject? Mark { get; init; }

    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Options.Count - 1);
            Show();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    void IClickHandler.OnPointerClick() => Menu.SetActive(!Menu.IsActive);

    protected override void OnCreate()
    {
        foreach (var (index, row) in Rows.Index())
        {
            row.Clicked += () =>
            {
                Menu.SetActive(false);
                Value = index;
            };
        }
        Show();
    }

    protected override void OnDisable() => Menu.SetActive(false);

    private void Show()
    {
        Caption.Text = Options[Value];
        Mark?.Transform.SetParent(Rows[Value].Transform, keepWorldPlacement: false);
    }
}
