/*
 * Draws new amounts and spins whenever it is entered. WheelSpin.Draw settles the winning sector
 * before the wheel moves, and Turn merely plays its steps, one per frame. Spin sets isRotate and
 * Turn clears it; in between, both another spin and a payout are turned away.
 */
using System.Globalization;

namespace Tavrosk.Game;

/// <summary>A wheel of coin amounts, which the player spins at will. An advertisement pays the one that it stopped on.</summary>
public sealed class LuckyWheelPanel() : AdOffer(EventTypeEnum.AdLuckyWheel)
{
    private const int AmountStep = 300;
    private const int LeastJackpot = 2500;
    private const int GreatestJackpot = 3000;
    private const int RunUpTurns = 4;

    public required Button btn_Again, btn_AD;
    public required Transform tr_Wheel;

    /// <summary>The amounts, by segment. The last is the jackpot.</summary>
    public required List<Label> list_WheelText;

    public int whichReward;
    public bool isRotate;

    /// <summary>The degrees by which the wheel turns in this frame.</summary>
    public float TotalZEuler;

    public override void OnEnter()
    {
        base.OnEnter();
        Game.isPause = Game.CantMoveScreen = true;
        DrawAmounts();
        Spin();
    }

    public override void OnExit()
    {
        base.OnExit();
        Game.isPause = Game.CantMoveScreen = false;
    }

    public void Spin()
    {
        if (isRotate)
            return;
        isRotate = true;
        // The steps turn the wheel relative to its present angle, so an angle left from the last
        // spin would make it stop away from whichReward.
        tr_Wheel.LocalRotation = Quaternion.Identity;
        var spin = WheelSpin.Draw(RunUpTurns);
        whichReward = spin.Sector;
        Log.Info($"{spin}, from {Time.Now}");
        AudioManager.Instance.PlaySound(AudioType.RotatePrize);
        StartRoutine(Turn(spin));
    }

    public void Ad9CallBack()
    {
        if (isRotate)
            return;
        // The label is the only store of the amount, so its text must stay a plain whole number.
        var amount = int.Parse(list_WheelText[whichReward].Text!, CultureInfo.InvariantCulture);
        Log.Info($"加钱{amount}");
        UIController.Instance.AddMoney(amount, isBreak: false, count: 15);
        Close();
    }

    protected override void OnPaid() => Ad9CallBack();

    protected override void OnStart()
    {
        base.OnStart();
        btn_AD.Bind(AskForAd);
        btn_Again.Bind(Spin);
        DrawAmounts();
        // When OnEnter has already begun a spin, this call returns at once. The redrawn amounts
        // still count, as the label is read only at the payout.
        Spin();
    }

    private void DrawAmounts()
    {
        // Segment 0 gets 1 to 300, segment 1 gets 301 to 600, and so on, so the ranges don't
        // overlap.
        foreach (var (segment, text) in list_WheelText.SkipLast(1).Index())
            text.Text = $"{segment * AmountStep + Dice.Range(1, AmountStep + 1)}";
        list_WheelText[^1].Text = $"{Dice.Range(LeastJackpot, GreatestJackpot + 1)}";
    }

    private IEnumerable<Wait> Turn(WheelSpin spin)
    {
        foreach (var step in spin.Steps)
        {
            tr_Wheel.Rotate(Vector3.Forward, TotalZEuler = step);
            yield return Wait.NextFrame;
        }
        (TotalZEuler, isRotate) = (0, false);
        Log.Info($"{tr_Wheel.LocalAngles} at {Time.Now}");
    }
}
