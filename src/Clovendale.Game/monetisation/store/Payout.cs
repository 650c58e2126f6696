namespace Clovendale.Game;

/// <summary>Pays a reward or a purchase, with a blast and icons that fly to the balance.</summary>
internal static class Payout
{
    public static CurrencyIconData CoinIcons => SaveDataManagerScript.Instance.CurrencyIcon;

    public static void Coins(string amount)
    {
        ParticleManagerScript.Instance.CoinBlastParticleActive();
        CurrencyAnimationScript.Instance.FlyCoins(amount);
    }

    public static void Diamonds(string amount)
    {
        ParticleManagerScript.Instance.DiamondBlastParticleActive();
        CurrencyAnimationScript.Instance.FlyDiamonds(amount);
    }
}
