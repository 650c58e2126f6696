namespace Clovendale.Game;

/// <summary>The full-screen promotion that stands in for an ad. With nothing to show it ends at once.</summary>
public sealed class InterstitialPromoScript : PromoBase
{
    private const float CloseDelay = 5;
    private Action? ResetCallBack;

    public required Node CloseButton { get; init; }

    public void ResetCallBackSet(Action resetcallback) => ResetCallBack = resetcallback;

    public void PromoAdClose()
    {
        ResetCallBack?.Invoke();
        Node.Destroy();
    }

    protected override void OnEnable() => SetData();

    protected override void OnDrawn(bool hasGame)
    {
        if (hasGame)
            StartRoutine(CloseButtonTimeDelay());
        else
            PromoAdClose();
    }

    private IEnumerable<Wait> CloseButtonTimeDelay()
    {
        CloseButton.Active = false;
        yield return Wait.Seconds(CloseDelay);
        CloseButton.Active = true;
    }
}
