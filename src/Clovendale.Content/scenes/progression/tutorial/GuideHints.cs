/*
 * Builds the guide's hints, each joining a name with a function that finds its target, or null
 * when there is nothing to point at. Build puts the tutorial panel's hints under one root and
 * hands them, with their texts, to the TutorialPanelScript that it returns. Purchase, FreeCoins
 * and Sites return hints that the caller has to add to the tree. The functions read the state of
 * dialogs and scripts when they run, so an aim can move from the world or the HUD into a dialog
 * once that opens.
 */
namespace Clovendale.Content;

/// <summary>What the guide points at in each step.</summary>
public static class GuideHints
{
    public const string DoubleTapName = "DoubleTap";

    /// <summary>Open ground in sight of the first paddock, where a tap opens nothing.</summary>
    public static readonly Vector3 DoubleTapPlace = new(9.5f, 0, 11.5f);

    private static PopUpPanelScript PopUps => PopUpPanelScript.Instance;

    public static TutorialPanelScript Build(Node root, GuideLines lines)
    {
        // AtButton gives null for a button that is not shown, so this aims at Claim while that is
        // up and falls back to LevelUp.
        var level = Saying("level", () => Aim.AtButton("Claim") ?? Aim.AtButton("LevelUp"));
        var boosts = Saying("boosts", () => Aim.AtButton("Boosts"));
        var boost = Saying("boost", () => Aim.AtButton("Buy earning") ?? Aim.AtButton("Boosts"));
        var daily = Saying("daily", () => Aim.AtButton(DailyRewardDialog.ButtonName));
        var doubleTap = Saying("double tap", () => Aim.At(DoubleTapPlace)).With(hint => hint.Name = DoubleTapName);
        var merge = Saying("merge", () => Aim.AtButton("Merge"));
        var storage = Saying("storage", () => Aim.AtButton("Buy storage"));

        // The script takes one node for the mode switch, so both hints share this parent. They
        // test opposite values of IdleMode, so at most one of them has a target.
        var modeSwitch = root.Add(new Node("ModeSwitch")
        {
            Active = false,
            Children = [Switch("field", fromFarm: true), Switch("farm", fromFarm: false)],
        });

        // It does not insist, since the plain claim stays open beside the doubled one.
        var (withAd, withoutAd) = (root.Add(new Node("WithAd")), root.Add(new Node("WithoutAd")));
        // The function reads withAd.Active on each run, so switching that node later changes the
        // aim without rebuilding the hint.
        var claim = root.Add(
            new Hint("daily claim", () => DailyClaim(withAd.Active), lines.Hint("daily claim")) { Blocks = false });
        return root.Attach(new TutorialPanelScript
        {
            LevelUpRewardClaimTutorial = level,
            LevelUpTutorialText = level.Text,
            CommonUpgradeHandPanel = boosts,
            UpgradeEarningTutorialText = boosts.Text,
            CommonUpgradePanel2 = boost,
            CommonUpgradePanel2Text = boost.Text,
            DailyRewardClaimHandPanel = daily,
            DailyRewardTutorialText = daily.Text,
            TutorialDailyRewardPanel = claim,
            TutorialDailyRewardText = claim.Text,
            WatchAdButtonDailyRewardHand = withAd,
            WithOutWatchAdButtonDailyRewardHand = withoutAd,
            TapTapHandPanel = doubleTap,
            TapTapSpeedIncreaseText = doubleTap.Text,
            MergePanel = merge,
            MergeTutorialPanelText = merge.Text,
            GameModeSwitchHandPanel = modeSwitch,
            BackStorageTutorialPanel = storage,
            BackStorageTutorialText = storage.Text,
        });

        // The same name labels the hint and looks up its text, so it has to match a key in the
        // guide's lines.
        Hint Saying(string name, Func<Aim?> aim) => root.Add(new Hint(name, aim, lines.Hint(name)));

        Hint Switch(string name, bool fromFarm) =>
            new(name, () => ModeButton(fromFarm), lines.Hint(name)) { Active = true, Blocks = false };
    }

    /// <summary>Leads to an area of the farm, and then to the free row of its dialog.</summary>
    public static Hint Purchase(int area, Vector3 place) => new($"Purchase {area}", () =>
    {
        var upgrades = UpgradeDataScript.Instance;
        // While the dialog is closed or shows another area, the hint stays on this area's own
        // ground.
        if (!PopUps.upgradePanelScript.PanelOpenCheck || upgrades.tempAreaStore != area)
            return Aim.At(place);
        // The free row is the one whose hand is live. If there is none, Find gives null and the
        // hint has no target.
        return WithItsOwnHand(Aim.At(upgrades.TempProductBuyDataScript.Find(row => row.TutorialHand.IsLive)?.BuyButton));
    });

    public static Hint FreeCoins(FreeCashScript cash) =>
        new("FreeCoins", () => cash.RewardCoinCount > 0 ? Aim.At(cash.Node.Position + Vector3.UnitY) : null);

    /// <summary>Lights up whichever construction site has been armed, so that its price is not spent elsewhere.</summary>
    public static Hint Sites(BuildingBuildScript[] sites) => new("Sites", () =>
    {
        // The first site in array order whose hand is active counts as armed. The aim is the build
        // button once it can be pressed in the open dialog, and the site's hand until then.
        if (Array.Find(sites, static site => site.TutorialHandObject.Active) is not { } armed)
            return null;
        var dialog = PopUps.buildingBuildPanelScript;
        return WithItsOwnHand(dialog.PanelOpenCheck && dialog.BuildButton.Interactable
            ? Aim.At(dialog.BuildButton)
            : Aim.At(armed.TutorialHandObject.Position));
    })
    { Active = true };

    private static Aim? ModeButton(bool fromFarm) =>
        GameModeSwitchScript.Instance.IdleMode == fromFarm ? Aim.AtButton(FieldControls.ModeButtonName) : null;

    /// <summary>
    /// Copies the aim with NeedsHand off, since the target shows a hand already; null stays null.
    /// </summary>
    private static Aim? WithItsOwnHand(Aim? aim) => aim is { } shown ? shown with { NeedsHand = false } : null;

    private static Aim? DailyClaim(bool withAd)
    {
        var dialog = PopUps.dailyRewardPanelScript;
        if (!dialog.PanelOpenCheck)
            return Aim.AtButton(DailyRewardDialog.ButtonName);
        // The doubled claim is the target only if it was asked for and can be pressed; otherwise
        // the plain claim is.
        return withAd && dialog.MultiplierButton.Interactable
            ? Aim.At(dialog.MultiplierButton)
            : Aim.AtButton(DailyRewardDialog.ClaimName);
    }
}
