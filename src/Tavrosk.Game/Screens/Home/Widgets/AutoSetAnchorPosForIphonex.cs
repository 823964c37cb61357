namespace Tavrosk.Game;

/// <summary>Keeps a full-screen rectangle clear of the notch and the home bar of one tall phone screen.</summary>
public sealed class AutoSetAnchorPosForIphonex : Component
{
    private const float ShortSide = 1125;
    private const float LongSide = 2436;
    private const float Notch = 132;
    private const float HomeBarShare = 0.056f;

    public Canvas mCanvas = null!;

    /// <summary>Sets the insets for a screen of that many pixels. Only the one with the notch has any.</summary>
    public void FitTo(Vector2 screen)
    {
        var height = mCanvas.ReferenceSize.Y;
        var (upright, sideways) = (height * (Notch / LongSide), height / ShortSide * Notch);
        if (screen is { X: ShortSide, Y: LongSide })
            Owner.Widget.SetOffsets(new Vector2(0, upright), new Vector2(0, -upright));
        else if (screen is { X: LongSide, Y: ShortSide })
            Owner.Widget.SetOffsets(new Vector2(sideways, height * HomeBarShare), new Vector2(-sideways, 0));
    }

    protected override void OnCreate() => FitTo(Screen.Size);
}
