namespace Clovendale.Game;

/// <summary>The toast that pops up with a reward's picture and amount, stays a moment and shrinks away.</summary>
public sealed class RewardClaimPanel : Script
{
    private const float StaySeconds = 3;
    private const float LeaveSeconds = 0.5f;

    private readonly Queue<Action> callbacks = new();

    public required Node RewardClaimPanelObj { get; init; }

    public required Widget RewardClaimBG { get; init; }

    public required Node RewardClaim { get; init; }

    public required Picture RewardClaimIcon { get; init; }

    public required Label RewardClaimText { get; init; }

    public Node? RewardClaimParticle { get; init; }

    public Action? PanelOpen { get; set; }

    public Action? PanelClose { get; set; }

    public void RewardClaimPanelOpen(Sprite icon, string amount, Action? callback)
    {
        RewardClaimIcon.Sprite = icon;
        RewardClaimText.Text = "+" + CurrencyData.ConvertedCurrency(amount);
        PanelOpenClose.PanelOpen(RewardClaimPanelObj, RewardClaimBG, RewardClaim, RewardClaimParticle);
        SoundManagerScript.Instance?.PlaySound(SoundManagerScript.Instance.RewardClaim);

        // A newer toast takes the panel over and has its full time; the older one only keeps its callback.
        StopRoutine(nameof(Close));
        After(StaySeconds, Close, nameof(Close));
        if (callback is not null)
        {
            callbacks.Enqueue(callback);
            After(StaySeconds + LeaveSeconds, () => callbacks.Dequeue()());
        }

        PanelOpen?.Invoke();
    }

    protected override void OnEnable() => RewardControllerManager.RewardClaimPanelOpen += RewardClaimPanelOpen;

    protected override void OnDisable() => RewardControllerManager.RewardClaimPanelOpen -= RewardClaimPanelOpen;

    // Some purchases hand over their goods in the callback.
    protected override void OnSceneEnd()
    {
        while (callbacks.TryDequeue(out var callback))
            callback();
    }

    private void Close()
    {
        PanelOpenClose.PanelClose(RewardClaimPanelObj, RewardClaimBG, RewardClaim);
        PanelClose?.Invoke();
    }
}
