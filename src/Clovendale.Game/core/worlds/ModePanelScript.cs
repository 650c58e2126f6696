/*
 * Runs the worlds dialog: it builds an icon and a dot for each world at start, shows one page at a
 * time, and handles buying and entering a world. A page turn goes through ModeDataShow, which
 * passes the page area two callbacks, one to fill in the new page and one to switch the arrows.
 * Unlock flags and the chosen world are kept in the save, so they outlast the scene. While
 * enabled, the dialog also answers static requests for the icons and profit multiplier of the
 * world being played.
 */
namespace Clovendale.Game;

/// <summary>The dialog that pages through the worlds, unlocks them and enters them.</summary>
public sealed class ModePanelScript : CommonDialogScript
{
    private const float TurnSeconds = 0.25f;
    private const float ShownIconScale = 1.75f;

    private static readonly GameDataSave gameDataSave = new();

    /// <summary>
    /// Both lists are filled in the order of modeData, so a world's number is also the index of its
    /// icon and its dot.
    /// </summary>
    private readonly List<ModeImageScript> TempModeImageStore = [];
    private readonly List<ModeImageScript> TempWorldDotStore = [];
    private ModeImageScript? PreviousDot;
    private ModeImageScript? PreviousMode;

    public delegate Sprite getmodeicon();

    public delegate Sprite getidlemodeicon();

    public delegate void modepanelopen(bool buttonclicksound, bool allpanelclose, bool camerastatus);

    public static getmodeicon? GetModeIcon { get; set; }

    public static getidlemodeicon? GetIdleModeIcon { get; set; }

    public static modepanelopen? ModePanelOpen { get; set; }

    public required CurrentModeAreaScript CurrentModeArea { get; init; }

    public required Label ModeCounterShowText { get; init; }

    public required Button PreviousButton { get; init; }

    public required Button NextButton { get; init; }

    public required Func<ModeImageScript> WorldIcon { get; init; }

    public required Node WorldIconSpawnParent { get; init; }

    public required Func<ModeImageScript> WorldDot { get; init; }

    public required Node WorldDotSpawnParent { get; init; }

    public required WorldFarmData worldFarmData { get; init; }

    public required ScrollView scrollRect { get; init; }

    /// <summary>The width of one world in the strip of icons.</summary>
    public float LevelWidth { get; init; } = 100;

    /// <summary>The world whose page is shown.</summary>
    public int CurrentMode { get; private set; }

    public int TotalMode => worldFarmData.modeData.Length;

    public static bool GetModeUnlockStatus(int world) => gameDataSave.GetGameDataSaveBool(UnlockKey(world));

    public static void SetModeUnlockStatus(int world, bool status) =>
        gameDataSave.SetGameDataSaveBool(UnlockKey(world), status);

    /// <summary>
    /// Opens on the world being played, not on the page that was last looked at. The icon and dot
    /// lists must be filled by then, so OnStart has to run first.
    /// </summary>
    public override void PanelOpen(bool buttonclicksound, bool allpanelclose, bool camerastatus)
    {
        base.PanelOpen(buttonclicksound, allpanelclose, camerastatus);
        ModeDataShow(StaticVariablesScript.FarmIndex);
    }

    public void Previous() => TurnPage(-1);

    public void Next() => TurnPage(1);

    /// <summary>
    /// Expects a number from 0 to TotalMode - 1, because it indexes the icon list without clamping.
    /// </summary>
    public void ModeDataShow(int world)
    {
        CurrentMode = world;
        // Passing false locks the arrows, despite the method's name. The page animation receives
        // the same method as a callback to switch them again, so a second turn cannot begin from
        // an arrow in between.
        BothButtonDisableStatus(status: false);
        PreviousDot?.image.ScaleTo(0, TurnSeconds).Eased(Ease.InBack);
        PreviousMode?.image.ScaleTo(1, TurnSeconds).Eased(Ease.InBack);
        // The old icon has to be shrunk before this line, since the field then points to the new
        // one. The new dot is not grown here but in ModeCounterFunction.
        PreviousMode = TempModeImageStore[world];
        PreviousMode.image.ScaleTo(ShownIconScale, TurnSeconds).Eased(Ease.InBack);
        CurrentModeArea.InnerPanelAnimate(world, ModeCounterFunction, BothButtonDisableStatus);
        ButtonStatus();
        ScrollToLevel(world, TotalMode);
    }

    public void CurrentLevelCheck() => CurrentMode = worldFarmData.SelectedWorld;

    /// <summary>
    /// Changes the width and keeps the height: five worlds of 100 make a strip 500 wide.
    /// </summary>
    public void SetupScrollView(int totalLevel) =>
        scrollRect.Content.Size = scrollRect.Content.Size with { X = LevelWidth * totalLevel };

    public void ScrollToLevel(int level, int totalLevel)
    {
        // The cast forces a fractional division: page 1 of 4 gives 0.25, where whole numbers would
        // give 0.
        var progress = Math.Clamp((float)level / totalLevel, 0, 1);
        scrollRect.TweenValue(() => scrollRect.Progress, progress, TurnSeconds, value => scrollRect.Progress = value);
    }

    /// <summary>
    /// Handles a press on a locked world's price. The particlePosition node is where the upgrade
    /// effect plays.
    /// </summary>
    public void WorldUnlockFunction(int world, Node particlePosition)
    {
        var (data, wallet) = (worldFarmData.modeData[world], SaveDataManagerScript.Instance);
        // An owned world returns before the wallet is touched, so a repeated press is not charged
        // twice.
        if (GetModeUnlockStatus(world))
            return;
        // Each world names the currency it is bought with, so the balance is looked up by that
        // index. When it falls short, the warning shows the world's own text and nothing is saved.
        if (!CurrencyData.GreateNumberCheck(wallet.GetCoinByModeIndex(data.RequiredModeCurrencyIndex), data.UnlockPrice))
        {
            PopUpPanelScript.Instance.WarningPanel.WarningPanelOpen("CURRENCY", data.LessCurrencyDescription, true, false);
            return;
        }

        wallet.SubCoinByModeIndex(data.RequiredModeCurrencyIndex, data.UnlockPrice);
        SetModeUnlockStatus(world, status: true);
        // Redraws the page from the saved unlock flag, so it must come after the flag is written.
        SetCurrentModeData(world);
        CurrencyAnimationScript.Instance.UpgradeParticlePlay(particlePosition);
        SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.ModeUnlockSound);
        CustomAnaltyics.CustomAnaltyicsFunction($"unlock_mode_{world}");
        ModeTimeCalculateScript.NextModeUnlock();
    }

    /// <summary>Saves the choice and leaves. The current world stays current until its scene has ended.</summary>
    public void WorldSelectFunction(int world)
    {
        // The choice must be in the save before the scene is left, because SelectedWorld reads it
        // from there.
        gameDataSave.SetWorldIndex(world);
        CurrentModeArea.SelectStatus(select: true);
        // The load is handed to the fade as its callback and is not called here.
        FadeInAndFadeOutScript.FadeInOut?.Invoke(WorldSceneLoad);
        CustomAnaltyics.CustomAnaltyicsFunction($"enter_mode_{world}");
    }

    public static void WorldSceneLoad() => Scenes.Load(LoadingScript.SceneName);

    /// <summary>
    /// Loads the scene again for the world already named in the save, so a theme change takes the
    /// same path as entering a world.
    /// </summary>
    public void ThemeSwitchFunction() => WorldSelectFunction(worldFarmData.SelectedWorld);

    protected override void OnEnable()
    {
        ModePanelOpen += PanelOpen;
        EarningMultiplierControllerScript.GetModeProfitMultiplier += worldFarmData.GetProfitMultiplier;
        GetModeIcon += worldFarmData.GetModeIcon;
        GetIdleModeIcon += worldFarmData.GetIdleModeIcon;
        ThemeControllerScript.LoadScene += ThemeSwitchFunction;
    }

    protected override void OnDisable()
    {
        ModePanelOpen -= PanelOpen;
        EarningMultiplierControllerScript.GetModeProfitMultiplier -= worldFarmData.GetProfitMultiplier;
        GetModeIcon -= worldFarmData.GetModeIcon;
        GetIdleModeIcon -= worldFarmData.GetIdleModeIcon;
        ThemeControllerScript.LoadScene -= ThemeSwitchFunction;
    }

    protected override void OnStart()
    {
        // The first world has no purchase step, so its flag is written at each start.
        SetModeUnlockStatus(0, status: true);
        foreach (var world in worldFarmData.modeData)
        {
            var (icon, dot) = (WorldIcon(), WorldDot());
            icon.image.Sprite = world.ModeIcon;
            // Dots begin invisible. ModeCounterFunction grows the one for the shown page, and
            // ModeDataShow shrinks it on the next turn.
            dot.image.LocalScale = Vector3.Zero;
            WorldIconSpawnParent.Add(icon.Node);
            WorldDotSpawnParent.Add(dot.Node);
            TempModeImageStore.Add(icon);
            TempWorldDotStore.Add(dot);
        }

        // Sets CurrentMode from the save before the last call of this method uses it to fill the
        // first page.
        CurrentLevelCheck();
        SetupScrollView(TotalMode);
        CurrentModeArea.ModeFunctionSet(WorldUnlockFunction, WorldSelectFunction);
        ModeCounterFunction(CurrentMode);
    }

    private static string UnlockKey(int world) => $"modeunlocksavestring{world}";

    private void TurnPage(int by)
    {
        SoundManagerScript.Click();
        ModeDataShow(CurrentMode + by);
    }

    /// <summary>
    /// Hides the arrow that would leave the list: with three worlds, page 0 has only Next and page
    /// 2 only Previous. TurnPage relies on this, as it does not check the range.
    /// </summary>
    private void ButtonStatus() =>
        (PreviousButton.Active, NextButton.Active) = (CurrentMode > 0, CurrentMode < TotalMode - 1);

    private void BothButtonDisableStatus(bool status) => PreviousButton.Interactable = NextButton.Interactable = status;

    private void ModeCounterFunction(int world)
    {
        PreviousDot = TempWorldDotStore[world];
        PreviousDot.image.ScaleTo(1, TurnSeconds).Eased(Ease.OutBack);
        // Worlds count from 0 and the label from 1, so world 0 of 3 reads 1/3.
        ModeCounterShowText.Text = $"{world + 1}/{TotalMode}";
        SetCurrentModeData(world);
    }

    private void SetCurrentModeData(int world) =>
        CurrentModeArea.SetData(world, worldFarmData.modeData[world], GetModeUnlockStatus(world));
}
