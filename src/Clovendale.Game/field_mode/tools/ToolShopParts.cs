namespace Clovendale.Game;

/// <summary>What the pages and buttons of the tool shop share.</summary>
internal static class ToolShopParts
{
    public const float PopSeconds = 0.15f;
    private const float SwapSeconds = 0.3f;

    public static Sprite Coin => Payout.CoinIcons.GetCurrencyIcon();

    public static bool CanAfford(int price) => UpgradeDataScript.CanAfford($"{price}");

    /// <summary>Shrinks the picture away and brings it back with another sprite. Out of sight it just changes.</summary>
    public static void SwapTo(this Picture picture, Sprite sprite)
    {
        picture.StopTweens();
        if (picture.IsLive)
        {
            picture.ScaleTo(0, SwapSeconds).Eased(Ease.InBack).Then(Grow);
            return;
        }

        picture.LocalScale = Vector3.Zero;
        Grow();

        void Grow()
        {
            picture.Sprite = sprite;
            picture.ScaleTo(1, SwapSeconds).Eased(Ease.OutBack);
        }
    }

    public static void Pop(this Picture picture) =>
        picture.ScaleTo(1.2f, PopSeconds).Then(() => picture.ScaleTo(1, PopSeconds));
}
