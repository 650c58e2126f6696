/*
 * Gathers references to hint nodes and their labels in one place and has no behaviour of its own;
 * showing, hiding and typing are left to the code that uses it. The members are required and
 * init-only, so whoever builds the panel must supply each one, and none can be swapped afterwards.
 * A new hint therefore needs its member here and a value wherever the panel is created.
 */
namespace Clovendale.Game;

/// <summary>Holds the hints that tutorials show over the game, and the labels that they type.</summary>
public sealed class TutorialPanelScript : Script
{
    public required Node DailyRewardClaimHandPanel { get; init; }
    public required Label DailyRewardTutorialText { get; init; }
    public required Node TutorialDailyRewardPanel { get; init; }
    public required Label TutorialDailyRewardText { get; init; }
    public required Node WatchAdButtonDailyRewardHand { get; init; }
    public required Node WithOutWatchAdButtonDailyRewardHand { get; init; }
    public required Node LevelUpRewardClaimTutorial { get; init; }
    public required Label LevelUpTutorialText { get; init; }
    public required Node CommonUpgradeHandPanel { get; init; }
    public required Label UpgradeEarningTutorialText { get; init; }
    public required Node CommonUpgradePanel2 { get; init; }
    public required Label CommonUpgradePanel2Text { get; init; }
    public required Node TapTapHandPanel { get; init; }
    public required Label TapTapSpeedIncreaseText { get; init; }
    public required Node MergePanel { get; init; }
    public required Label MergeTutorialPanelText { get; init; }
    public required Node GameModeSwitchHandPanel { get; init; }
    public required Node BackStorageTutorialPanel { get; init; }
    public required Label BackStorageTutorialText { get; init; }
}
