using Foldway.Economy;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Saves;

namespace Foldway.Game.Tests.LevelEnd;

/// <summary>
/// The level milestone is paid in the frame the level is won: however the level-complete screen is left (at once,
/// by Escape, a quit or a kill, after which the next start resumes it), its coins reach the wallet exactly once and
/// the next win shows the next milestone.
/// </summary>
[Collection("Game")]
public sealed class MilestoneOnWinTests
{
    // The shipped first milestone: level 5 pays 250 coins; the next one is level 10.
    private const int Reward = 250;

    private readonly StoreLives lives = new();

    private BoardGame Launch(int? level = null) => lives.Launch(level);

    [Theory]
    [InlineData("continue")]
    [InlineData("escape")]
    [InlineData("quit")]
    [InlineData("bar")]
    public void Leaving_the_level_complete_screen_at_once_keeps_the_milestone(string how)
    {
        int coins;
        using (var game = Launch(level: 5))
        {
            var stage = new LevelEndStage(game);
            coins = CoinManager.CoinBalance;
            stage.WinToLevelComplete();
            switch (how)
            {
                case "continue": stage.Tap("ContinueButton"); break;
                case "escape": PressEscape(game.Host); break;
                case "quit": game.Host.SendQuit(); break;
            }
            // A quit ends the life after its frame; the next launch shows what it kept.
            if (how == "quit") game.Host.Step();
            else
            {
                game.Host.RunSeconds(4f);
                Assert.Equal((coins + Reward, 0L), (CoinManager.CoinBalance, CoinManager.OwedInFlight(Currency.Coin)));
            }
            if (how == "continue")
            {
                AssertNextWinShowsTheNextMilestone(stage, coins + Reward);
                return;
            }
        }
        // The next start resumes the level end that was cut short; it pays nothing again.
        using var next = Launch();
        var resumed = new LevelEndStage(next);
        if (how != "continue" && how != "escape") resumed.ContinueResumed();
        Assert.Equal((6, coins + Reward), (GameManager.CurrentLevel, CoinManager.CoinBalance));
        AssertNextWinShowsTheNextMilestone(resumed, coins + Reward);
    }

    [Theory]
    [InlineData("won")]
    [InlineData("screen")]
    [InlineData("shower")]
    [InlineData("landed")]
    public void A_kill_on_the_level_end_credits_the_milestone_exactly_once_by_the_next_start(string moment)
    {
        int coins;
        using (var game = Launch(level: 5))
        {
            var stage = new LevelEndStage(game);
            coins = CoinManager.CoinBalance;
            stage.CollectAll();
            game.Host.RunUntil(() => game.Level.state == LevelState.Won, "the win", 60 * 10);
            if (moment != "won") stage.RunToLevelComplete();
            if (moment is "shower" or "landed") game.Host.RunUntil(() => stage.Milestone.completed, "the full milestone bar", 60 * 10);
            if (moment == "shower") Assert.InRange(CoinManager.OwedInFlight(Currency.Coin), 1, Reward - 1);
            if (moment == "landed") game.Host.RunSeconds(3f);
        }
        // Disposed with no quit path: the engine forgets what no frame flushed, as a killed process does. The next
        // start resumes the level end that was cut short; it pays nothing again.
        using var next = Launch();
        var resumed = new LevelEndStage(next);
        resumed.ContinueResumed();
        Assert.Equal((6, coins + Reward), (GameManager.CurrentLevel, CoinManager.CoinBalance));
        AssertNextWinShowsTheNextMilestone(resumed, coins + Reward);
    }

    [Fact]
    public void A_kill_after_the_winning_run_is_taken_off_finds_its_milestone_already_stored_so_the_next_start_adds_nothing()
    {
        using var bed = new CollectorBed(beforeBoot: () =>
        {
            Prefs.UseBackend(lives.Store);
            Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
            PastTutorial.Mark();
            Prefs.SetInt(PersistentKeys.levelCount, 5);
        });
        var coins = CoinManager.CoinBalance;
        var collector = bed.Open(0);
        GameManager.SetNoOfCardsCollected(bed.Game.Level.GetCurrentLevelCardRequirement() - collector.targetCount);
        bed.Lay(0, CollectorBed.Run(collector.targetCount));
        var run = collector.GetSoftCurrencyEarningPerCollection();
        CollectorBed.Manager.TryEmptyingCollectors();
        bed.Host.RunUntil(() => collector.CardCount == 0, "the winning run taken off", 60 * 5);
        // A kill here, before the payout ends and the board declares the win, finds the milestone in the lives.Store.
        Assert.Equal(LevelState.Playing, bed.Game.Level.state);
        Assert.Equal(coins + run + Reward, StoredCoins());
    }

    // The coins the store holds: the balance and the coins recorded as still in flight.
    private long StoredCoins()
    {
        var entries = lives.Store.LoadAll();
        var balance = entries.TryGetValue(PersistentKeys.moneyBalance, out var money) ? money.IntValue : 0;
        return balance + (entries.TryGetValue(PersistentKeys.pendingCredits, out var text)
            ? JsonRecord.FromJson<CreditsInFlightRecord>(text.StringValue).AmountOf(Currency.Coin) : 0);
    }

    private static void PressEscape(HeadlessHost host)
    {
        Input.FeedKey(KeyCode.Escape, true);
        host.Step();
        Input.FeedKey(KeyCode.Escape, false);
        host.Step();
    }

    private static void AssertNextWinShowsTheNextMilestone(LevelEndStage stage, int coins)
    {
        stage.Host.RunUntil(() => PastTutorial.PressPlayInLobby() || LevelManager.Instance is { state: LevelState.Playing, board: not null },
            "the next level", 60 * 30);
        stage.Host.RunUntil(BoardGame.Settled, "the next level's deal", 60 * 10);
        stage.WinToLevelComplete();
        Assert.Equal("Complete Levels (5/10)", stage.Milestone.text!.Value);
        stage.Host.RunSeconds(4f);
        Assert.Equal(("Complete Levels (6/10)", coins), (stage.Milestone.text.Value, CoinManager.CoinBalance));
    }
}
