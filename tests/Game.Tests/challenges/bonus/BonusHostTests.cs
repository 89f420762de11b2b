/*
 * Checks the rules around the two bonus games rather than their play: the choice of game by level
 * or date, the moves between states, the ticket or ad entry, the daily run through the bonus
 * scene, and the camera and cloud sizes. State tests use a tile game from a bed and drive it by
 * its public calls or through UIManager. Scene tests register the scenes and add a
 * BonusGameManager first, because the static calls work through its instance. That shared state is
 * cleared after each test by Dispose.
 */
using System.Numerics;
using Foldway.Challenges;
using Foldway.Challenges.Bonus;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Scenes;
using Foldway.Screens;
using Foldway.Sdk.Mediation;

namespace Foldway.Game.Tests.Challenges.Bonus;

/// <summary>The bonus-game host's rules: which game plays, the game's states, the paid entry, the camera fit and the cloud curtain.</summary>
[Collection("Game")]
public sealed class BonusHostTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case and disposes it afterwards, so
    /// singletons and registered scenes do not leak into the next case.
    /// </summary>
    public void Dispose() => EngineReset.ResetAll();

    /// <summary>
    /// The tens of the level decide: 9 has none and 20 has two, both even, so arrow; 10 to 19 have
    /// one, odd, so tile.
    /// </summary>
    [Theory]
    [InlineData(9, BonusGame.Arrow)]
    [InlineData(10, BonusGame.Tile)]
    [InlineData(19, BonusGame.Tile)]
    [InlineData(20, BonusGame.Arrow)]
    public void The_checkpoint_plays_arrow_and_tile_by_turns_of_ten_levels(int level, BonusGame expected) =>
        Assert.Equal(expected, BonusGameRules.ForLevel(level));

    /// <summary>
    /// The day of the month decides, so the 31st and the 1st that follows it are both tile days.
    /// </summary>
    [Theory]
    [InlineData(1, BonusGame.Tile)]
    [InlineData(2, BonusGame.Arrow)]
    [InlineData(30, BonusGame.Arrow)]
    [InlineData(31, BonusGame.Tile)]
    public void A_daily_challenge_plays_the_tile_game_on_odd_days_and_the_arrow_game_on_even_days(int day, BonusGame expected) =>
        Assert.Equal(expected, BonusGameRules.ForDate(new DateTime(2026, 12, day)));

    /// <summary>
    /// Pairs each of the five states with each of the five, itself included, which makes 25 cases.
    /// The expected state is worked out by Expected, so a new state must be added to the array and
    /// to that switch.
    /// </summary>
    public static TheoryData<LevelState, LevelState, LevelState> Transitions()
    {
        var all = new[] { LevelState.Intro, LevelState.Playing, LevelState.Won, LevelState.Lost, LevelState.Ended };
        var data = new TheoryData<LevelState, LevelState, LevelState>();
        foreach (var from in all)
            foreach (var to in all)
                data.Add(from, to, Expected(from, to));
        return data;
    }

    // Intro while not finished; Playing only from Intro; Won and Lost only from Playing; Ended always.
    private static LevelState Expected(LevelState from, LevelState to) => to switch
    {
        LevelState.Intro => from is LevelState.Won or LevelState.Lost or LevelState.Ended ? from : to,
        LevelState.Playing => from == LevelState.Intro ? to : from,
        LevelState.Won or LevelState.Lost => from == LevelState.Playing ? to : from,
        _ => to,
    };

    [Theory]
    [MemberData(nameof(Transitions))]
    public void A_bonus_game_moves_between_states_only_as_its_rules_allow(LevelState from, LevelState to, LevelState expected)
    {
        using var bed = new BonusBed(level: 25);
        var game = bed.Tile();
        Reach(game, from);
        // Makes sure the starting state was really reached; otherwise a refused move could pass
        // for the wrong reason.
        Assert.Equal(from, game.state);

        game.SetState(to);

        Assert.Equal(expected, game.state);
    }

    [Fact]
    public void The_leave_confirmation_pauses_a_playing_game_and_its_close_resumes_it_but_a_won_game_stays_won()
    {
        using var bed = new BonusBed(level: 25);
        var screens = new GameObject("UIManager").AddComponent<UIManager>();
        var game = bed.Tile();
        game.StartGame();

        screens.ActivateConfirmationPopUp();
        // A pause is a return to Intro, the one state from which Playing can be entered again.
        Assert.Equal(LevelState.Intro, game.state);
        screens.DisableConfirmationPopupWithDelay(0.1f);
        // Read with no frame run in between, so the game resumes at the call itself and does not
        // wait for the panel's delay.
        Assert.Equal(LevelState.Playing, game.state);

        game.WinGame();
        // Won allows neither the step to Intro nor the one to Playing, so the same pair of calls
        // leaves the win as it is.
        screens.ActivateConfirmationPopUp();
        screens.DisableConfirmationPopupWithDelay(0.1f);
        Assert.Equal(LevelState.Won, game.state);
    }

    [Fact]
    public void A_lost_game_plays_on_only_through_its_revive()
    {
        using var bed = new BonusBed(level: 25);
        var game = bed.Tile();
        game.StartGame();
        game.LoseGame();
        // A plain start is refused here because Playing is entered only from Intro. Revive below
        // gets there from Lost all the same.
        game.StartGame();
        Assert.Equal(LevelState.Lost, game.state);

        game.Revive();

        Assert.Equal(LevelState.Playing, game.state);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_paid_retry_takes_a_ticket_when_there_is_one_and_else_waits_for_a_watched_ad(int tickets)
    {
        using var bed = new BonusBed(daily: true, record: new FakeDailyChallenge());
        GameScenes.RegisterAll();
        new GameObject("BonusGameManager").AddComponent<BonusGameManager>();
        // An ad must be ready, or the case without a ticket would have nothing to show.
        RewardedAdStub.SetReady(true);
        CoinManager.SetBalance(Currency.SkipIt, tickets);

        BonusGameManager.ShowRVForBonusGame(new DateTime(2026, 12, 3));
        bed.Host.RunFrames(3);

        // Zero in both cases: the one ticket has been spent, or there was none.
        Assert.Equal(0, CoinManager.GetCurrentBalance(Currency.SkipIt));
        Assert.Equal(tickets == 0, MediationSdk.Showing != null);
        // With a ticket the scene loads without an ad. Without one the ad is still showing after
        // these frames, so the entry has not been earned and the scene must not have changed.
        if (tickets == 1) bed.Host.RunUntil(() => SceneManager.GetActiveScene().Name == "BonusGameScene", "the bonus scene", 120);
        else Assert.NotEqual("BonusGameScene", SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void A_daily_challenge_plays_its_date_in_the_bonus_scene_counting_each_start_and_completing_the_date_when_won()
    {
        var record = new FakeDailyChallenge();
        using var bed = new BonusBed(daily: true, record: record);
        GameScenes.RegisterAll();
        new GameObject("BonusGameManager").AddComponent<BonusGameManager>();
        // An even day, so the arrow game is due, which the cast below relies on.
        var day = new DateTime(2026, 12, 2);

        BonusGameManager.LoadBonusGame(day);
        // Waits for the game to listen for the confirmation panel as well as to exist, since the
        // pause further down would otherwise pass it by.
        bed.Host.RunUntil(() => BonusGameManager.Instance!.RunningGame is { } g && g.HearsConfirmation, "the day's game", 300);
        bed.Host.RunFrames(5);
        var game = (Foldway.Challenges.Bonus.Arrow.ArrowGameManager)BonusGameManager.Instance!.RunningGame!;
        Assert.Equal([day], record.Tried);
        Assert.True(UIManager.Instance!.panels[UIManager.BonusIntroPanel]!.ActiveSelf);
        bed.Host.RunUntil(() => !game.IsPlacing && game.arrowCards.Count > 0, "the cards placed", 600);

        BonusGameManager.StartBonusGame();
        UIManager.Instance.ActivateConfirmationPopUp();
        UIManager.Instance.DisableConfirmationPopupWithDelay(0.1f);
        // One try was on record before Play; after a start, a pause and a resume the count stands
        // at 2, not 3.
        Assert.Equal(2, record.GetAttemptCount(day));
        // Taken from the last placed to the first, the order in which no card is blocked.
        for (int i = game.arrowCards.Count - 1; i >= 0; i--) game.arrowCards[i].TryMoveInDirection();

        Assert.Equal(LevelState.Won, game.state);
        Assert.Equal([(BonusGame.Arrow, 20)], record.Completions);
    }

    [Fact]
    public void Playing_again_from_the_bonus_scene_is_always_the_tile_game()
    {
        using var bed = new BonusBed(daily: true, record: new FakeDailyChallenge { ActiveDate = new DateTime(2026, 12, 2) });
        GameScenes.RegisterAll();
        var host = new GameObject("BonusGameManager").AddComponent<BonusGameManager>();
        // Both the game type and the active date, an even day, point to arrow, so the tile result
        // can come from neither of them.
        host.gameType = BonusGame.Arrow;

        new GameObject("Screens").AddComponent<UIManagerBonusLevel>().ReloadBonusLevel();

        Assert.Equal(BonusGame.Tile, host.gameType);
    }

    /// <summary>
    /// The tier is an index into both lists, held between 0 and 2: -3 takes the first entries, 7
    /// the last, and 1 its own.
    /// </summary>
    [Theory]
    [InlineData(-3, 8f, 2f)]
    [InlineData(1, 9f, 3f)]
    [InlineData(7, 10f, 4f)]
    public void The_camera_fit_clamps_the_size_tier_into_its_lists(int tier, float size, float depth)
    {
        using var bed = new BonusBed();
        var camera = Camera.Main!;
        var fit = camera.GameObject.AddComponent<DynamicCameraBonusGame>();
        fit.sizes = [8f, 9f, 10f];
        fit.zPositions = [2f, 3f, 4f];

        // The event is static, so raising it reaches the camera component without any game being
        // built.
        BonusGameBase.GameSizeSetEvent.Invoke(tier);

        Assert.Equal(size, camera.OrthographicSize);
        Assert.Equal(depth, camera.Transform.Position.Z);
    }

    [Fact]
    public void The_clouds_of_a_1080_by_1920_canvas_start_and_stop_just_off_it()
    {
        using var bed = new BonusBed();
        var canvas = (RectTransform)UiObjects.Create("Canvas", null).Transform;
        canvas.SizeDelta = new Vector2(1080f, 1920f);
        var strip = (RectTransform)UiObjects.Create("Clouds", canvas).Transform;
        var curtain = canvas.GameObject.AddComponent<UICloudTransition>();
        curtain.contentRect = strip;
        curtain.parentCanvas = canvas;
        bed.Host.Step();

        curtain.ComputeSize();

        // The strip is three canvas heights tall, 3 × 1920 = 5760. Its centre has to stand half a
        // strip plus half a canvas away to be just out of sight: 2880 + 960 = 3840, above at the
        // start and below at the end.
        Assert.Equal(new Vector2(1080f, 5760f), strip.SizeDelta);
        Assert.Equal(new Vector2(0f, 3840f), curtain.topPosition);
        Assert.Equal(new Vector2(0f, -3840f), curtain.bottomPosition);
        Foldway.Board.BonusLevel.StartedEvent.Invoke();
        Assert.True(strip.GameObject.ActiveSelf);
        Assert.Equal(3840f, strip.AnchoredPosition.Y);
        // By now the strip has finished its way down and switched itself off.
        bed.Host.RunSeconds(2.1f);
        Assert.False(strip.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Brings a new game to the wanted state by its own calls. A new game is already in Intro,
    /// Ended can be reached straight from there, and Won and Lost need StartGame first because they
    /// are refused from anywhere but Playing.
    /// </summary>
    private static void Reach(BonusGameBase game, LevelState state)
    {
        if (state == LevelState.Intro) return;
        if (state == LevelState.Ended)
        {
            game.EndGame();
            return;
        }
        game.StartGame();
        if (state == LevelState.Won) game.WinGame();
        if (state == LevelState.Lost) game.LoseGame();
    }
}
