/*
 * Lets the player pick one of two themes and keeps the choice in the save data as a number.
 * OnStart reads that number, marks the matching option and opens the panel if nothing has been
 * chosen. A choice runs through Choose, which saves it, redraws the options and raises LoadScene,
 * to which SplashSceneScript listens while it is enabled. Other code can open the panel later
 * through the static ThemePanelOpen, which an enabled instance handles.
 */
namespace Clovendale.Game;

/// <summary>The theme chooser, which opens by itself until a theme has been chosen.</summary>
public sealed class ThemeControllerScript : CommonDialogScript
{
    public const string IdleClovendaleEnvironmentThemeSaveString = "IdleClovendaleEnvironmentThemeSaveString";
    public const int HyperCasual = 1;
    public const int Realistic = 2;

    private static readonly GameDataSave gameDataSave = new();

    public delegate void loadscene();

    public delegate void themepanelopen();

    /// <summary>Raised by a choice, to load the world with it.</summary>
    public static loadscene? LoadScene { get; set; }

    public static themepanelopen? ThemePanelOpen { get; set; }

    public required Node CloseButton { get; init; }

    public required Node HyperCasualSelectButton { get; init; }

    public required Node HyperCasualSelectedObject { get; init; }

    public required Node RealisticSelectButton { get; init; }

    public required Node RealisticSelectedObject { get; init; }

    /// <summary>The chosen theme, or 0 before the first choice.</summary>
    public static int GetEnvironmentTheme() => gameDataSave.GetGameDataSaveInt(IdleClovendaleEnvironmentThemeSaveString);

    public static void SetEnvironmentTheme(int theme) =>
        gameDataSave.SetGameDataSaveInt(IdleClovendaleEnvironmentThemeSaveString, theme);

    /// <summary>
    /// Shows either the select button or the selected mark for each theme. With 0 both buttons show
    /// and neither mark does.
    /// </summary>
    public void HypercasualDataSet(int theme)
    {
        HyperCasualSelectButton.Active = theme != HyperCasual;
        HyperCasualSelectedObject.Active = theme == HyperCasual;
        RealisticSelectButton.Active = theme != Realistic;
        RealisticSelectedObject.Active = theme == Realistic;
    }

    public void ThemePanelOpenFunction()
    {
        // A panel opened on request can be closed without choosing. The automatic opening in
        // OnStart does not switch this button on.
        CloseButton.Active = true;
        PanelOpen(buttonclicksound: false, allpanelclose: false, camerastatus: false);
    }

    public void CasualThemeSelect() => Choose(HyperCasual, "HyperCasualThemeSelect");

    public void RealisticThemeSelect() => Choose(Realistic, "RealisticThemeSelect");

    protected override void OnEnable() => ThemePanelOpen += ThemePanelOpenFunction;

    /// <summary>
    /// The delegate is static and outlives the scene, so a handler left attached would keep a
    /// disabled panel reachable.
    /// </summary>
    protected override void OnDisable() => ThemePanelOpen -= ThemePanelOpenFunction;

    protected override void OnStart()
    {
        var theme = GetEnvironmentTheme();
        HypercasualDataSet(theme);
        if (theme <= 0)
            PanelOpen(buttonclicksound: false, allpanelclose: false, camerastatus: false);
    }

    private void Choose(int theme, string eventName)
    {
        // Saved before LoadScene is raised, so that whatever the handler starts already reads the
        // new theme.
        SetEnvironmentTheme(theme);
        HypercasualDataSet(theme);
        LoadScene?.Invoke();
        PanelClose(buttonclicksound: true);
        CustomAnaltyics.CustomAnaltyicsFunction(eventName);
    }
}
