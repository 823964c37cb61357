using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tavrosk.Platform;

/// <summary>
/// One line that the player types into, at its end. A press gives it the focus, and with that all keys;
/// Enter, Escape or a press elsewhere takes the focus away.
/// </summary>
public sealed class TextField : Component, IPressHandler
{
    private const double BlinkPeriod = 1;
    private const float CaretGap = 4;

    private string composing = "";

    public required Label Label { get; init; }

    /// <summary>A child of the label, which blinks after its last letter.</summary>
    public required Widget Caret { get; init; }

    /// <summary>How many letters the player may type.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    public bool HasFocus => Run.Current.Input.TextReceiver?.Target == this;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            Show();
        }
    } = "";

    void IPressHandler.OnPointerDown() => Run.Current.Input.TextReceiver = Receive;

    void IPressHandler.OnPointerUp() { }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => DropFocus();

    protected override void OnFrame()
    {
        if (Pointer.Selected != Owner)
            DropFocus();
        Caret.Owner.SetActive(HasFocus && Time.UnscaledNow % BlinkPeriod < BlinkPeriod * 0.6);
        if (!Caret.Owner.IsActive)
            return;
        var width = Label.TextSize.X;
        var start = (Label.Widget.Size.X - width) * Label.Alignment.X;
        Caret.Owner.At(Anchor.Left, Scripts.RunsLeftward(Label.Text) ? start - CaretGap : start + width + CaretGap, 0);
    }

    private static string FirstLetters(string text, int count)
    {
        var letters = new StringInfo(text);
        return count >= letters.LengthInTextElements ? text : count <= 0 ? "" : letters.SubstringByTextElements(0, count);
    }

    private void Receive(InputEvent happening)
    {
        switch (happening)
        {
            case TextTyped typed:
                composing = "";
                Text = FirstLetters(Text + string.Concat(typed.Text.Where(letter => !char.IsControl(letter))), MaxLength);
                break;
            case TextComposed composed:
                composing = composed.Text;
                Show();
                break;

            // While an input method is composing, the keys are its own.
            case KeyChanged { IsDown: true, Key: Key.Backspace } when composing.Length == 0:
                Text = FirstLetters(Text, new StringInfo(Text).LengthInTextElements - 1);
                break;
            case KeyChanged { IsDown: true, Key: Key.Enter or Key.Escape } when composing.Length == 0:
                DropFocus();
                break;
        }
    }

    private void DropFocus()
    {
        if (HasFocus)
            Run.Current.Input.TextReceiver = null;
        if (composing.Length > 0)
            Receive(new TextTyped(composing));
    }

    private void Show() => Label.Text = Text + composing;
}
