/*
 * Plays the level screen's buttons and labels in a board scene reached through the real boot
 * sequence. The constructor boots to the board and only then starts counting board loads, so
 * boardLoads holds reloads caused by a test. Control builds a button carrying the component under
 * test, ClickUi presses it, and timed runs check both that the action has not happened too early
 * and that it has happened soon after. DesignEvents reads back the analytics that a press
 * recorded.
 */
using Foldway.Flow.Popups;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Scenes;
using Foldway.Screens;
using Foldway.Sdk.Analytics;
using Foldway.Sdk.AppAnalytics;

namespace Foldway.Game.Tests.Screens;

/// <summary>The in-level buttons and labels, played in a booted board scene.</summary>
[Collection("Game")]
public class LevelButtonTests : IDisposable
{
    private static readonly string Board = GameScenes.BoardSceneName(Card.Type.standard);
    private readonly BootFixture game = new(framesBetweenReports: 1);
    private int boardLoads;

    /// <summary>
    /// Runs before every test, since xUnit creates a new instance for each one. The first-launch
    /// flag is stored before Boot so that the game reads it while starting.
    /// </summary>
    public LevelButtonTests()
    {
        Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        game.Boot();
        game.RunUntilScene(Board);
        game.Host.RunFrames(2);
        // Subscribed after the first board has loaded; registering earlier would count that load
        // and make the expected reload count 2.
        SceneManager.SceneLoaded += (scene, _) => { if (scene.Name == Board) boardLoads++; };
    }

    public void Dispose() => game.Dispose();

    private static GameObject Canvas => UIManager.PopupParent!.GameObject;

    /// <summary>
    /// Names the object after the component type, which is why the retry test finds an event called
    /// RetryButton.
    /// </summary>
    private static T Control<T>() where T : Behaviour, new()
    {
        var button = UiBuilder.Button(typeof(T).Name, Canvas.Transform, new System.Numerics.Vector2(0.5f), System.Numerics.Vector2.Zero, new System.Numerics.Vector2(300f, 120f), "Tap");
        return button.GameObject.AddComponent<T>();
    }

    /// <summary>
    /// Keeps only design events on the app analytics channel, in the order recorded; other events
    /// on the channel are ignored.
    /// </summary>
    private static List<string?> DesignEvents() => AnalyticsSink.Recorder.OnChannel(AppAnalyticsSdk.Channel)
        .Where(r => r.Name == "design").Select(r => r.Parameters["event_id"] as string).ToList();

    [Fact]
    public void Two_quick_taps_on_retry_reload_the_level_once_and_count_one_attempt()
    {
        int attempts = LevelManager.GetAttemptCount();
        var retry = Control<RetryButton>();
        game.Host.ClickUi(retry.GetComponent<Button>()!);
        game.Host.ClickUi(retry.GetComponent<Button>()!);
        // At 0.25 seconds the reload is still pending, so both taps fell within the delay and the
        // second had a chance to schedule another one.
        game.Host.RunSeconds(0.25f);
        Assert.Equal(0, boardLoads);
        game.Host.RunSeconds(1f);
        Assert.Equal(1, boardLoads);
        // The attempt count is compared with the value read before the taps, so the result does
        // not depend on attempts counted during boot.
        Assert.Equal(attempts + 1, LevelManager.GetAttemptCount());
        Assert.Equal(["RetryButton"], DesignEvents());
    }

    [Fact]
    public void Home_with_confirmation_only_asks_for_it()
    {
        int asked = 0;
        UIManager.ConfirmationPopUpActivated.AddListener(() => asked++);
        var home = Control<PauseButton>();
        home.promptForConfirmation = true;
        // A panel is requested for the lobby so the test can show that merely asking leaves
        // AutoPanelActivation empty.
        home.panelActivation = UIManager.Panel.shop;
        game.Host.ClickUi(home.GetComponent<Button>()!);
        game.Host.RunSeconds(1f);
        Assert.Equal(1, asked);
        Assert.Equal(Board, SceneManager.GetActiveScene().Name);
        Assert.Equal(UIManager.Panel.empty, GameManager.Session.AutoPanelActivation);
        // No analytics event either: the press only raises the question and is not yet a
        // departure.
        Assert.Empty(DesignEvents());
    }

    [Fact]
    public void The_level_screen_home_button_asks_first_and_leave_saves_the_board_and_goes_after_a_fifth_of_a_second()
    {
        var home = GameObject.Find("HomeButton")!.GetComponent<Button>()!;
        // Waits for the deal to land before the save is read, otherwise moving cards could still
        // change the stored board.
        game.Host.RunUntil(BoardGame.Settled, "the first deal landed", 60 * 10);
        game.Host.RunFrames(2);
        string stored = Prefs.GetString(Foldway.Board.Save.BoardData.KeyOf(Card.Type.standard));
        game.Host.ClickUi(home);
        // The question appears between 0.6 and 0.8 seconds after the tap, so it is checked on both
        // sides of that window.
        game.Host.RunSeconds(0.6f);
        var question = UIManager.Instance!.Popups.confirmationPopup!;
        Assert.False(question.ActiveSelf);
        game.Host.RunSeconds(0.2f);
        Assert.True(question.ActiveSelf);
        Assert.Equal("Leave the level?", question.GetComponentsInChildren<Text>().First(t => t.GameObject.Name == "Title").Value);
        // Asking must not write the board: the stored text is the same as before the tap.
        Assert.Equal(stored, Prefs.GetString(Foldway.Board.Save.BoardData.KeyOf(Card.Type.standard)));
        Assert.Empty(DesignEvents());

        // Popup buttons ignore presses for their first moments, so a click sent sooner would be
        // lost.
        game.Host.RunSeconds(TapGuard.Seconds);
        game.Host.ClickUi(question.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "LeaveButton"));
        // Still on the board at 0.15 seconds; the scene change follows shortly after.
        game.Host.RunSeconds(0.15f);
        Assert.Equal(Board, SceneManager.GetActiveScene().Name);
        game.RunUntilScene("MainMenuScene", 2);
        var design = Assert.Single(AnalyticsSink.Recorder.OnChannel(AppAnalyticsSdk.Channel), r => r.Name == "design");
        Assert.Equal("HomeButton", design.Parameters["event_id"]);
        // The event's value is the level number. It goes through Convert because the recorded
        // parameter is an untyped object whose numeric type may differ.
        Assert.Equal((float)GameManager.Session.LevelNumber, Convert.ToSingle(design.Parameters["value"]));
    }

    [Fact]
    public void Keep_playing_closes_the_question_and_the_board_takes_taps_again()
    {
        UIManager.Instance!.ActivateConfirmationPopUp();
        game.Host.RunSeconds(0.8f);
        var question = UIManager.Instance.Popups.confirmationPopup!;
        Assert.True(UIManager.IsAnyPanelOrPopUpActive);
        game.Host.RunSeconds(TapGuard.Seconds);
        game.Host.ClickUi(question.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "KeepPlayingButton"));
        game.Host.RunSeconds(0.35f);
        Assert.Equal((false, false, Board), (question.ActiveSelf, UIManager.IsAnyPanelOrPopUpActive, SceneManager.GetActiveScene().Name));
        Assert.Equal(InputController.State.active, InputController.CurrentState);
    }

    /// <summary>
    /// Starting from level 7, next shows 8 and previous shows 6. When both flags are set next wins,
    /// so the last row also expects 8.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, -1)]
    [InlineData(true, true, 1)]
    public void The_level_label_shows_the_current_next_or_previous_level_and_follows_level_starts(bool next, bool previous, int shift)
    {
        string expected = $"Level {7 + shift}";
        GameManager.SetLevel(7);
        var holder = UiObjects.Create("Label", Canvas.Transform);
        // The holder stays inactive while the label is configured, so that LevelText first becomes
        // active with its flags and prefix already in place.
        holder.SetActive(false);
        var plain = holder.AddComponent<Text>();
        var rich = holder.AddComponent<Text>();
        var label = holder.AddComponent<LevelText>();
        (label.showNextLevel, label.showPreviousLevel, label.prefix) = (next, previous, "Level ");
        holder.SetActive(true);
        game.Host.Step();
        Assert.Equal((expected, expected), (plain.Value, rich.Value));

        // Changing the level alone is not what is tested; Intro and StartGame run a level start,
        // after which the label must read 20 plus the shift.
        GameManager.SetLevel(20);
        LevelManager.Instance!.Intro();
        LevelManager.Instance.StartGame();
        Assert.Equal($"Level {20 + shift}", plain.Value);
    }

    [Fact]
    public void The_level_screen_shows_the_current_level()
    {
        var label = GameObject.Find("LevelText")!.GetComponent<Text>()!;
        Assert.Equal($"Level {GameManager.CurrentLevel}", label.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Continue_returns_to_play_and_restarts_the_level_only_when_asked(bool restart)
    {
        var level = LevelManager.Instance!;
        // Won and locked is the situation at a level's end, so a changed state or input afterwards
        // can only come from the button.
        level.SetState(LevelState.Won);
        InputController.LockInput();
        int started = 0;
        level.GameStartedEvent.AddListener(() => started++);
        var panel = UiObjects.Create("LevelEndPanel", Canvas.Transform);
        var go = Control<ContinueButton>();
        go.restartGame = restart;
        go.objectsToTurnOff.Add(panel);

        game.Host.ClickUi(go.GetComponent<Button>()!);
        // The panel is still shown at 0.25 seconds and hidden by 0.35, which places the action at
        // about 0.3 seconds.
        game.Host.RunSeconds(0.25f);
        Assert.True(panel.ActiveSelf);
        game.Host.RunSeconds(0.1f);
        Assert.False(panel.ActiveSelf);
        // Input opens only in a level being played.
        Assert.Equal(restart ? InputController.State.active : InputController.State.locked, InputController.CurrentState);
        Assert.Equal(restart ? LevelState.Playing : LevelState.Won, level.state);
        Assert.Equal(restart ? 1 : 0, started);
    }

    [Fact]
    public void Back_returns_to_the_gameplay_screen_three_tenths_of_a_second_later()
    {
        // The level is still being played here, unlike the won level in the continue test, so
        // input can open again once the delay has passed.
        InputController.LockInput();
        var back = Control<BackButton>();
        game.Host.ClickUi(back.GetComponent<Button>()!);
        game.Host.RunSeconds(0.25f);
        Assert.Equal(InputController.State.locked, InputController.CurrentState);
        game.Host.RunSeconds(0.1f);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
    }

    [Fact]
    public void The_developer_buttons_add_and_reset_coins()
    {
        CoinManager.SetBalance(Currency.Coin, 10);
        Control<AddCoinsButton>().AddCoins(500);
        Assert.Equal(510, CoinManager.CoinBalance);
        Control<ResetCoinsButton>().ResetCoins();
        Assert.Equal(0, CoinManager.CoinBalance);
        // The reset also has to leave bombs at the configured starting count, not at zero.
        Assert.Equal(Settings.s!.PowerUpStartingCount, CoinManager.BombBalance);
    }
}
