/*
 * Shows the player's balance, the charge filler and short messages for the cow mode, and turns a
 * press of the button into a CowIOBuy request. Control runs through static delegates: while
 * enabled, the panel lends its handlers to the buy and currency managers, which call back to
 * change the text, the empty message and the tutorial hand. It keeps no balance or charge of its
 * own, so it asks for both again whenever it is enabled.
 */
namespace Clovendale.Game;

/// <summary>The street's HUD: the button that sends cows, its charge, and the mode's balance.</summary>
public sealed class CowIoPanelScript : Script
{
    private const float PopSeconds = 0.25f;
    private const float EmptySeconds = 2;

    public required Picture CowIoBuyFiller { get; init; }

    public required Label CowIoCurrencyText { get; init; }

    public required Node EmptyText { get; init; }

    public required Node ButtonTutorialHand { get; init; }

    public void CowIOBuy()
    {
        SoundManagerScript.Click();
        CowIoBuyManagerScript.CowIOBuy?.Invoke();
    }

    public Picture GetBuyFillerImage() => CowIoBuyFiller;

    public void CowIOCurrencyTextUpdate(string text) => CowIoCurrencyText.Text = text;

    public void EmptyTextAppear()
    {
        // A tween still running from an earlier message could shrink this one or switch it off
        // through its Then callback.
        EmptyText.StopTweens();
        (EmptyText.LocalScale, EmptyText.Active) = (Vector3.Zero, true);
        EmptyText.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        // Restarting gives a repeated message its full two seconds before it shrinks.
        RestartRoutine(nameof(EmptyTextAppearTimeDelay), EmptyTextAppearTimeDelay());
    }

    public void ButtonTutorialHandStatus(bool shown) => ButtonTutorialHand.Active = shown;

    protected override void OnEnable()
    {
        CowIoBuyManagerScript.GetSpawnFillerImage += GetBuyFillerImage;
        CowIOCurrencyManagerScript.UpdateCowIOCurrencyText += CowIOCurrencyTextUpdate;
        CowIoBuyManagerScript.ShowEmptyMessage += EmptyTextAppear;
        CowIoBuyManagerScript.ButtonTutorialHandStatus += ButtonTutorialHandStatus;

        // All of these may have changed while the HUD was hidden.
        EmptyText.Active = false;
        // Comes after the subscriptions, so that an update raised by this call can reach the
        // label.
        CowIOCurrencyManagerScript.CowIOTextUpdate(CowIOCurrencyManagerScript.GetCowIOCurrency());
        CowIoBuyManagerScript.ShowCharge?.Invoke();
    }

    protected override void OnDisable()
    {
        CowIoBuyManagerScript.GetSpawnFillerImage -= GetBuyFillerImage;
        CowIOCurrencyManagerScript.UpdateCowIOCurrencyText -= CowIOCurrencyTextUpdate;
        CowIoBuyManagerScript.ShowEmptyMessage -= EmptyTextAppear;
        CowIoBuyManagerScript.ButtonTutorialHandStatus -= ButtonTutorialHandStatus;
    }

    private IEnumerable<Wait> EmptyTextAppearTimeDelay()
    {
        yield return Wait.Seconds(EmptySeconds);
        EmptyText.ScaleTo(0, PopSeconds).Eased(Ease.InBack).Then(() => EmptyText.Active = false);
    }
}
