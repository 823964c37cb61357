/*
 * Looks kinds up in PoleTools by number and checks both the answer and what the look-up leaves
 * behind, a log line or a sound. Said and Heard catch these by comparing the state before and
 * after a call, so a look-up has to run inside the matching one for its side effect to be seen.
 * Targets and boards share method names, and the enum that a number is cast to picks the table.
 */
namespace Tavrosk.Tests;

/// <summary>The look-ups of what each kind of target and board is worth, takes, weighs and sounds like.</summary>
public sealed class TargetTableTests : IDisposable
{
    /// <summary>
    /// Matched in full. The second is followed by the kind, which prints as its number where the
    /// enum has no name for it.
    /// </summary>
    private const string UnknownKind = "未知靶子类型", NoHitPoints = "当前靶子无法赋予生命值";

    private readonly Sandbox sandbox = new();

    private static PoleTools Tools => PoleTools.Instance;

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void The_counts_of_kinds_leave_out_the_kind_that_is_none()
    {
        // The none kind is -1, so the counted numbers are 0 to 43 and 0 to 7.
        Assert.Equal((44, 8), (Tools.randomMax, Tools.boardMax));
    }

    /// <summary>The obstacles from the stone on, and numbers beyond the table, get nothing from it, and say so.</summary>
    [Theory]
    [InlineData(-1, 0, 0, EParticleType.Default, AudioType.击中木制物体, 1f, false)]
    [InlineData(1, 1, 1, EParticleType.球靶, AudioType.击中木板, 0.8f, false)]
    [InlineData(16, 0, 1, EParticleType.木箱, AudioType.击中木制物体, 0.9f, false)]
    [InlineData(28, 4, 0, EParticleType.球靶, AudioType.玩具, 0.9f, false)]
    [InlineData(29, 4, 1, EParticleType.爆浆黄, AudioType.水果破碎, 1.1f, false)]
    [InlineData(36, 0, 0, EParticleType.Default, AudioType.击中木制物体, 1f, true)]
    [InlineData(44, 0, 0, EParticleType.Default, AudioType.击中木制物体, 1f, true)]
    [InlineData(-2, 0, 0, EParticleType.Default, AudioType.击中木制物体, 1f, true)]
    public void A_target_kind_has_its_grade_hit_points_effect_and_sound(
        int code, int grade, int hitPoints, EParticleType effect, AudioType clip, float pitch, bool isUnknown)
    {
        var kind = (ETargetType)code;
        // The two look-ups are recorded apart, so that a line from one cannot pass for a line from
        // the other.
        var (gradeLines, hitPointLines) = (Said(() => Assert.Equal(grade, Tools.GetTargetGrade(kind))),
            Said(() => Assert.Equal(hitPoints, Tools.GetTargetHP(kind))));
        // A grade of 0 alone is no sign of an unknown kind: 16 has it and logs nothing.
        Assert.Equal(isUnknown ? [new LogLine(LogLevel.Info, UnknownKind)] : [], gradeLines);
        // Zero hit points are logged as an error even for a known kind, such as 28, which has
        // grade 4.
        Assert.Equal(hitPoints == 0 ? [new LogLine(LogLevel.Error, NoHitPoints + kind)] : [], hitPointLines);
        Assert.Equal(effect, Tools.GetParticlePlay(kind));
        Assert.Equal((clip, pitch), Heard(() => Tools.GetAudioPlay(kind)));
    }

    /// <summary>
    /// Both ends lack hit points, but -1 still weighs 100000, while 8, the first number past the
    /// table, weighs 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 100000, EParticleType.Default, AudioType.击中木制物体, 1f, AudioType.击中木制物体, 1f)]
    [InlineData(1, 4, 50000, EParticleType.木箱, AudioType.击中木制物体, 1f, AudioType.击中木板, 1f)]
    [InlineData(2, 4, 75000, EParticleType.铁板, AudioType.击中金属片, 0.68f, AudioType.子弹击中铁板, 0.9f)]
    [InlineData(3, 2, 50000, EParticleType.木箱, AudioType.击中木制物体, 1f, AudioType.击中木板, 1f)]
    [InlineData(4, 4, 75000, EParticleType.水泥, AudioType.击中水泥, 0.65f, AudioType.击中水泥, 0.9f)]
    [InlineData(6, 8, 100000, EParticleType.铁板, AudioType.击中金属片, 0.68f, AudioType.子弹击中铁板, 0.9f)]
    [InlineData(8, 0, 0, EParticleType.Default, AudioType.击中木制物体, 1f, AudioType.击中木制物体, 1f)]
    public void A_board_kind_has_its_hit_points_mass_effect_and_two_sounds(int code, int hitPoints, int mass,
        EParticleType effect, AudioType brokenClip, float brokenPitch, AudioType hitClip, float hitPitch)
    {
        var kind = (EDamBoardType)code;
        Assert.Equal((hitPoints, mass, effect), (Tools.GetTargetHP(kind), Tools.GetBoardMass(kind), Tools.GetParticlePlay(kind)));
        Assert.Equal((brokenClip, brokenPitch), Heard(() => Tools.GetAudioPlay(kind, isbroken: true)));
        Assert.Equal((hitClip, hitPitch), Heard(() => Tools.GetAudioPlay(kind, isbroken: false)));
    }

    private static List<LogLine> Said(Action lookUp)
    {
        var before = Log.Recent.Count;
        lookUp();
        // Takes only the lines added by the call, which counts on new lines going to the end of
        // Log.Recent.
        return [.. Log.Recent.Skip(before)];
    }

    private static (AudioType, float) Heard(Action play)
    {
        // This must be a snapshot: if later sounds were added to the same list, Except would leave
        // nothing.
        var before = AudioSource.Playing;
        play();
        // Sounds from earlier look-ups may still be playing, so only the new source counts, and
        // there must be exactly one.
        var source = Assert.Single(AudioSource.Playing.Except(before));
        // Clips bear the names of AudioType members; any other name makes Parse throw.
        return (Enum.Parse<AudioType>(source.Clip!.Name), source.Pitch);
    }
}
