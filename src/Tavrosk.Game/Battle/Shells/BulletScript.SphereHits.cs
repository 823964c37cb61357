/*
 * Resolves one blast: colliders found in the sphere are traced to their owners, and the owner's
 * tag picks the path for a trophy, target, board or flyer. The last three lose a fixed number of
 * hit points and break at zero or below. Broken targets and flyers add their grade to the score,
 * while boards add nothing. The object at the blast's centre is passed along as the rig part whose
 * row is counted down when a target or board breaks.
 */
namespace Tavrosk.Game;

// The hit model for slot-built rigs: everything within a sphere loses hit points from the target and board tables.
public sealed partial class BulletScript
{
    /// <summary>
    /// Rolled targets have at most 1 hit point, so one hit breaks them. A plain iron board has 8
    /// and goes to 3, then -2, so it takes two.
    /// </summary>
    private const int SphereDamage = 5;
    private const float SupplyShare = 0.4f;

    /// <summary>What <see cref="OverlapExplode"/> can reach.</summary>
    public LayerMask layer = LayerMask.All;

    /// <summary>The grades of all that <see cref="OverlapExplode"/> has broken.</summary>
    public int mscore;

    public void OverlapExplode(SceneObject go, float radius)
    {
        foreach (var struck in Probe.Sphere(go.Transform.Position, radius, layer).Select(collider => collider.Owner))
        {
            // An object with several colliders is found several times, but breaks once.
            if (!struck.IsActiveInHierarchy)
                continue;
            // Except for a trophy, the tag is not enough: an object without the matching info
            // component in its parents is passed over.
            if (struck.Tag == Tags.Trophy)
                BreakTrophy(struck, rigPart: go, struck.Transform.Position);
            else if (struck.Tag == Tags.Target && struck.GetInParents<TargetInfo>() is { } target)
                DamageTarget(target, struck, go);
            else if (struck.Tag == Tags.DamBoard && struck.GetInParents<DamBoardInfo>() is { } board)
                DamageBoard(board, struck, go);
            else if (struck.Tag == Tags.EasterEggs && struck.GetInParents<EasterEggsInfo>() is { } flyer)
                DamageFlyer(flyer);
        }
    }

    private static void ShowAt(SceneObject place, EParticleType effect, bool pooled = true) =>
        ParticleManager.Instance.PlayParticle(effect, place.Transform.Position, Quaternion.Identity, pooled);

    private static void ReleaseContents(TargetInfo target)
    {
        switch (target.type)
        {
            case ETargetType.迷雾箱子: // fog crate
                ShowAt(target.Owner, EParticleType.遮挡迷雾, pooled: false);
                break;
            case ETargetType.回收箱: // recycling bin
                EasterEggsManager.Instance.CreateBalloon(target.Transform.Position);
                break;
            case ETargetType.信箱: // mailbox
                EasterEggsManager.Instance.CreateEnvelope(target.Transform.Position);
                break;
            case ETargetType.南瓜炸弹: // pumpkin bomb
                EasterEggsManager.Instance.CreateBat(target.Transform.Position);
                break;
            case ETargetType.子弹补给: // supply box
                var game = GameManager.Instance;
                var level = DataManager.Instance.list_LevelData[game.nowLevel];
                // The cast drops the fraction, so a product of 2.8 gives 2 bullets.
                game.AddBullet((int)(game.script_nowWeapon!.mData.Bullet * level.BulletCount * SupplyShare));
                break;
        }
    }

    private void DamageTarget(TargetInfo target, SceneObject struck, SceneObject rigPart)
    {
        var (targets, tools) = (TargetManager.Instance, PoleTools.Instance);
        target.targetHP -= SphereDamage;
        tools.GetAudioPlay(target.type);
        ShowAt(struck, tools.GetParticlePlay(target.type));
        // Hit points are not clamped here: a target that had 1 is now at -4, so the test must
        // accept values below zero.
        if (target.targetHP <= 0)
        {
            targets.targetNowNum--;
            CountDownRowOf(rigPart);
            mscore += tools.GetTargetGrade(target.type);
            Explode(struck);
            // With its parent hidden, the struck object is inactive in the hierarchy, so the
            // blast's loop skips its other colliders and counts the break once.
            struck.Transform.Parent?.Owner.SetActive(false);
            Log.Info($"当前击碎靶子为：{target.type}");
            ReleaseContents(target);
        }
        Log.Info($"当前场景中的靶子数量{targets.targetNowNum}个，总数量为{targets.targetAmount}个");
    }

    private void DamageFlyer(EasterEggsInfo flyer)
    {
        Log.Info("彩蛋");
        // Clamped at zero, unlike targets and boards: 12 goes to 7, 2 and 0, and the third hit
        // breaks it.
        flyer.Hp = Math.Max(flyer.Hp - SphereDamage, 0);
        if (flyer.Hp > 0)
        {
            flyer.OnHit();
            return;
        }
        flyer.Broken();
        mscore += flyer.grade;
    }

    private void DamageBoard(DamBoardInfo board, SceneObject struck, SceneObject rigPart)
    {
        board.boardHP -= SphereDamage;
        // Decided once, after the damage, so that the effect and the sound agree on whether the
        // board broke.
        var (effect, isBroken) = (PoleTools.Instance.GetParticlePlay(board.type), board.boardHP <= 0);
        if (isBroken)
        {
            CountDownRowOf(rigPart);
            Explode(struck);
        }

        // Only concrete and iron give off anything before they break.
        if (isBroken || effect is EParticleType.水泥 or EParticleType.铁板)
            ShowAt(struck, effect);
        PoleTools.Instance.GetAudioPlay(board.type, isBroken);
        Log.Info($"集中挡板声音{board.type}");
    }
}
