namespace Tavrosk.Game;

/// <summary>
/// An exploding barrel: it scores what is close and not yet scored, sets off other barrels and pushes away what is farther.
/// </summary>
public sealed class TongBAOZHA : Component
{
    private const float Fuse = 0.3f;
    private const float DamageRadius = 2, PushRadius = 5;

    private static readonly Shove Shove = new(Force: 70, ForceOnSpent: 30);

    /// <summary>Lights the fuse. Every call ends in a blast of its own, even if the barrel has shattered by then.</summary>
    public void Explord() => CallAfter(Fuse, WAIT2Explord);

    private void WAIT2Explord()
    {
        var (game, self) = (GameManager.Instance, Require<TargetInfo>());
        var centre = Transform.Position;
        Gunpowder.Show(game.tongzibaozhao, centre, Gunpowder.BlastTime);
        // A barrel that another blast reached has been paid for by that blast.
        self.PayOnce();
        Require<ZhalanItem>().Xueliang--;
        TargetManager.Instance.levelAllTarget.Remove(self);

        foreach (var target in Blasts.Unscored())
        {
            var distance = Vector3.Distance(target.Transform.Position, centre);
            if (distance < DamageRadius)
            {
                target.TakeBlast();
                Log.Info($"{game.NowScore}GameManager.Instance.NowScore");
            }
            else if (distance < PushRadius)
                Shove.Give(target, centre);
        }
    }
}
