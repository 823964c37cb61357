namespace Tavrosk.Game;

/// <summary>Makes the label on its object show a row of the text table, in the player's language.</summary>
public sealed class mTextAdd : Component
{
    /// <summary>The text's id.</summary>
    public required string m_key;

    public void SetValue()
    {
        var label = Require<Label>();
        (label.Text, label.Language) = (DataManager.Instance.GetLocalText(m_key), SaveData.Instance.language);
    }

    protected override void OnCreate() => SetValue();
}
