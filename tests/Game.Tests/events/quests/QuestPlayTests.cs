/*
 * Follows quests through play: a board or a direct call feeds the static QuestManager methods,
 * which pass progress to the matching quests in the three groups and save the groups that changed.
 * The tests then read the results from the quest objects, from the store, from the static events
 * or from the banner on screen. Several replace quests in a running manager's lists with known
 * ones, so that generated quests do not affect the result. QuestManager.Instance is shared state,
 * so it exists only after a bed has started a manager.
 */
using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Saves;
using Nimbra.Quests;

namespace Foldway.Game.Tests.Events.Quests;

/// <summary>Quests while the game is played: collected runs, deck unlocks, the completion banner and restarts.</summary>
[Collection("Game")]
public sealed class QuestPlayTests
{
    [Fact]
    public void A_collected_run_advances_every_collection_quest_of_its_family_and_colour_in_all_three_groups_and_nothing_else()
    {
        using var bed = new CollectorBed();
        var manager = QuestManager.Instance!;
        Assert.True(manager.IsLoaded);
        // The colour comes from the pile parser rather than being written down, so the quests
        // match the run that is laid later.
        var (color, family) = (Piles.Parse("1", Card.Type.standard).Item1, Card.Type.standard);
        var other = color == Card.Color.color1 ? Card.Color.color2 : Card.Color.color1;
        var daily = new Quest(family, color, 100, 0, 0);
        var weekly = new Quest(family, color, 300, 2, 0);
        var matching = new Quest(family, color, 75, 5, 10);
        // Near misses: the right colour in another family, the right family in another colour, and
        // a quest that is not about collecting.
        var unmoved = new[]
        {
            new Quest(Card.Type.diamond, color, 50, 1, 11), new Quest(family, other, 50, 1, 12), new Quest(Quest.Type.Chest, 5, 3, 13),
        };
        manager.DailyQuest!.quests[0] = daily;
        manager.WeeklyQuest!.quests[0] = weekly;
        manager.OtherQuests!.quests.Clear();
        manager.OtherQuests.quests.AddRange([matching, .. unmoved]);
        var updates = 0;
        QuestManager.QuestsUpdatedEvent.AddListener(() => updates++);

        bed.Open(0);
        bed.Lay(0, CollectorBed.Run(10));
        bed.PayOut();

        Assert.Equal([10, 10, 10], new[] { daily, weekly, matching }.Select(q => q.progress));
        Assert.All(unmoved, q => Assert.Equal(0, q.progress));
        // Three groups moved, but one collected run raises one update signal.
        Assert.Equal(1, updates);
        Assert.Equal(10, QuestStore.Load(PersistentKeys.otherQuests)!.quests[0].progress);
        Assert.Equal(10, QuestStore.LoadTimed(PersistentKeys.dailyQuest)!.quests[0].progress);
        Assert.Equal(10, QuestStore.LoadTimed(PersistentKeys.weeklyQuest)!.quests[0].progress);
    }

    [Fact]
    public void A_bought_deck_advances_deck_unlock_quests_by_one_and_their_completion_shows_no_banner()
    {
        // Set before the board is built, because the manager asks for the number of locked decks
        // while it makes its groups.
        QuestGenerator.LockedDeckCount = () => 200;
        var bed = new BoardBed(configure: () => new GameObject("QuestManager").AddComponent<QuestManager>());
        try
        {
            bed.Host.RunFrames(2);
            var unlock = new Quest(Quest.Type.DeckUnlock, 1, 4, 20);
            QuestManager.Instance!.OtherQuests!.quests.Add(unlock);
            var locker = bed.Deck(0, 1).deckLocker!;
            // The balance is exactly the price, so a single tap can buy the deck.
            CoinManager.SetBalance(locker.UnlockPrice.currency, locker.UnlockPrice.price);

            bed.Tap(bed.Deck(0, 1));
            bed.Host.RunSeconds(4f);

            Assert.Equal((1, Quest.State.Completed), (unlock.progress, unlock.QuestState));
            // Four seconds outlast the one-second delay and the two-second display, so searching
            // for a banner object would find nothing even if one had appeared. LastShown would
            // still tell.
            Assert.Null(QuestToaster.LastShown);
        }
        finally
        {
            bed.Dispose();
        }
    }

    [Fact]
    public void A_completed_quest_shows_its_banner_one_second_later_for_two_seconds()
    {
        using var bed = new QuestBed();
        var manager = bed.StartManager();
        var quest = new Quest(Card.Type.standard, Card.Color.color2, 50, 1, 30);
        manager.OtherQuests!.quests.Add(quest);

        QuestManager.CardCollected(Card.Type.standard, Card.Color.color2, 60);
        // The banner is due at 1.0 seconds and leaves at 3.0. The checks fall at 0.9, 1.1 and 3.1
        // seconds, close to both limits without depending on the exact frame.
        bed.Host.RunSeconds(0.9f);
        Assert.Null(GameObject.Find(QuestToaster.BannerName));
        bed.Host.RunSeconds(0.2f);

        var banner = GameObject.Find(QuestToaster.BannerName);
        Assert.NotNull(banner);
        var texts = banner.GetComponentsInChildren<Foldway.Engine.UI.Text>().Select(t => t.Value).ToList();
        Assert.Equal(["Quest complete", quest.GetDescription()], texts);
        Assert.Equal($"Collect 50 {Card.Color.color2} standard cards", quest.GetDescription());
        bed.Host.RunSeconds(2f);
        Assert.Null(GameObject.Find(QuestToaster.BannerName));
    }

    [Fact]
    public void Quests_and_their_progress_come_back_after_a_restart_and_claimed_other_quests_are_replaced()
    {
        QuestGenerator.LockedDeckCount = () => 200;
        var bed = new BoardBed(configure: () => new GameObject("QuestManager").AddComponent<QuestManager>());
        try
        {
            var manager = QuestManager.Instance!;
            var target = manager.OtherQuests!.quests[0];
            // Feeding the full target completes the first collection quest in one call, so that it
            // can be claimed.
            QuestManager.CardCollected(target.cardType, target.cardColor, target.target);
            var claimed = manager.OtherQuests.quests[0];
            Assert.True(manager.OtherQuests.Claim(claimed, null));
            // Index 4 lies after the three collection quests. Its progress gives the comparison
            // after the restart a value other than zero.
            QuestManager.AddProgress(manager.OtherQuests.quests[4].type, 1);
            // Taken after all progress and the claim. Skipping the first quest leaves out the
            // claimed one, which is not expected to return.
            var before = (manager.DailyQuest!.quests[0].guid, manager.WeeklyQuest!.quests.Select(q => q.guid).ToList(),
                manager.OtherQuests.quests.Skip(1).Select(q => (q.guid, q.progress)).ToList());

            bed.Restart();

            var again = QuestManager.Instance!;
            Assert.NotSame(manager, again);
            Assert.Equal(before.Item1, again.DailyQuest!.quests[0].guid);
            Assert.Equal(before.Item2, again.WeeklyQuest!.quests.Select(q => q.guid));
            // The six survivors move up in their old order and the replacement follows them, which
            // brings the list back to seven.
            Assert.Equal(before.Item3, again.OtherQuests!.quests.Take(6).Select(q => (q.guid, q.progress)));
            Assert.Equal(7, again.OtherQuests.QuestCount);
            Assert.DoesNotContain(again.OtherQuests.quests, q => q.guid == claimed.guid);
        }
        finally
        {
            bed.Dispose();
        }
    }

    [Fact]
    public void With_two_other_quests_and_the_weekly_group_complete_and_the_daily_claimed_three_rewards_wait()
    {
        using var bed = new QuestBed();
        Assert.Equal(0, QuestManager.GetUnclaimedCompleteQuestCount());
        // Neither static call may throw while no manager exists; the count is 0 and this progress
        // has nowhere to go.
        QuestManager.AddProgress(Quest.Type.Chest, 5);
        var manager = bed.StartManager();
        foreach (var q in manager.OtherQuests!.quests.Take(2)) q.AddProgress(q.target);
        foreach (var q in manager.WeeklyQuest!.quests) q.AddProgress(q.target);
        manager.DailyQuest!.quests[0].AddProgress(1000);
        manager.DailyQuest.Claim(null);

        // Two other quests count as 2, and the complete weekly group counts as 1 although it holds
        // several quests. The daily group is complete but already claimed and adds 0, giving 3.
        Assert.Equal(3, QuestManager.GetUnclaimedCompleteQuestCount());
        Assert.Equal(2, QuestManager.GetUnclaimedCompleteOtherQuestsCount());
        Assert.True(QuestStore.LoadTimed(PersistentKeys.dailyQuest)!.IsClaimed);
    }

    [Theory]
    [InlineData("daily")]
    [InlineData("other")]
    public void A_claim_and_the_reward_it_pays_reach_the_store_in_one_commit(string group)
    {
        using var bed = new QuestBed();
        var store = new CommitRecorder();
        Prefs.UseBackend(store);
        // The families are set again because the store has just been swapped, and a manager
        // without any card colour would wait instead of making its groups.
        QuestBed.Families(1, 4);
        QuestManager.AddProgress(Quest.Type.Chest, 5);
        var manager = bed.StartManager();
        bed.Host.RunFrames(2);
        // The frames before this let the start-up writes reach the store; clearing then leaves the
        // record to the claim and what follows it.
        store.Commits.Clear();
        // Passed to Claim as the reward callback, so the coins are added during the claim itself.
        void Pay() => CoinManager.IncrementBalanceBy(Currency.Coin, 500);

        string key;
        if (group == "daily")
        {
            manager.DailyQuest!.quests[0].AddProgress(1000);
            manager.DailyQuest.Claim(Pay);
            key = PersistentKeys.dailyQuest;
        }
        else
        {
            var quest = manager.OtherQuests!.quests[0];
            quest.AddProgress(quest.target);
            Assert.True(manager.OtherQuests.Claim(quest, Pay));
            key = manager.OtherQuests.persistentKey;
        }
        bed.Host.RunFrames(2);

        // Exactly one commit may write the group, and the balance must be in it. With two commits,
        // a game ending between them could keep the reward without the claim, or the claim without
        // the reward.
        var commit = Assert.Single(store.Writing(key));
        Assert.Contains(PersistentKeys.moneyBalance, commit);
    }

    [Fact]
    public void A_second_quest_manager_destroys_itself_and_the_first_keeps_its_groups()
    {
        using var bed = new QuestBed();
        var first = bed.StartManager();
        var groups = first.OtherQuests;
        var second = new GameObject("QuestManager").AddComponent<QuestManager>();
        // One step lets the second manager remove itself; the first must then hold the same group
        // object, not a copy loaded again.
        bed.Host.Step();
        Assert.Same(first, QuestManager.Instance);
        Assert.True(second.GameObject == null, "the second manager's object is destroyed");
        Assert.Same(groups, first.OtherQuests);
    }

    [Fact]
    public void A_progress_feed_writes_each_matched_group_once_and_leaves_the_others_alone()
    {
        using var bed = new QuestBed();
        var manager = bed.StartManager();
        // Two matching quests in one group show whether the group is written once or once per
        // quest.
        manager.OtherQuests!.quests.AddRange([new Quest(Card.Type.brick, Card.Color.color5, 50, 1, 40), new Quest(Card.Type.brick, Card.Color.color5, 75, 5, 41)]);
        manager.DailyQuest!.quests[0] = new Quest(Card.Type.brick, Card.Color.color5, 100, 0, 0);
        var weekly = Prefs.GetString(PersistentKeys.weeklyQuest);
        var version = Prefs.Version;

        QuestManager.CardCollected(Card.Type.brick, Card.Color.color5, 3);

        // One write for the other quests, despite their two matches, and one for the daily group
        // make 2. The weekly group has no match, so its stored text stays the same.
        Assert.Equal(2, Prefs.Version - version);
        Assert.Equal(weekly, Prefs.GetString(PersistentKeys.weeklyQuest));
        Assert.Equal([3, 3], QuestStore.Load(PersistentKeys.otherQuests)!.quests.TakeLast(2).Select(q => q.progress));
    }
}
