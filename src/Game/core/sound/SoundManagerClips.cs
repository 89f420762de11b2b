/*
 * Looks up each clip by name in the catalogue and stores it in the sound player's field of the
 * same name. The lookup registers a clip with the engine the first time its name is asked for, so
 * filling a player also registers the clips it uses. Nothing is played here, and whatever the
 * fields held before is overwritten.
 */
namespace Foldway;

/// <summary>Fills a sound player's clip fields from <see cref="GameAudioClips"/>, as the scenes author them.</summary>
public static class SoundManagerClips
{
    /// <summary>Sets the music, every game-sound clip and the deal clips of <paramref name="manager"/>.</summary>
    public static void AssignTo(SoundManager manager)
    {
        // Checked first, so a null player throws before any clip is registered or any field is
        // set.
        ArgumentNullException.ThrowIfNull(manager);
        manager.backgroundMusic = GameAudioClips.Get(GameAudioClips.BackgroundMusic);
        // From here on the names are plain strings that must equal the catalogue's. The lookup
        // returns null for a name that is neither registered nor in the catalogue, so a
        // misspelling leaves the field null without an exception. Renaming a clip therefore means
        // changing the catalogue entry and its line here together, and a new clip needs a line of
        // its own.
        manager.completeLevel = GameAudioClips.Get("completeLevel");
        manager.winLeague = GameAudioClips.Get("winLeague");
        manager.drumRoll = GameAudioClips.Get("drumRoll");
        manager.buttonClicked = GameAudioClips.Get("buttonClicked");
        manager.activateAdBreakPanel = GameAudioClips.Get("activateAdBreakPanel");
        manager.seasonClaim = GameAudioClips.Get("seasonClaim");
        manager.questClaim = GameAudioClips.Get("questClaim");
        manager.dailyQuestRewardClaim = GameAudioClips.Get("dailyQuestRewardClaim");
        manager.weeklyQuestRewardClaim = GameAudioClips.Get("weeklyQuestRewardClaim");
        manager.newMessage = GameAudioClips.Get("newMessage");
        manager.collectCard = GameAudioClips.Get("collectCard");
        manager.challengeDeckSorted = GameAudioClips.Get("challengeDeckSorted");
        manager.newCardColorRevealed = GameAudioClips.Get("newCardColorRevealed");
        manager.unlockDeck = GameAudioClips.Get("unlockDeck");
        manager.wheelRoll = GameAudioClips.Get("wheelRoll");
        manager.bigReward = GameAudioClips.Get("bigReward");
        manager.wheelPinSound = GameAudioClips.Get("wheelPinSound");
        manager.bonusRewardShown = GameAudioClips.Get("bonusRewardShown");
        manager.bonusChestAppearedAndLanded = GameAudioClips.Get("bonusChestAppearedAndLanded");
        manager.bonusChestOpened = GameAudioClips.Get("bonusChestOpened");
        manager.earnCard = GameAudioClips.Get("earnCard");
        manager.earnGem = GameAudioClips.Get("earnGem");
        manager.earnCoin = GameAudioClips.Get("earnCoin");
        manager.coinCount = GameAudioClips.Get("coinCount");
        manager.spendCoin = GameAudioClips.Get("spendCoin");
        manager.spendSingleCoin = GameAudioClips.Get("spendSingleCoin");
        manager.spendGem = GameAudioClips.Get("spendGem");
        // The name comparison is case-sensitive, so the capitals must stay exactly as in the
        // catalogue.
        manager.IAPPurchased = GameAudioClips.Get("IAPPurchased");
        manager.bonusGameIntro = GameAudioClips.Get("bonusGameIntro");
        manager.bonusGameFreeCard = GameAudioClips.Get("bonusGameFreeCard");
        manager.bonusGameSlideCard = GameAudioClips.Get("bonusGameSlideCard");
        manager.bonusGameWrongMove = GameAudioClips.Get("bonusGameWrongMove");
        manager.bonusGameWin = GameAudioClips.Get("bonusGameWin");
        manager.fail = GameAudioClips.Get("fail");
        manager.success = GameAudioClips.Get("success");
        manager.timer = GameAudioClips.Get("timer");
        manager.getChallengeReward = GameAudioClips.Get("getChallengeReward");
        manager.upgradeCollector = GameAudioClips.Get("upgradeCollector");
        manager.bombPowerUpUsed = GameAudioClips.Get("bombPowerUpUsed");
        manager.magnetPowerUpUsed = GameAudioClips.Get("magnetPowerUpUsed");
        manager.autosortPowerUpUsed = GameAudioClips.Get("autosortPowerUpUsed");
        manager.rainbowPowerUpUsed = GameAudioClips.Get("rainbowPowerUpUsed");
        // The array follows the order of the name list, so index 0 holds "dealCard1" and index 2
        // "dealCard3". ToArray runs the lookups at once and gives each player its own array; a
        // name with no clip would leave a null element, not a shorter array.
        manager.dealCardSounds = GameAudioClips.DealCardNames.Select(GameAudioClips.Get).ToArray();
    }
}
