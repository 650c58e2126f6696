/*
 * Drives a single shared bubble that animals open over themselves through GetTimerShow, which is
 * set while this script is enabled. The long SetData takes the bubble over: it tells the previous
 * holder to let go, moves the bubble under the new anchor and restarts the countdown that ends in
 * TimerStop. The short SetData refreshes time and price for the current holder. BuyFunction spends
 * diamonds and then runs the holder's callback.
 */
namespace Clovendale.Game;

/// <summary>The one bubble that shows a tapped animal's remaining time, and sells the rest of it for diamonds.</summary>
public sealed class TimerShowScript : Script
{
    private const float PopSeconds = 0.35f;

    private Action? BuyCallBack;

    /// <summary>Makes the animal that holds the bubble forget it; null while nobody holds it.</summary>
    private Action? PreviousFieldCallBack;

    private int BuyPrice;
    private float MaxTime;

    public static Func<TimerShowScript>? GetTimerShow { get; set; }

    public required Node InnerObject { get; init; }
    public required Label NameText { get; init; }
    public required Label TimerText { get; init; }
    public required Label BuyAmountText { get; init; }
    public required Picture FillerBar { get; init; }
    public float DisableTimeDelay { get; init; } = 5;

    public static string GetTimeFormateWithTimeSign(float timeToDisplay)
    {
        // 125 seconds become "02m : 05s"; a fraction of a second is dropped by the format.
        var time = TimeSpan.FromSeconds(timeToDisplay);
        return $"{time.Minutes:D2}m : {time.Seconds:D2}s";
    }

    /// <summary>Opens the bubble over an animal, taking it from the one that had it.</summary>
    public void SetData(
        string name, float maxtime, float currenttime, float buyprice, Action buycallback, Action newfield, Node newposition)
    {
        (MaxTime, NameText.Text, BuyCallBack) = (maxtime, name, buycallback);
        // MaxTime has to be assigned by now, because this call divides by it to fill the bar.
        SetData(currenttime, buyprice);
        // An earlier TimerStop may still be shrinking the bubble, and its last step would switch
        // off what is being opened here.
        InnerObject.StopTweens();
        if (PreviousFieldCallBack is { } detach)
        {
            // The old holder is told before the field below is overwritten with the new one;
            // afterwards its callback would be lost.
            detach();
            Shrink().Then(() => GrowAt(newposition));
        }
        else
        {
            GrowAt(newposition);
        }

        (PreviousFieldCallBack, InnerObject.Active) = (newfield, true);
        RestartRoutine(nameof(ShowTimeDelay), ShowTimeDelay());
    }

    public void SetData(float currenttime, float price)
    {
        // A price of 12.9 becomes 12, and that whole number is what is shown, compared and
        // charged.
        BuyPrice = (int)MathF.Floor(price);
        (TimerText.Text, BuyAmountText.Text) = (GetTimeFormateWithTimeSign(currenttime), $"{BuyPrice}");
        FillerBar.Fill = currenttime / MaxTime;
    }

    public void TimerStop()
    {
        PreviousFieldCallBack?.Invoke();
        // Clearing both callbacks at once leaves nothing to buy during the shrink and makes a
        // second stop harmless to the former holder.
        PreviousFieldCallBack = BuyCallBack = null;
        InnerObject.StopTweens();
        Shrink().Then(() => InnerObject.Active = false);
    }

    public void BuyFunction()
    {
        // A bubble that is shrinking away has nothing left to sell.
        if (BuyCallBack is not { } finish)
            return;

        SoundManagerScript.Click();
        if (CurrencyData.GreateNumberCheck(SaveDataManagerScript.GetDiamonds(), $"{BuyPrice}"))
        {
            SaveDataManagerScript.SubDiamonds($"{BuyPrice}");
            finish();
        }
        else
        {
            PopUpPanelScript.Instance.WarningPanel.WarningPanelOpen(
                "DIAMOND", "YOU DO NOT HAVE SUFFICIENT BALANCE TO BUY TIME.", storebutton: false, allpanelclose: false);
        }
    }

    protected override void OnEnable() => GetTimerShow += GetTimerShowFunction;

    protected override void OnDisable() => GetTimerShow -= GetTimerShowFunction;

    protected override void OnStart() => (InnerObject.LocalScale, InnerObject.Active) = (Vector3.Zero, false);

    private TimerShowScript GetTimerShowFunction() => this;

    private Tween Shrink() => InnerObject.ScaleTo(0, PopSeconds).Eased(Ease.InBack);

    private void GrowAt(Node anchor)
    {
        // The bubble becomes a child of the anchor, so a zero local position puts it exactly there
        // and lets it move along.
        anchor.Add(Node).LocalPosition = Vector3.Zero;
        InnerObject.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    private IEnumerable<Wait> ShowTimeDelay()
    {
        yield return Wait.Seconds(DisableTimeDelay);
        TimerStop();
    }
}
