/*
 * Fires shells at things placed along the x axis of a FiringRange and checks what they damage,
 * pay, push and give back. Most tests call Shoot with an x and then read the score, the texts or
 * the things themselves. Where the shell itself matters, Launch returns it, so that a test can
 * ride it or call its sphere hit directly. Each test has a new range, whose GameManager holds the
 * score.
 */
using static Tavrosk.Tests.FiringRange;

namespace Tavrosk.Tests;

public sealed class ShellTests : IDisposable
{
    private readonly FiringRange range = new();

    private GameManager Battle => range.Battle;

    public void Dispose() => range.Dispose();

    [Fact]
    public void A_blast_breaks_what_it_strikes_scores_its_neighbours_once_and_pushes_those_beyond()
    {
        // The scores are different powers of ten, so the total tells who has paid: 11 is the
        // struck target and its neighbour, without the 100 or the 1000.
        var (struck, near, atTheEdge, far) =
            (Target<Ruanmu>(0, 1), Target<Ruanmu>(1.5f, 10), Target<Ruanmu>(-2, 100), Target<Ruanmu>(4, 1000));
        range.Shoot(0);
        Assert.Equal((0, 1, 2, 11), (struck.Xueliang, near.Xueliang, atTheEdge.Xueliang, Battle.NowScore));
        Assert.Equal((false, 7), (struck.Owner.IsActive, Debris.Current.Count));
        Assert.Equal(["+1", "+10"], FloatingTexts().Order(StringComparer.Ordinal));
        // At -2 a target is too far to be scored but near enough to be pushed away, to the left.
        Assert.True(atTheEdge.Require<Body>().Velocity.X < -1);
        Assert.Equal(Vector3.Zero, far.Require<Body>().Velocity);

        // The neighbour was paid by the first blast, so breaking it now leaves the score at 11.
        range.Shoot(1.5f);
        Assert.Equal((0, 11), (near.Xueliang, Battle.NowScore));
        range.World.Seconds(2.5);
        Assert.Empty(FloatingTexts());
    }

    [Theory]
    [InlineData(0.05f, 20)]
    [InlineData(0.25f, 17)]
    [InlineData(0.85f, 5)]
    [InlineData(0.95f, 0)]
    public void A_ring_board_scores_by_the_distance_from_its_centre(float offset, int score)
    {
        var board = Thing(Tags.Cover, 0, parent: new SceneObject("Group").With(new ZUDANGWU())).Scaled(2);
        board.With(new PutongDanbang { isCanBeDestroyed = true });
        board.Add(new MoveTARGET { bazizhongxin = board.AddChild("Centre").At(0, 0, 0.5f) });
        range.Shoot(offset);
        Assert.Equal(score, Battle.NowScore);
        // A text rises even for nothing: at 0.95 it reads "+0".
        Assert.Equal([$"+{score}"], FloatingTexts());
    }

    [Fact]
    public void A_foundation_opens_when_its_boards_are_gone_and_pays_a_salvo_once()
    {
        var group = new SceneObject("Group").Add(new ZUDANGWU { ZUDANGWUFENSHU = 50 });
        group.zhalanItems.Add(Thing(Tags.Cover, 0, parent: group.Owner).Add(new Ruanmu { isCanBeDestroyed = true }));
        foreach (var x in new[] { 2, 4 })
            group.zudangwuGneji.Add(Thing(Tags.Cover, x, parent: group.Owner).Add<ZhalanItem>());
        group.zudangwuGneji.ForEach(piece => piece.zhalanTYPE = ZhalanItem.ZhalanTYPE.genji);

        // One shot does not clear the board, so the shot at the foundation behind it pays nothing
        // yet.
        range.Shoot(0);
        range.Shoot(2);
        Assert.Equal(0, Battle.NowScore);
        range.Shoot(0);
        // Three shells arrive together on the opened foundation. Paid per shell it would give 150,
        // not 50.
        range.Shoot(2, shells: 3);
        Assert.Equal(50, Battle.NowScore);
        // Both pieces go, the one at 4 included, though the shells were aimed at 2.
        Assert.DoesNotContain(group.zudangwuGneji, piece => piece.Owner.IsActive);
    }

    [Fact]
    public void A_salvo_is_paid_once_for_a_plane_a_bullet_box_and_a_trophy()
    {
        var plane = Thing(Tags.Plane, 0, score: 30);
        plane.Add(new EveryPlane { planezujian = [Thing("", 9, parent: plane)] });
        Thing(Tags.BulletBox, 2);
        Thing(Tags.Trophy, 4, parent: new SceneObject("Rig").With(new PoleControl { line = 1 }));
        TargetManager.Instance.targetNowNum = 3;

        foreach (var x in new[] { 0, 2, 4 })
            range.Shoot(x, shells: 3);
        // Paid per shell, the plane alone would give 90, and the count of targets would fall by
        // more than one.
        Assert.Equal((30, 5, 2), (Battle.NowScore, Battle.BulletNumber, TargetManager.Instance.targetNowNum));
        Assert.True(PoleTools.Instance.trophyBroken);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_ridden_shell_gives_back_the_time_the_gun_and_the_view_whether_it_hits_or_misses(float x)
    {
        Target<Ruanmu>(0, 1);
        // Set beforehand, so that the false at the end shows that the shell has released the view.
        Battle.CantMoveScreen = true;
        var shell = Launch(x);
        shell.OpenFollowCam();
        shell.SetTimeScale();
        range.World.Seconds(2);
        Assert.True(Battle.isPause && shell.bulletObj.Owner.IsActive);
        Assert.True(Camera.Main!.FieldOfView >= 80);

        Assert.True(range.World.Until(() => !shell.IsLive, 10));
        Assert.Equal((1f, false, false, true), (Time.Scale, Battle.isPause, Battle.CantMoveScreen, SaveData.Instance.isScore));
        range.World.Seconds(1.1);
        // The view that followed the shell outlasts it for a moment; once it is gone, no main
        // camera is left.
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void The_sphere_hit_takes_five_points_from_all_within_reach()
    {
        var slot = new SceneObject("Slot");
        Thing(Tags.Target, 0, parent: slot).Require<TargetInfo>().targetHP = 5;
        var board = Thing(Tags.DamBoard, 1.2f).Add(new DamBoardInfo { boardHP = 10 });
        var beyond = Thing(Tags.DamBoard, 3).Add(new DamBoardInfo { boardHP = 10 });
        // Called without waiting for a flight. Five points use up the target, whose slot is
        // switched off, and halve the board at 1.2; the board at 3 is out of reach.
        Launch(0).OverlapExplode(slot, 1);
        Assert.Equal((false, 5, true, 10), (slot.IsActive, board.boardHP, board.IsLive, beyond.boardHP));
    }
}
