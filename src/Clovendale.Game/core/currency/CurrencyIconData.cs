namespace Clovendale.Game;

/// <summary>The pictures of one world's coin: by itself, and in heaps from small to large.</summary>
public sealed record CurrencyIcon(Sprite MainIcon, IReadOnlyList<Sprite> PackIcon);

/// <summary>The pictures of money. Each world has a coin of its own; packs grow with their index.</summary>
public sealed record CurrencyIconData(
    IReadOnlyList<CurrencyIcon> currencyIcon,
    IReadOnlyList<Sprite> GemsPackSprite,
    IReadOnlyList<Sprite> CashPackSprite)
{
    public Sprite GetCurrencyIcon() => GetCurrencyIconByIndex(StaticVariablesScript.FarmIndex);

    public Sprite GetCurrencyIconByIndex(int world) => currencyIcon[world].MainIcon;

    public Sprite GetCurrencyPackIcon(int index) => currencyIcon[StaticVariablesScript.FarmIndex].PackIcon[index];

    /// <summary>What the particles of a coin blast show.</summary>
    public Sprite GetParticleMaterial() => GetCurrencyIcon();

    public Sprite GetGemsPackIcon(int index) => GemsPackSprite[index];

    public Sprite GetCashPackIcon(int index) => CashPackSprite[index];
}
