/*
 * Creates the sound manager on a node of its own and gives it a clip for each of its events. The
 * music source sits on a second node beside it, and two tunes are handed over for it to play.
 */
namespace Clovendale.Content;

/// <summary>Gives the sound manager its clips.</summary>
public static class SoundSetup
{
    /// <summary>
    /// The parent gains two children, "Sound" and then "Music", because the node that Attach is
    /// called on is made before its argument. A second call would add a second pair. The returned
    /// script is the one attached to "Sound".
    /// </summary>
    public static SoundManagerScript Build(Node parent) => parent.Add(new Node("Sound")).Attach(new SoundManagerScript
    {
        GroundBuildSound = Sounds.Build,
        ModeUnlockSound = Sounds.WorldUnlock,
        WeaponUpgradeSoundEffect = Sounds.ToolUpgrade,
        ButtonClick = Sounds.Click,
        BuyProduct = Sounds.Buy,
        DailyRewardClaim = Sounds.DailyReward,
        RewardClaim = Sounds.Reward,
        CurrencyCoinBlastSound = Sounds.CoinBlast,
        CurrencyGemsBlastSound = Sounds.GemBlast,
        CurrencyCashBlastSound = Sounds.CashBlast,
        UnlockBlastSound = Sounds.Unlock,
        TypingSound = Sounds.Typing,
        DialogAppear = Sounds.Whoosh,
        FreeCoinCollect = Sounds.Pickup,
        TaskRewardClaimSound = Sounds.TaskDone,
        CoinCounterAudioClip = Sounds.CoinCounts,
        GemsCounterAudioClip = Sounds.GemCounts,
        MergeItemSelectSound = Sounds.Pop,
        MergeSound = Sounds.Merge,
        UpgradeSound = Sounds.Upgrade,
        FootStepAudioClip = Sounds.Footsteps,
        CoinEffectAudioClip = Sounds.CoinPayments,
        BackStorageFullAudioClip = Sounds.Full,
        SpinWheelAudioClip = Sounds.Spin,
        SpinWheelPointer = Sounds.Tick,
        MusicAudioSource = parent.Add(new Node("Music")).Attach(new AudioSource()),
        MusicAudioClip = [Tunes.MorningStroll, Tunes.HayWaltz],
    });
}
