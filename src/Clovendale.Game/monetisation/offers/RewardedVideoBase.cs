namespace Clovendale.Game;

/// <summary>The words, price and times of an offer.</summary>
/// <param name="Title">The title of its dialog.</param>
/// <param name="Description">What its dialog says of it.</param>
/// <param name="AreaId">The dairy area that must be built first.</param>
/// <param name="RewardBuyPricePerMint">The whole price, in diamonds.</param>
/// <param name="RewardTimeInSecond">How long a timed reward lasts.</param>
/// <param name="ShowTimeInSecond">How long the side button stays.</param>
public sealed record OfferTerms(
    string Title, string Description, int AreaId,
    int RewardBuyPricePerMint = 2, int RewardTimeInSecond = 30, float ShowTimeInSecond = 30);

/// <summary>An offer's icon, the bar and background of its side button, and its picture in the dialog.</summary>
public sealed record OfferArt(Sprite RewardSprite, Sprite BarSprite, Sprite BgSprite, Sprite PanelRewardSprite);

/// <summary>
/// The road of every offer: it slides in on a side button, opens the watch-or-pay dialog, grants its reward and cools
/// down before it can be drawn again.
/// </summary>
public abstract class RewardedVideoBase : Script
{
    /// <summary>Most rewards are worth this many minutes of earning.</summary>
    protected const int RewardMinutes = 15;

    private const float IgnoredSeconds = 5;
    private const float CoolDownSeconds = 30;

    private RewardVideoButtonScript? sideButton;
    private Action? PanelCloseCallBack;

    public required OfferTerms Terms { get; init; }

    public required OfferArt Art { get; init; }

    /// <summary>Where the camera flies when a timed reward starts.</summary>
    public Node? CameraTargetPosition { get; init; }

    /// <summary>Whoever comes to the farm with the offer.</summary>
    public OfferVisitorScript? RewardedVideoModel { get; init; }

    /// <summary>True from the moment that the offer is shown until it has cooled down.</summary>
    public bool AdIsRunning { get; private set; }

    /// <summary>The reward as the dialog words it.</summary>
    protected string NewReward { get; private set; } = "";

    /// <summary>An offer that would pay nothing just now is not made.</summary>
    protected virtual bool IsWorthless => false;

    protected virtual Sprite ButtonIcon => Art.RewardSprite;

    protected virtual string ButtonText => NewReward;

    /// <summary>Whether the offer must not be drawn now.</summary>
    public bool GetAdRunningStatus() =>
        AdIsRunning || !AreaUnlockAccordingToLevelManagerScript.Instance.GetBuildingUnlockCheck(Terms.AreaId) || IsWorthless;

    public void RewardedDataShow(RewardVideoButtonScript button)
    {
        if (IsWorthless)
            return;
        AdIsRunning = true;
        NewReward = DecideReward();
        sideButton = button;
        button.SetData(RewardedVideoPanelDatShow, ButtonText, ButtonIcon, Art.BgSprite, Art.BarSprite);
        RewardObjectActive();
        RestartRoutine(nameof(RewardedDataShowTimeDelay), RewardedDataShowTimeDelay(button));
    }

    public void RewardedVideoPanelDatShow()
    {
        StopRoutine(nameof(RewardedDataShowTimeDelay));
        WithdrawButton();
        PopUpPanelScript.Instance.rewardedVideoPanelScript.RewardPanelOpen(
            Terms.Title, Terms.Description, NewReward, Art.PanelRewardSprite,
            RewardedVideoButtonClick, Leave, BuyThroughGems, Terms.RewardBuyPricePerMint);
    }

    public static void RewardVideoStart(Action rewardclaimcallback) =>
        ADManager.Instance?.rewardedVideoAD.ShowRewardedAd(rewardclaimcallback);

    public void RewardedVideoButtonClick(Action panelclosecallback)
    {
        PanelCloseCallBack = panelclosecallback;
        RewardVideoStart(RewardClaim);
    }

    public void BuyThroughGems(Action rewardclaimcallback)
    {
        PanelCloseCallBack = rewardclaimcallback;
        RewardClaim();
    }

    public void RewardClaim()
    {
        PanelCloseCallBack?.Invoke();
        PanelCloseCallBack = null;

        // A tutorial may have closed the dialog behind the ad, which sent the offer on its way.
        StopRoutine(nameof(CloseFunctionTimeDelay));
        AdIsRunning = true;
        RewardObjectActive();
        Grant();
    }

    /// <summary>Starts the cool-down.</summary>
    public void CloseFunction() => RestartRoutine(nameof(CloseFunctionTimeDelay), CloseFunctionTimeDelay());

    public void RewardObjectActive() => RewardedVideoModel?.Arrive();

    public void RewardObjectDisable() => RewardedVideoModel?.Leave();

    /// <summary>Fixes the size of the reward as the offer is shown, and words it.</summary>
    protected abstract string DecideReward();

    protected abstract void Grant();

    /// <summary>Sends the visitor away and starts the cool-down.</summary>
    protected void Leave()
    {
        RewardObjectDisable();
        CloseFunction();
    }

    /// <summary>Counts a timed reward down on the main screen, then stops it and starts the cool-down.</summary>
    protected IEnumerable<Wait> RewardTimer(int seconds, Action rewardstopcallback)
    {
        if (CameraTargetPosition is { } target)
            StartCameraMovement(target);
        var widget = MainPanelScript.GetRewardedVideoTimer?.Invoke();
        widget?.SetData(Art.RewardSprite);
        for (; seconds > 0; seconds--)
        {
            widget?.TimerUpdate(seconds);
            yield return Wait.Seconds(1);
        }
        widget?.Node.Active = false;
        rewardstopcallback();
        CloseFunction();
    }

    private static void StartCameraMovement(Node target)
    {
        // Other views have no idle camera to fly, and a tutorial has its own use for it.
        if (!TutorialScript.FarmIsInView || TutorialScript.Instance.TutorialisRunning)
            return;
        CameraScript.CameraMovementStop?.Invoke(true);
        CameraScript.SetTarget?.Invoke(target, CameraMovementAgainStart);
    }

    private static void CameraMovementAgainStart() => CameraScript.CameraMovementStop?.Invoke(false);

    private void WithdrawButton()
    {
        sideButton?.ButtonDisable();
        sideButton = null;
    }

    private IEnumerable<Wait> RewardedDataShowTimeDelay(RewardVideoButtonScript button)
    {
        for (var left = Terms.ShowTimeInSecond; left > 0; left--)
        {
            button.FillerBar.Fill = left / Terms.ShowTimeInSecond;
            yield return Wait.Seconds(1);
        }
        button.FillerBar.Fill = 0;
        WithdrawButton();
        RewardObjectDisable();
        yield return Wait.Seconds(IgnoredSeconds);
        CloseFunction();
    }

    private IEnumerable<Wait> CloseFunctionTimeDelay()
    {
        yield return Wait.Seconds(CoolDownSeconds);
        AdIsRunning = false;
    }
}
