using System.Globalization;

namespace Foldway;

/// <summary>
/// Key strings under which the player's state lives in the preferences store.
/// Renaming a value orphans every saved game, so values never change even where they differ from the field name.
/// </summary>
public static class PersistentKeys
{
    // Level, board and progress.
    /// <summary>Stored key "levelCount".</summary>
    public static readonly string levelCount = "levelCount";
    /// <summary>Stored key "noOfCardsCollected".</summary>
    public static readonly string noOfCardsCollected = "noOfCardsCollected";
    /// <summary>Stored key "attemptCount".</summary>
    public static readonly string attemptCount = "attemptCount";
    /// <summary>Stored key "firstLaunchDone".</summary>
    public static readonly string firstLaunchDone = "firstLaunchDone";
    /// <summary>Stored key "firstLaunchTime".</summary>
    public static readonly string firstLaunchTime = "firstLaunchTime";
    /// <summary>Stored key "lastPlayedDeckCoordinate".</summary>
    public static readonly string lastPlayedDeckCoordinate = "lastPlayedDeckCoordinate";
    /// <summary>Stored key "challengeIndex".</summary>
    public static readonly string challengeIndex = "challengeIndex";
    /// <summary>Stored key "levelEarning".</summary>
    public static readonly string levelEarning = "levelEarning";
    /// <summary>Stored key "firstPowerUpGranted".</summary>
    public static readonly string firstPowerUpGranted = "firstPowerUpGranted";
    /// <summary>Stored key "noOfDealsMade".</summary>
    public static readonly string noOfDealsMade = "noOfDealsMade";
    /// <summary>Stored key "lastReplenishTime".</summary>
    public static readonly string lastReplenishTime = "lastReplenishTime";
    /// <summary>Stored key "lastReplenishTimeRV".</summary>
    public static readonly string lastReplenishTimeRV = "lastReplenishTimeRV";
    /// <summary>Stored key "deckManagerData".</summary>
    public static readonly string deckManagerData = "deckManagerData";
    /// <summary>Stored key "legacyBoardDataConverted".</summary>
    public static readonly string legacyBoardDataConverted = "legacyBoardDataConverted";
    /// <summary>Stored key "AllowedColorsData".</summary>
    public static readonly string allowedColors = "AllowedColorsData";
    /// <summary>Stored key "currentZoneSkinIndex".</summary>
    public static readonly string currentZoneSkinIndex = "currentZoneSkinIndex";
    /// <summary>Stored key "unlockedZoneSkinIndices".</summary>
    public static readonly string unlockedZoneSkinIndices = "unlockedZoneSkinIndices";
    /// <summary>Stored key "claimedZoneSkinIndices".</summary>
    public static readonly string claimedZoneSkinIndices = "claimedZoneSkinIndices";
    /// <summary>Stored key "ChestPoint".</summary>
    public static readonly string ChestPoint = "ChestPoint";
    /// <summary>Stored key "noOfChestRewards".</summary>
    public static readonly string noOfChestRewards = "noOfChestRewards";
    /// <summary>Stored key "noOfSpinRewards".</summary>
    public static readonly string noOfSpinRewards = "noOfSpinRewards";
    /// <summary>Stored key "streakCount".</summary>
    public static readonly string streakCount = "streakCount";
    /// <summary>Stored key "streakTier".</summary>
    public static readonly string streakTier = "streakTier";
    /// <summary>Stored key "playerStats".</summary>
    public static readonly string playerStats = "playerStats";
    /// <summary>Stored key "Haptic".</summary>
    public static readonly string hapticSetting = "Haptic";
    /// <summary>Stored key "Sound".</summary>
    public static readonly string soundSetting = "Sound";

    // Wallet balances.
    /// <summary>Stored key "moneyBalance".</summary>
    public static readonly string moneyBalance = "moneyBalance";
    /// <summary>Stored key "gemBalance".</summary>
    public static readonly string gemBalance = "gemBalance";
    /// <summary>Stored key "cardBalance".</summary>
    public static readonly string cardBalance = "cardBalance";
    /// <summary>Stored key "magnetBalance".</summary>
    public static readonly string magnetBalance = "magnetBalance";
    /// <summary>Stored key "bombBalance".</summary>
    public static readonly string bombBalance = "bombBalance";
    /// <summary>Stored key "rainbowBalance".</summary>
    public static readonly string rainbowBalance = "rainbowBalance";
    /// <summary>Stored key "autoSortBalance".</summary>
    public static readonly string autoSortBalance = "autoSortBalance";
    /// <summary>Stored key "fruitBalance".</summary>
    public static readonly string fruitBalance = "fruitBalance";
    /// <summary>Stored key "skipItBalance".</summary>
    public static readonly string skipItBalance = "skipItBalance";
    /// <summary>Stored key "piggyBankBalance".</summary>
    public static readonly string piggyBankBalance = "piggyBankBalance";

    // Tutorials.
    /// <summary>Stored key "tutorialComplete".</summary>
    public static readonly string tutorialComplete = "tutorialComplete";
    /// <summary>Stored key "tutorialStepComplete".</summary>
    public static readonly string tutorialStepState = "tutorialStepComplete";
    /// <summary>Stored key "upgradeTutorialComplete".</summary>
    public static readonly string upgradeTutorialComplete = "upgradeTutorialComplete";
    /// <summary>Stored key "newBoardTutorialComplete".</summary>
    public static readonly string newBoardTutorialComplete = "newBoardTutorialComplete";
    /// <summary>Stored key "newBoardMainMenuTutorialComplete".</summary>
    public static readonly string newBoardMainMenuTutorialComplete = "newBoardMainMenuTutorialComplete";

    // Store, offers and ads.
    /// <summary>Stored key "adsRemoved".</summary>
    public static readonly string adsRemoved = "adsRemoved";
    /// <summary>Stored key "noOfInterstitialsShown".</summary>
    public static readonly string noOfInterstitialsShown = "noOfInterstitialsShown";
    /// <summary>Stored key "noOfRVsShown".</summary>
    public static readonly string noOfRVsShown = "noOfRVsShown";
    /// <summary>Stored key "accountedInterCount".</summary>
    public static readonly string accountedInterCount = "accountedInterCount";
    /// <summary>Stored key "totalInterRevenue".</summary>
    public static readonly string totalInterRevenue = "totalInterRevenue";
    /// <summary>Stored key "ltoShowCounter".</summary>
    public static readonly string ltoShowCounter = "ltoShowCounter";
    /// <summary>Stored key "mothersDayOffer".</summary>
    public static readonly string mothersDayOffer = "mothersDayOffer";
    /// <summary>Stored key "piggyBankStartTime".</summary>
    public static readonly string piggyBankStartTime = "piggyBankStartTime";
    /// <summary>Stored key "piggyBankBreakCount".</summary>
    public static readonly string piggyBankBreakCount = "piggyBankBreakCount";
    /// <summary>Stored key "piggyBankShowCount".</summary>
    public static readonly string piggyBankShowCount = "piggyBankShowCount";

    // Live-ops and remote content.
    /// <summary>Stored key "RemoteConfig".</summary>
    public static readonly string remoteConfigKey = "RemoteConfig";
    /// <summary>Stored key "balancyProfileResetComplete".</summary>
    public static readonly string balancyProfileResetComplete = "balancyProfileResetComplete";
    /// <summary>Stored key "hourlyNoAdsEndTime".</summary>
    public static readonly string hourlyNoAdsEndTime = "hourlyNoAdsEndTime";
    /// <summary>Stored key "easterEventActiveOverride".</summary>
    public static readonly string easterEventActiveOverride = "easterEventActiveOverride";
    /// <summary>Stored key "easterEventDurationOverride".</summary>
    public static readonly string easterEventDurationOverride = "easterEventDurationOverride";
    /// <summary>Stored key "easterEventMilestonesOverride".</summary>
    public static readonly string easterEventMilestonesOverride = "easterEventMilestonesOverride";
    /// <summary>Stored key "isFirstBalancyLaunchDone".</summary>
    public static readonly string isFirstBalancyLaunchDone = "isFirstBalancyLaunchDone";

    // Live events, quests and daily rewards.
    /// <summary>Stored key "seasonStartTime".</summary>
    public static readonly string seasonStartTime = "seasonStartTime";
    /// <summary>Stored key "seasonLadderIndex".</summary>
    public static readonly string seasonLadderIndex = "seasonLadderIndex";
    /// <summary>Stored key "seasonProgression".</summary>
    public static readonly string seasonProgression = "seasonProgression";
    /// <summary>Stored key "premiumTrackUnlocked".</summary>
    public static readonly string premiumTrackUnlocked = "premiumTrackUnlocked";
    /// <summary>Stored key "dailyRewardDates".</summary>
    public static readonly string dailyRewardDates = "dailyRewardDates";
    /// <summary>Stored key "collectionEventData".</summary>
    public static readonly string collectionEventData = "collectionEventData";
    /// <summary>Stored key "easterRushEventData".</summary>
    public static readonly string easterRushEventData = "easterRushEventData";
    /// <summary>Stored key "adventCalendarData".</summary>
    public static readonly string adventCalendarData = "adventCalendarData";
    /// <summary>Stored key "dailyQuest".</summary>
    public static readonly string dailyQuest = "dailyQuest";
    /// <summary>Stored key "weeklyQuest".</summary>
    public static readonly string weeklyQuest = "weeklyQuest";
    /// <summary>Stored key "otherQuests".</summary>
    public static readonly string otherQuests = "otherQuests";
    /// <summary>Stored key "legacyQuestsDeleted".</summary>
    public static readonly string legacyQuestsDeleted = "legacyQuestsDeleted";
    /// <summary>Stored key "questCounter".</summary>
    public static readonly string questCounter = "questCounter";
    /// <summary>Stored key "dailyQuestsClaimedCount".</summary>
    public static readonly string dailyQuestsClaimedCount = "dailyQuestsClaimedCount";
    /// <summary>Stored key "weeklyQuestsClaimedCount".</summary>
    public static readonly string weeklyQuestsClaimedCount = "weeklyQuestsClaimedCount";

    // Challenges.
    /// <summary>Stored key "challengesUnlocked".</summary>
    public static readonly string challengesUnlocked = "challengesUnlocked";
    /// <summary>Stored key "challengeCompleted".</summary>
    public static readonly string challengeCompleted = "challengeCompleted";
    /// <summary>Stored key "challengeAttempt".</summary>
    public static readonly string challengeAttempt = "challengeAttempt";
    /// <summary>Stored key "challengeMilestoneClaimed".</summary>
    public static readonly string challengeMilestoneClaimed = "challengeMilestoneClaimed";
    /// <summary>Stored key "challengeBadgeTimeout".</summary>
    public static readonly string challengeBadgeTimeout = "challengeBadgeTimeout";
    /// <summary>Stored key "challengeInfoPopupShown".</summary>
    public static readonly string challengeInfoPopupShown = "challengeInfoPopupShown";
    /// <summary>Stored key "challengeMigrationCompleted".</summary>
    public static readonly string challengeMigrationCompleted = "challengeMigrationCompleted";
    /// <summary>Stored key "dailyChallengeData".</summary>
    public static readonly string dailyChallengeData = "dailyChallengeData";
    /// <summary>Stored key "dailyChallengePassUnlocked".</summary>
    public static readonly string dailyChallengePassUnlocked = "dailyChallengePassUnlocked";

    // Leagues and player identity.
    /// <summary>Stored key "leagueData".</summary>
    public static readonly string leagueData = "leagueData";
    /// <summary>Stored key "leagueStartLevel".</summary>
    public static readonly string leagueStartLevel = "leagueStartLevel";
    /// <summary>Stored key "lastExitTime".</summary>
    public static readonly string lastExitTime = "lastExitTime";
    /// <summary>Stored key "userName".</summary>
    public static readonly string userName = "userName";
    /// <summary>Stored key "avatarIndex".</summary>
    public static readonly string avatarIndex = "avatarIndex";
    /// <summary>Stored key "leagueIndex".</summary>
    public static readonly string leagueIndex = "leagueIndex";

    // Kept for older saves; no feature reads or writes them.
    /// <summary>Stored key "playerName".</summary>
    public static readonly string playerName = "playerName";
    /// <summary>Stored key "multiplier".</summary>
    public static readonly string multiplier = "multiplier";
    /// <summary>Stored key "offlineHours".</summary>
    public static readonly string offlineHours = "offlineHours";
    /// <summary>Stored key "ControlsMode".</summary>
    public static readonly string controlsMode = "ControlsMode";
    /// <summary>Stored key "journeyLevel".</summary>
    public static readonly string journeyLevel = "journeyLevel";
    /// <summary>Stored key "noOfColorsCollected".</summary>
    public static readonly string noOfColorsCollected = "noOfColorsCollected";
    /// <summary>Stored key "skinUnlock".</summary>
    public static readonly string SkinUnlock = "skinUnlock";
    /// <summary>Stored key "collectorData".</summary>
    public static readonly string collectorData = "collectorData";
    /// <summary>Stored key "deckSwitcher".</summary>
    public static readonly string deckSwitcher = "deckSwitcher";
    /// <summary>Stored key "numberOfChestsOpened".</summary>
    public static readonly string numberOfCheckpointsReached = "numberOfChestsOpened";
    /// <summary>Stored key "newJourneyTutorialComplete".</summary>
    public static readonly string newJourneyTutorialComplete = "newJourneyTutorialComplete";
    /// <summary>Stored key "LevelsKey".</summary>
    public static readonly string levelsKey = "LevelsKey";
    /// <summary>Stored key "Multipliers".</summary>
    public static readonly string multipliersKey = "Multipliers";
    /// <summary>Stored key "NextCardTypeIndex".</summary>
    public static readonly string nextCardTypeIndex = "NextCardTypeIndex";
    /// <summary>Stored key "NextCardColorIndex".</summary>
    public static readonly string nextCardColorIndex = "NextCardColorIndex";
    /// <summary>Stored key "currentDailyQuestIndex".</summary>
    public static readonly string currentDailyQuestIndex = "currentDailyQuestIndex";
    /// <summary>Stored key "currentDailyQuestStartDay".</summary>
    public static readonly string currentDailyQuestStartDay = "currentDailyQuestStartDay";
    /// <summary>Stored key "currentWeeklyQuestIndex".</summary>
    public static readonly string currentWeeklyQuestIndex = "currentWeeklyQuestIndex";
    /// <summary>Stored key "currentWeeklyQuestStartDay".</summary>
    public static readonly string currentWeeklyQuestStartDay = "currentWeeklyQuestStartDay";
    /// <summary>Stored key "corvinaGDPRCompleted".</summary>
    public static readonly string corvinaGDPRCompleted = "corvinaGDPRCompleted";
    /// <summary>Stored key "dailyChallengePassMonthlyUnlocked".</summary>
    public static readonly string dailyChallengePassMonthlyUnlocked = "dailyChallengePassMonthlyUnlocked";
    /// <summary>Stored key "mabCache".</summary>
    public static readonly string mabCache = "mabCache";
    /// <summary>Stored key "progressiveOfferShowCounter".</summary>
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
