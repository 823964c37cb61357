namespace Tavrosk.Game;

/// <summary>The settings of two cars that throw targets. It holds them for a layout, and does nothing itself.</summary>
public sealed class MoveShootControl : Component
{
    public TempPoleRun? polerunL, polerunR;
    public TempPoleDotweenMove? targetHMoveL, targetHMoveR, targetVMoveL, targetVMoveR;
    public float movetime, pausetime, interval;
    public int carMoveNum;
    public EEventType etype;
    public bool carPause, targetPlay;

    public enum EEventType
    {
        同向运动, // the same way
        异向运动, // opposite ways
        异向运动交替射击, // opposite ways, throwing by turns
    }

    public void Init() { }

    public void FunctionRun() { }
}
