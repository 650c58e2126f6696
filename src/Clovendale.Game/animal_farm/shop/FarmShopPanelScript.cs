namespace Clovendale.Game;

/// <summary>The dialog that sells every kind of farm animal.</summary>
public sealed class FarmShopPanelScript : CommonDialogScript
{
    public required Func<BuyData[]> Entries { get; init; }
    public required Node ParticleObject { get; init; }
    public required ParticleEmitter[] ParticleEffect { get; init; }
    public required Node BuyButtonSpawnParent { get; init; }

    /// <summary>Keeps presses from the list while it fills.</summary>
    public required Node PanelBlocker { get; init; }

    public static void AllButtonDisable() => SoundManagerScript.Click();

    public Node GetPanelBlocker() => PanelBlocker;

    public Node GetButtonSpawnParent() => BuyButtonSpawnParent;

    /// <summary>The market button's click. The button's own click sound is the only one that it makes.</summary>
    public void ShopPanelOpen()
    {
        ShopPanelButtonScript.ShopPanelOpen();
        PanelOpen(buttonclicksound: false, allpanelclose: true, camerastatus: false);
        BuyButtonManagerScript.ItemDataShow?.Invoke(Entries());
    }

    public void GetParticleEffectPlay(Node particleposition)
    {
        ParticleObject.Position = particleposition.Position;
        foreach (var effect in ParticleEffect)
            effect.Play();
    }
}
