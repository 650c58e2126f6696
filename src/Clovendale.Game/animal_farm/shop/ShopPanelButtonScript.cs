namespace Clovendale.Game;

/// <summary>A shop button that only clicks.</summary>
public static class ShopPanelButtonScript
{
    public static void ShopPanelOpen() => SoundManagerScript.Click();
}
