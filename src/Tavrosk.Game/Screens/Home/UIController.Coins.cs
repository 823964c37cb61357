namespace Tavrosk.Game;

// Paying and charging coins, and the coin wheel.
public sealed partial class UIController
{
    private const float GainSeconds = 1.5f;
    private const int WheelRunUpTurns = 10;
    private const float WheelPayDelay = 0.5f;

    private static readonly Vector3 GainRise = new(0, 120, 0);

    /// <summary>The counter's coin, on which the flying ones land.</summary>
    public Image image_Money = null!;

    public Template item_AddMoneyTween = null!;
    public Transform tr_AddMoneyPanel = null!;
    public Label text_AddMoneyTween = null!;

    /// <summary>The coin wheel's screen, its disc and its background.</summary>
    public SceneObject _rewards = null!, _imageDraw = null!, _imageBG = null!;

    public Button btn_Double1 = null!;

    /// <summary>The degrees by which the wheel turns in this frame.</summary>
    public float TotalZEuler;

    public int whichReward;
    public bool _isRotating;

    /// <summary>The wheel owes nothing.</summary>
    public bool _isRead;

    private Routine? risingGain;

    /// <summary>What each sector of the wheel pays, and with how many flying coins.</summary>
    public static IReadOnlyList<(int Money, int Coins)> WheelPrizes { get; } =
        [(1000, 5), (10000, 10), (6000, 6), (2200, 5), (4000, 5), (5200, 5), (8888, 8)];

    /// <summary>Pays, with <paramref name="count"/> coins flying from the button just pressed.</summary>
    /// <param name="isBreak">Also shows the amount.</param>
    public void AddMoney(int money, bool isBreak, int count)
    {
        // A burst starts when it is switched on, so it is kept off until it has its count and its place.
        var burst = GameObjectPool.Instance.CreateObject(item_AddMoneyTween, tr_AddMoneyPanel).SetActive(false);
        AudioManager.Instance.PlaySound(AudioType.获得钱);
        if (isBreak)
        {
            risingGain?.Stop();
            risingGain = StartRoutine(ShowGain(money));
        }
        burst.Require<AddMoneyTween>().itemCount = count;
        burst.Transform.InitTransformLocal();
        if (Pointer.Selected is { IsDestroyed: false } pressed)
            burst.Transform.Position = pressed.Transform.Position;
        burst.SetActive(true);
        SaveData.Instance.Money += money;
    }

    /// <summary>Takes the cost if the player has it. If not, the tip that says so is made ready for the caller to show.</summary>
    public bool CostMoney(int cost)
    {
        if (SaveData.Instance.Money < cost)
        {
            TipsPanel.tipsStr = "Your money is not enough";
            return false;
        }
        SaveData.Instance.Money -= cost;
        return true;
    }

    /// <summary>Spins the coin wheel.</summary>
    public void RotateControl()
    {
        if (_isRotating)
            return;
        _isRotating = true;
        _imageDraw.Transform.LocalRotation = Quaternion.Identity;
        var spin = WheelSpin.Draw(WheelRunUpTurns);
        whichReward = spin.Sector;
        StartRoutine(waitToRotate(spin));
    }

    /// <summary>The wheel has stopped.</summary>
    public void Money()
    {
        _isRotating = false;
        if (_isRead)
            return;
        StartRoutine(RewardsControl());
        _isRead = true;
    }

    public void btn_Double1Click() => GameManager.Instance.ShowRewardAD((int)EventTypeEnum.AdLuckyWheel);

    public void image_BGClick() => _rewards.SetActive(false);

    private IEnumerable<Wait> ShowGain(int money)
    {
        var text = text_AddMoneyTween.Owner.SetActive(true).Transform;
        text_AddMoneyTween.Text = $"+ {money}";
        text.KillTweens();
        text.LocalPosition = Vector3.Zero;
        text.TweenLocalPosition(GainRise, GainSeconds);
        yield return Wait.Seconds(GainSeconds);
        text.Owner.SetActive(false);
        text_AddMoneyTween.Text = "";
    }

    private IEnumerable<Wait> waitToRotate(WheelSpin spin)
    {
        foreach (var step in spin.Steps)
        {
            _imageDraw.Transform.Rotate(Vector3.Forward, TotalZEuler = step);
            _isRead = false;
            yield return Wait.NextFrame;
        }
        Money();
    }

    private IEnumerable<Wait> RewardsControl()
    {
        var (money, coins) = WheelPrizes[whichReward];
        yield return Wait.Seconds(WheelPayDelay);
        AddMoney(money, isBreak: false, coins);
        _rewards.SetActive(false);
    }
}
