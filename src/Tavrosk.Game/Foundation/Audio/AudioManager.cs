namespace Tavrosk.Game;

/// <summary>
/// Plays every sound of the game by its id: effects on pooled sources, the menu music on one source and the battle's
/// background on another. Volumes and mutes are the save record's.
/// </summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    /// <summary>The force that launches a bullet.</summary>
    public float strenth = 200;

    private readonly Dictionary<AudioType, AudioClip?> clipDic = [];
    private readonly List<AudioSource> effects = [];
    private Template effectClip = null!, effectClip2 = null!, effectClip3 = null!, effectClip4 = null!;
    private Template bgmClip = null!, planebgm = null!, playBGMClip = null!;
    private AudioSource? bgm;
    private AudioSource? playSenceBGM;
    private SaveData saveData = null!;

    public void PlaySound(AudioType type, float pitch = 1) => PlayOnChannel(effectClip, type, pitch);

    public void PlaySound2(AudioType type, float pitch = 1) => PlayOnChannel(effectClip2, type, pitch);

    public void PlaySound3(AudioType type, float pitch = 1) => PlayOnChannel(effectClip3, type, pitch);

    public void PlaySound4(AudioType type, float pitch = 1) => PlayOnChannel(effectClip4, type, pitch);

    /// <summary>Plays an effect on a source that follows <paramref name="tran"/> and stays with it.</summary>
    public void PlaySound3D(AudioType type, Transform tran, float pitch = 1)
    {
        if (!saveData.MuteEffect)
            StartEffect(GameObjectPool.Instance.CreateObject(planebgm, Transform, tran), type, pitch);
    }

    public void StopSound(AudioType _type) => SourcesOf(_type).ForEach(source => source.Stop());

    public void PauseSound(AudioType _type) => SourcesOf(_type).ForEach(source => source.Pause());

    public void UnPauseSound(AudioType _type) => SourcesOf(_type).ForEach(source => source.Resume());

    public void ChangeEffectVolume(float vol)
    {
        saveData.EffectVolume = vol;
        effects.ForEach(source => source.Volume = vol);
    }

    public void MuteEffect(bool mute)
    {
        saveData.MuteEffect = mute;
        effects.ForEach(source => source.Volume = mute ? 0 : saveData.EffectVolume);
    }

    /// <summary>Plays the clip as the menu music, from its beginning.</summary>
    public void ChangeBgm(AudioType type) => StartMusic(bgm ??= TakeSource(bgmClip), type);

    /// <summary>Stops the menu music.</summary>
    public void PauseBGM() => bgm?.Stop();

    /// <summary>Starts the menu music again, from its beginning.</summary>
    public void ResumeBGM() => bgm?.Play();

    /// <summary>
    /// Does nothing: <see cref="PauseBGM"/> and <see cref="ChangeBgm"/> already keep the menu music out of a battle.
    /// </summary>
    public void MuteBgm(bool mute) { }

    /// <summary>Stores the music volume and gives it at once to both music sources, the battle's unless it is muted.</summary>
    public void ChangeBgmVolume(float vol)
    {
        saveData.BgmVolume = vol;
        bgm?.Volume = vol;
        playSenceBGM?.Volume = saveData.MutePlayBgm ? 0 : vol;
    }

    /// <summary>Plays the clip as the battle's background, from its beginning.</summary>
    public void ChangePlayBgm(AudioType type) => StartMusic(playSenceBGM ??= TakeSource(playBGMClip), type);

    /// <summary>Stops the battle's background.</summary>
    public void PausePlayBGM() => playSenceBGM?.Stop();

    /// <summary>Starts the battle's background again, from its beginning.</summary>
    public void ResumePlayBGM() => playSenceBGM?.Play();

    public void MutePLAYBgm(bool mute)
    {
        saveData.MutePlayBgm = mute;
        playSenceBGM?.Volume = mute ? 0 : saveData.BgmVolume;
    }

    protected override void OnCreate()
    {
        effectClip = LoadSource("EffectClip");
        effectClip2 = LoadSource("EffectClip2");
        effectClip3 = LoadSource("EffectClip3");
        effectClip4 = LoadSource("EffectClip4");
        bgmClip = LoadSource("BgmClip");
        planebgm = LoadSource("Planebgm");
        playBGMClip = LoadSource("playBGMClip");
        foreach (var type in Enum.GetValues<AudioType>())
            clipDic[type] = AssetManager.LoadAssetsFormResource<AudioClip>(GameDefines.AUDIO_DIRECTORY + type);
        saveData = SaveData.Instance;
    }

    private static Template LoadSource(string name) =>
        AssetManager.LoadAssetsFormResource<Template>(GameDefines.PREFAB_DIRECTORY_SOUND + name)!;

    private AudioClip Clip(AudioType type) => clipDic[type] ?? throw new KeyNotFoundException($"The clip \"{type}\" is missing.");

    private List<AudioSource> SourcesOf(AudioType type) => effects.FindAll(source => source.Clip == clipDic[type]);

    private AudioSource TakeSource(Template template) =>
        GameObjectPool.Instance.CreateObject(template, Transform).Require<AudioSource>();

    private void PlayOnChannel(Template channel, AudioType type, float pitch)
    {
        if (saveData.MuteEffect)
            return;
        var instance = GameObjectPool.Instance.CreateObject(channel, Transform);
        StartEffect(instance, type, pitch);
        Log.Info($"音乐名称： {type}");
        GameObjectPool.Instance.CloseGameObjectDelay(instance, Clip(type).Length);
    }

    private void StartEffect(SceneObject instance, AudioType type, float pitch)
    {
        var source = instance.Require<AudioSource>();
        (source.Clip, source.Pitch, source.Volume) = (Clip(type), pitch, saveData.EffectVolume);
        source.Play();

        // A pooled source comes round again and again, and one that followed an object may have gone with it.
        effects.Remove(source);
        effects.RemoveAll(static listed => listed.IsDestroyed);
        effects.Add(source);
    }

    private void StartMusic(AudioSource source, AudioType type)
    {
        (source.Clip, source.Volume) = (Clip(type), saveData.BgmVolume);
        source.Play();
    }
}
