/*
 * Works the interface controls as a player would, by clicks, drags and keys sent through Game to
 * widgets placed on Stage. Each test gathers what a control's events report and compares that with
 * the state the control is left in.
 */
using Tavrosk.Content.Panels;

namespace Tavrosk.Tests;

public sealed class ControlTests : InterfaceStage
{
    [Fact]
    public void A_button_is_clicked_only_by_a_press_and_a_release_on_it_while_it_is_uncovered_and_interactable()
    {
        var clicks = 0;
        var button = Stage.AddButton("Fire");
        button.Clicked += () => clicks++;

        Game.Click("Fire");
        Assert.Equal((1, button.Owner, ButtonState.Hovered), (clicks, Pointer.Selected, button.State));

        // None of the next three attempts may count: a release away from the button, a click while
        // it is disabled and a click on a card that covers it.
        Game.Drag("Fire", new Vector2(0, 300));
        button.Interactable = false;
        Game.Click("Fire");
        button.Interactable = true;
        Stage.AddCard("Cover").Stretched();
        // Clicks by position, because a click by name throws when something covers the target, as
        // the last line checks.
        Game.Click(Screen.Centre);

        Assert.Equal(1, clicks);
        Assert.Contains("Cover", Assert.Throws<InvalidOperationException>(() => Game.Click("Fire")).Message);
    }

    [Fact]
    public void Dragging_a_scroll_view_clicks_nothing_and_brings_masked_rows_into_reach()
    {
        var clicked = new List<int>();
        var view = Stage.AddScrollView("View").Sized(400, 300);
        view.Content.Owner.Add(new ColumnLayout { FitsContent = true });
        foreach (var i in Enumerable.Range(0, 6))
            view.Content.Owner.AddButton($"Row{i}").Sized(300, 100).Clicked += () => clicked.Add(i);
        Game.Wait(0.1);
        Assert.False(Game.CanClick("Row5"));

        // Six rows of 100 in a view of 300 leave 300 to scroll, so the drag of 500 stops there. It
        // begins on Row2, which must not take it for a click.
        Game.Drag("Row2", new Vector2(0, 500)).Click("Row5").Wait(1);

        Assert.Equal([5], clicked);
        Assert.Equal(300, view.Offset);
    }

    [Fact]
    public void A_slider_follows_the_finger_within_its_range()
    {
        var heard = new List<float>();
        var slider = Stage.AddSlider("Volume", min: 1, max: 3);
        slider.Changed += heard.Add;

        Game.Drag("Volume", new Vector2(300, 0));

        // The press in the middle already sets 2, halfway between 1 and 3, before the drag reaches
        // the end.
        Assert.Equal((2, 3, 1), (heard[0], heard[^1], slider.Fill.Fill));
    }

    [Fact]
    public void A_dropdown_opens_over_later_widgets_and_closes_on_any_click()
    {
        var heard = new List<int>();
        var dropdown = Stage.AddDropdown("Choice", "One", "Two", "Three");
        dropdown.Changed += heard.Add;
        Stage.AddCard("Later").Sized(600, 200).At(0, -150);

        // "Three" is chosen although the later card lies over that place; the last click, in the
        // corner, closes the menu without a choice.
        Game.Click("Choice").Click("Three").Click("Choice").Click(new Vector2(5, 5));

        Assert.Equal([2], heard);
        Assert.Equal(("Three", false), (dropdown.Caption.Text, dropdown.Menu.IsActive));
    }

    [Fact]
    public void A_text_field_takes_typed_and_composed_text_only_while_it_has_the_focus()
    {
        var field = Stage.AddTextField("Name", maxLength: 4);

        // The first "no" comes before the focus and is lost. One backspace removes the whole
        // emoji, two UTF-16 units long, and the second leaves the text alone because "ni" is still
        // being composed: it shows in the label only.
        Game.Type("no").Click("Name").Type("A😀").Tap(Key.Backspace).Send(new TextComposed("ni")).Tap(Key.Backspace);
        Assert.Equal(("A", "Ani"), (field.Text, field.Label.Text));

        Game.Type("你好世界").Send(new KeyChanged(Key.X, IsDown: true));
        Assert.False(Keyboard.IsDown(Key.X));

        Game.Click(new Vector2(5, 5)).Type("no");
        // "A" and three of the four typed characters fill the limit of 4, so the last is dropped.
        Assert.Equal(("A你好世", false), (field.Text, field.HasFocus));
    }
}
