namespace Tavrosk.Game;

/// <summary>Holds a pair of insets for a notched screen, and applies none: that is left to <see cref="AutoSetAnchorPosForIphonex"/>.</summary>
public sealed class Iphonefitter : Component
{
    public Vector2 m_offsetMax;
    public Vector2 m_offsetMin;

    public void OpeniPhoneX() { }
}
