/*
 * Lends HUD controls to other code through static delegates, so that callers need no reference to
 * this script. While enabled, an instance keeps its private getters subscribed to them; with no
 * instance enabled a delegate is null, which callers must allow for. The getters read the control
 * properties at the moment of the call, so a builder may fill those in after enabling, but before
 * anyone asks.
 */
namespace Clovendale.Game;

/// <summary>Hands out the controls of the HUD that other features need. Each is set by the builder that makes it.</summary>
public sealed class MainPanelScript : Script
{
    /// <summary>
    /// If several instances are enabled, invoking a Func like this one returns the answer of the
    /// last to subscribe.
    /// </summary>
    public static Func<Node>? DailyRewardButton { get; set; }

    public static Func<Node>? CommonUpgradeButton { get; set; }

    public static Func<GameModeSwitchButtonScript>? ModeSwitchButton { get; set; }

    public static Action<bool>? ModeSwitchButtonStatus { get; set; }

    public static Func<Node>? GetWatchAdSpawnParent { get; set; }

    public static Func<RewardedVideoTimerScript>? GetRewardedVideoTimer { get; set; }

    public Node DailyRewardBtn { get; set; } = null!;

    public Node CommonUpgradeBtn { get; set; } = null!;

    public GameModeSwitchButtonScript ModeSwitchBtn { get; set; } = null!;

    public Node WatchAdSpawnParent { get; set; } = null!;

    public RewardedVideoTimerContainerScript RewardedVideoTimerContainer { get; set; } = null!;

    protected override void OnEnable()
    {
        DailyRewardButton += DailyRewardButtonFunction;
        CommonUpgradeButton += CommonUpgradeButtonFunction;
        ModeSwitchButton += ModeSwitchButtonFunction;
        ModeSwitchButtonStatus += ModeSwitchButtonStatusFunction;
        GetWatchAdSpawnParent += GetWatchAdSpawnParentFunction;
        GetRewardedVideoTimer += GetRewardedVideoTimerFunction;
    }

    protected override void OnDisable()
    {
        // Each removal must mirror an addition in OnEnable, or the static delegate would keep a
        // disabled instance alive and go on answering with its controls.
        DailyRewardButton -= DailyRewardButtonFunction;
        CommonUpgradeButton -= CommonUpgradeButtonFunction;
        ModeSwitchButton -= ModeSwitchButtonFunction;
        ModeSwitchButtonStatus -= ModeSwitchButtonStatusFunction;
        GetWatchAdSpawnParent -= GetWatchAdSpawnParentFunction;
        GetRewardedVideoTimer -= GetRewardedVideoTimerFunction;
    }

    private Node DailyRewardButtonFunction() => DailyRewardBtn;

    private Node CommonUpgradeButtonFunction() => CommonUpgradeBtn;

    private GameModeSwitchButtonScript ModeSwitchButtonFunction() => ModeSwitchBtn;

    private void ModeSwitchButtonStatusFunction(bool shown) => ModeSwitchBtn.Node.Active = shown;

    private Node GetWatchAdSpawnParentFunction() => WatchAdSpawnParent;

    /// <summary>
    /// The container is asked afresh on each call, so it decides which timer is handed out.
    /// </summary>
    private RewardedVideoTimerScript GetRewardedVideoTimerFunction() => RewardedVideoTimerContainer.GetRewardedVideoTimer();
}
