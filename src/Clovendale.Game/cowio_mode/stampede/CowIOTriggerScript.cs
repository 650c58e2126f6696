namespace Clovendale.Game;

/// <summary>The arch over the road, which pays main coins and experience for every cow that passes.</summary>
public sealed class CowIOTriggerScript : Script
{
    public const string CowTag = "Cow";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != CowTag || CowIoBuyManagerScript.GetCoin?.Invoke() is not { } coin)
            return;

        CurrencyEffectSpawnScript.Instance.SpawnSingleCashParticle(
            other.Node, startMoveUp: 1, coin, exp: 1, playsound: true, CowIOTutorialScript.GetCameraTransform?.Invoke(),
            moveup: 2, currencyscale: 0.75f, coinparticlescale: 1.5f);
    }
}
