namespace Tavrosk.Game;

/// <summary>What is asked when a box finds every slot taken. Its advertisement grants nothing.</summary>
public sealed class AskOpenBoxPanel : UIBase
{
    private const int AdIndex = 11;

    public required Label describle;
    public required Button btn_YES, btn_NO;

    protected override void OnStart()
    {
        btn_YES.Bind(Accept);
        btn_NO.Bind(Close);
    }

    private void Accept()
    {
        GameManager.Instance.ShowRewardAD(AdIndex);
        Close();
    }
}
