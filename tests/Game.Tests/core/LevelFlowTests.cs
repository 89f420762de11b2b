/*
 * Drives a booted game through its level rules: the numbers a level is built from, the win and
 * lose states, scene changes and the stored counters. The constructor boots to the board before
 * each test case and Dispose tears the game down, so cases start from the same point. The level is
 * held twice, as the persistent GameManager.CurrentLevel and as Session.LevelNumber for the level
 * in play, and tests of level data set both so that they agree. Time passes when a test runs
 * frames or seconds on the host, or moves the fake clock.
 */
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Scenes;
using Foldway.Screens;
using Foldway.Sdk.Review;

namespace Foldway.Game.Tests.Core;

[Collection("Game")]
public class LevelFlowTests : IDisposable
{
    private readonly BootFixture game = new(framesBetweenReports: 1);

    public LevelFlowTests() => game.BootToBoard();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looks the instance up on every use, so a test talks to the current LevelManager rather than
    /// one kept from earlier.
    /// </summary>
    private static LevelManager Level => LevelManager.Instance!;

    [Fact]
    public void Level_data_extrapolates_past_the_table_before_the_caps()
    {
        // Three levels past the table add three steps to the last row: 10 cards, 250 coins of deal
        // cost and 10 of card price per level.
        var table = GameManager.Instance!.Levels;
        var last = table[^1];
        // A huge balance keeps the coin cap out of the way, so the other caps decide the result.
        CoinManager.SetBalance(Currency.Coin, 1_000_000_000);
        GameManager.Session.LevelNumber = table.Count + 3;
        GameManager.SetLevel(table.Count + 3);
        var data = GameManager.GetCurrentLevelData();
        Assert.Equal(Math.Min(200, last.cardsRequiredToWin + 30), data.cardsRequiredToWin);
        // The factor grows by 9/19 for each level after the first and the cast drops the fraction.
        // With a table of 20 rows the level is 23, so 1 + 22 * 9 / 19 = 11.42 gives 11.
        long m = (long)(1 + (table.Count + 2) * 9.0 / 19.0);
        Assert.Equal(Math.Min((last.dealCost + 750) * m, (last.cardPrice + 30) * 10), data.dealCost);
        Assert.Equal(last.cardPrice + 30, data.cardPrice);
        Assert.Equal(1.0f, data.dealCoolDownPeriod);
        Assert.Equal(43, data.allowedColorsCount);
    }

    [Fact]
    public void Deal_cost_is_capped_at_the_coin_balance_and_survives_huge_levels()
    {
        CoinManager.SetBalance(Currency.Coin, 100);
        GameManager.SetLevel(40);
        GameManager.Session.LevelNumber = 40;
        Assert.Equal(100, GameManager.GetCurrentLevelData().dealCost);
        // At level 5,000 the cost product gets very large, and a result that wrapped around to a
        // negative number would fail the check below.
        GameManager.SetLevel(5_000);
        GameManager.Session.LevelNumber = 5_000;
        CoinManager.SetBalance(Currency.Coin, int.MaxValue);
        var far = GameManager.GetCurrentLevelData();
        Assert.True(far.dealCost > 0);
    }

    [Fact]
    public void An_empty_level_table_gives_all_zero_rows_and_requirement()
    {
        // Both sources of level data are emptied, the built-in table and the remote progression,
        // so neither can stand in for the other.
        GameManager.Instance!.Levels.Clear();
        Models.Data.GameEconomyData.IsUseNewEconomy = true;
        TestContent.UseProgression([]);
        foreach (var row in new[] { GameManager.GetCurrentLevelData(), GameManager.GetNextLevelData() })
            Assert.Equal((0, 0, 0, 0, 0, 0f), (row.Level, row.allowedColorsCount, row.cardsRequiredToWin, row.dealCost, row.cardPrice, row.dealCoolDownPeriod));
        Assert.Equal(0, Level.GetCurrentLevelCardRequirement());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(5_000, true)]
    public void The_card_requirement_is_the_rows_count_then_ten_more_a_level_past_the_table_capped(int level, bool pastTable)
    {
        var table = GameManager.Instance!.Levels;
        // Inside the table, level is a level number and picks row level - 1. Past it, level is an
        // offset from the last row: 0 gives that row's own count, 3 adds 30, and 5,000 adds 50,000
        // before the cap of 200. The count must be taken before the next line turns the offset
        // into a real level.
        long count = pastTable ? table[^1].cardsRequiredToWin + 10L * level : table[level - 1].cardsRequiredToWin;
        if (pastTable) level += table.Count;
        GameManager.SetLevel(level);
        GameManager.Session.LevelNumber = level;
        Assert.Equal((int)Math.Min(count, 200), Level.GetCurrentLevelCardRequirement());
        Assert.Equal(Level.GetCurrentLevelCardRequirement(), GameManager.GetCurrentLevelData().cardsRequiredToWin);
    }

    /// <summary>
    /// An expected value of -1 means the built-in count. Level 3 reads the third entry, 11, from a
    /// list of four, while a list of two is too short and its last entry, 9, is used.
    /// </summary>
    [Theory]
    [InlineData(null, 3, -1)]
    [InlineData(new int[0], 3, -1)]
    [InlineData(new[] { 7, 9 }, 3, 9)]
    [InlineData(new[] { 7, 9, 11, 13 }, 3, 11)]
    public void The_remote_requirement_falls_back_to_the_built_in_one_when_empty(int[]? requirements, int level, int expected)
    {
        GameManager.SetLevel(level);
        GameManager.Session.LevelNumber = level;
        Models.Data.GameEconomyData.IsUseNewEconomy = true;
        TestContent.UseProgression(requirements);
        int builtIn = GameManager.GetCurrentLevelData().cardsRequiredToWin;
        Assert.Equal(expected == -1 ? builtIn : expected, Level.GetCurrentLevelCardRequirement());
    }

    [Fact]
    public void State_machine_allows_only_its_transitions()
    {
        int won = 0, lost = 0, started = 0;
        Level.GameWonEvent.AddListener(() => won++);
        Level.GameLostEvent.AddListener(() => lost++);
        Level.GameStartedEvent.AddListener(() => started++);
        // The second call must change nothing: one win event and one step up from level 1 to 2.
        // Session.LevelNumber stays at 1 until the next StartGame, so the finished level can still
        // be read after the win.
        Level.WinGame();
        Level.WinGame();
        Assert.Equal(LevelState.Won, Level.state);
        Assert.Equal(2, GameManager.CurrentLevel);
        Assert.Equal(1, GameManager.Session.LevelNumber);
        // From Won, neither losing nor jumping straight to Playing is allowed. Intro has to come
        // first, and then StartGame raises the started event and unlocks input.
        Level.LoseGame();
        Level.SetState(LevelState.Playing);
        Assert.Equal((1, 0, 0), (won, lost, started));
        Assert.Equal(InputController.State.locked, InputController.CurrentState);
        Level.Intro();
        Level.StartGame();
        Assert.Equal((LevelState.Playing, 1), (Level.state, started));
        Assert.Equal(2, GameManager.Session.LevelNumber);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
        Level.LoseGame();
        Assert.Equal((LevelState.Lost, 1), (Level.state, lost));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void Winning_an_even_level_asks_for_a_review_one_second_later(int level, int reviews)
    {
        GameManager.SetLevel(level);
        Level.Intro();
        Level.StartGame();
        Level.WinGame();
        // The two runs add up to 1.1 seconds and so fall on either side of the one-second delay.
        // Winning has already raised the level by then, yet level 2 asks and level 3 does not, so
        // the level just won is the one that counts.
        game.Host.RunSeconds(0.9f);
        Assert.Equal(0, ReviewFlow.Requests);
        game.Host.RunSeconds(0.2f);
        Assert.Equal(reviews, ReviewFlow.Requests);
    }

    [Fact]
    public void Segue_to_a_panel_opens_the_lobby_section_and_game_reopens_the_board()
    {
        GameManager.Instance!.Segue(UIManager.Panel.shop);
        game.RunUntilScene("MainMenuScene");
        Assert.Equal(MainMenuManager.MainMenuSection.Shop, MainMenuFooterManager.ActiveSection);
        // The requested panel is cleared once the lobby has opened it, so a later visit to the
        // lobby does not open the shop again.
        Assert.Equal(UIManager.Panel.empty, GameManager.Session.AutoPanelActivation);
        GameManager.Instance.Segue(UIManager.Panel.game);
        game.RunUntilScene(GameScenes.BoardSceneName(Card.Type.standard));
    }

    [Fact]
    public void Segue_to_empty_loads_nothing()
    {
        var scene = SceneManager.GetActiveScene();
        GameManager.Instance!.Segue(UIManager.Panel.empty);
        // A few frames give a scene load the chance to show itself before the comparison.
        game.Host.RunFrames(3);
        Assert.Equal(scene, SceneManager.GetActiveScene());
    }

    /// <summary>
    /// The first row meets all the conditions and each later row breaks one: a pause shorter than
    /// the cool-down, the old UX, a cool-down of 0, which turns the return off, and a level that is
    /// too low.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 5, 45, true)]
    [InlineData(true, 30, 5, 25, false)]
    [InlineData(false, 30, 5, 45, false)]
    [InlineData(true, 0, 5, 45, false)]
    [InlineData(true, 30, 2, 45, false)]
    public void Resume_after_a_long_pause_returns_to_the_lobby_only_under_its_conditions(bool newUx, int cooldown, int level, int pausedMinutes, bool toLobby)
    {
        Settings.s!.IsNewUX = newUx;
        Settings.s.softLaunchLobbyCooldownInMinutes = cooldown;
        GameManager.SetLevel(level);
        // The fake clock goes in before the pause, so that the pause and the resume are measured
        // on the same clock.
        var clock = FakeGameClock.Install();
        game.Host.Pause(true);
        clock.Advance(TimeSpan.FromMinutes(pausedMinutes));
        game.Host.Pause(false);
        game.Host.RunFrames(2);
        Assert.Equal(toLobby, SceneManager.GetActiveScene().Name == "MainMenuScene");
    }

    [Fact]
    public void Counters_store_their_defaults_and_never_go_below_one()
    {
        int changes = 0;
        GameManager.LevelChangedEvent.AddListener(() => changes++);
        // Both calls store 1, and the event fires for each of them even though the level stays the
        // same. The challenge index below only moves up, so 2 after 4 is ignored.
        GameManager.SetLevel(0);
        GameManager.SetLevel(-5);
        Assert.Equal((1, 2), (GameManager.CurrentLevel, changes));
        GameManager.SetChallenge(4);
        GameManager.SetChallenge(2);
        Assert.Equal(4, GameManager.CurrentChallengeIndex);
    }
}
