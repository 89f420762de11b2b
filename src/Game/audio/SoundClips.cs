namespace Foldway.Audio;

/// <summary>
/// The clips the sound player plays, one field per game sound plus the music and the deal clips; filled at start-up
/// from <see cref="GameAudioClips"/> by field name.
/// </summary>
public sealed class SoundClips
{
    /// <summary>The music clip.</summary>
    public AudioClip? backgroundMusic;

    /// <summary>Level completed (also the daily quest reward).</summary>
    public AudioClip? completeLevel;

    /// <summary>League won; kept with the content, no sound plays it.</summary>
    public AudioClip? winLeague;

    /// <summary>Drum roll; kept with the content, no sound plays it.</summary>
    public AudioClip? drumRoll;

    /// <summary>Button click.</summary>
    public AudioClip? buttonClicked;

    /// <summary>Ad break panel shown.</summary>
    public AudioClip? activateAdBreakPanel;

    /// <summary>Season reward claimed.</summary>
    public AudioClip? seasonClaim;

    /// <summary>Quest reward claimed.</summary>
    public AudioClip? questClaim;

    /// <summary>Daily quest reward; kept with the content, no sound plays it.</summary>
    public AudioClip? dailyQuestRewardClaim;

    /// <summary>Weekly quest reward; kept with the content, no sound plays it.</summary>
    public AudioClip? weeklyQuestRewardClaim;

    public AudioClip? newMessage;

    /// <summary>Cards collected.</summary>
    public AudioClip? collectCard;

    public AudioClip? challengeDeckSorted;

    /// <summary>New card colour revealed.</summary>
    public AudioClip? newCardColorRevealed;

    /// <summary>Deck or collector unlocked.</summary>
    public AudioClip? unlockDeck;

    /// <summary>Prize wheel spinning.</summary>
    public AudioClip? wheelRoll;

    public AudioClip? bigReward;

    /// <summary>Prize wheel pin tick.</summary>
    public AudioClip? wheelPinSound;

    public AudioClip? bonusRewardShown;

    public AudioClip? bonusChestAppearedAndLanded;

    public AudioClip? bonusChestOpened;

    /// <summary>Card energy earned.</summary>
    public AudioClip? earnCard;

    /// <summary>Gems earned.</summary>
    public AudioClip? earnGem;

    /// <summary>Coins earned.</summary>
    public AudioClip? earnCoin;

    /// <summary>Coin counter loop.</summary>
    public AudioClip? coinCount;

    /// <summary>Coins spent.</summary>
    public AudioClip? spendCoin;

    /// <summary>One coin spent.</summary>
    public AudioClip? spendSingleCoin;

    /// <summary>Gems spent.</summary>
    public AudioClip? spendGem;

    /// <summary>Purchase completed.</summary>
    public AudioClip? IAPPurchased;

    public AudioClip? bonusGameIntro;

    public AudioClip? bonusGameFreeCard;

    public AudioClip? bonusGameSlideCard;

    public AudioClip? bonusGameWrongMove;

    /// <summary>Bonus game won.</summary>
    public AudioClip? bonusGameWin;

    /// <summary>Failure.</summary>
    public AudioClip? fail;

    public AudioClip? success;

    /// <summary>Timer running out.</summary>
    public AudioClip? timer;

    public AudioClip? getChallengeReward;

    /// <summary>Collector upgraded.</summary>
    public AudioClip? upgradeCollector;

    public AudioClip? bombPowerUpUsed;

    public AudioClip? magnetPowerUpUsed;

    /// <summary>Auto-sort power-up used.</summary>
    public AudioClip? autosortPowerUpUsed;

    public AudioClip? rainbowPowerUpUsed;

    /// <summary>The deal sounds; each dealt card plays one of them at random.</summary>
    public AudioClip?[] dealCardSounds = [];
}
