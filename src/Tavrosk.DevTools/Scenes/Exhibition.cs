namespace Tavrosk.DevTools;

/// <summary>Stands one of the <see cref="Exhibits"/> on the range at a time. Its digit key builds each afresh.</summary>
public sealed class Exhibition : Component
{
    private SceneObject? shown;

    protected override void OnStart() => Show(0);

    protected override void OnFrame()
    {
        for (var index = 0; index < Exhibits.All.Count; index++)
        {
            if (Keyboard.WentDown(Key.Digit1 + index))
                Show(index);
        }
    }

    private void Show(int index)
    {
        shown?.SetActive(false).Destroy();
        GameObjectPool.Instance.RemoveAll();

        // What the cannon fired lies outside the exhibit, and would otherwise fly on into the next one.
        foreach (var fired in GameManager.Instance.Transform.Require(BUlletscr.HolderName).Children.ToList())
            fired.Owner.Destroy();
        GameManager.Instance.isPause = false;

        var (name, build) = Exhibits.All[index];
        shown = new Template(name, stage =>
        {
            var card = new KeyCard(stage, $"Extras: {name}")
                .Keys([.. Exhibits.All.Select((other, i) => ($"{i + 1}", other.Name))]);
            build(stage, card);
        }).Instantiate(Transform);
    }
}
