/*
 * Gives each kind of board its fixed traits, which PoleTools reads to set a board up and to pick
 * its effect and sound when hit. Kinds of one material share a record.
 */
namespace Tavrosk.Game;

/// <summary>What a kind of board takes and weighs, and how it sounds when it breaks and when it holds.</summary>
internal sealed record BoardTraits(int HitPoints, int Mass, EParticleType Effect, BreakSound Broken, BreakSound Hit)
{
    private static readonly BoardTraits Unknown = new(0, 0, EParticleType.Default, BreakSound.Knock, BreakSound.Knock);
    private static readonly BoardTraits Iron =
        new(8, 100000, EParticleType.铁板, new(AudioType.击中金属片, 0.68f), new(AudioType.子弹击中铁板, 0.9f));
    private static readonly BoardTraits Wood = new(2, 50000, EParticleType.木箱, BreakSound.Knock, new(AudioType.击中木板, 1));
    private static readonly BoardTraits Cement =
        new(4, 75000, EParticleType.水泥, new(AudioType.击中水泥, 0.65f), new(AudioType.击中水泥, 0.9f));

    /// <summary>
    /// The with expressions copy a shared record and leave it unchanged. Pierceable iron keeps
    /// iron's effect and sounds but has 4 hit points instead of 8, so a sphere hit of 5 breaks it
    /// at once.
    /// </summary>
    public static BoardTraits Of(EDamBoardType kind) => kind switch
    {
        EDamBoardType.宽铁板 or EDamBoardType.竖铁板 or EDamBoardType.圆铁 => Iron,
        EDamBoardType.穿透铁板 => Iron with { HitPoints = 4, Mass = 75000 },
        EDamBoardType.木板 => Wood,
        EDamBoardType.旋转板 => Wood with { HitPoints = 4 },
        EDamBoardType.水泥板 or EDamBoardType.原型水泥板 => Cement,
        EDamBoardType.Default => Unknown with { Mass = 100000 },
        _ => Unknown,
    };
}
