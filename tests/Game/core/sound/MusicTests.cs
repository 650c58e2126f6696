/*
 * Checks that with one track in the list and no clip set, moving the music slider to 1 selects
 * that track at full volume.
 */
namespace Clovendale.Tests;

public sealed class MusicTests : GameTest
{
    [Fact]
    public void ASingleTrackPlaysAtFullVolume()
    {
        StartWorld();
        var sound = SoundManagerScript.Instance;
        (sound.MusicAudioClip, sound.MusicAudioSource.Clip) = ([Tunes.HayWaltz], null);
        SettingPanelScript.Instance.MusicSliderFunction(1);

        Assert.Equal((Tunes.HayWaltz, 1), (sound.MusicAudioSource.Clip, sound.MusicAudioSource.Volume));
    }
}
