/*
 * Accepting closes this panel first and then opens the lucky reward box as a free one.
 */
namespace Tavrosk.Game;

/// <summary>Gives a reward box away.</summary>
public sealed class FreeBoxPanel : UIBase
{
    public required Button btn_YES;

    protected override void OnStart() => btn_YES.Bind(Accept);

    private void Accept()
    {
        Close();
        RewardBoxPanel.OpenLucky(isFreeBox: true);
    }
}
