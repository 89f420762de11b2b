/*
 * Plays the bonus games inside a fully booted board game, through the same buttons and taps a
 * player uses. ReachBonus boots at a level, fills the bar and waits for the intro panel; PressPlay
 * then starts the game once it has arrived, and Step lets the bot make one move at a time. From
 * there the tests follow the win to its payout, the loss to its revive, or the loss to the next
 * level. Two smaller tests cover the bar's last icon and bad stored earnings.
 */
using Foldway.Board;
using Foldway.Challenges;
using Foldway.Challenges.Bonus;
using Foldway.Challenges.Bonus.Arrow;
using Foldway.Challenges.Bonus.Tile;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Saves;
using Foldway.Screens;

namespace Foldway.Game.Tests.Challenges.Bonus;

/// <summary>
/// A bonus game played over the board by taps: the level bar's bonus checkpoint, the clouds and the intro panel,
/// Play, the board cleared to the bonus level-complete screen whose gems are paid with the next level's start, and a
/// lost game revived by a ticket.
/// </summary>
[Collection("Game")]
public sealed class BonusLevelTests : IDisposable
{
    /// <summary>
    /// Made by ReachBonus or by the test itself, not by a constructor, so Host can be used only
    /// after that.
    /// </summary>
    private BoardGame? game;

    /// <summary>
    /// Null when the boot failed before the field was set; the real failure is then reported rather
    /// than a second one from here.
    /// </summary>
    public void Dispose() => game?.Dispose();

    private HeadlessHost Host => game!.Host;

    /// <summary>
    /// Read afresh on each use, because the instance belongs to the game booted by the current
    /// test.
    /// </summary>
    private static UIManager Screens => UIManager.Instance!;

    private static GameObject Panel(int index) => Screens.panels[index]!;

    // Boots at level, fills the bar and steps until the intro panel is open.
    private void ReachBonus(int level)
    {
        // The level is set before the boot because the bar is built from it during the boot.
        game = new BoardGame(beforeBoot: () => GameManager.SetLevel(level));
        // Sets the last icon to bonus directly, so that filling the bar leads to the bonus game
        // whatever the bar had chosen.
        LevelSlider.Instance!.sliderIcons[^1].state = SliderIcon.State.bonus;
        new LevelEndStage(game).CollectAll();
        Host.RunUntil(() => Panel(UIManager.BonusIntroPanel).ActiveInHierarchy, "the bonus intro", 60 * 10);
    }

    [Theory]
    [InlineData(10, BonusGame.Tile, "Tile Match")]
    [InlineData(20, BonusGame.Arrow, "Arrow Escape")]
    public void The_bar_of_every_tenth_level_ends_in_its_bonus_game_whose_win_pays_its_gems_as_the_next_level_starts(int level, BonusGame kind, string name)
    {
        ReachBonus(level);
        var bonus = Screens.bonusLevelUIManager!;
        Assert.Equal(name, bonus.gameNameText!.Value);
        Assert.False(bonus.levelSliderObject!.ActiveSelf);
        Assert.True(GameObject.Find("Clouds")!.ActiveSelf);
        Assert.Equal(kind, LevelManager.Instance!.bonusGameType);
        // Taken before the game so that the payout can be followed: with 50 gems and 12 earned,
        // the balance stays 50 with 12 owed after the win, and becomes 62 with 0 owed after
        // Continue.
        int gems = CoinManager.GemBalance;

        PressPlay();
        var played = BonusGameManager.Instance!.RunningGame!;
        Assert.Equal("Play", bonus.LastTrigger);
        Assert.Equal(kind, played.Kind);
        // Won is accepted too, so the wait cannot hang on a game that has already passed through
        // Playing.
        Host.RunUntil(() => played.IsPlaying || played.state == LevelState.Won, "the game playing", 60);
        Host.RunUntil(() => Step(played), "the game won", 60 * 120);
        Host.RunUntil(() => Panel(UIManager.BonusSuccessPanel).ActiveInHierarchy, "the bonus level-complete screen", 120);
        int earned = played.LevelEarning;
        Assert.True(earned > 0);
        Assert.Equal(earned, CoinManager.CachedLevelEarning);
        // The win alone pays nothing: the gems are cached and owed until the next level starts.
        Assert.Equal(gems, CoinManager.GemBalance);
        Assert.Equal(earned, CoinManager.OwedInFlight(Currency.Gem));

        Host.ClickUi(LevelEndPlayer.ContinueButton(Panel(UIManager.BonusSuccessPanel)));
        Host.RunSeconds(0.5f);

        Assert.Equal(gems + earned, CoinManager.GemBalance);
        Assert.Equal(0, CoinManager.OwedInFlight(Currency.Gem));
        Assert.Equal(LevelState.Playing, LevelManager.Instance!.state);
        Assert.Equal(level + 1, GameManager.Session.LevelNumber);
        Assert.True(bonus.levelSliderObject.ActiveSelf);
        // The next level is already playing while the bonus game is still being cleared away, so
        // its two flags are read only after this extra time.
        Host.RunSeconds(2.5f);
        Assert.False(BonusGameManager.IsBonusLevelActive);
        Assert.False(BonusLevel.IsActive);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    public void A_lost_bonus_game_opens_the_failed_panel_and_a_ticket_revives_it_to_be_cleared(int level)
    {
        ReachBonus(level);
        PressPlay();
        var played = BonusGameManager.Instance!.RunningGame!;
        // With this flag on, the tiles may stand still and an untouched game would not be lost.
        // The arrow game needs no such help, as its clock runs out.
        if (played is TileGameManager tiles) tiles.disableScrollInTutorial = false;
        Host.RunUntil(() => Panel(UIManager.BonusFailPanel).ActiveInHierarchy, "the failed panel", 60 * 120);
        Assert.Equal(LevelState.Lost, played.state);
        // Given only now, so the ticket is there for the revive and the click takes the ticket
        // path.
        CoinManager.SetBalance(Currency.SkipIt, 1);
        // The argument includes inactive children in the search.
        var revive = Panel(UIManager.BonusFailPanel).GetComponentInChildren<Foldway.Challenges.Play.ReviveButton>(true)!;
        Assert.Equal(played.Kind == BonusGame.Arrow ? Foldway.Services.Ads.Reward.ArrowGameRevive : Foldway.Services.Ads.Reward.TileGameRevive, revive.reward);

        Host.ClickUi(revive.GetComponent<Button>()!);
        Host.RunSeconds(0.3f);

        Assert.Equal(0, CoinManager.GetCurrentBalance(Currency.SkipIt));
        Assert.Equal(LevelState.Playing, played.state);
        Assert.False(Panel(UIManager.BonusFailPanel).ActiveInHierarchy);
        Host.RunUntil(() => Step(played), "the revived game won", 60 * 120);
        Assert.Equal(LevelState.Won, played.state);
    }

    [Fact]
    public void Play_pressed_before_the_arrow_game_has_arrived_starts_it_as_it_arrives()
    {
        ReachBonus(20);
        Host.RunSeconds(0.5f);
        // Confirms that the panel is open while no game exists yet; without this the test would
        // not cover the early press.
        Assert.Null(BonusGameManager.Instance!.RunningGame);

        Host.ClickUi(Panel(UIManager.BonusIntroPanel).GetComponentsInChildren<Button>(true).First(b => b.GameObject.Name == "PlayButton"));
        Host.RunSeconds(1f);

        Assert.False(Panel(UIManager.BonusIntroPanel).ActiveInHierarchy);
        // The press was kept and applied when the game arrived, with no second click.
        Assert.Equal(LevelState.Playing, BonusGameManager.Instance!.RunningGame!.state);
    }

    [Fact]
    public void No_thanks_on_the_failed_panel_goes_on_to_the_next_level_without_a_payout()
    {
        ReachBonus(20);
        PressPlay();
        // Nobody taps after this, so the clock loses the game, and the same balance must still be
        // there on the next level.
        int gems = CoinManager.GemBalance;
        Host.RunUntil(() => Panel(UIManager.BonusFailPanel).ActiveInHierarchy, "the failed panel", 60 * 120);

        Host.ClickUi(Panel(UIManager.BonusFailPanel).GetComponentsInChildren<Button>(true).First(b => b.GameObject.Name == "NoThanksButton"));
        Host.RunSeconds(0.5f);

        Assert.Equal(LevelState.Playing, LevelManager.Instance!.state);
        Assert.Equal(21, GameManager.Session.LevelNumber);
        Assert.Equal(gems, CoinManager.GemBalance);
        Assert.False(Panel(UIManager.BonusFailPanel).ActiveInHierarchy);
    }

    /// <summary>
    /// Level 15 is the counter-case: a multiple of five that is not one of ten keeps an ordinary
    /// last icon.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(15, false)]
    [InlineData(20, true)]
    [InlineData(30, true)]
    public void The_level_bar_of_every_tenth_level_ends_in_the_bonus_checkpoint(int level, bool bonus)
    {
        game = new BoardGame(beforeBoot: () => GameManager.SetLevel(level));
        Assert.Equal(bonus, LevelSlider.Instance!.sliderIcons[^1].GetState() == SliderIcon.State.bonus);
    }

    /// <summary>
    /// The stored number is used only by the int case; the text case writes a word under the same
    /// key.
    /// </summary>
    [Theory]
    [InlineData("int", -40)]
    [InlineData("text", 0)]
    public void A_stored_level_earning_that_is_negative_or_not_a_number_reads_0(string kind, int stored)
    {
        game = new BoardGame();
        if (kind == "int") Prefs.SetInt(PersistentKeys.levelEarning, stored);
        else Prefs.SetString(PersistentKeys.levelEarning, "lots");

        Assert.Equal(0, CoinManager.LevelEarning);
        CoinManager.IncrementLevelEarningBy(2);
        // The sum starts from the 0 that was read, not from the stored value: -40 gives 2, not
        // -38.
        Assert.Equal(2, CoinManager.LevelEarning);
    }

    // Play, once the game is laid out and the intro panel has grown to its size.
    private void PressPlay()
    {
        Host.RunUntil(() => BonusGameManager.Instance!.RunningGame != null, "the game laid out", 120);
        // The button is clicked at its place on the screen, so the panel has to be at its full
        // size first.
        Host.RunSeconds(0.5f);
        Host.ClickUi(Panel(UIManager.BonusIntroPanel).GetComponentsInChildren<Button>(true).First(b => b.GameObject.Name == "PlayButton"));
    }

    // One bot move of the running game; true once it is won.
    private bool Step(BonusGameBase played)
    {
        // Checked before the move as well as after it, so a game won between two polls is not
        // tapped again.
        if (played.state == LevelState.Won) return true;
        _ = played is ArrowGameManager arrow ? BonusGameBot.TapArrow(Host, arrow) : BonusGameBot.TapTile(Host, (TileGameManager)played);
        return played.state == LevelState.Won;
    }
}
