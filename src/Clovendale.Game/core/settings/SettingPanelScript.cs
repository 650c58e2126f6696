/*
 * Keeps each preference in three places at once: the save, a field or property here, and the
 * picture or label that shows it. The slider and button handlers update all three, and OnStart
 * sends the saved values through the same code, so a loaded setting takes effect just like a
 * changed one. A key that is not yet in the save gets its first value from here rather than from
 * GameDataSave, and is stored on that first start.
 */
namespace Clovendale.Game;

/// <summary>The settings dialog, which owns the player's sound, music and shadow preferences.</summary>
public sealed class SettingPanelScript : CommonDialogScript
{
    private const string SoundKey = "SoundValue";
    private const string MusicKey = "MusicValue";
    private const string ShadowKey = "ShadowValue";

    private readonly GameDataSave gameDataSave = new();
    private bool ShadowCheck;

    public static SettingPanelScript Instance { get; private set; } = null!;

    public string PrivicyPolicyLink { get; init; } = "";
    public string TermAndConditionLink { get; init; } = "";
    public required Slider SoundSlider { get; init; }
    public required Picture SoundImage { get; init; }
    public required Sprite SoundOn { get; init; }
    public required Sprite SoundOff { get; init; }
    public required Slider MusicSlider { get; init; }
    public required Picture MusicImage { get; init; }
    public required Sprite MusicOn { get; init; }
    public required Sprite MusicOff { get; init; }
    public float ShadowDistance { get; init; } = 350;
    public required Node OnImage { get; init; }
    public required Node OffImage { get; init; }
    public required Label ShadowStatusText { get; init; }

    /// <summary>
    /// Doubles as the first value when nothing is saved yet, so OnStart has to read it before the
    /// slider function overwrites it.
    /// </summary>
    public float CurrentSoundValue { get; private set; } = 1;

    public float CurrentMusicValue { get; private set; } = 0.5f;

    public void SoundSliderFunction(float slidervalue)
    {
        gameDataSave.SetGameDataSaveFloat(SoundKey, slidervalue);
        CurrentSoundValue = slidervalue;
        // Only exactly 0 shows the off picture; a volume of 0.01 still counts as on.
        SoundImage.Sprite = slidervalue == 0 ? SoundOff : SoundOn;
    }

    public void MusicSliderFunction(float slidervalue)
    {
        gameDataSave.SetGameDataSaveFloat(MusicKey, slidervalue);
        CurrentMusicValue = slidervalue;
        MusicImage.Sprite = slidervalue == 0 ? MusicOff : MusicOn;
        SoundManagerScript.Instance.MusicAudioSource.Volume = 0;
        SoundManagerScript.Instance.MusicPlay();
    }

    public void ShadowButton()
    {
        SoundManagerScript.Click();
        SetShadows(!ShadowCheck);
    }

    public void ThemeSwitchPanelOpen()
    {
        SoundManagerScript.Click();
        ThemeControllerScript.ThemePanelOpen?.Invoke();
    }

    public void PrivicyPolicy() => MoreGamesScript.Open(PrivicyPolicyLink);

    public void TermAndCondition() => MoreGamesScript.Open(TermAndConditionLink);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        // The slider is placed first and its handler then called with the same value, which sets
        // the property and picture and writes the value back to the save.
        SoundSlider.Value = SavedVolume(SoundKey, CurrentSoundValue);
        SoundSliderFunction(SoundSlider.Value);
        MusicSlider.Value = SavedVolume(MusicKey, CurrentMusicValue);
        MusicSliderFunction(MusicSlider.Value);
        // The Android version decides only while the key is missing. SetShadows stores the
        // outcome, so later starts follow the save.
        SetShadows(Services.Store.HasKey(ShadowKey)
            ? gameDataSave.GetGameDataSaveBool(ShadowKey)
            : AndroidVersionCheckerScript.AndroidVersionGreaterShadow);
    }

    /// <summary>
    /// HasKey must come first: reading a missing key would store and return 0, and the first start
    /// would be silent instead of using the given value.
    /// </summary>
    private float SavedVolume(string key, float firstValue) =>
        Services.Store.HasKey(key) ? gameDataSave.GetGameDataSaveFloat(key) : firstValue;

    private void SetShadows(bool on)
    {
        ShadowCheck = on;
        gameDataSave.SetGameDataSaveBool(ShadowKey, on);
        ShadowStatusText.Text = on ? "ON" : "OFF";
        OnImage.Active = on;
        OffImage.Active = !on;
        // The distance belongs to the current scene's atmosphere and not to the save, so OnStart
        // has to apply it again; 0 leaves no range in which shadows are drawn.
        Scenes.Current.Atmosphere.ShadowDistance = on ? ShadowDistance : 0;
    }
}
