namespace Clovendale.Content;

/// <summary>Buttons that lead to a section of the shop.</summary>
public static class ShopLink
{
    public const int Diamonds = 0;
    public const int Coins = 1;
    public const int Specials = 3;

    public static T OpensShop<T>(this T button, int section)
        where T : Button
    {
        button.Clicked = button.Attach(new StoreOpenScript { ScrollChildIndex = section }).StorePanelOpen;
        return button;
    }
}
