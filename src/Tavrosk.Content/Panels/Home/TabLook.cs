namespace Tavrosk.Content.Panels;

/// <summary>Lights a tab button up, and swells its icon, as far as the bar has let it grow.</summary>
internal sealed class TabLook : Component
{
    private const float IconGrowth = 0.5f;
    private const float HoverLight = 0.12f;

    public required Image Plate { get; init; }
    public required Image Mark { get; init; }
    public required Transform Icon { get; init; }

    protected override void OnLateFrame()
    {
        var fullGrowth = GetInParents<MainButtonTween>()!.time - 1;
        var grown = Maths.Clamp01((Owner.Widget.Size.Y / MainButtonTween.ButtonHeight - 1) / fullGrowth);
        Mark.Alpha = grown;
        Icon.LocalScale = new Vector3(1 + IconGrowth * grown);
        Plate.Highlight = Require<Button>().State == ButtonState.Resting ? 0 : HoverLight;
    }
}
