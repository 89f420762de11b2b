/*
 * Drives the game through the ways a level pauses or ends and checks the popups, panels, scene and
 * balances it reports. Each test leases the display, prepares a scratch save folder, runs one
 * shipped input script and reads the resulting states by index. Most differ mainly in their seeded
 * prefs: level, cards of energy, money and, for the lost board, a rewritten board record. Where a
 * fresh board is copied in, that comes before the prefs are written, because the writes are meant
 * to land on top of the copied saves.
 */
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Saves;

namespace Foldway.Desktop.Tests.Tours;

/// <summary>
/// The ways a level ends or pauses, in the window by real taps: the challenges popup and the leave-level question,
/// a board with no way left and its lost panel, a newly bought board's panel, and the lobby reached mid-tutorial.
/// </summary>
public sealed class LevelExitTourTests
{
    /// <summary>
    /// Ties the two halves of the lost-board test together: decks are filled to this height to lose
    /// the board, and after the retry no deck may reach it.
    /// </summary>
    private const int HeightLimit = 20;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    public void Out_of_cards_below_its_level_the_challenges_popup_then_home_asks_before_leaving(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var data = saves.File("saves");
        SharedBoot.CopyFreshBoardTo(data);
        // A single card of energy means the first deal empties the balance, which brings up the
        // popup. Level 3 leads to the challenges popup, while the same shortage at level 6 in the
        // next test leads to the refill offer.
        StoredPrefs.Write(data, [.. StoredPrefs.PastTutorial(), Upsert(PersistentKeys.levelCount, 3), Upsert(PersistentKeys.cardBalance, 1)]);
        var output = ScreenTour.FreshOutput($"leave-level-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("leave-level.txt"), data, output, width, height);

        var (challenges, question, kept, lobby) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3]);
        Assert.True(challenges.PopupNames.SequenceEqual(["ChallengesPopup"]) && challenges.Balance("Card") == 0, challenges.ToString());
        Assert.True(question.PopupNames.SequenceEqual(["ConfirmationPopup"]) && question.Scene == "standardBoard", question.ToString());
        // Declining the question must leave the board as it was: no popup open, input active again
        // and the scene unchanged.
        Assert.True(kept.OpenPopups == 0 && kept.Input == "active" && kept.Scene == "standardBoard", kept.ToString());
        Assert.True(lobby.Scene == "MainMenuScene", lobby.ToString());
        Assert.All(tour.Shots, shot => Assert.True(File.Exists(shot), shot));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    public void Out_of_cards_from_its_level_the_popup_offers_the_rewarded_refill_and_closes_once_it_pays(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var data = saves.File("saves");
        SharedBoot.CopyFreshBoardTo(data);
        // The stored time of the last rewarded refill is deleted, so no earlier refill in the
        // copied saves can affect the offer.
        StoredPrefs.Write(data,
        [
            .. StoredPrefs.PastTutorial(), Upsert(PersistentKeys.levelCount, 6), Upsert(PersistentKeys.cardBalance, 1),
            PrefChange.Delete(PersistentKeys.lastReplenishTimeRV),
        ]);
        var output = ScreenTour.FreshOutput($"out-of-cards-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("out-of-cards.txt"), data, output, width, height);

        var (offered, refilled) = (tour.States[0], tour.States[1]);
        Assert.True(offered.PopupNames.SequenceEqual(["OutOfCardsPopup"]) && offered.Balance("Card") == 0, offered.ToString());
        // The balance goes from the one seeded card to 0 at the offer and to 100 once the refill
        // pays, and the popup has to close by itself as part of that.
        Assert.True(refilled.OpenPopups == 0 && refilled.Balance("Card") == 100, refilled.ToString());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    public void A_board_with_no_way_left_is_lost_and_retry_deals_a_fresh_one(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var data = saves.File("saves");
        SharedBoot.CopyFreshBoardTo(data);
        // The new board record is built from the copied database while this argument list is
        // evaluated, so the read finishes before the write starts. The copy above must already
        // have run.
        StoredPrefs.Write(data,
        [
            .. StoredPrefs.PastTutorial(), Upsert(PersistentKeys.cardBalance, 1), Upsert(PersistentKeys.moneyBalance, 0),
            PrefChange.Upsert(BoardData.KeyOf(Card.Type.standard), PrefValue.FromString(FullBoard(Path.Combine(data, "prefs.db")))),
        ]);
        var output = ScreenTour.FreshOutput($"lost-board-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("lost-board.txt"), data, output, width, height);

        var (lost, retried) = (tour.States[0], tour.States[1]);
        // The sequence comparison demands that the lost panel is the only one open, not merely
        // that it is among them.
        Assert.True(lost.Board.GetProperty("levelState").GetString() == "Lost" && Panels(lost).SequenceEqual(["LostPanel"]), lost.ToString());
        Assert.True(retried.Board.GetProperty("levelState").GetString() == "Playing" && Panels(retried).Count == 0, retried.ToString());
        // Two decks were seeded at 20 cards, so a deck still that high would mean the old board
        // survived the retry.
        Assert.DoesNotContain(retried.Decks, deck => deck.Length >= HeightLimit);
        // The last card of energy went on the lost board: the fresh one waits for energy under the out-of-cards notice.
        Assert.True(retried.PopupNames.SequenceEqual(["ChallengesPopup"]) && retried.Balance("Card") == 0 && retried.CardsOnDecks == 0, retried.ToString());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    public void A_bought_boards_first_level_opens_with_its_panel_and_start_plays(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var data = saves.File("saves");
        // This save has no copied board. Level 10 and 150,000 in money let the script buy the
        // diamond board itself, so its first level is really new when the panel is expected.
        StoredPrefs.Write(data,
        [
            Upsert(PersistentKeys.firstLaunchDone, 1), Upsert(PersistentKeys.levelCount, 10), Upsert(PersistentKeys.moneyBalance, 150_000),
            .. StoredPrefs.PastTutorial(),
        ]);
        var output = ScreenTour.FreshOutput($"new-board-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("new-board.txt"), data, output, width, height);

        var (panel, playing) = (tour.States[0], tour.States[1]);
        Assert.True(panel.Scene == "diamondBoard" && Panels(panel).SequenceEqual(["NewBoardPanel"]), panel.ToString());
        Assert.True(Panels(playing).Count == 0 && playing.Board.GetProperty("levelState").GetString() == "Playing", playing.ToString());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    public void A_fresh_install_that_goes_home_mid_tutorial_finds_the_footer_greyed(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var output = ScreenTour.FreshOutput($"tutorial-home-{width}x{height}");

        // Nothing is written to the save folder first, and that is what makes this a fresh install
        // with the tutorial still to play.
        var tour = ScreenTour.Run(ScreenTour.Shipped("tutorial-home.txt"), saves.File("saves"), output, width, height);

        var (greyed, refused) = (tour.States[0], tour.States[1]);
        Assert.True(greyed.Scene == "MainMenuScene" && greyed.FooterSection == "Home", greyed.ToString());
        // After the second step the section is still Home and no panel has opened, so the footer
        // did not react.
        Assert.True(refused.LobbyPanels.Count == 0 && refused.FooterSection == "Home", refused.ToString());
    }

    private static PrefChange Upsert(string key, int value) => PrefChange.Upsert(key, PrefValue.FromInt(value));

    /// <summary>
    /// Keeps the order in which the game lists its open panels, so callers can compare the whole
    /// sequence as well as the count.
    /// </summary>
    private static List<string> Panels(TourState state) =>
        [.. state.Root.GetProperty("inLevelPanels").EnumerateArray().Select(p => p.GetString()!)];

    // The fresh board's record with its three open decks full of one colour, the last one card short, and a lone
    // card of a colour not dealt yet on each collector it keeps.
    private static string FullBoard(string database)
    {
        // The standard board's record has to exist in the database already, since a missing one is
        // not handled here. Starting from the game's own record keeps every field this method does
        // not touch valid.
        var record = Foldway.Engine.Storage.JsonRecord.FromJson<BoardData>(StoredPrefs.Read(database, BoardData.KeyOf(Card.Type.standard))!);
        var decks = record.deckManagerData.decks;
        int[] open = [2, 3, 4];
        // Decks 2 and 3 get 20 cards and deck 4 gets 19, all of color1, so very little room is
        // left when the one card of energy is dealt.
        foreach (var index in open) decks[index] = Pile(index == open[^1] ? HeightLimit - 1 : HeightLimit, Card.Color.color1);
        var collectors = record.deckManagerData.collectors;
        // Guarantees a first collector to hold the lone card even if the record was saved with
        // none.
        if (collectors.Count == 0) collectors.Add(new DeckData());
        // Only the first collector receives a card, of color15. Later ones get a count of 0, which
        // gives them empty lists and clears whatever the record held there.
        for (int i = 0; i < collectors.Count; i++) collectors[i] = Pile(i == 0 ? 1 : 0, Card.Color.color15 + i);
        return Foldway.Engine.Storage.JsonRecord.ToJson(record);
    }

    /// <summary>
    /// The lists run in parallel, with one entry per card at the same index in each, so all must
    /// have the same length. A count of 0 yields a valid empty pile.
    /// </summary>
    private static DeckData Pile(int count, Card.Color color) => new()
    {
        colors = [.. Enumerable.Repeat(color, count)],
        types = [.. Enumerable.Repeat(Card.Type.standard, count)],
        powerUpTypes = [.. Enumerable.Repeat(Card.PowerUpType.None, count)],
        eventCardFlags = [.. Enumerable.Repeat(false, count)],
        collectionEventTypes = [.. Enumerable.Repeat(0, count)],
        type = Card.Type.standard,
    };
}
