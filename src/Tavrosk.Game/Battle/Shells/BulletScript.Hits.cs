namespace Tavrosk.Game;

// What the shell's first contact does, by the tag of what it struck.
public sealed partial class BulletScript : IContactListener
{
    private const float BlastRadiusPerPower = 0.2f;
    private const float NearestPushed = 2, FarthestPushed = 3.4f;
    private const float RingWidth = 0.1f;

    private static readonly Shove Shove = new(Force: 80, ForceOnSpent: 40);

    /// <summary>From the bull's-eye outwards.</summary>
    private static readonly int[] RingScores = [20, 19, 17, 15, 13, 11, 9, 7, 5];

    /// <summary>The impact effect of this flight has been shown.</summary>
    public bool isExploed;

    /// <summary>The blast of this flight has been dealt.</summary>
    public bool ishitTarget;

    /// <summary>A piece of cover has been dealt with in this contact.</summary>
    public bool isHitZHEDANGWU;

    /// <summary>Counts the impacts round the sound channels.</summary>
    public int baozhaqiehuanyinyuan;

    public void OnContact(Contact contact)
    {
        if (contact.Collider is not { } collider)
            return;
        var (struck, targets) = (contact.Other, TargetManager.Instance);
        var centre = collider.Bounds.ClosestPoint(struck.Transform.Position);

        // The gun goes up the channels, so impacts go down them.
        Gunpowder.Boom(Gunpowder.BoomChannels - 1 - baozhaqiehuanyinyuan);
        baozhaqiehuanyinyuan = (baozhaqiehuanyinyuan + 1) % Gunpowder.BoomChannels;
        bulletObj.KillTweens();
        if (!isExploed)
        {
            var place = struck.Tag == Tags.Floor ? collider.ClosestPoint(Transform.Position) : centre;
            Gunpowder.Show(GameManager.Instance.baozhao, place, Gunpowder.BlastTime);
        }
        isExploed = true;
        ReleaseFollowCamera();

        try
        {
            Strike(struck, contact.Point, centre);
        }
        finally
        {
            // A shell that stayed on would keep the gun locked.
            targets.levelAllTarget.RemoveAll(targets.exploedTarget.Contains);
            Owner.SetActive(false);
            isHitZHEDANGWU = false;
            targets.exploedTarget.Clear();
        }
    }

    public void Explode(SceneObject go, int number = Shattering.UsualFragments) => this.Shatter(go, number, radius: 0.5f);

    // A trophy or a box is switched off as it shatters, so the next shell of a salvo flies through where it stood.
    private void Strike(SceneObject struck, Vector3 point, Vector3 centre)
    {
        switch (struck.Tag)
        {
            case Tags.Trophy:
                Log.Info("击中奖杯");
                BreakTrophy(struck, rigPart: struck, point);
                break;
            case Tags.Plane:
                struck.GetInParents<EveryPlane>()?.PlaneExplord();
                break;
            case Tags.Barrel:
                struck.Require<TongBAOZHA>().Explord();
                break;
            case Tags.Target or Tags.Floor when !ishitTarget:
                Blast(struck, centre);
                break;
            case Tags.Cover when !isHitZHEDANGWU:
                HitCover(struck);
                break;
            case Tags.BulletBox:
                OpenBulletBox(struck);
                break;
        }
    }

    private void BreakTrophy(SceneObject trophy, SceneObject rigPart, Vector3 point)
    {
        Explode(trophy);
        BattlePanel.Current?.ShowTrophy(TargetManager.Instance.TrophyID - 1);
        CountDownRowOf(rigPart);
        TargetManager.Instance.targetNowNum--;
        PoleTools.Instance.trophyBroken = true;
        AudioManager.Instance.PlaySound(AudioType.玻璃破碎, 0.75f);
        ParticleManager.Instance.PlayParticle(EParticleType.铁板, point, Quaternion.Identity, true);
    }

    private static void CountDownRowOf(SceneObject rigPart)
    {
        if (rigPart.GetInParents<PoleControl>() is { } rig)
            TargetManager.Instance.StartWaitToBroken(rig.line - 1);
    }

    /// <summary>The struck target lies inside the blast as well, so a direct hit costs it two hit points.</summary>
    private void Blast(SceneObject struck, Vector3 centre)
    {
        ishitTarget = true;
        if (struck.Tag == Tags.Target)
            struck.Get<ZhalanItem>()?.Xueliang -= 1;

        var radius = GameManager.Instance.currentTankPower * BlastRadiusPerPower;
        foreach (var target in Blasts.Unscored())
        {
            if (Vector3.Distance(target.Transform.Position, centre) < radius)
                target.TakeBlast();
            else if (Vector3.Distance(target.Transform.Position, Transform.Position) is > NearestPushed and < FarthestPushed)
                Shove.Give(target, struck.Transform.Position);
        }
    }

    private void HitCover(SceneObject struck)
    {
        Owner.SetActive(false);
        isHitZHEDANGWU = true;
        struck.Get<TargetInfo>()?.PlayBreakSound();
        if (struck.Get<ZhalanItem>() is not { isCanBeDestroyed: true } piece)
            return;

        var group = struck.Transform.Parent?.Owner.GetInParents<ZUDANGWU>();
        if (piece.zhalanTYPE == ZhalanItem.ZhalanTYPE.genji)
        {
            group?.zudangwuGneji.ForEach(foundation => Explode(foundation.Owner));
            group?.PayForFoundation();
            return;
        }

        piece.Xueliang--;
        if (group is null)
        {
            piece.Xueliang--;
            return;
        }
        struck.GetInChildren<MeshRenderer>()?.Texture = TargetManager.Instance.mingzhongtihuan;
        if (struck.Get<MoveTARGET>()?.bazizhongxin is { } bullsEye)
            ScoreRing(struck, bullsEye.Transform);
        group.OpenFoundationIfBare();
    }

    /// <summary>
    /// A board pays for every hit, but it has one text, which the first hit takes out, so that it rises whole at its own
    /// size and outlives the board. Later hits pay without one.
    /// </summary>
    private void ScoreRing(SceneObject board, Transform bullsEye)
    {
        var ring = (int)(Vector3.Distance(Transform.Position, bullsEye.Position) / RingWidth);
        Scoring.Pay(RingScores.ElementAtOrDefault(ring), FlyWords.Under(board)?.Detached());
    }

    private void OpenBulletBox(SceneObject box)
    {
        var game = GameManager.Instance;
        Owner.SetActive(false);
        FlyWords.Under(box)?.Detached().Show(game.addBulletNum, isBulletBox: true);
        game.BulletNumber += game.addBulletNum;
        AudioManager.Instance.PlaySound(AudioType.VO_g2, 1);
        Explode(box);
    }
}
