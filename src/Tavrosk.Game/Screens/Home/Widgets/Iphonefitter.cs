namespace Tavrosk.Game;

/// <summary>Holds insets for a notched screen. Applying them is left to <see cref="AutoSetAnchorPosForIphonex"/>.</summary>
public sealed class Iphonefitter : Component
{
    public Vector2 m_offsetMax;
    public Vector2 m_offsetMin;

    public void OpeniPhoneX() { }
}
