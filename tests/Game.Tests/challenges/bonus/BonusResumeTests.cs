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
/// A bonus game cut short (killed on its intro, while it is played, on its won screen, or left for the lobby there) is
/// not played again: the next start of the board goes on with the next level, and the game's gems are there once if
/// it was won, none if not.
/// </summary>
[Collection("Game")]
public sealed class BonusResumeTests
{
    private const int BonusLevel = 10;

    private readonly StoreLives lives = new();

    private static GameObject Panel(int index) => UIManager.Instance!.panels[index]!;

    private static long Gems => CoinManager.GemBalance + CoinManager.OwedInFlight(Currency.Gem);

    [Theory]
    [InlineData("intro")]
    [InlineData("playing")]
    [InlineData("won")]
    public void A_bonus_game_killed_at_any_moment_is_not_played_again_and_the_next_start_plays_the_next_level(string moment)
    {
        long before; int earned;
        using (var game = lives.Launch(level: BonusLevel))
        {
            before = Gems;
            earned = PlayBonusTo(game.Host, moment);
        }

        using var next = lives.Launch();
        AssertNextLevelPlaying(next.Host);
        Assert.Equal(before + earned, Gems);
    }

    [Fact]
    public void A_won_bonus_game_left_for_the_lobby_pays_its_gems_once_and_the_board_goes_on_with_the_next_level()
    {
        using var game = lives.Launch(level: BonusLevel);
        long before = Gems;
        int earned = PlayBonusTo(game.Host, "won");

        GameManager.Instance!.LoadLobbyScene(false);
        game.Host.RunUntil(() => MainMenuManager.Instance != null, "the lobby", 60 * 5);
        Assert.Equal(before + earned, CoinManager.GemBalance);
        game.Host.RunUntil(() => PastTutorial.PressPlayInLobby() || LevelManager.Instance is { state: LevelState.Playing }, "the board again", 60 * 10);

        AssertNextLevelPlaying(game.Host);
        Assert.Equal(before + earned, CoinManager.GemBalance);
    }

    // Wins the level into its bonus game and plays that game to the moment; what the game has won by then.
    private static int PlayBonusTo(HeadlessHost host, string moment)
    {
        LevelSlider.Instance!.sliderIcons[^1].state = SliderIcon.State.bonus;
        GameManager.SetNoOfCardsCollected(LevelManager.Instance!.GetCurrentLevelCardRequirement());
        host.RunUntil(() => BonusGameManager.Instance!.RunningGame != null, "the bonus game laid out", 60 * 10);
        host.RunSeconds(0.5f);
        Assert.True(Prefs.HasKey(PersistentKeys.levelEndInterrupted));
        if (moment == "intro") return 0;

        host.ClickUi(Panel(UIManager.BonusIntroPanel).GetComponentsInChildren<Button>(true).First(b => b.GameObject.Name == "PlayButton"));
        var played = BonusGameManager.Instance!.RunningGame!;
        host.RunUntil(() => played.IsPlaying, "the bonus game playing", 60);
        if (moment == "playing")
        {
            // Some of it cleared already: what a game earns before its win is not granted.
            host.RunUntil(() => Tap(host, played) == LevelState.Playing && played.LevelEarning > 0, "the bonus game part played", 60 * 60);
            return 0;
        }

        host.RunUntil(() => Tap(host, played) == LevelState.Won, "the bonus game won", 60 * 120);
        host.RunUntil(() => Panel(UIManager.BonusSuccessPanel).ActiveInHierarchy, "the bonus level-complete screen", 120);
        Assert.True(played.LevelEarning > 0);
        return played.LevelEarning;
    }

    private static LevelState Tap(HeadlessHost host, BonusGameBase played)
    {
        if (played.state == LevelState.Playing)
            _ = played is ArrowGameManager arrow ? BonusGameBot.TapArrow(host, arrow) : BonusGameBot.TapTile(host, (TileGameManager)played);
        return played.state;
    }

    // The board of the level after the bonus one is played, with no bonus game or its panels coming back.
    private static void AssertNextLevelPlaying(HeadlessHost host)
    {
        host.RunUntil(() => LevelManager.Instance is { state: LevelState.Playing }, "the next level playing", 60 * 10);
        host.RunSeconds(3f);
        Assert.Equal((LevelState.Playing, BonusLevel + 1, BonusLevel + 1), (LevelManager.Instance!.state, GameManager.CurrentLevel, GameManager.Session.LevelNumber));
        Assert.False(BonusGameManager.IsBonusLevelActive);
        Assert.False(Panel(UIManager.BonusIntroPanel).ActiveInHierarchy);
        Assert.False(Panel(UIManager.BonusSuccessPanel).ActiveInHierarchy);
        Assert.False(Prefs.HasKey(PersistentKeys.levelEndInterrupted));
    }
}
