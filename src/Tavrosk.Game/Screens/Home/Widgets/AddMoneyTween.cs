namespace Tavrosk.Game;

/// <summary>A burst of coins that scatter and then fly into the coin counter. It runs each time that it is switched on.</summary>
public sealed class AddMoneyTween : Component
{
    /// <summary>The scale of the counter's text between its pulses.</summary>
    public const float RestingTextScale = 0.5f;

    private const float PulsedTextScale = 0.6f;
    private const float PulseSeconds = 0.1f;
    private const int Scatter = 100;

    public Template item_Money = null!;
    public int itemCount;
    public readonly List<SceneObject> list_Item = [];

    public static void TextTween(Transform tr)
    {
        tr.KillTweens();
        tr.TweenScale(PulsedTextScale, PulseSeconds).OnComplete(() => tr.TweenScale(RestingTextScale, PulseSeconds));
    }

    protected override void OnEnable() => StartRoutine(Burst());

    private static void FlyHome(Transform coin)
    {
        var home = UIController.Instance;
        coin.KillTweens();
        coin.TweenPosition(home.image_Money.Transform.Position, 0.5f).Eased(Ease.InQuart)
            .OnComplete(() => TextTween(home.text_Money.Transform));
    }

    private IEnumerable<Wait> Burst()
    {
        for (var i = 0; i < itemCount; i++)
        {
            var coin = GameObjectPool.Instance.CreateObject(item_Money, Transform);
            coin.Transform.InitTransformLocal();
            list_Item.Add(coin);
            coin.Transform.TweenLocalPosition(new Vector3(Dice.Range(-Scatter, Scatter), Dice.Range(-Scatter, Scatter), 0), 0.2f);
            yield return Wait.Seconds(0.04);
        }
        yield return Wait.Seconds(0.1);

        foreach (var coin in list_Item.Where(coin => coin.Exists()))
        {
            FlyHome(coin.Transform);
            yield return Wait.Seconds(0.06);
        }
        yield return Wait.Seconds(1);

        list_Item.ForEach(GameObjectPool.Instance.CloseGameObjectImmediately);
        list_Item.Clear();
        // The pool switches a burst on before it is given its next count, and it must not start with this one.
        itemCount = 0;
        Owner.SetActive(false);
    }
}
