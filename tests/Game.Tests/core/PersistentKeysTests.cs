/*
 * Guards the strings under which saved data is stored, because a changed string makes existing
 * saves unreadable under the new one. StoredKeys pairs the value the code produces with a literal
 * typed by hand, and the theory compares them row by row. A second test reads the fields of
 * PersistentKeys by reflection, so that a key added, removed or given a duplicate value is noticed
 * even if the table was not touched. The last test covers the keys built at run time from a base
 * key and an index, which must come out the same on devices with any language setting.
 */
using System.Reflection;
using Foldway.Saves;

namespace Foldway.Game.Tests.Core;

/// <summary>
/// The table starts with one row for each of the 115 plain keys and ends with nine rows for
/// composed ones. The literals cannot be replaced by nameof, since several values differ from their
/// field names: allowedColors is stored as AllowedColorsData, hapticSetting as Haptic,
/// tutorialStepState as tutorialStepComplete and numberOfCheckpointsReached as
/// numberOfChestsOpened. Such a pair is correct as it stands, and bringing the string in line with
/// the field would lose the player's stored value.
/// </summary>
[Collection("Game")]
public class PersistentKeysTests
{
    // Every stored key, written out by hand: a renamed field breaks the build, a changed value orphans saves and fails here.
    public static readonly TheoryData<string, string> StoredKeys = new()
    {
        { PersistentKeys.levelCount, "levelCount" },
        { PersistentKeys.noOfCardsCollected, "noOfCardsCollected" },
        { PersistentKeys.attemptCount, "attemptCount" },
        { PersistentKeys.firstLaunchDone, "firstLaunchDone" },
        { PersistentKeys.firstLaunchTime, "firstLaunchTime" },
        { PersistentKeys.lastPlayedDeckCoordinate, "lastPlayedDeckCoordinate" },
        { PersistentKeys.challengeIndex, "challengeIndex" },
        { PersistentKeys.levelEarning, "levelEarning" },
        { PersistentKeys.levelEarningBanked, "levelEarningBanked" },
        { PersistentKeys.levelEndInterrupted, "levelEndInterrupted" },
        { PersistentKeys.firstPowerUpGranted, "firstPowerUpGranted" },
        { PersistentKeys.noOfDealsMade, "noOfDealsMade" },
        { PersistentKeys.lastReplenishTime, "lastReplenishTime" },
        { PersistentKeys.lastReplenishTimeRV, "lastReplenishTimeRV" },
        { PersistentKeys.deckManagerData, "deckManagerData" },
        { PersistentKeys.legacyBoardDataConverted, "legacyBoardDataConverted" },
        { PersistentKeys.allowedColors, "AllowedColorsData" },
        { PersistentKeys.currentZoneSkinIndex, "currentZoneSkinIndex" },
        { PersistentKeys.unlockedZoneSkinIndices, "unlockedZoneSkinIndices" },
        { PersistentKeys.claimedZoneSkinIndices, "claimedZoneSkinIndices" },
        { PersistentKeys.ChestPoint, "ChestPoint" },
        { PersistentKeys.noOfChestRewards, "noOfChestRewards" },
        { PersistentKeys.noOfSpinRewards, "noOfSpinRewards" },
        { PersistentKeys.streakCount, "streakCount" },
        { PersistentKeys.streakTier, "streakTier" },
        { PersistentKeys.playerStats, "playerStats" },
        { PersistentKeys.hapticSetting, "Haptic" },
        { PersistentKeys.soundSetting, "Sound" },
        { PersistentKeys.moneyBalance, "moneyBalance" },
        { PersistentKeys.gemBalance, "gemBalance" },
        { PersistentKeys.cardBalance, "cardBalance" },
        { PersistentKeys.magnetBalance, "magnetBalance" },
        { PersistentKeys.bombBalance, "bombBalance" },
        { PersistentKeys.rainbowBalance, "rainbowBalance" },
        { PersistentKeys.autoSortBalance, "autoSortBalance" },
        { PersistentKeys.fruitBalance, "fruitBalance" },
        { PersistentKeys.skipItBalance, "skipItBalance" },
        { PersistentKeys.piggyBankBalance, "piggyBankBalance" },
        { PersistentKeys.pendingCredits, "pendingCredits" },
        { PersistentKeys.tutorialComplete, "tutorialComplete" },
        { PersistentKeys.tutorialStepState, "tutorialStepComplete" },
        { PersistentKeys.upgradeTutorialComplete, "upgradeTutorialComplete" },
        { PersistentKeys.newBoardTutorialComplete, "newBoardTutorialComplete" },
        { PersistentKeys.newBoardMainMenuTutorialComplete, "newBoardMainMenuTutorialComplete" },
        { PersistentKeys.adsRemoved, "adsRemoved" },
        { PersistentKeys.noOfInterstitialsShown, "noOfInterstitialsShown" },
        { PersistentKeys.noOfRVsShown, "noOfRVsShown" },
        { PersistentKeys.accountedInterCount, "accountedInterCount" },
        { PersistentKeys.totalInterRevenue, "totalInterRevenue" },
        { PersistentKeys.ltoShowCounter, "ltoShowCounter" },
        { PersistentKeys.mothersDayOffer, "mothersDayOffer" },
        { PersistentKeys.piggyBankStartTime, "piggyBankStartTime" },
        { PersistentKeys.piggyBankBreakCount, "piggyBankBreakCount" },
        { PersistentKeys.piggyBankShowCount, "piggyBankShowCount" },
        { PersistentKeys.remoteConfigKey, "RemoteConfig" },
        { PersistentKeys.balancyProfileResetComplete, "balancyProfileResetComplete" },
        { PersistentKeys.hourlyNoAdsEndTime, "hourlyNoAdsEndTime" },
        { PersistentKeys.easterEventActiveOverride, "easterEventActiveOverride" },
        { PersistentKeys.easterEventDurationOverride, "easterEventDurationOverride" },
        { PersistentKeys.easterEventMilestonesOverride, "easterEventMilestonesOverride" },
        { PersistentKeys.isFirstBalancyLaunchDone, "isFirstBalancyLaunchDone" },
        { PersistentKeys.seasonStartTime, "seasonStartTime" },
        { PersistentKeys.seasonLadderIndex, "seasonLadderIndex" },
        { PersistentKeys.seasonProgression, "seasonProgression" },
        { PersistentKeys.premiumTrackUnlocked, "premiumTrackUnlocked" },
        { PersistentKeys.dailyRewardDates, "dailyRewardDates" },
        { PersistentKeys.collectionEventData, "collectionEventData" },
        { PersistentKeys.easterRushEventData, "easterRushEventData" },
        { PersistentKeys.collectionEventPendingClaim, "collectionEventPendingClaim" },
        { PersistentKeys.adventCalendarData, "adventCalendarData" },
        { PersistentKeys.dailyQuest, "dailyQuest" },
        { PersistentKeys.weeklyQuest, "weeklyQuest" },
        { PersistentKeys.otherQuests, "otherQuests" },
        { PersistentKeys.legacyQuestsDeleted, "legacyQuestsDeleted" },
        { PersistentKeys.questCounter, "questCounter" },
        { PersistentKeys.dailyQuestsClaimedCount, "dailyQuestsClaimedCount" },
        { PersistentKeys.weeklyQuestsClaimedCount, "weeklyQuestsClaimedCount" },
        { PersistentKeys.challengesUnlocked, "challengesUnlocked" },
        { PersistentKeys.challengeCompleted, "challengeCompleted" },
        { PersistentKeys.challengeAttempt, "challengeAttempt" },
        { PersistentKeys.challengeMilestoneClaimed, "challengeMilestoneClaimed" },
        { PersistentKeys.challengeBadgeTimeout, "challengeBadgeTimeout" },
        { PersistentKeys.challengeInfoPopupShown, "challengeInfoPopupShown" },
        { PersistentKeys.challengeMigrationCompleted, "challengeMigrationCompleted" },
        { PersistentKeys.dailyChallengeData, "dailyChallengeData" },
        { PersistentKeys.dailyChallengePassUnlocked, "dailyChallengePassUnlocked" },
        { PersistentKeys.leagueData, "leagueData" },
        { PersistentKeys.leagueStartLevel, "leagueStartLevel" },
        { PersistentKeys.lastExitTime, "lastExitTime" },
        { PersistentKeys.userName, "userName" },
        { PersistentKeys.avatarIndex, "avatarIndex" },
        { PersistentKeys.leagueIndex, "leagueIndex" },
        { PersistentKeys.playerName, "playerName" },
        { PersistentKeys.multiplier, "multiplier" },
        { PersistentKeys.offlineHours, "offlineHours" },
        { PersistentKeys.controlsMode, "ControlsMode" },
        { PersistentKeys.journeyLevel, "journeyLevel" },
        { PersistentKeys.noOfColorsCollected, "noOfColorsCollected" },
        { PersistentKeys.SkinUnlock, "skinUnlock" },
        { PersistentKeys.collectorData, "collectorData" },
        { PersistentKeys.deckSwitcher, "deckSwitcher" },
        { PersistentKeys.numberOfCheckpointsReached, "numberOfChestsOpened" },
        { PersistentKeys.newJourneyTutorialComplete, "newJourneyTutorialComplete" },
        { PersistentKeys.levelsKey, "LevelsKey" },
        { PersistentKeys.multipliersKey, "Multipliers" },
        { PersistentKeys.nextCardTypeIndex, "NextCardTypeIndex" },
        { PersistentKeys.nextCardColorIndex, "NextCardColorIndex" },
        { PersistentKeys.currentDailyQuestIndex, "currentDailyQuestIndex" },
        { PersistentKeys.currentDailyQuestStartDay, "currentDailyQuestStartDay" },
        { PersistentKeys.currentWeeklyQuestIndex, "currentWeeklyQuestIndex" },
        { PersistentKeys.currentWeeklyQuestStartDay, "currentWeeklyQuestStartDay" },
        { PersistentKeys.corvinaGDPRCompleted, "corvinaGDPRCompleted" },
        { PersistentKeys.dailyChallengePassMonthlyUnlocked, "dailyChallengePassMonthlyUnlocked" },
        { PersistentKeys.mabCache, "mabCache" },
        { PersistentKeys.progressiveOfferShowCounter, "progressiveOfferShowCounter" },
        { PersistentKeys.WithIndex(PersistentKeys.noOfCardsCollected, 12), "noOfCardsCollected12" },
        { PersistentKeys.WithIndex(PersistentKeys.challengeCompleted, 3), "challengeCompleted3" },
        { PersistentKeys.WithIndex(PersistentKeys.challengeAttempt, 0), "challengeAttempt0" },
        { PersistentKeys.WithIndex(PersistentKeys.challengeMilestoneClaimed, 45), "challengeMilestoneClaimed45" },
        { PersistentKeys.WithItemIndex(PersistentKeys.unlockedZoneSkinIndices, 2), "unlockedZoneSkinIndices_2" },
        { PersistentKeys.WithItemIndex(PersistentKeys.claimedZoneSkinIndices, 10), "claimedZoneSkinIndices_10" },
        { PersistentKeys.WithItemIndex(PersistentKeys.tutorialStepState, 4), "tutorialStepComplete_4" },
        { PersistentKeys.OfBoard("30"), "deckManagerData-30" },
        { PersistentKeys.BoughtFlagOfBoard("30"), "deckManagerData-30-Lock" },
    };

    /// <summary>
    /// Each row becomes a test case of its own, so a failure names the key that changed. The
    /// composed rows also fix how the parts are joined. WithIndex puts the number straight after
    /// the base, as in noOfCardsCollected12, while WithItemIndex puts an underscore between them,
    /// as in tutorialStepComplete_4. The board keys use a hyphen, and the bought flag adds -Lock to
    /// the board's key, giving deckManagerData-30-Lock. Swapping one helper for another would
    /// therefore read and write a different entry.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoredKeys))]
    public void Stored_key_strings_never_change(string actual, string expected) => Assert.Equal(expected, actual);

    /// <summary>
    /// A new key needs two edits: the number here and a row in StoredKeys. This test looks at the
    /// class and not at the table, so it reminds you of the first edit but cannot see whether the
    /// second was made.
    /// </summary>
    [Fact]
    public void Table_holds_115_distinct_keys()
    {
        // Constants count as static fields, so these flags find them, and GetValue takes null
        // because no instance is involved. The cast means that a public static field of any type
        // other than string would make this test throw, so such a field does not belong in the
        // class.
        var values = typeof(PersistentKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => (string)f.GetValue(null)!).ToList();
        Assert.Equal(115, values.Count);
        // Two fields with one value would share a single stored entry and overwrite each other's
        // data. The comparison is exact and respects case, so multiplier and Multipliers count as
        // different keys. Composed keys are not part of it.
        Assert.Equal(values.Count, values.Distinct().Count());
    }

    [Fact]
    public void Per_index_forms_use_invariant_digits_whatever_the_culture()
    {
        // The scope switches the current culture for this test and puts the earlier one back when
        // it is disposed at the end. An index formatted by the player's culture could give one key
        // before a language change and another after it, and the saved value would seem to be
        // gone.
        using var culture = new CultureScope("ar-SA");
        // The hyphen here is the minus sign of -5 and not a separator. Plain integer formatting in
        // .NET takes that sign from the current culture, which makes a negative index the sharpest
        // check of the two.
        Assert.Equal("noOfCardsCollected-5", PersistentKeys.WithIndex(PersistentKeys.noOfCardsCollected, -5));
        // Four digits show that no group separator slips in between the thousands and the
        // hundreds.
        Assert.Equal("tutorialStepComplete_1234", PersistentKeys.WithItemIndex(PersistentKeys.tutorialStepState, 1234));
    }
}
