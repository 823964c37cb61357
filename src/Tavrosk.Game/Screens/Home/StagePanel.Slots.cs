/*
 * Tracks the slots with a count, currentBoxIndex, and a map of the free ones,
 * currentlockObj2BoxOrder. A win flies a box to the free slot of lowest order, and LandBox fills
 * that slot and starts its timer when the flight ends. A timer button asks for an advertisement,
 * while an open button goes through OpenBox to OpenBoxVerson2, which shows the prize and frees the
 * slot. SetUpSlots has to run first, because the flight, the landing and SlotOf rely on what it
 * records.
 */
namespace Tavrosk.Game;

// The three reward-box slots. A slot holds an "OpenButton" and a "BoxTimer", and stands after the picture of an empty slot.
public sealed partial class StagePanel
{
    private const string OpenButtonName = "OpenButton";
    private const int BoxAdIndex = 10;
    private const int HighestDrawWithoutAd = 70;
    private const float FlySeconds = 0.7f;
    private const float FlyBoxRestingScale = 0.5f;

    public Button Open_Box1_Btn = null!, Open_Box2_Btn = null!, Open_Box3_Btn = null!;
    public Button timer1_Btn = null!, timer2_Btn = null!, timer3_Btn = null!;
    public Transform lockedBox1 = null!, lockedBox2 = null!, lockedBox3 = null!;
    public Transform unlockBox1 = null!, unlockBox2 = null!, unlockBox3 = null!;
    public readonly List<SceneObject> lockedBox = [], Open_Box_Btn = [], unlockBox = [];

    /// <summary>The box that flies into a slot, and where it flies to, by the slot's order.</summary>
    public Transform unlockFlyBox = null!;

    public List<SceneObject> unlockBoxFlyPos = [];
    public Vector3 unlockFlyBoxStartPos;

    /// <summary>How many slots hold a box.</summary>
    public int currentBoxIndex;

    public int bronzeBox_totalTime = 20, goldBox_totalTime = 30, diamondBox_totalTime = 180;

    /// <summary>The order of every slot, and of those that a box may fly into.</summary>
    public readonly Dictionary<SceneObject, int> alllockBoxObj2Order = [], currentlockObj2BoxOrder = [];

    public int smallestLockedBoxOder;
    public Button? currentBtn, currentOpenBtn;

    /// <summary>A slot's open button. Now and then an advertisement comes with the box.</summary>
    public void OpenBox(Button button, int alltime)
    {
        currentOpenBtn = button;
        // The open button must be a direct child of its slot, since the timer is searched for from
        // the button's parent.
        var timer = TimerOf(button.Transform.Parent!);
        button.Owner.SetActive(false);
        timer.StartTimer(alltime);
        currentBoxIndex--;
        // A draw of 70 brings no advertisement and 71 does; the box is opened either way.
        if (Dice.Range(0, 100) > HighestDrawWithoutAd)
            ShowAdFor(button);
        OpenBoxVerson2(timer.GetInChildren<Button>(includeInactive: true)!);
    }

    /// <summary>Opens the box of the slot that this timer button is in, and leaves the slot empty.</summary>
    public void OpenBoxVerson2(Button button)
    {
        UIController.Instance.current_TimerBtn = button;
        RewardBoxPanel.OpenLucky(isFreeBox: false);
        var slot = SlotOf(button);
        TimerOf(slot).StopTimer(isFromAD: true);
        SetFilled(slot, false);
        // Putting the order back makes the slot a target for MayGetRewardBox again. The count is
        // not lowered here, because OpenBox and CancelTimerByAD each do that themselves.
        currentlockObj2BoxOrder[slot.Owner] = alllockBoxObj2Order[slot.Owner];
    }

    public void CancelTimerByAD(Button button)
    {
        currentBoxIndex--;
        ShowAdFor(button);
    }

    public void btn_AdFreeClick() => GameManager.Instance.ShowRewardAD(BoxAdIndex);

    /// <summary>Flies a box that was won into the first empty slot.</summary>
    public void MayGetRewardBox(bool isReward)
    {
        if (!isReward)
            return;
        // With three slots, a count of 3 or an empty map means there is no room, and the win ends
        // here without a flight.
        if (currentBoxIndex >= lockedBox.Count || currentlockObj2BoxOrder.Count == 0)
        {
            if (!GameManager.Instance.isHaveInterstitialAd)
                UIManager.Instance.PushPanel(UIPanelType.AskOpenBoxPanel);
            return;
        }
        // With orders 0 and 2 free, the box goes to 0. The field keeps the choice for LandBox,
        // which runs only when the flight completes.
        smallestLockedBoxOder = currentlockObj2BoxOrder.Values.Min();
        UIController.Instance.unlock_bg.SetActive(true);
        unlockFlyBox.Owner.SetActive(true);
        unlockFlyBox.TweenScale(1, FlySeconds);
        unlockFlyBox.TweenPosition(unlockBoxFlyPos[smallestLockedBoxOder].Transform.Position, FlySeconds).OnComplete(LandBox);
        currentBoxIndex++;
    }

    public void CancelTimerADCallBACK() => ShowOpenboxBtn();

    /// <summary>
    /// Relies on currentBtn, set by ShowAdFor or LandBox, to know which slot is meant; with none
    /// set it does nothing.
    /// </summary>
    public void ShowOpenboxBtn()
    {
        if (currentBtn is null)
            return;
        var slot = SlotOf(currentBtn);
        slot.Require(OpenButtonName).Owner.SetActive(true);
        TimerOf(slot).StopTimer(isFromAD: true);
    }

    public void ResumeTimer()
    {
        foreach (var timer in lockedBox.Select(slot => TimerOf(slot.Transform)).Where(timer => timer.Owner.IsActive))
            timer.ResumeTimer();
    }

    private static CountDownTimer TimerOf(Transform slot) => slot.FindChild_ByTag(Tags.Timer)!.Owner.Require<CountDownTimer>();

    /// <summary>
    /// Keeps the slot and its empty picture opposite, one on and the other off. The picture has to
    /// stay the first child of the slot's parent.
    /// </summary>
    private static void SetFilled(Transform slot, bool isFilled)
    {
        slot.Parent!.Children[0].Owner.SetActive(!isFilled);
        slot.Owner.SetActive(isFilled);
    }

    /// <summary>
    /// Works for any button inside a slot, however deep, and throws if the button is in none.
    /// </summary>
    private Transform SlotOf(Button button) => lockedBox.First(slot => button.Transform.IsWithin(slot.Transform)).Transform;

    private void SetUpSlots()
    {
        EventCenter.AddListener<bool>(EventTypeEnum.Succsses2MainPanel, MayGetRewardBox);
        EventCenter.AddListener<Button>(EventTypeEnum.CancelTimerDown, OpenBoxVerson2);
        // Read before any flight, as LandBox sends the box back to this position.
        unlockFlyBoxStartPos = unlockFlyBox.Position;
        AddSlot(lockedBox1, unlockBox1, Open_Box1_Btn, bronzeBox_totalTime);
        AddSlot(lockedBox2, unlockBox2, Open_Box2_Btn, goldBox_totalTime);
        AddSlot(lockedBox3, unlockBox3, Open_Box3_Btn, diamondBox_totalTime);
    }

    private void AddSlot(Transform slot, Transform box, Button open, int seconds)
    {
        // The seconds are captured at setup, so changing a total time field afterwards does not
        // alter what this button passes.
        open.Clicked += () => OpenBox(open, seconds);
        // The order is the list's length before the slot is added, giving 0, 1 and 2 in the order
        // of the calls; unlockBoxFlyPos must be arranged to match. Every slot starts out free.
        alllockBoxObj2Order[slot.Owner] = currentlockObj2BoxOrder[slot.Owner] = lockedBox.Count;
        lockedBox.Add(slot.Owner);
        unlockBox.Add(box.Owner);
        Open_Box_Btn.Add(open.Owner);
    }

    private void ShowAdFor(Button button)
    {
        UIController.Instance.current_TimerBtn = currentBtn = button;
        btn_AdFreeClick();
    }

    private void LandBox()
    {
        UIController.Instance.unlock_bg.SetActive(false);
        // Back at its start and at half scale, the box is ready to grow to full size on the next
        // flight.
        unlockFlyBox.Owner.SetActive(false).Scaled(FlyBoxRestingScale).Transform.Position = unlockFlyBoxStartPos;

        var slot = lockedBox[smallestLockedBoxOder].Transform;
        SetFilled(slot, true);
        currentlockObj2BoxOrder.Remove(slot.Owner);
        currentBtn = slot.Require(OpenButtonName).Owner.SetActive(false).Require<Button>();
        var timer = TimerOf(slot);
        timer.Owner.SetActive(true);
        timer.StartTimer(diamondBox_totalTime);
    }
}
