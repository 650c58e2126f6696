namespace Clovendale.Game;

/// <summary>The stack of bales that shows how much hay is in store.</summary>
public sealed class GrassHayContainerScript : Script
{
    /// <summary>The slots, from the bottom up.</summary>
    public required Node[] HayContainer { get; init; }

    private static int Bales
    {
        get => StorageManagerScript.Instance.GrassHayStore;
        set => StorageManagerScript.Instance.GrassHayStore = value;
    }

    /// <summary>Where the next bale lands.</summary>
    public Node GetHayPoistion() => HayContainer[Math.Min(Bales, HayContainer.Length - 1)];

    /// <summary>The top bale.</summary>
    public Node GetStoreHayPosition() => HayContainer[Bales - 1];

    public void GrassHayAdd() => Bales = Math.Min(Bales + 1, HayContainer.Length);

    public void GrassHaySub()
    {
        Bales = Math.Max(0, Bales - 1);
        HayContainer[Bales].Active = false;
        if (Bales == 0)
            GameModeSwitchScript.Instance.ModeSwitchStartTutorial();
    }

    /// <summary>Stacks bales that have landed. Those that find the stack full go straight to the feed store.</summary>
    public void HayObjectActive(int hayamount)
    {
        for (; hayamount > 0 && Bales < HayContainer.Length; hayamount--)
        {
            GetHayPoistion().Active = true;
            GrassHayAdd();
        }

        if (hayamount > 0)
            FeedStockScript.AddFeedInStorage?.Invoke(hayamount);

        StorageManagerScript.GrassLoadFunctionCheck?.Invoke();
        GameModeSwitchScript.Instance.GrassRequiredHintShowFunction();
    }

    public void GrassHayStoreOnStart()
    {
        var bales = Bales;
        for (var slot = 0; slot < HayContainer.Length; slot++)
            HayContainer[slot].Active = slot < bales;
    }

    protected override void OnStart() => GrassHayStoreOnStart();
}
