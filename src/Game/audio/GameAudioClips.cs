namespace Foldway.Audio;

/// <summary>
/// The game's one table of clips: every clip's name (the <see cref="SoundManager"/> field that holds it, or a deal
/// clip), its length in seconds and its character. The scenes, the desktop host (which makes the sounds from the
/// character) and headless tests all read it.
/// </summary>
public static class GameAudioClips
{
    /// <summary>The music loop.</summary>
    public const string BackgroundMusic = nameof(SoundManager.backgroundMusic);

    /// <summary>The deal clips, in the order of <see cref="SoundManager.dealCardSounds"/>.</summary>
    public static readonly IReadOnlyList<string> DealCardNames = ["dealCard1", "dealCard2", "dealCard3"];

    /// <summary>Every clip, the music first.</summary>
    public static IReadOnlyList<GameAudioClip> All { get; } =
    [
        new(nameof(SoundManager.backgroundMusic), 48f, ClipCharacter.Music),
        new(nameof(SoundManager.completeLevel), 2.5f, ClipCharacter.Win),
        new(nameof(SoundManager.winLeague), 3f, ClipCharacter.Win),
        new(nameof(SoundManager.drumRoll), 2f, ClipCharacter.Deal),
        new(nameof(SoundManager.buttonClicked), 0.12f, ClipCharacter.ButtonClick),
        new(nameof(SoundManager.activateAdBreakPanel), 0.8f, ClipCharacter.Tap),
        new(nameof(SoundManager.seasonClaim), 1.2f, ClipCharacter.Win),
        new(nameof(SoundManager.questClaim), 1f, ClipCharacter.Win),
        new(nameof(SoundManager.dailyQuestRewardClaim), 1.2f, ClipCharacter.Win),
        new(nameof(SoundManager.weeklyQuestRewardClaim), 1.5f, ClipCharacter.Win),
        new(nameof(SoundManager.newMessage), 0.6f, ClipCharacter.Tap),
        new(nameof(SoundManager.collectCard), 0.35f, ClipCharacter.Drop),
        new(nameof(SoundManager.challengeDeckSorted), 1f, ClipCharacter.Win),
        new(nameof(SoundManager.newCardColorRevealed), 1.8f, ClipCharacter.Win),
        new(nameof(SoundManager.unlockDeck), 0.9f, ClipCharacter.Tap),
        new(nameof(SoundManager.wheelRoll), 4f, ClipCharacter.Deal),
        new(nameof(SoundManager.bigReward), 2f, ClipCharacter.Win),
        new(nameof(SoundManager.wheelPinSound), 0.08f, ClipCharacter.Tap),
        new(nameof(SoundManager.bonusRewardShown), 1.2f, ClipCharacter.Win),
        new(nameof(SoundManager.bonusChestAppearedAndLanded), 0.7f, ClipCharacter.Drop),
        new(nameof(SoundManager.bonusChestOpened), 1.4f, ClipCharacter.Win),
        new(nameof(SoundManager.earnCard), 0.4f, ClipCharacter.Coin),
        new(nameof(SoundManager.earnGem), 0.5f, ClipCharacter.Coin),
        new(nameof(SoundManager.earnCoin), 0.4f, ClipCharacter.Coin),
        new(nameof(SoundManager.coinCount), 0.6f, ClipCharacter.Coin),
        new(nameof(SoundManager.spendCoin), 0.5f, ClipCharacter.Coin),
        new(nameof(SoundManager.spendSingleCoin), 0.2f, ClipCharacter.Coin),
        new(nameof(SoundManager.spendGem), 0.5f, ClipCharacter.Coin),
        new(nameof(SoundManager.IAPPurchased), 1.6f, ClipCharacter.Coin),
        new(nameof(SoundManager.bonusGameIntro), 2.2f, ClipCharacter.Win),
        new(nameof(SoundManager.bonusGameFreeCard), 0.5f, ClipCharacter.Deal),
        new(nameof(SoundManager.bonusGameSlideCard), 0.3f, ClipCharacter.Deal),
        new(nameof(SoundManager.bonusGameWrongMove), 0.4f, ClipCharacter.WrongMove),
        new(nameof(SoundManager.bonusGameWin), 2.5f, ClipCharacter.Win),
        new(nameof(SoundManager.fail), 1.2f, ClipCharacter.WrongMove),
        new(nameof(SoundManager.success), 1.4f, ClipCharacter.Win),
        new(nameof(SoundManager.timer), 1f, ClipCharacter.Tap),
        new(nameof(SoundManager.getChallengeReward), 1.5f, ClipCharacter.Win),
        new(nameof(SoundManager.upgradeCollector), 1f, ClipCharacter.Win),
        new(nameof(SoundManager.bombPowerUpUsed), 0.9f, ClipCharacter.Drop),
        new(nameof(SoundManager.magnetPowerUpUsed), 0.9f, ClipCharacter.Tap),
        new(nameof(SoundManager.autosortPowerUpUsed), 1.1f, ClipCharacter.Deal),
        new(nameof(SoundManager.rainbowPowerUpUsed), 1f, ClipCharacter.Win),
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
