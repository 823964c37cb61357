namespace Tavrosk.Content.Panels;

/// <summary>Makes a button sink when it is pressed, lighten under the pointer and turn grey when it is switched off.</summary>
public sealed class ButtonLook(Color color, bool isRound) : Component
{
    private const float HoverLight = 0.14f;
    private const float Rim = 4;

    protected override void OnCreate()
    {
        var button = Require<Button>();
        button.StateChanged += Show;
        Show(button.State);
    }

    private void Show(ButtonState state)
    {
        var plate = Require<Image>();

        // A panel may have given the button a sprite of its own.
        if (plate.Sprite == Plates.Button(color, isRound) || plate.Sprite == Plates.Button(color, isRound, isPressed: true))
            plate.Sprite = Plates.Button(color, isRound, state == ButtonState.Pressed);
        plate.Highlight = state == ButtonState.Hovered ? HoverLight : 0;
        plate.IsGreyed = state == ButtonState.Disabled;
        var sunk = state == ButtonState.Pressed ? Plates.Travel : 0;
        Owner.Face.Stretched(Rim, Rim + sunk, Rim, Rim + Plates.Lip - sunk);
    }
}
