/*
 * Fixes the text of each preference key in one place, so that code which saves a value and code
 * which loads it later agree on the same string. Plain entries use a field as it stands, while
 * entries that exist per item or per board are built by the four methods at the end, which append
 * an index or a board key to a base string. Nothing here reads or writes the store; the class
 * holds no changing state and needs no call order. All field values differ from one another, and a
 * new one must too, because two fields with the same text would share one stored entry. The fields
 * are static readonly and not const, so they cannot serve as case labels or attribute arguments.
 * DateStamps derives one more form, adding ".unreadable" to the key of a date it cannot read, so a
 * new key should not end that way.
 */
using System.Globalization;

namespace Foldway.Saves;

/// <summary>
/// Key strings under which the player's state lives in the preferences store.
/// Renaming a value orphans every saved game, so values never change even where they differ from the field name.
/// </summary>
public static class PersistentKeys
{
    // Level, board and progress.
    public static readonly string levelCount = "levelCount";
    /// <summary>
    /// A base string for WithIndex, which puts no separator before the number. Index 0 gives
    /// noOfCardsCollected0, not the bare key, and -1 would give noOfCardsCollected-1. A base must
    /// not end in a digit, since a base ending in 1 with index 2 would read the same as the shorter
    /// base with index 12; no key in this class ends in one. The number is formatted with the
    /// invariant culture, so the player's locale cannot change the key between runs.
    /// </summary>
    public static readonly string noOfCardsCollected = "noOfCardsCollected";
    public static readonly string attemptCount = "attemptCount";
    public static readonly string firstLaunchDone = "firstLaunchDone";
    public static readonly string firstLaunchTime = "firstLaunchTime";
    public static readonly string lastPlayedDeckCoordinate = "lastPlayedDeckCoordinate";
    public static readonly string challengeIndex = "challengeIndex";
    /// <summary>
    /// This text is also the start of levelEarningBanked, so the two are told apart only by
    /// comparing whole keys. Code that searched or deleted by prefix would catch both.
    /// </summary>
    public static readonly string levelEarning = "levelEarning";
    /// <summary>The won level's earning, kept for its level-complete screen until the next level starts.</summary>
    public static readonly string levelEarningBanked = "levelEarningBanked";
    /// <summary>A won level whose level end has not gone on yet (its board, level, final reward and stage).</summary>
    public static readonly string levelEndInterrupted = "levelEndInterrupted";
    public static readonly string firstPowerUpGranted = "firstPowerUpGranted";
    public static readonly string noOfDealsMade = "noOfDealsMade";
    public static readonly string lastReplenishTime = "lastReplenishTime";
    /// <summary>
    /// Separate from lastReplenishTime even though it begins with it: storing under one leaves the
    /// other unchanged.
    /// </summary>
    public static readonly string lastReplenishTimeRV = "lastReplenishTimeRV";
    /// <summary>
    /// Also the base of the per-board keys, so a change to this text would move three forms at
    /// once. For a board key of b2, OfBoard gives deckManagerData-b2 and BoughtFlagOfBoard gives
    /// deckManagerData-b2-Lock. OfBoard adds the hyphen even for an empty or null board key, giving
    /// deckManagerData-, so it never returns this bare string. A board key must not itself end in
    /// -Lock: the save key of b2-Lock would equal the bought flag of b2.
    /// </summary>
    public static readonly string deckManagerData = "deckManagerData";
    public static readonly string legacyBoardDataConverted = "legacyBoardDataConverted";
    /// <summary>Stored key "AllowedColorsData".</summary>
    public static readonly string allowedColors = "AllowedColorsData";
    public static readonly string currentZoneSkinIndex = "currentZoneSkinIndex";
    public static readonly string unlockedZoneSkinIndices = "unlockedZoneSkinIndices";
    public static readonly string claimedZoneSkinIndices = "claimedZoneSkinIndices";
    /// <summary>
    /// The capital C is part of the stored text, unlike the neighbouring keys; changing it to match
    /// them would produce a different string.
    /// </summary>
    public static readonly string ChestPoint = "ChestPoint";
    public static readonly string noOfChestRewards = "noOfChestRewards";
    public static readonly string noOfSpinRewards = "noOfSpinRewards";
    public static readonly string streakCount = "streakCount";
    public static readonly string streakTier = "streakTier";
    public static readonly string playerStats = "playerStats";
    /// <summary>Stored key "Haptic".</summary>
    public static readonly string hapticSetting = "Haptic";
    /// <summary>Stored key "Sound".</summary>
    public static readonly string soundSetting = "Sound";

    // Wallet balances.
    public static readonly string moneyBalance = "moneyBalance";
    public static readonly string gemBalance = "gemBalance";
    public static readonly string cardBalance = "cardBalance";
    public static readonly string magnetBalance = "magnetBalance";
    public static readonly string bombBalance = "bombBalance";
    public static readonly string rainbowBalance = "rainbowBalance";
    public static readonly string autoSortBalance = "autoSortBalance";
    public static readonly string fruitBalance = "fruitBalance";
    public static readonly string skipItBalance = "skipItBalance";
    public static readonly string piggyBankBalance = "piggyBankBalance";
    /// <summary>Stored key "pendingCredits": what the wallet still owes for money in flight.</summary>
    public static readonly string pendingCredits = "pendingCredits";

    // Tutorials.
    public static readonly string tutorialComplete = "tutorialComplete";
    /// <summary>Stored key "tutorialStepComplete".</summary>
    public static readonly string tutorialStepState = "tutorialStepComplete";
    public static readonly string upgradeTutorialComplete = "upgradeTutorialComplete";
    /// <summary>
    /// A different entry from newBoardMainMenuTutorialComplete, so marking one complete does not
    /// mark the other.
    /// </summary>
    public static readonly string newBoardTutorialComplete = "newBoardTutorialComplete";
    public static readonly string newBoardMainMenuTutorialComplete = "newBoardMainMenuTutorialComplete";

    // Store, offers and ads.
    public static readonly string adsRemoved = "adsRemoved";
    public static readonly string noOfInterstitialsShown = "noOfInterstitialsShown";
    public static readonly string noOfRVsShown = "noOfRVsShown";
    public static readonly string accountedInterCount = "accountedInterCount";
    public static readonly string totalInterRevenue = "totalInterRevenue";
    public static readonly string ltoShowCounter = "ltoShowCounter";
    public static readonly string mothersDayOffer = "mothersDayOffer";
    public static readonly string piggyBankStartTime = "piggyBankStartTime";
    public static readonly string piggyBankBreakCount = "piggyBankBreakCount";
    public static readonly string piggyBankShowCount = "piggyBankShowCount";

    // Live-ops and remote content.
    /// <summary>Stored key "RemoteConfig".</summary>
    public static readonly string remoteConfigKey = "RemoteConfig";
    public static readonly string balancyProfileResetComplete = "balancyProfileResetComplete";
    public static readonly string hourlyNoAdsEndTime = "hourlyNoAdsEndTime";
    public static readonly string easterEventActiveOverride = "easterEventActiveOverride";
    public static readonly string easterEventDurationOverride = "easterEventDurationOverride";
    public static readonly string easterEventMilestonesOverride = "easterEventMilestonesOverride";
    public static readonly string isFirstBalancyLaunchDone = "isFirstBalancyLaunchDone";

    // Live events, quests and daily rewards.
    public static readonly string seasonStartTime = "seasonStartTime";
    public static readonly string seasonLadderIndex = "seasonLadderIndex";
    public static readonly string seasonProgression = "seasonProgression";
    public static readonly string premiumTrackUnlocked = "premiumTrackUnlocked";
    public static readonly string dailyRewardDates = "dailyRewardDates";
    public static readonly string collectionEventData = "collectionEventData";
    public static readonly string easterRushEventData = "easterRushEventData";
    /// <summary>
    /// Held apart from collectionEventData, so clearing or rewriting that entry leaves this one in
    /// place; a reset of both has to name both.
    /// </summary>
    public static readonly string collectionEventPendingClaim = "collectionEventPendingClaim";
    public static readonly string adventCalendarData = "adventCalendarData";
    /// <summary>
    /// The start of dailyQuestsClaimedCount, as weeklyQuest is of weeklyQuestsClaimedCount. The
    /// quest entry and the count are still separate entries, and removing one by its exact key
    /// keeps the other.
    /// </summary>
    public static readonly string dailyQuest = "dailyQuest";
    public static readonly string weeklyQuest = "weeklyQuest";
    public static readonly string otherQuests = "otherQuests";
    public static readonly string legacyQuestsDeleted = "legacyQuestsDeleted";
    public static readonly string questCounter = "questCounter";
    public static readonly string dailyQuestsClaimedCount = "dailyQuestsClaimedCount";
    public static readonly string weeklyQuestsClaimedCount = "weeklyQuestsClaimedCount";

    // Challenges.
    public static readonly string challengesUnlocked = "challengesUnlocked";
    public static readonly string challengeCompleted = "challengeCompleted";
    public static readonly string challengeAttempt = "challengeAttempt";
    public static readonly string challengeMilestoneClaimed = "challengeMilestoneClaimed";
    public static readonly string challengeBadgeTimeout = "challengeBadgeTimeout";
    public static readonly string challengeInfoPopupShown = "challengeInfoPopupShown";
    public static readonly string challengeMigrationCompleted = "challengeMigrationCompleted";
    public static readonly string dailyChallengeData = "dailyChallengeData";
    public static readonly string dailyChallengePassUnlocked = "dailyChallengePassUnlocked";

    // Leagues and player identity.
    public static readonly string leagueData = "leagueData";
    public static readonly string leagueStartLevel = "leagueStartLevel";
    public static readonly string lastExitTime = "lastExitTime";
    public static readonly string userName = "userName";
    public static readonly string avatarIndex = "avatarIndex";
    public static readonly string leagueIndex = "leagueIndex";

    // Kept for older saves; no feature reads or writes them.
    public static readonly string playerName = "playerName";
    /// <summary>
    /// The strings in this group stay taken although they are retired: an older save may still hold
    /// a value under them, so a new feature that reused one could load that leftover as its own
    /// data. This one is also distinct from the text "Multipliers" used by multipliersKey, by its
    /// case and its last letter.
    /// </summary>
    public static readonly string multiplier = "multiplier";
    public static readonly string offlineHours = "offlineHours";
    /// <summary>Stored key "ControlsMode".</summary>
    public static readonly string controlsMode = "ControlsMode";
    public static readonly string journeyLevel = "journeyLevel";
    /// <summary>
    /// One word away from noOfCardsCollected, which belongs to the keys in use; check which of the
    /// two is meant when completing a name in the editor.
    /// </summary>
    public static readonly string noOfColorsCollected = "noOfColorsCollected";
    /// <summary>Stored key "skinUnlock".</summary>
    public static readonly string SkinUnlock = "skinUnlock";
    public static readonly string collectorData = "collectorData";
    public static readonly string deckSwitcher = "deckSwitcher";
    /// <summary>Stored key "numberOfChestsOpened".</summary>
    public static readonly string numberOfCheckpointsReached = "numberOfChestsOpened";
    public static readonly string newJourneyTutorialComplete = "newJourneyTutorialComplete";
    /// <summary>Stored key "LevelsKey".</summary>
    public static readonly string levelsKey = "LevelsKey";
    /// <summary>Stored key "Multipliers".</summary>
    public static readonly string multipliersKey = "Multipliers";
    /// <summary>Stored key "NextCardTypeIndex".</summary>
    public static readonly string nextCardTypeIndex = "NextCardTypeIndex";
    /// <summary>Stored key "NextCardColorIndex".</summary>
    public static readonly string nextCardColorIndex = "NextCardColorIndex";
    public static readonly string currentDailyQuestIndex = "currentDailyQuestIndex";
    /// <summary>
    /// The index and the start day are two entries, here and in the weekly pair below, so code that
    /// reads an older save has to allow for one being present without the other.
    /// </summary>
    public static readonly string currentDailyQuestStartDay = "currentDailyQuestStartDay";
    public static readonly string currentWeeklyQuestIndex = "currentWeeklyQuestIndex";
    public static readonly string currentWeeklyQuestStartDay = "currentWeeklyQuestStartDay";
    public static readonly string corvinaGDPRCompleted = "corvinaGDPRCompleted";
    /// <summary>
    /// Differs from dailyChallengePassUnlocked only by the word Monthly, and a value stored under
    /// either key is not seen through the other.
    /// </summary>
    public static readonly string dailyChallengePassMonthlyUnlocked = "dailyChallengePassMonthlyUnlocked";
    public static readonly string mabCache = "mabCache";
    public static readonly string progressiveOfferShowCounter = "progressiveOfferShowCounter";

    /// <summary>A per-item key with the index appended directly, e.g. <c>noOfCardsCollected12</c>.</summary>
    public static string WithIndex(string key, int index) => key + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>A per-item key with "_" and the index appended, e.g. <c>tutorialStepComplete_3</c>.</summary>
    public static string WithItemIndex(string key, int index) => key + "_" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The older save key of a board other than the first: <c>deckManagerData-</c> and the board key.</summary>
    public static string OfBoard(string boardKey) => deckManagerData + "-" + boardKey;

    /// <summary>The older bought flag of a board: its save key followed by <c>-Lock</c>.</summary>
    public static string BoughtFlagOfBoard(string boardKey) => OfBoard(boardKey) + "-Lock";
}
