using System.Globalization;

namespace Clovendale.Game;

/// <summary>The coin display: the balance, and under it what the farm earns each second.</summary>
public sealed class CoinUpdateScript : Script
{
    public required Picture CurrencyIcon { get; init; }

    public required Label PerMintEarningText { get; init; }

    public required Label CoinText { get; init; }

    private Bounce Bounce => field ??= new Bounce(CurrencyIcon, CoinText);

    public void UpdateText(string text)
    {
        CoinText.Text = text;
        Bounce.Play();
    }

    public Node GetIconPosition() => CurrencyIcon;

    /// <summary>Always to the hundredth of a coin, however rich the farm; the line shrinks to make room.</summary>
    public void PerMintEarningTextUpdate(float coinsPerMinute) =>
        PerMintEarningText.Text = (coinsPerMinute / 60).ToString("F2", CultureInfo.InvariantCulture) + "/s";

    protected override void OnStart() => CurrencyIcon.Sprite = SaveDataManagerScript.Instance.CurrencyIcon.GetCurrencyIcon();

    protected override void OnEnable()
    {
        SaveDataManagerScript.UpdateCoins += UpdateText;
        SaveDataManagerScript.GetCoinIconPosition += GetIconPosition;
        SaveDataManagerScript.PerMintEarningTextUpdate += PerMintEarningTextUpdate;
    }

    protected override void OnDisable()
    {
        SaveDataManagerScript.UpdateCoins -= UpdateText;
        SaveDataManagerScript.GetCoinIconPosition -= GetIconPosition;
        SaveDataManagerScript.PerMintEarningTextUpdate -= PerMintEarningTextUpdate;
    }
}
