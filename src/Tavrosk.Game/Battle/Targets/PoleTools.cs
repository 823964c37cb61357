namespace Tavrosk.Game;

/// <summary>The battle's look-ups: the traits of targets and boards, the gun's sounds and the level's trophy.</summary>
public sealed partial class PoleTools
{
    /// <summary>The slot code of the level's trophy.</summary>
    public const int TrophyCode = 100;

    /// <summary>The number of target kinds. A slot code from here on is a board.</summary>
    public readonly int randomMax = Enum.GetValues<ETargetType>().Length - 1;

    /// <summary>The number of board kinds.</summary>
    public readonly int boardMax = Enum.GetValues<EDamBoardType>().Length - 1;

    /// <summary>The level's trophy was shot in this battle.</summary>
    public bool trophyBroken;

    public static PoleTools Instance => Run.Current.State<PoleTools>();

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Range(int min, int max) => Dice.Range(min, max + 1);

    public int GetTargetGrade(ETargetType type)
    {
        if (TargetTraits.Of.TryGetValue(type, out var traits))
            return traits.Grade;
        Log.Info("未知靶子类型");
        return 0;
    }

    public int GetTargetHP(ETargetType type)
    {
        var hitPoints = TargetTraits.Of.GetValueOrDefault(type)?.HitPoints ?? 0;
        if (hitPoints == 0)
            Log.Error($"当前靶子无法赋予生命值{type}");
        return hitPoints;
    }

    public int GetTargetHP(EDamBoardType type) => BoardTraits.Of(type).HitPoints;

    public int GetBoardMass(EDamBoardType type) => BoardTraits.Of(type).Mass;

    public EParticleType GetParticlePlay(ETargetType type) =>
        TargetTraits.Of.GetValueOrDefault(type)?.Effect ?? EParticleType.Default;

    public EParticleType GetParticlePlay(EDamBoardType type) => BoardTraits.Of(type).Effect;

    public void GetAudioPlay(ETargetType type) => (TargetTraits.Of.GetValueOrDefault(type)?.Sound ?? BreakSound.Knock).Play();

    public void GetAudioPlay(EDamBoardType type, bool isbroken) =>
        (isbroken ? BoardTraits.Of(type).Broken : BoardTraits.Of(type).Hit).Play();

    /// <summary>
    /// Plays the gun's sound for an animation event: 0 full fire, 1 reload, 2 chamber, 3 aim, any other a shot.
    /// </summary>
    public void PlayWeaponFireAudio(float code)
    {
        var gun = GameManager.Instance.WeaponName;
        PlayClip(code switch
        {
            0 when gun is EWeaponName.SMG05 or EWeaponName.Pistol05 => $"{gun}",
            0 => $"{gun}".StartsWith("SR", StringComparison.Ordinal) ? "SR01_Full" : "Pistol01_Full",
            1 => $"{gun}_换弹",
            2 => $"{gun}_上膛",
            3 => $"{gun}_瞄准",
            _ => $"{gun}",
        });
    }

    public void PlayWeaponFireAudio(string clipName)
    {
        Log.Error($"{GameManager.Instance.WeaponName}");
        PlayClip(clipName);
    }

    /// <summary>
    /// Gives the player the level's trophy, and puts a target or the first board in its place in the saved row.
    /// </summary>
    public void OnTrophyBroken()
    {
        var level = TargetManager.Instance;
        SaveData.Instance.List_TrophyGet[level.TrophyID - 1] = true;
        var codes = level.SavedRows.GetValueOrDefault(level.EndLine)?.PoleActionList ?? [];
        for (var i = 0; i < codes.Count; i++)
        {
            if (codes[i] == TrophyCode)
                codes[i] = Range(0, randomMax);
        }
    }

    /// <summary>Not every gun has every sound: a name without a clip plays nothing.</summary>
    private static void PlayClip(string name)
    {
        if (Enum.IsDefined(typeof(AudioType), name))
            AudioManager.Instance.PlaySound(Enum.Parse<AudioType>(name), 1);
    }
}
