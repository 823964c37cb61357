using Tavrosk.Content.Effects;
using Tavrosk.Content.Models;

namespace Tavrosk.Content.Levels;

// What is heavy pays at the first blast that reaches it, but takes two hits to get out of the way.
public static partial class Pieces
{
    private const float HeavyMass = 1;

    public static Piece HeavyCrate =>
        Heavy("HeavyCrate", Cargo.HeavyCrate, ETargetType.箱子, score: 4, () =>
            new Zhongxiangzi { qichebeigongji = Damage.Cracks });

    public static Piece IronDrum =>
        Heavy("IronDrum", Cargo.IronDrum, ETargetType.铁桶, score: 3, () => new Datietong { tietongbeigongji = Damage.Scorched });

    public static Piece Container => Freight(Cargo.Container);
    public static Piece BlueContainer => Freight(Cargo.BlueContainer);
    public static Piece GreenContainer => Freight(Cargo.GreenContainer);

    /// <summary>Pays when a shell breaks it, or when a blast reaches it first; its score rises beside it.</summary>
    public static Piece IronPlate => Piece.Centred("IronPlate", Cargo.IronPlate.Size, node => node.WithFloatingScore()
        .AddChild("Plate").Solid(Cargo.IronPlate).AsTarget(ETargetType.铁板, score: 2, HeavyMass, new Tiekuaixueliang2()));

    /// <summary>Cover that swallows two shells without a blast, and is worth nothing.</summary>
    public static Piece Sandbag => Made("Sandbag", Cargo.Sandbag, node =>
        node.AsTarget(ETargetType.沙袋, score: 0, HeavyMass, new Shadai { shadaibeidongji = Damage.Cracks }, Tags.Cover));

    /// <summary>Takes all within 2 units with it, other barrels too, and throws what stands within 5.</summary>
    /// <remarks>It is heavy so that the shell which lights it does not knock it away from its neighbours first.</remarks>
    public static Piece Barrel => Made("Barrel", Cargo.ExplodingBarrel, node =>
        node.AsTarget(ETargetType.汽油桶, score: 3, mass: 12, new Ruanmu(), Tags.Barrel).WithFloatingScore().Add<TongBAOZHA>());

    /// <summary>
    /// A parked car, seen from the side, which burns after the first hit. See <see cref="Vehicles"/> for the bodies.
    /// </summary>
    public static Piece Car(Prop body) => Made("Car", body, node =>
    {
        var fire = node.AddChild(BattleEffects.Fire).At(body.Size.X * 0.3f, 0.1f, 0).SetActive(false);
        node.AsTarget(ETargetType.铁板, score: 6, 2 * HeavyMass,
            new Qiche2 { qichebeigongji = Damage.Scorched, chezizhaohuo = fire })
            .BreakingIfItFalls().WithFloatingScore();
    });

    private static Piece Freight(Prop box) =>
        Heavy("Container", box, ETargetType.集装箱, score: 5, () => new Tiexiangzi { qichebeigongji = Damage.Scorched });

    private static Piece Heavy(string name, Prop prop, ETargetType kind, int score, Func<ZhalanItem> obstacle) =>
        Made(name, prop, node => node.AsTarget(kind, score, HeavyMass, obstacle()).BreakingIfItFalls().WithFloatingScore());
}
