/*
 * Keeps one ready-made effect node per kind of reward and restarts it on request, together with
 * its sound. Callers go through Instance, which is set on creation, and each public method passes
 * its node and clip to Blast.
 */
namespace Clovendale.Game;

/// <summary>Plays the blast, and the sound, of each kind of reward.</summary>
public sealed class ParticleManagerScript : Script
{
    public static ParticleManagerScript Instance { get; private set; } = null!;

    public required Node CoinBlastParticle { get; init; }

    public required Node DiamondBlastParticle { get; init; }

    public required Node UnlockBlastParticle { get; init; }

    public required Node CashBlastParticle { get; init; }

    public required Node StarBlastParticle { get; init; }

    /// <summary>
    /// Looked up at each use, so the sound manager need only exist by the time of the first blast.
    /// </summary>
    private static SoundManagerScript Sounds => SoundManagerScript.Instance;

    public void CoinBlastParticleActive() => Blast(CoinBlastParticle, Sounds.CurrencyCoinBlastSound);

    public void DiamondBlastParticleActive() => Blast(DiamondBlastParticle, Sounds.CurrencyGemsBlastSound);

    public void UnlockBlastParticleActive() => Blast(UnlockBlastParticle, Sounds.UnlockBlastSound);

    public void CashBlastParticleActive() => Blast(CashBlastParticle, Sounds.CurrencyCashBlastSound);

    public void StarBlastParticleActive() => Blast(StarBlastParticle, Sounds.CurrencyCashBlastSound);

    protected override void OnCreate() => Instance = this;

    private static void Blast(Node effect, AudioClip sound)
    {
        // Switching off first makes an effect that is still active start over; setting it active
        // again would otherwise change nothing.
        effect.Active = false;
        effect.Active = true;
        Sounds.PlaySound(sound);
    }
}
