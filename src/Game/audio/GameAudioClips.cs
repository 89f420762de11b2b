namespace Foldway.Audio;

/// <summary>
/// The game's one table of clips: every clip's name (the <see cref="SoundManager"/> field that holds it, or a deal
/// clip), its length in seconds and its character. The scenes, the desktop host (which makes the sounds from the
/// character) and headless tests all read it.
/// </summary>
public static class GameAudioClips
{
    /// <summary>The music loop.</summary>
    public const string BackgroundMusic = nameof(SoundClips.backgroundMusic);

    /// <summary>The deal clips, in the order of <see cref="SoundClips.dealCardSounds"/>.</summary>
    public static readonly IReadOnlyList<string> DealCardNames = ["dealCard1", "dealCard2", "dealCard3"];

    /// <summary>Every clip, the music first.</summary>
    public static IReadOnlyList<GameAudioClip> All { get; } =
    [
        new(nameof(SoundClips.backgroundMusic), 48f, ClipCharacter.Music),
        new(nameof(SoundClips.completeLevel), 2.5f, ClipCharacter.Win),
        new(nameof(SoundClips.winLeague), 3f, ClipCharacter.Win),
        new(nameof(SoundClips.drumRoll), 2f, ClipCharacter.Deal),
        new(nameof(SoundClips.buttonClicked), 0.12f, ClipCharacter.ButtonClick),
        new(nameof(SoundClips.activateAdBreakPanel), 0.8f, ClipCharacter.Tap),
        new(nameof(SoundClips.seasonClaim), 1.2f, ClipCharacter.Win),
        new(nameof(SoundClips.questClaim), 1f, ClipCharacter.Win),
        new(nameof(SoundClips.dailyQuestRewardClaim), 1.2f, ClipCharacter.Win),
        new(nameof(SoundClips.weeklyQuestRewardClaim), 1.5f, ClipCharacter.Win),
        new(nameof(SoundClips.newMessage), 0.6f, ClipCharacter.Tap),
        new(nameof(SoundClips.collectCard), 0.35f, ClipCharacter.Drop),
        new(nameof(SoundClips.challengeDeckSorted), 1f, ClipCharacter.Win),
        new(nameof(SoundClips.newCardColorRevealed), 1.8f, ClipCharacter.Win),
        new(nameof(SoundClips.unlockDeck), 0.9f, ClipCharacter.Tap),
        new(nameof(SoundClips.wheelRoll), 4f, ClipCharacter.Deal),
        new(nameof(SoundClips.bigReward), 2f, ClipCharacter.Win),
        new(nameof(SoundClips.wheelPinSound), 0.08f, ClipCharacter.Tap),
        new(nameof(SoundClips.bonusRewardShown), 1.2f, ClipCharacter.Win),
        new(nameof(SoundClips.bonusChestAppearedAndLanded), 0.7f, ClipCharacter.Drop),
        new(nameof(SoundClips.bonusChestOpened), 1.4f, ClipCharacter.Win),
        new(nameof(SoundClips.earnCard), 0.4f, ClipCharacter.Coin),
        new(nameof(SoundClips.earnGem), 0.5f, ClipCharacter.Coin),
        new(nameof(SoundClips.earnCoin), 0.4f, ClipCharacter.Coin),
        new(nameof(SoundClips.coinCount), 0.6f, ClipCharacter.Coin),
        new(nameof(SoundClips.spendCoin), 0.5f, ClipCharacter.Coin),
        new(nameof(SoundClips.spendSingleCoin), 0.2f, ClipCharacter.Coin),
        new(nameof(SoundClips.spendGem), 0.5f, ClipCharacter.Coin),
        new(nameof(SoundClips.IAPPurchased), 1.6f, ClipCharacter.Coin),
        new(nameof(SoundClips.bonusGameIntro), 2.2f, ClipCharacter.Win),
        new(nameof(SoundClips.bonusGameFreeCard), 0.5f, ClipCharacter.Deal),
        new(nameof(SoundClips.bonusGameSlideCard), 0.3f, ClipCharacter.Deal),
        new(nameof(SoundClips.bonusGameWrongMove), 0.4f, ClipCharacter.WrongMove),
        new(nameof(SoundClips.bonusGameWin), 2.5f, ClipCharacter.Win),
        new(nameof(SoundClips.fail), 1.2f, ClipCharacter.WrongMove),
        new(nameof(SoundClips.success), 1.4f, ClipCharacter.Win),
        new(nameof(SoundClips.timer), 1f, ClipCharacter.Tap),
        new(nameof(SoundClips.getChallengeReward), 1.5f, ClipCharacter.Win),
        new(nameof(SoundClips.upgradeCollector), 1f, ClipCharacter.Win),
        new(nameof(SoundClips.bombPowerUpUsed), 0.9f, ClipCharacter.Drop),
        new(nameof(SoundClips.magnetPowerUpUsed), 0.9f, ClipCharacter.Tap),
        new(nameof(SoundClips.autosortPowerUpUsed), 1.1f, ClipCharacter.Deal),
        new(nameof(SoundClips.rainbowPowerUpUsed), 1f, ClipCharacter.Win),
        new("dealCard1", 0.15f, ClipCharacter.Deal),
        new("dealCard2", 0.15f, ClipCharacter.Deal),
        new("dealCard3", 0.15f, ClipCharacter.Deal),
    ];

    /// <summary>The clip of that name, registered with the engine on first use; null for a name not in the table.</summary>
    public static AudioClip? Get(string name)
    {
        if (AudioClips.Get(name) is { } registered) return registered;
        foreach (var clip in All)
            if (clip.Name == name) return AudioClips.Register(new AudioClip(clip.Name, clip.Length));
        return null;
    }
}
