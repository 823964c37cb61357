namespace Tavrosk.Game;

/// <summary>Asks for the player's consent to advertising.</summary>
public sealed class MaxAskPanel : UIBase
{
    public required Button btn_YES, btn_NO;

    /// <summary>The question stands there at once, at the size that the last pop-out took from it.</summary>
    public override void OnEnter() => Transform.LocalScale = PopContent.LocalScale = Vector3.One;

    protected override void OnStart()
    {
        btn_YES.Bind(() => Answer(1));
        btn_NO.Bind(() => Answer(-1));
    }

    private void Answer(int consent)
    {
        SaveData.Instance.AllowUserConsent = consent;
        EventCenter.Broadcast(EventTypeEnum.InitializeAD);
        Close();
    }
}
