/*
 * Checks how the lobby turns swipes, arrow taps and walks into a change of the shown board, and
 * when the new-board hint appears. The swipe and direction tests feed plain values to the rule
 * code; the others boot a LobbyBed, act on its Carousel and read back the shown index, the card,
 * the tweens and the saved keys. State that the lobby reads while starting is stored in the
 * beforeBoot callback. Lobby time is moved on by the Host, so each timed assertion belongs to the
 * moment reached so far.
 */
using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Lobby.Carousel;
using Foldway.Player;
using Foldway.Saves;
using Foldway.Scenes;
using Foldway.Screens;

namespace Foldway.Game.Tests.Lobby;

/// <summary>The lobby's board carousel: swipes, arrows, walks, the board it walks to at start, and the new-board hint.</summary>
[Collection("Game")]
public sealed class BoardCarouselTests
{
    // A 1080 x 1920 screen: a swipe must travel more than 54 px sideways, and no more than 76.8 px up.
    [Theory]
    [InlineData(-60f, 0f, 0.10f, SwipeGesture.Direction.Next)]
    [InlineData(60f, 0f, 0.10f, SwipeGesture.Direction.Previous)]
    [InlineData(-60f, 0f, 0.16f, SwipeGesture.Direction.None)]
    [InlineData(-50f, 0f, 0.10f, SwipeGesture.Direction.None)]
    [InlineData(-200f, 80f, 0.10f, SwipeGesture.Direction.None)]
    [InlineData(-200f, -60f, 0.10f, SwipeGesture.Direction.Next)]
    [InlineData(-60f, -70f, 0.10f, SwipeGesture.Direction.None)]
    public void A_move_is_a_swipe_only_past_5_percent_sideways_within_the_time_and_mostly_horizontal(float dx, float dy, float seconds, SwipeGesture.Direction expected)
    {
        // The gesture exists a full second before the press, so the press is well clear of any
        // dead time. The next test shows a press 0.15 s after a switch ignored and one 0.25 s
        // after it accepted.
        var swipe = new SwipeGesture(1080f, 1920f, now: -1.0);
        swipe.Press(new Vector2(500f, 900f), 0.0);
        // Moving left means Next. Of the sideways rows, 60 px passes the 54 px limit and 50 px
        // does not; 60 px in 0.16 s is too slow. A rise of 80 px breaks the 76.8 px limit even
        // with 200 px sideways, and (-60, -70) fails because it is more vertical than horizontal,
        // though both distances are within their own limits.
        Assert.Equal(expected, swipe.Move(new Vector2(500f + dx, 900f + dy), seconds));
    }

    [Fact]
    public void One_swipe_switches_once_and_a_press_in_the_dead_time_after_it_is_ignored()
    {
        var swipe = new SwipeGesture(1080f, 1920f, now: -1.0);
        swipe.Press(new Vector2(500f, 900f), 0.0);
        Assert.Equal(SwipeGesture.Direction.Next, swipe.Move(new Vector2(400f, 900f), 0.05));
        // The finger is still down and has gone another 100 px, but the press was used up by the
        // first switch.
        Assert.Equal(SwipeGesture.Direction.None, swipe.Move(new Vector2(300f, 900f), 0.10));
        swipe.Press(new Vector2(500f, 900f), 0.20);
        // This move is long and quick enough to count; it gives None because its press came at
        // 0.20, only 0.15 s after the switch at 0.05.
        Assert.Equal(SwipeGesture.Direction.None, swipe.Move(new Vector2(300f, 900f), 0.30));
        swipe.Press(new Vector2(500f, 900f), 0.30);
        Assert.Equal(SwipeGesture.Direction.Next, swipe.Move(new Vector2(400f, 900f), 0.35));
    }

    /// <summary>
    /// A current index of -1 means no card is shown yet, so the first card gets no slide. From 2 to
    /// 3 the new card comes in from the right, and outwards turns the side round for the card that
    /// leaves.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, false, UIStageItem.AnimationDirection.none)]
    [InlineData(2, 3, false, UIStageItem.AnimationDirection.right)]
    [InlineData(2, 3, true, UIStageItem.AnimationDirection.left)]
    [InlineData(2, 1, false, UIStageItem.AnimationDirection.left)]
    [InlineData(2, 1, true, UIStageItem.AnimationDirection.right)]
    public void A_new_card_enters_from_the_side_of_its_index_and_the_old_one_leaves_the_other_way(int current, int next, bool outwards, UIStageItem.AnimationDirection expected) =>
        Assert.Equal(expected, UIStageController.DetermineDirection(current, next, outwards));

    [Fact]
    public void A_swipe_in_the_lobby_shows_the_next_board_once_and_slides_the_old_card_away()
    {
        using var lobby = new LobbyBed();
        var first = lobby.Card;
        // One drag with three points, each 120 px further left. If every move counted as a swipe,
        // the carousel would end on board 3 instead of board 1.
        lobby.Drag(lobby.CardCentre, new Vector2(-120f, 0f), new Vector2(-240f, 0f), new Vector2(-360f, 0f));
        Assert.Equal(1, lobby.Shown);
        Assert.Equal("2. Diamond", lobby.Carousel.stageName!.Value);
        lobby.Host.RunSeconds(0.6f);
        // The local still holds its reference, so this relies on an == that reads a destroyed
        // object as null; Assert.Null would look at the bare reference.
        Assert.True(first == null, "the old card is gone after its slide");
        Assert.Equal(1, lobby.Carousel.container!.ChildCount - 1);
    }

    [Fact]
    public void Swipes_off_either_end_show_no_other_board_but_pulse_the_arrow_and_start_the_dead_time()
    {
        using var lobby = new LobbyBed();
        // A drag to the right asks for the board before index 0, which does not exist. The refusal
        // still has to start the dead time, as a real switch does.
        lobby.Drag(lobby.CardCentre, new Vector2(120f, 0f));
        Assert.Equal(0, lobby.Shown);
        Assert.True(Tweens.IsTweening(lobby.Carousel.leftButton!.Transform), "the left arrow pulses");
        Assert.False(lobby.Carousel.Swipe.CanSwitch(Time.TimeAsDouble), "the dead time runs");

        var last = lobby.Carousel.BoardCount - 1;
        lobby.Show(last);
        lobby.Drag(lobby.CardCentre, new Vector2(-120f, 0f));
        Assert.Equal(last, lobby.Shown);
        Assert.True(Tweens.IsTweening(lobby.Carousel.rightButton!.Transform), "the right arrow pulses");
        // The key is stored for the direction of the swipe, even though there is no board beyond
        // the last one.
        Assert.True(Prefs.HasKey(PersistentKeys.newBoardMainMenuTutorialComplete), "towards the next board the hint is completed");
    }

    [Fact]
    public void The_carousel_offers_every_family_of_the_board_order_with_one_page_dot_each()
    {
        using var lobby = new LobbyBed();
        // The count follows the Card.Type enum, so a new family must also bring a card and a page
        // dot.
        Assert.Equal(Enum.GetValues<Card.Type>().Length, lobby.Carousel.BoardCount);
        Assert.Equal(lobby.Carousel.BoardCount, lobby.Carousel.Dots.Images.Count);
        lobby.Carousel.OnTapRight();
        Assert.Equal(lobby.Carousel.activePageSprite, lobby.Carousel.Dots.Images[1].Sprite);
        Assert.Equal(lobby.Carousel.passivePageSprite, lobby.Carousel.Dots.Images[0].Sprite);
    }

    [Fact]
    public void A_walk_waits_three_quarters_of_a_second_then_steps_a_card_per_step_and_completes_after_it_settles()
    {
        using var lobby = new LobbyBed(level: 10);
        var done = false;
        // Three steps of 0.5 s after a 0.75 s wait: board 1 at 0.75, board 2 at 1.25, board 3 at
        // 1.75. The last step's wait ends at 2.25 and the settle at 2.40, so the callback is still
        // due at 2.30 and has run by 2.45.
        lobby.Carousel.SwitchBoard(3, 0.5f, () => done = true, false, false);
        var seen = new List<int>();
        var elapsed = 0f;
        foreach (var at in new[] { 0.70f, 0.80f, 1.30f, 1.80f, 2.30f })
        {
            // RunSeconds takes a duration, so the sample times are turned into the gaps between
            // them.
            lobby.Host.RunSeconds(at - elapsed);
            elapsed = at;
            seen.Add(lobby.Shown);
        }
        Assert.Equal([0, 1, 2, 3, 3], seen);
        Assert.False(done, "the last step's wait and the 0.15 s settle are still to come");
        Assert.False(lobby.Carousel.leftButton!.GameObject.ActiveSelf, "the arrows stay hidden while walking");
        lobby.Host.RunSeconds(0.15f);
        Assert.True(done);
        Assert.False(lobby.Carousel.IsSwitching);
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(7, 0)]
    public void At_lobby_start_the_carousel_walks_to_the_board_that_unlocks_at_exactly_the_players_level(int level, int expected)
    {
        // Board 1 unlocks at level 6, so level 6 walks there while level 7, already past it, stays
        // on board 0. The flag is set before boot because the start of the lobby uses it, and it
        // is cleared in both cases.
        using var lobby = new LobbyBed(level: level, beforeBoot: () => MainMenuManager.BoardTutorialActive = true);
        Assert.Equal(0, lobby.Shown);
        lobby.Host.RunSeconds(3f);
        Assert.Equal(expected, lobby.Shown);
        Assert.False(MainMenuManager.BoardTutorialActive);
    }

    [Theory]
    [InlineData(30, false, false, true)]
    [InlineData(29, false, false, false)]
    [InlineData(30, true, false, false)]
    [InlineData(30, false, true, false)]
    public void The_new_board_hint_shows_from_level_30_while_board_1_is_unpaid_and_the_hint_was_never_completed(int level, bool boardOnePaid, bool completed, bool shown)
    {
        using var lobby = new LobbyBed(level: level, beforeBoot: () =>
        {
            if (boardOnePaid) LegacyBoardKeys.SetUnlockPricePaid(new Vector2(1f, 0f));
            if (completed) NewBoardHint.Complete();
        });
        Assert.Equal(shown, lobby.Carousel.Hint.IsShown);
    }

    [Fact]
    public void The_left_arrow_only_hides_the_hint_and_the_right_arrow_completes_it_for_good()
    {
        using var lobby = new LobbyBed(level: 30);
        lobby.Carousel.OnTapRight();
        lobby.Carousel.OnTapLeft();
        Assert.False(lobby.Carousel.Hint.IsShown);
        Assert.True(Prefs.HasKey(PersistentKeys.newBoardMainMenuTutorialComplete));
        // A completed hint is not shown again, so the stored key has to go before TryActivate can
        // bring it back for the left-arrow half of the test.
        NewBoardHint.DeletePersistence();
        lobby.Carousel.Hint.TryActivate();
        Assert.True(lobby.Carousel.Hint.IsShown);
        lobby.Carousel.OnTapLeft();
        Assert.False(lobby.Carousel.Hint.IsShown);
        Assert.False(Prefs.HasKey(PersistentKeys.newBoardMainMenuTutorialComplete));
    }

    [Fact]
    public void Continue_on_a_level_locked_card_walks_back_to_the_last_played_board_and_loads_it()
    {
        using var lobby = new LobbyBed(level: 10, beforeBoot: () => PlayerData.SetPersistentLastDeckCoordinate(1));
        // Board 1 has to be paid for to be playable; at level 10 the card of board 4 is still
        // level-locked, which forces the walk back.
        BoardManager.Instance!.GetBoard(1).SetUnlockPricePaid();
        lobby.Show(4);
        Assert.Equal(UIStageItem.State.levelLocked, lobby.Card.StageState);
        Assert.True(lobby.Carousel.ScrollToLastPlayableBoardAndLoadLevel());
        lobby.Host.RunUntil(() => lobby.Scene == GameScenes.BoardSceneName(Card.Type.diamond), "the diamond board", 60 * 10);
    }
}
