/*
 * Floods one mixer with effects over looping music and bounds the loudest sample it returns from
 * both sides, so that neither near silence nor clipping passes.
 */
using Clovendale.Desktop;

namespace Clovendale.Tests;

public sealed class MixerTests
{
    [Fact]
    public void AShowerOfCoinsOverMusicIsHeardAndNeverClips()
    {
        var mixer = new Mixer();
        AudioClip[] effects = [.. Sounds.CoinCounts, Sounds.CoinBlast, Sounds.Unlock, Sounds.Buy];
        Assert.All([Tunes.MorningStroll, Tunes.HayWaltz], tune => Assert.True(tune.Samples.Length >= 45 * AudioClip.SampleRate));
        Assert.All(effects, effect => Assert.NotEmpty(effect.Samples));
        mixer.Play(new AudioSource { Clip = Tunes.HayWaltz, Loops = true });
        var (buffer, peak) = (new float[512], 0f);

        // Fifty more sources join before each of the 200 buffers, 10,000 in all, so that many
        // effects sound at once.
        for (var chunk = 0; chunk < 200; chunk++)
        {
            for (var i = 0; i < 50; i++)
                mixer.Play(new AudioSource { Clip = effects[i % effects.Length] });
            mixer.Mix(buffer);
            peak = MathF.Max(peak, buffer.Max(MathF.Abs));
        }

        Assert.InRange(peak, 0.3f, 0.95f);
    }
}
