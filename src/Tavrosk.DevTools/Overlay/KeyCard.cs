using Tavrosk.Content.Panels;

namespace Tavrosk.DevTools;

/// <summary>The card at the top of a test scene, with its keys, its buttons and the end of the log. H folds it away.</summary>
public sealed class KeyCard
{
    /// <summary>Over the game's screens, and under the advertisements and the debug menu.</summary>
    private const int SortOrder = 90;

    private const float Width = 710, LineHeight = 32, TextSize = 23;

    private readonly SceneObject card;

    public KeyCard(SceneObject parent, string title)
    {
        Screen = parent.AddChild("Overlay").AsCanvas(SortOrder);
        card = Screen.AddImage("KeyCard", null).Tinted(Theme.Navy.WithAlpha(0.96f)).Solid()
            .Sized(Width + 40, 0).Docked(Anchor.Top).Owner;
        card.Add(new ColumnLayout { Padding = 14, Spacing = 6, FitsContent = true });
        card.AddLabel("Title", title, Theme.BodySize).Sized(Width, 44).Aligned(Anchor.Left);

        var fold = Screen.AddButton("btn_Keys", Theme.Violet).Sized(120, 54)
            .Docked(Anchor.BottomRight, -6, 6).WithLabel("H: keys");
        fold.Clicked += Toggle;
        Screen.Add(new Shortcuts((Key.H, Toggle)));
    }

    public SceneObject Screen { get; }

    public void Fold() => card.SetActive(false);

    public KeyCard Keys(params (string Keys, string What)[] entries)
    {
        var grid = AddGrid("Keys", columns: 2, LineHeight);
        foreach (var (keys, what) in entries)
        {
            var entry = grid.AddChild("Entry").Sized(0);
            entry.AddLabel("Keys", keys, TextSize).Sized(104, LineHeight).Docked(Anchor.Left).Aligned(Anchor.Right)
                .Tinted(Theme.Amber);
            entry.AddLabel("What", what, TextSize).Stretched(116, 0, 0, 0).Aligned(Anchor.Left).Quiet();
        }
        return this;
    }

    /// <summary>Starts a block of buttons, and gives the function that adds one. A button is named after its text.</summary>
    public Func<string, Button> Buttons(int columns)
    {
        var grid = AddGrid("Buttons", columns, 66);
        return text => grid.AddButton(text, Theme.Blue).WithLabel(text);
    }

    /// <summary>Adds a line that is kept up to date.</summary>
    public KeyCard Status(Func<string> read)
    {
        AddLine("Status", Theme.Cream).Owner.Add(new Readout(read));
        return this;
    }

    /// <summary>Adds the latest of the log's error lines, and the latest of its others.</summary>
    public KeyCard WithLog()
    {
        card.Add(new LogTail(AddLine("Info", Theme.Mist), AddLine("Error", Theme.Coral.Lighter(0.3f))));
        return this;
    }

    private void Toggle() => card.SetActive(!card.IsActive);

    private Label AddLine(string name, Color color) =>
        card.AddLabel(name, size: TextSize).Sized(Width, LineHeight).Aligned(Anchor.Left).Quiet().Tinted(color);

    private SceneObject AddGrid(string name, int columns, float height)
    {
        const float gap = 4;
        var cell = new Vector2((Width + gap) / columns - gap, height);
        return card.AddChild(name).Sized(Width, 0).With(new GridLayout(columns, cell) { Spacing = gap, FitsContent = true });
    }

    private sealed class Readout(Func<string> read) : Component
    {
        protected override void OnLateFrame() => Require<Label>().Text = read();
    }
}
