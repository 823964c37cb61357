using static Tavrosk.Tests.FiringRange;

namespace Tavrosk.Tests;

/// <summary>How each kind of obstacle takes its hit points, shows its damage and breaks.</summary>
public sealed class ObstacleKindTests : IDisposable
{
    private static readonly Texture Damaged = Content.Models.Damage.Cracks;

    private readonly FiringRange range = new();

    public ObstacleKindTests()
    {
        // Each source differs, so that a kind that reads another's is caught.
        var battle = range.Battle;
        (battle.zhalan, battle.QIche, battle.tiekuaixueliang2) = (6, 5, 4);
        (battle.ruanmu, battle.shadai, battle.putongdangbang) = (3, 7, 2);
    }

    public void Dispose() => range.Dispose();

    /// <summary>
    /// Its hit points at the start, whether a hit marks it, and its fragments, points and score text at 0. Only an iron
    /// block pays for itself as it breaks, so only its score rises.
    /// </summary>
    [Theory]
    [InlineData(nameof(Zhongxiangzi), 5, true, 11, null, 0)]
    [InlineData(nameof(Datietong), 4, true, 7, null, 0)]
    [InlineData(nameof(Ruanmu), 3, false, 7, null, 0)]
    [InlineData(nameof(Shadai), 7, true, 7, null, 0)]
    [InlineData(nameof(PutongDanbang), 2, false, 7, null, 0)]
    [InlineData(nameof(Tiekuaixueliang2), 4, false, 7, "+30", 30)]
    [InlineData(nameof(ZhalanItem), 6, false, 0, null, 0)]
    public void A_kind_starts_with_its_own_hit_points_and_breaks_at_exactly_zero(
        string kind, int hitPoints, bool showsDamage, int fragments, string? text, int points)
    {
        var piece = Piece(kind);
        var look = piece.Require<MeshRenderer>();
        range.World.Step();
        Assert.Equal(hitPoints, piece.Xueliang);

        piece.Xueliang = 1;
        Assert.Equal((showsDamage, true, 0), (look.Texture == Damaged, piece.IsLive, Debris.Current.Count));

        piece.Xueliang = 0;
        Assert.Equal((fragments == 0, fragments), (piece.IsLive, Debris.Current.Count));
        Assert.Equal(text is null ? [] : [text], FloatingTexts());
        Assert.Equal(points, range.Battle.NowScore);
    }

    [Fact]
    public void Only_a_new_value_is_told_and_a_sandbag_logs_each_one()
    {
        var sandbag = (Shadai)Piece(nameof(Shadai));
        range.World.Step();
        Log.Enabled = true;
        sandbag.Xueliang = 7;
        Assert.Null(sandbag.Require<MeshRenderer>().Texture);

        sandbag.Xueliang = 3;
        Assert.Equal(["及重沙袋", "3=xueliang"], Log.Recent.TakeLast(2).Select(line => line.Text));
        Assert.Same(Damaged, sandbag.Require<MeshRenderer>().Texture);
    }

    [Fact]
    public void A_group_is_bare_only_when_every_piece_stands_at_exactly_zero()
    {
        var group = new SceneObject("Group").Add<ZUDANGWU>();
        Assert.True(group.IsAllZhalanDestroyed());

        group.zhalanItems.AddRange([Piece(nameof(Ruanmu)), Piece(nameof(Ruanmu))]);
        range.World.Step();
        foreach (var (first, second, isBare) in new[] { (0, 1, false), (0, -1, false), (0, 0, true) })
        {
            (group.zhalanItems[0].Xueliang, group.zhalanItems[1].Xueliang) = (first, second);
            Assert.Equal(isBare, group.IsAllZhalanDestroyed());
        }
    }

    /// <summary>A main target of the level worth 30, on a stand. An iron block's text stands beside it, others' below.</summary>
    private static ZhalanItem Piece(string kind)
    {
        ZhalanItem piece = kind switch
        {
            nameof(Zhongxiangzi) => new Zhongxiangzi { qichebeigongji = Damaged },
            nameof(Datietong) => new Datietong { tietongbeigongji = Damaged },
            nameof(Ruanmu) => new Ruanmu(),
            nameof(Shadai) => new Shadai { shadaibeidongji = Damaged },
            nameof(PutongDanbang) => new PutongDanbang(),
            nameof(Tiekuaixueliang2) => new Tiekuaixueliang2(),
            _ => new ZhalanItem(),
        };
        piece.isMaintTarget = true;
        var stand = new SceneObject("Stand");
        var thing = Thing(Tags.Target, 0, 30, stand).With(new Body { UsesGravity = false });
        TargetManager.Instance.levelAllTarget.Add(thing.Require<TargetInfo>());
        if (piece is Tiekuaixueliang2)
            thing.Transform.Children[0].SetParent(stand.Transform);
        return thing.Add(piece);
    }
}
