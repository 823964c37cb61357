namespace Tavrosk.Game;

/// <summary>A cell of a list that keeps its 3-D model switched on for as long as it is itself.</summary>
public abstract class ModelCell : Component
{
    public const int Unfilled = -1;

    /// <summary>The parent of the models that the list's cells choose from.</summary>
    public Transform DisplayContent = null!;

    /// <summary>Which child of <see cref="DisplayContent"/> is this cell's.</summary>
    public int mItemDataIndex = Unfilled;

    private SceneObject? Model => DisplayContent.Children.ElementAtOrDefault(mItemDataIndex)?.Owner;

    /// <summary>Catches up with what happened while the cell was off, and says whether its model is to be shown.</summary>
    protected abstract bool Reappear();

    protected override void OnEnable() => StartRoutine(ShowOnceFilled());

    protected override void OnDisable() => Model?.SetActive(false);

    /// <summary>A list switches a cell on first, and fills it afterwards.</summary>
    private IEnumerable<Wait> ShowOnceFilled()
    {
        yield return Wait.EndOfFrame;
        if (mItemDataIndex != Unfilled && Reappear())
            Model?.SetActive(true);
    }
}
