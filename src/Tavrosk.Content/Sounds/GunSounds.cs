/*
 * Makes the sound recipes for firing and handling guns, keyed by AudioType. Recipes starts with a
 * few fixed sounds, then joins every gun's name to every action's ending and keeps the pairs that
 * name a member of the enum. The recipes share two building blocks, Fire and Chamber, which take
 * their pitches and timings from the Gun record, so changing one gun's numbers alters all of its
 * clips.
 */
using static Tavrosk.Content.Sounds.Recipe;
using static Tavrosk.Game.AudioType;

namespace Tavrosk.Content.Sounds;

/// <summary>The cannon, and the small arms: one recipe for each thing that a gun does, with the gun's own values.</summary>
internal static class GunSounds
{
    /// <summary>A gun's clips are named after it, with one of these endings.</summary>
    private static readonly (string Ending, Func<Gun, Recipe> Recipe)[] Actions =
        [("", Shot), ("_Full", ShotAndChambering), ("_换弹", Reloading), ("_上膛", Chambering), ("_瞄准", Aiming)];

    /// <summary>
    /// Names have to match the start of the enum's members to the letter. A misspelt one raises no
    /// error; its clips are just left out.
    /// </summary>
    private static readonly Gun[] Guns =
    [
        new("Pistol01", 330, 0.45f), new("Pistol02", 300, 0.5f), new("Pistol03", 360, 0.4f), new("Pistol04", 270, 0.55f),
        new("Pistol05", 240, 0.65f),
        new("SMG01", 380, 0.25f, Burst: 3), new("SMG02", 340, 0.28f, Burst: 3), new("SMG03", 420, 0.22f, Burst: 4),
        new("SMG04", 310, 0.3f, Burst: 4), new("SMG05", 280, 0.32f, Burst: 5),
        new("ShotGun01", 195, 0.7f), new("ShotGun02", 180, 0.75f), new("ShotGun03", 168, 0.8f), new("ShotGun04", 156, 0.85f),
        new("ShotGun05", 145, 0.9f),
        new("SR01", 260, 0.95f), new("SR02", 245, 1), new("SR03", 230, 1.05f), new("SR04", 215, 1.1f),
        new("SR05", 200, 1.15f), new("SR06", 185, 1.2f), new("SR07", 170, 1.25f),
    ];

    public static RecipeBook Recipes
    {
        // A new book is built at every read, so callers should keep the result.
        get
        {
            var book = new RecipeBook
            {
                [开炮] = Blast(1.4f, t => t
                    .Boom(140, 1.35f).Drive(1.4f).Strike(Resonator.Iron, 190, 0.35f, 0.12f).Echo(0.19f, 0.28f)),
                [手枪开火] = Shot(new Gun("", 315, 0.5f)),
                [GetBullet] = Effect(0.8f, t => t
                    .Slide((900, 1900), 0.12f).At(0.12f).Latch(520).At(0.2f).Play(Notes.Bell, 0.08f, "G5 D6", 0.6f)),
            };

            // Not every gun has a clip for every action.
            foreach (var gun in Guns)
            {
                foreach (var (ending, recipe) in Actions)
                {
                    // For example, "SMG01" and "_Full" make "SMG01_Full"; the empty ending stands
                    // for the plain shot.
                    if (Enum.TryParse<AudioType>(gun.Name + ending, out var id))
                        book.Add(id, recipe(gun));
                }
            }
            return book;
        }
    }

    private static Recipe Shot(Gun gun) => Blast(gun.ShotLength, t => t.Fire(gun));

    /// <summary>
    /// Chambering starts 0.15 before the report ends and the clip runs 0.3 past it. With a tail of
    /// 0.45 that is a start at 0.3, a last latch at 0.56 and an end at 0.75.
    /// </summary>
    private static Recipe ShotAndChambering(Gun gun) =>
        Blast(gun.ShotLength + 0.3f, t => t.Fire(gun).At(gun.ShotLength - 0.15f).Chamber(gun, 0.5f));

    private static Recipe Chambering(Gun gun) => Detail(0.42f, t => t.Chamber(gun, 1));

    /// <summary>
    /// The ranges keep the steps in order whatever is picked: the second latch falls at 0.44 at the
    /// latest, before chambering can start at 0.58, and the last latch by 0.9, inside the 1.05.
    /// </summary>
    private static Recipe Reloading(Gun gun) => Detail(1.05f, t => t
        .Latch(gun.Steel * 1.3f, 0.6f).Slide((gun.Steel * 3, gun.Steel * 1.6f), 0.16f)
        .At(t.Between(0.26f, 0.34f)).Slide((gun.Steel * 1.6f, gun.Steel * 2.6f), 0.1f).Then(0.1f).Latch(gun.Steel * 0.7f)
        .At(t.Between(0.58f, 0.64f)).Chamber(gun, 1));

    private static Recipe Aiming(Gun gun) => Detail(0.36f, t => t
        .Whoosh((700, 1800), 0.1f, 0.12f, 0.15f)
        .At(0.16f).Latch(gun.Steel * 1.5f, 0.5f).Then(0.07f).Latch(gun.Steel * 1.8f));

    /// <summary>
    /// The echo's delay grows with the tail: 0.075 seconds for a tail of 0.45, about 0.21 for 1.25.
    /// </summary>
    private static Track Fire(this Track t, Gun gun) => t
        .Repeat(gun.Burst, gun.Burst * Gun.BurstGap, _ => t.Boom(gun.Body, gun.Tail * 0.7f).Latch(gun.Steel, 0.25f))
        .Drive(0.7f).Echo(gun.Tail / 6, 0.3f);

    /// <summary>
    /// Starts wherever the track's cursor stands, and its last latch comes 0.26 later, so callers
    /// must leave room for that. The gain scales the two latches but not the slides.
    /// </summary>
    private static Track Chamber(this Track t, Gun gun, float gain) => t
        .Slide((gun.Steel * 1.5f, gun.Steel * 3), 0.08f).Then(0.08f).Latch(gun.Steel * 1.15f, 0.7f * gain)
        .Then(0.1f).Slide((gun.Steel * 3, gun.Steel * 1.5f), 0.08f).Then(0.08f).Latch(gun.Steel * 0.85f, gain);

    /// <param name="Body">The pitch of its report, in hertz.</param>
    /// <param name="Tail">How long the report rolls on, in seconds.</param>
    private sealed record Gun(string Name, float Body, float Tail, int Burst = 1)
    {
        public const float BurstGap = 0.085f;

        /// <summary>The pitch of its moving parts: a heavier gun clanks lower.</summary>
        public float Steel => 350 + 2 * Body;

        /// <summary>
        /// A burst has one gap fewer than it has shots: three shots with a tail of 0.25 last 0.25 +
        /// 2 * 0.085 = 0.42 seconds.
        /// </summary>
        public float ShotLength => Tail + (Burst - 1) * BurstGap;
    }
}
