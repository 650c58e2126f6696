namespace Clovendale.Game;

/// <summary>What a buy button shows of a kind of animal. The callback takes the kind and the button's number.</summary>
public sealed record BuyData(
    int ItemIndex, Sprite ItemIcon, int BuyAmount, string Name, string Description,
    string Amount, bool MaxCheck, Action<int, int> BuyCallBack);
