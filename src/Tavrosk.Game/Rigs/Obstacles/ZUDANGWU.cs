namespace Tavrosk.Game;

/// <summary>An obstacle group: boards on a foundation, which can be shot away once all the boards are gone.</summary>
public sealed class ZUDANGWU : Component
{
    /// <summary>What the foundation is worth.</summary>
    public int ZUDANGWUFENSHU;

    /// <summary>The ordinary pieces.</summary>
    public List<ZhalanItem> zhalanItems = [];

    /// <summary>The pieces of the foundation.</summary>
    public List<ZhalanItem> zudangwuGneji = [];

    private bool hasPaid;

    /// <summary>A piece that has gone below 0 does not count as destroyed.</summary>
    public bool IsAllZhalanDestroyed() => zhalanItems.TrueForAll(piece => piece.Xueliang == 0);

    public void OpenFoundationIfBare()
    {
        if (IsAllZhalanDestroyed())
            zudangwuGneji.ForEach(piece => piece.isCanBeDestroyed = true);
    }

    /// <summary>Pays once, however many shells of a salvo arrive. The group has no text of its own to show it in.</summary>
    public void PayForFoundation()
    {
        if (!hasPaid)
            Scoring.Pay(ZUDANGWUFENSHU, text: null);
        hasPaid = true;
    }
}
