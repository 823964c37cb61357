namespace Tavrosk.Game;

/// <summary>
/// The settings tab. The music is turned up or down as the slider moves; a new effect volume is heard from the next effect
/// on.
/// </summary>
public sealed class SettingPanel : Component
{
    private static readonly Language[] Entries =
    [
        Language.Arabic, Language.Chinese, Language.English, Language.German,
        Language.Japanese, Language.Korean, Language.Portuguese, Language.Russian,
    ];

    public Slider musicSlider = null!, effectSlider = null!, sensitivitySlider = null!;
    public Dropdown dropdown_Language = null!;

    /// <summary>The drop-down's languages, in its order.</summary>
    public static IReadOnlyList<Language> Languages => Entries;

    private static SaveData Save => SaveData.Instance;

    public void InitSetting()
    {
        musicSlider.Value = Maths.Clamp01(Save.BgmVolume);
        effectSlider.Value = Maths.Clamp01(Save.EffectVolume);
        sensitivitySlider.Value = Save.SensitivityVolume;
    }

    public void MusicValueChanged(float value) => AudioManager.Instance.ChangeBgmVolume(value);

    public void EffectValueChanged(float value) => Save.EffectVolume = value;

    public void SensitivityValueChanged(float value) => Save.SensitivityVolume = value;

    public void LanguageChanged(int entry)
    {
        if (entry >= 0 && entry < Entries.Length)
            Save.language = Entries[entry];

        // Under every root, because the banner has one of its own.
        var texts = Scene.Roots.SelectMany(root => root.Owner.GetAllInChildren<mTextAdd>(includeInactive: true)).ToList();
        texts.ForEach(text => text.SetValue());
        Log.Info($"{texts.Count}");
    }

    /// <summary>Done at once, so that the tab's first picture has the stored values already.</summary>
    protected override void OnCreate()
    {
        InitSetting();
        musicSlider.Changed += MusicValueChanged;
        effectSlider.Changed += EffectValueChanged;
        sensitivitySlider.Changed += SensitivityValueChanged;
        dropdown_Language.Changed += LanguageChanged;
        dropdown_Language.Value = Array.IndexOf(Entries, Entries.Contains(Save.language) ? Save.language : Language.English);
    }
}
