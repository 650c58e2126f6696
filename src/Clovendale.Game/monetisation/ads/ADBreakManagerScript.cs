namespace Clovendale.Game;

/// <summary>Interrupts play now and then with a notice and an ad, or with a promotion when no ad comes.</summary>
public sealed class ADBreakManagerScript : Script
{
    private const float StartDelay = 2;
    private const float PollSeconds = 3;
    private const float NoticeSeconds = 1.5f;
    private const float NoticeLingerSeconds = 3;
    private const int MostTries = 10;

    private int AdCheckCounter;

    /// <summary>Starts the countdown over, and switches the idle camera on or off.</summary>
    public static Action<bool>? ADBreakTimeReset { get; set; }

    public required Func<InterstitialPromoScript> InterstitialPromo { get; init; }

    public required ADBreakPanelScript AdBreakPanel { get; init; }

    /// <summary>The seconds between breaks.</summary>
    public float AdShowTime { get; init; } = 150;

    private static bool IsPlayerGuided =>
        !TutorialScript.Instance.DailyRewardTutorialStatus()
        || TutorialScript.Instance.TutorialisRunning
        || DialogManagerScript.Instance.IsSpeaking;

    public void ADBreak(bool camerastatus)
    {
        if (ADManager.Instance is null)
            return;
        if (AdBreakPanel.PanelOpenCheck)
            AdBreakPanel.ADBreakPanelClose(camerastatus);
        RestartRoutine(nameof(ADBreakTimeDelay), ADBreakTimeDelay());
    }

    public void DataReset()
    {
        AdCheckCounter = 0;
        ADBreak(camerastatus: true);
    }

    /// <summary>Makes one try at showing an interstitial.</summary>
    public void ADRun()
    {
        if (IsPlayerGuided || ADManager.Instance?.interstitialAD is not { } ad)
        {
            DataReset();
            return;
        }
        if (AdCheckCounter >= MostTries)
        {
            var promo = InterstitialPromo();
            promo.ResetCallBackSet(DataReset);
            Node.Add(promo.Node);
            return;
        }

        AdCheckCounter++;
        if (!ad.ADReadyStatus())
        {
            After(1, ADRun);
            return;
        }
        After(NoticeLingerSeconds, DataReset);
        ad.ShowInterstitial(DataReset);
    }

    protected override void OnEnable() => ADBreakTimeReset += ADBreak;

    protected override void OnDisable() => ADBreakTimeReset -= ADBreak;

    protected override void OnStart() => After(StartDelay, () =>
    {
        if (RemoveADScript.AdShowCheck)
            ADBreak(camerastatus: true);
    });

    private IEnumerable<Wait> ADBreakTimeDelay()
    {
        yield return Wait.Seconds(AdShowTime);

        // The notice closes every dialog, which would take a reward or a purchase out of the player's hands.
        while (IsPlayerGuided || CommonDialogScript.AnyDialogOpen())
            yield return Wait.Seconds(PollSeconds);
        if (!RemoveADScript.AdShowCheck)
            yield break;

        AdBreakPanel.ADBreakPanelOpen();
        yield return Wait.Seconds(NoticeSeconds);
        AdCheckCounter = 0;
        if (InternetConnectionCheckScript.InternetConnectionCheck())
            ADRun();
        else
            ADBreak(camerastatus: true);
    }
}
