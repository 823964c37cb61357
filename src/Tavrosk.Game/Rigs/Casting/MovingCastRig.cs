namespace Tavrosk.Game;

/// <summary>
/// Two cars drive in legs of <c>carMoveTime</c> and stand for <c>carPauseTime</c> after each, turning back every <c>pauseNum</c>
/// legs. While they stand, the cast list is thrown, spaced so that its last target hides as the next leg begins.
/// </summary>
public abstract class MovingCastRig<T> : CastRig<T> where T : PoleRotateAndMoveControl
{
    public bool isCarMove;
    public required Transform AStart, AEnd, BStart, BEnd1, BEnd2;
    public required IntermittentMove A, B;
    public List<PoleRotate> luntaiList = [];

    /// <summary>The rig's clock, which stands while the battle is paused.</summary>
    private float nowTime;

    /// <summary>The legs begun so far.</summary>
    private int nowNum;

    /// <summary>The next target to throw, and the next to hide.</summary>
    private int castNum, initNum;

    private float targetPauseTime;
    private Routine? spacing;
    private bool isTargetMove;
    private bool isLunZiRotate;

    private float LegLength => carMoveTime + carPauseTime;

    private float StandBegins => carMoveTime + LegLength * (nowNum - 1);

    public override void MainFunction()
    {
        A.Init(carMoveTime, carPauseTime, pauseNum);
        B.Init(carMoveTime, carPauseTime, pauseNum);
        var difficulty = PlannedDifficulty;
        if (difficulty >= 0)
            isCarMove = difficulty > 0;
        if (difficulty > 0)
        {
            var oppose = difficulty > 1;
            A.SetMoveDirection(AStart, AEnd);
            B.SetMoveDirection(BStart, oppose ? BEnd2 : BEnd1);
            foreach (var tyre in luntaiList)
                tyre.reverseDirection = oppose && tyre.Transform.Parent?.Owner.Name != CarSwingPoleControl.SecondChassis;
        }
        TurnTyres(difficulty != 0);
        base.MainFunction();
    }

    /// <summary>Allows the next throw, unless the whole list has been thrown in this stand.</summary>
    public void Wait()
    {
        isTargetMove = castNum == targetList.Count;
        if (isTargetMove)
            castNum = 0;
    }

    /// <summary>Hides the target that has been flying longest.</summary>
    public void InitTarget()
    {
        targetList[initNum].Owner.SetActive(false);
        initNum = (initNum + 1) % targetList.Count;
    }

    /// <summary>Puts a target back where its flight starts.</summary>
    protected abstract void Reload(T target);

    protected override void OnStart() => targetPauseTime = (carPauseTime - targetMoveTime) / (targetList.Count - 1);

    protected override void Cast(bool isRunning)
    {
        if (isRunning)
            nowTime += Time.PhysicsStep;
        CarMove();
        TargetMove();
        LunTaiRotate();
    }

    private void CarMove()
    {
        if (nowTime <= LegLength * nowNum)
            return;
        if (isCarMove)
        {
            A.Move();
            B.Move();
        }
        else
        {
            targetList.LastOrDefault()?.Owner.SetActive(false);
        }
        if (nowNum == 0 || IsTurningPoint())
            luntaiList.Flip();

        // With a wide spacing the last throw's wait outlasts the stand, and would close the next one before its first throw.
        spacing?.Stop();
        (isTargetMove, castNum) = (false, 0);
        nowNum++;
        if (IsTurningPoint())
        {
            A.ChangeDirection();
            B.ChangeDirection();
        }
    }

    private bool IsTurningPoint() => pauseNum != 0 && nowNum % pauseNum == 0;

    private void TargetMove()
    {
        if (nowNum == 0 || isTargetMove || nowTime <= StandBegins + targetPauseTime * castNum)
            return;
        isTargetMove = true;
        if (castNum < targetList.Count)
        {
            var target = targetList[castNum];
            Reload(target);
            target.Owner.SetActive(true);
            target.isPlay = true;
            spacing = CallAfter(targetPauseTime - Time.PhysicsStep, Wait);
            CallAfter(targetMoveTime - Time.PhysicsStep, InitTarget);
        }
        castNum++;
    }

    /// <summary>The tyres turn while the cars drive.</summary>
    private void LunTaiRotate() => TurnTyres(isCarMove && nowTime <= StandBegins);

    private void TurnTyres(bool isTurning)
    {
        if (isLunZiRotate != isTurning)
            luntaiList.Play(isLunZiRotate = isTurning);
    }
}
