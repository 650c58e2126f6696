namespace Clovendale.Game;

/// <summary>Makes a blast of coins show the current world's coin.</summary>
public sealed class CoinBlastParticleCurrencyIconChange : Script
{
    public required ParticleEmitter[] CoinBlastParticle { get; init; }

    protected override void OnStart()
    {
        foreach (var emitter in CoinBlastParticle)
            emitter.Sprite = SaveDataManagerScript.Instance.CurrencyIcon.GetParticleMaterial();
    }
}
