/*
 * Plays short effects on a ring of audio sources and looping music on a source of its own.
 * OnCreate publishes the instance and fills the ring, so it has to run before any other script
 * asks for a sound. PlaySoundLoop takes the next source, gives it the clip and the effect volume
 * from SettingPanelScript, and starts it; PlaySound follows the same path and drops the returned
 * source. Volumes are read when playback starts, so nothing here adjusts a source that is already
 * playing.
 */
namespace Clovendale.Game;

/// <summary>Plays the named effects on a ring of audio sources, and the music, at the player's volumes.</summary>
public sealed class SoundManagerScript : Script
{
    private readonly List<AudioSource> TempAudioSourceStore = [];
    /// <summary>
    /// Index of the source to hand out next; it stays within the bounds of TempAudioSourceStore.
    /// </summary>
    private int AudioSourceCounter;

    public static SoundManagerScript Instance { get; private set; } = null!;

    /// <summary>
    /// Limits how many effects can overlap. With 100 sources, the 101st effect takes the first
    /// source again, even if that one is still playing. It must be at least 1, because
    /// GetAudioSource indexes the list without a check.
    /// </summary>
    public int TotalAudioSourceSpawn { get; init; } = 100;

    public required AudioClip GroundBuildSound { get; init; }
    public required AudioClip ModeUnlockSound { get; init; }
    public required AudioClip WeaponUpgradeSoundEffect { get; init; }
    public required AudioClip ButtonClick { get; init; }
    public required AudioClip BuyProduct { get; init; }
    public required AudioClip DailyRewardClaim { get; init; }
    public required AudioClip RewardClaim { get; init; }
    public required AudioClip CurrencyCoinBlastSound { get; init; }
    public required AudioClip CurrencyGemsBlastSound { get; init; }
    public required AudioClip CurrencyCashBlastSound { get; init; }
    public required AudioClip UnlockBlastSound { get; init; }
    public required AudioClip TypingSound { get; init; }
    public required AudioClip DialogAppear { get; init; }
    public required AudioClip FreeCoinCollect { get; init; }
    public required AudioClip TaskRewardClaimSound { get; init; }
    public required AudioClip[] CoinCounterAudioClip { get; init; }
    public required AudioClip[] GemsCounterAudioClip { get; init; }
    public required AudioClip MergeItemSelectSound { get; init; }
    public required AudioClip MergeSound { get; init; }
    public required AudioClip UpgradeSound { get; init; }
    public required AudioClip[] FootStepAudioClip { get; init; }
    public required AudioClip[] CoinEffectAudioClip { get; init; }
    public required AudioClip BackStorageFullAudioClip { get; init; }
    public required AudioClip SpinWheelAudioClip { get; init; }
    public required AudioClip SpinWheelPointer { get; init; }
    public required AudioSource MusicAudioSource { get; init; }
    public required AudioClip[] MusicAudioClip { get; set; }

    /// <summary>Plays the button click, in any scene that has sound.</summary>
    public static void Click() => Instance?.PlaySound(Instance.ButtonClick);

    public void PlaySound(AudioClip? audioclip) => PlaySoundLoop(audioclip);

    /// <summary>Plays an effect once and returns its source, so that the caller can cut it short.</summary>
    public AudioSource? PlaySoundLoop(AudioClip? audioclip)
    {
        var volume = SettingPanelScript.Instance.CurrentSoundValue;
        // Leaving before GetAudioSource means that a muted or missing effect does not use up a
        // place in the ring. Callers that keep the source must expect null here.
        if (volume <= 0 || audioclip is null)
            return null;
        var source = GetAudioSource();
        (source.Clip, source.Volume) = (audioclip, volume);
        source.Play();
        return source;
    }

    public AudioClip GetCoinCounterAudioClip() => Chance.Cosmetic.Pick(CoinCounterAudioClip);

    public AudioClip GetGemsCounterAudioClip() => Chance.Cosmetic.Pick(GemsCounterAudioClip);

    public AudioClip GetFootStepAudioClip() => Chance.Cosmetic.Pick(FootStepAudioClip);

    public AudioClip GetCoinEffectAudioClip() => Chance.Cosmetic.Pick(CoinEffectAudioClip);

    public void MusicPlay()
    {
        var volume = SettingPanelScript.Instance.CurrentMusicValue;
        // With music muted or no clips to pick from, whatever the music source is doing is left as
        // it is.
        if (volume <= 0 || MusicAudioClip.Length == 0)
            return;
        MusicAudioSource.Clip = Chance.Cosmetic.Pick(MusicAudioClip);
        MusicAudioSource.Volume = volume;
        // The picked clip repeats until MusicStop; another one is picked when MusicPlay is called
        // again.
        MusicAudioSource.Loops = true;
        MusicAudioSource.Play();
    }

    public void MusicStop() => MusicAudioSource.Stop();

    protected override void OnCreate()
    {
        Instance = this;
        for (var i = 0; i < TotalAudioSourceSpawn; i++)
            TempAudioSourceStore.Add(Node.Attach(new AudioSource()));
    }

    private AudioSource GetAudioSource()
    {
        var source = TempAudioSourceStore[AudioSourceCounter];
        // Wraps at the end of the ring: with 100 sources, index 99 is followed by (99 + 1) % 100 =
        // 0.
        AudioSourceCounter = (AudioSourceCounter + 1) % TempAudioSourceStore.Count;
        return source;
    }
}
