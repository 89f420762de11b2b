
namespace Foldway;

/// <summary>
/// The game's clips by name with their lengths in seconds, so the scenes, the desktop host (which makes the
/// sounds) and headless tests agree. Each name matches the <see cref="SoundManager"/> field that holds it.
/// </summary>
public static class GameAudioClips
{
    /// <summary>The music loop.</summary>
    public const string BackgroundMusic = "backgroundMusic";

    /// <summary>The deal clips, in the order of <see cref="SoundManager.dealCardSounds"/>.</summary>
    public static readonly IReadOnlyList<string> DealCardNames = ["dealCard1", "dealCard2", "dealCard3"];

    private static readonly (string name, float length)[] catalogue =
    [
        (BackgroundMusic, 48f),
        ("completeLevel", 2.5f), ("winLeague", 3f), ("drumRoll", 2f), ("buttonClicked", 0.12f),
        ("activateAdBreakPanel", 0.8f), ("seasonClaim", 1.2f), ("questClaim", 1f), ("dailyQuestRewardClaim", 1.2f),
        ("weeklyQuestRewardClaim", 1.5f), ("newMessage", 0.6f), ("collectCard", 0.35f), ("challengeDeckSorted", 1f),
        ("newCardColorRevealed", 1.8f), ("unlockDeck", 0.9f), ("wheelRoll", 4f), ("bigReward", 2f),
        ("wheelPinSound", 0.08f), ("bonusRewardShown", 1.2f), ("bonusChestAppearedAndLanded", 0.7f),
        ("bonusChestOpened", 1.4f), ("earnCard", 0.4f), ("earnGem", 0.5f), ("earnCoin", 0.4f), ("coinCount", 0.6f),
        ("spendCoin", 0.5f), ("spendSingleCoin", 0.2f), ("spendGem", 0.5f), ("IAPPurchased", 1.6f),
        ("bonusGameIntro", 2.2f), ("bonusGameFreeCard", 0.5f), ("bonusGameSlideCard", 0.3f),
        ("bonusGameWrongMove", 0.4f), ("bonusGameWin", 2.5f), ("fail", 1.2f), ("success", 1.4f), ("timer", 1f),
        ("getChallengeReward", 1.5f), ("upgradeCollector", 1f), ("bombPowerUpUsed", 0.9f),
        ("magnetPowerUpUsed", 0.9f), ("autosortPowerUpUsed", 1.1f), ("rainbowPowerUpUsed", 1f),
        ("dealCard1", 0.15f), ("dealCard2", 0.15f), ("dealCard3", 0.15f),
    ];

    /// <summary>Every clip name, the music first.</summary>
    public static IEnumerable<string> Names => catalogue.Select(entry => entry.name);

    /// <summary>The clip of that name, registered with the engine on first use; null for a name not in the catalogue.</summary>
    public static AudioClip? Get(string name)
    {
        if (AudioClips.Get(name) is { } registered) return registered;
        foreach (var (clipName, length) in catalogue)
            if (clipName == name) return AudioClips.Register(new AudioClip(clipName, length));
        return null;
    }

    /// <summary>Registers every clip of the catalogue with the engine.</summary>
    public static void RegisterAll()
    {
        foreach (var (name, _) in catalogue) Get(name);
    }
}
