/*
 * Checks the lock state of a board card, the size of the coin offer, and the unlock payment from
 * the play tap to the loaded board. A payment takes the coins and stores the paid marks first,
 * then counts the price down on the card, and only at the end announces the unlock and enters the
 * board. The tests stop the clock at points along that road to see what has happened already and
 * what has not. They share the static CoinManager, BoardManager and Prefs with the lobby, so
 * balances and marks are read straight from there.
 */
using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Lobby.Boards;
using Foldway.Lobby.Carousel;
using Foldway.Player;
using Foldway.Saves;
using Foldway.Scenes;
using Foldway.Store.Limited;

namespace Foldway.Game.Tests.Lobby;

/// <summary>Board cards and the play button: the card's state, the unlock payment, its refusals and the coin offer.</summary>
[Collection("Game")]
public sealed class BoardUnlockTests
{
    private static readonly string DiamondBoard = GameScenes.BoardSceneName(Card.Type.diamond);

    /// <summary>
    /// In the old economy a zero price or a paid mark opens the card whatever the level; otherwise
    /// the level is checked before the price, so 5 of 8 is level-locked and 8 of 8 price-locked. In
    /// the new economy the level alone decides: 7 of 8 stays locked although paid, and 9 of 8 is
    /// open despite a price of 500.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 8, false, 0, UIStageItem.State.unlocked)]
    [InlineData(false, 5, 8, false, 100, UIStageItem.State.levelLocked)]
    [InlineData(false, 8, 8, false, 100, UIStageItem.State.priceLocked)]
    [InlineData(false, 5, 8, true, 100, UIStageItem.State.unlocked)]
    [InlineData(true, 7, 8, true, 0, UIStageItem.State.levelLocked)]
    [InlineData(true, 8, 8, false, 0, UIStageItem.State.unlocked)]
    [InlineData(true, 9, 8, false, 500, UIStageItem.State.unlocked)]
    public void A_card_is_locked_by_level_by_price_or_open_by_the_economy_in_force(bool newEconomy, int level, int unlockLevel, bool paid, int price, UIStageItem.State expected) =>
        Assert.Equal(expected, BoardCardState.Of(newEconomy, level, unlockLevel, paid, price));

    /// <summary>
    /// For 500,000 against 400,000 the shortfall of 100,000 is raised to 250,000, a tenth makes
    /// 275,000, and two digits leave 270,000. A shortfall of 2,900,000 becomes 3,190,000 and then
    /// 3,100,000. For int.MaxValue the added tenth leaves the int range, so the sum is held at
    /// 2,147,483,647 before the cut; unheld it would give 2,300,000,000.
    /// </summary>
    [Theory]
    [InlineData(500_000, 400_000, 270_000)]
    [InlineData(100_000, 99_999, 270_000)]
    [InlineData(3_000_000, 100_000, 3_100_000)]
    [InlineData(int.MaxValue, 0, 2_100_000_000)]
    [InlineData(2_000_000_000, 1, 2_100_000_000)]
    public void The_coin_offer_is_the_shortfall_of_at_least_250000_plus_a_tenth_cut_to_two_digits_in_the_32_bit_range(int price, int balance, int expected) =>
        Assert.Equal(expected, BoardCoinOffer.Amount(price, balance));

    /// <summary>
    /// A balance equal to the price gives null rather than the 250,000 minimum, so callers must
    /// handle the missing amount.
    /// </summary>
    [Fact]
    public void No_coin_offer_is_made_when_nothing_is_missing() => Assert.Null(BoardCoinOffer.Amount(1000, 1000));

    [Fact]
    public void Paying_a_million_from_a_million_and_a_half_spends_it_at_once_shows_it_in_instalments_and_enters_the_board()
    {
        using var lobby = new LobbyBed(coins: 1_500_000);
        // No Show call is needed here: after Price the card of board 1 is the one on display.
        lobby.Price(1, 1_000_000);
        Assert.Equal(UIStageItem.State.priceLocked, lobby.Card.StageState);
        var card = lobby.Card;
        lobby.TapPlay();
        lobby.Host.RunSeconds(0.15f);
        Assert.Equal(500_000, CoinManager.CoinBalance);
        // The unlock is recorded in two places, the board's own save and the legacy key for
        // coordinate (1, 0). Both must be written with the spend, or a payment cut short would
        // leave the coins gone and the board locked.
        Assert.True(BoardManager.Instance!.GetBoard(1).IsUnlockPricePaid && LegacyBoardKeys.IsUnlockPricePaid(new Vector2(1f, 0f)), "both paid marks are stored with the spend");
        Assert.Contains("Unlocking New Board!", lobby.Toasts());
        // The card deliberately lags behind the save: it stays price-locked on screen while its
        // price counts down.
        Assert.Equal(UIStageItem.State.priceLocked, card.StageState);
        lobby.Host.RunSeconds(1.0f);
        // The label carries group separators of the current culture, so it has to be parsed with
        // the same culture.
        var midway = int.Parse(card.unlockPriceText!.Value, System.Globalization.NumberStyles.Number, System.Globalization.CultureInfo.CurrentCulture);
        // 33,333 is a thirtieth of 1,000,000 in whole numbers. Thirty of them make 999,990, so the
        // end has to set the label to 0 rather than rely on the subtraction.
        Assert.True(midway < 1_000_000 && midway > 0 && (1_000_000 - midway) % 33_333 == 0, $"the price counts down in instalments of 33,333: {midway}");
        Assert.Equal(0, lobby.BoardUnlockEvents());
        lobby.Host.RunSeconds(1.2f);
        Assert.Equal("0", card.unlockPriceText.Value);
        lobby.Host.RunUntil(() => lobby.Scene == DiamondBoard, "the diamond board", 60 * 10);
        Assert.Equal(1, lobby.BoardUnlockEvents());
        // The balance is read again to show that entering the board does not charge a second time.
        Assert.Equal(500_000, CoinManager.CoinBalance);
        Assert.Equal(1, PlayerData.GetPersistentLastDeckCoordinate());
    }

    [Fact]
    public void A_price_of_29_shows_29_through_the_instalments_and_then_0()
    {
        using var lobby = new LobbyBed(coins: 100);
        lobby.Price(1, 29);
        var card = lobby.Card;
        lobby.TapPlay();
        lobby.Host.RunSeconds(1.2f);
        // 29 / 30 is 0 in whole numbers, so the instalments take nothing off the label, while the
        // wallet has already dropped from 100 to 71.
        Assert.Equal(("29", 71), (card.unlockPriceText!.Value, CoinManager.CoinBalance));
        lobby.Host.RunSeconds(1.05f);
        Assert.Equal("0", card.unlockPriceText.Value);
    }

    [Fact]
    public void A_second_payment_start_during_a_payment_is_ignored()
    {
        using var lobby = new LobbyBed(coins: 150_000);
        lobby.Show(1);
        lobby.TapPlay();
        lobby.Host.RunSeconds(0.5f);
        // Raising the event directly goes past the play button, so the payment itself must refuse
        // the second start. Board 1 costs 100,000 here, which leaves 50,000 after one charge.
        UIStageController.PaymentStartedEvent.Invoke();
        lobby.Host.RunFrames(2);
        Assert.Equal(50_000, CoinManager.CoinBalance);
        Assert.Single(lobby.Toasts(), "Unlocking New Board!");
        lobby.Host.RunUntil(() => lobby.Scene == DiamondBoard, "the diamond board", 60 * 10);
        Assert.Equal(1, lobby.BoardUnlockEvents());
    }

    /// <summary>
    /// Each name selects a case of the switch below. "walk" has no case of its own and runs the
    /// default, so a new name needs its own case or it will test the walk again.
    /// </summary>
    public static TheoryData<string> Refusals => ["swipe", "arrow", "play", "popup row", "walk"];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void During_a_payment_swipes_arrows_plays_popup_rows_and_walks_are_refused(string what)
    {
        using var lobby = new LobbyBed(coins: 150_000);
        var popup = BoardsPopupBuilder.AddTo(Object.FindObjectOfType<Canvas>()!.Transform, lobby.Carousel);
        lobby.Show(1);
        lobby.TapPlay();
        lobby.Host.RunSeconds(0.5f);
        var card = lobby.Card;
        switch (what)
        {
            case "swipe": lobby.Drag(lobby.CardCentre, new Vector2(-120f, 0f)); break;
            case "arrow": lobby.Carousel.OnTapRight(); break;
            case "play": lobby.Play.PlayInstant(); break;
            case "popup row":
                popup.GameObject.SetActive(true);
                popup.boardContainer!.GetChild(0).GameObject.GetComponent<BoardUIListItem>()!.SwitchBoardAndPlay();
                Assert.True(popup.GameObject.ActiveSelf, "the popup stays as it was");
                break;
            // SwitchBoard reports a refusal by returning false.
            default: Assert.False(lobby.Carousel.SwitchBoard(4, 0.2f, null, true, true)); break;
        }
        // An accepted walk shows its first step within 0.8 s in the carousel tests, so 1.2 s is
        // long enough to expose one that slipped through.
        lobby.Host.RunSeconds(1.2f);
        Assert.Same(card, lobby.Card);
        Assert.False(lobby.Carousel.IsSwitching);
        Assert.Equal(50_000, CoinManager.CoinBalance);
        Assert.Single(lobby.Toasts());
    }

    [Fact]
    public void A_board_bought_in_the_lobby_is_a_step_of_the_board_unlock_quests()
    {
        using var lobby = new LobbyBed(coins: 150_000);
        // Quests must have finished loading before the test adds its own to the manager's list.
        lobby.Host.RunUntil(() => Nimbra.Quests.QuestManager.Instance is { IsLoaded: true }, "quests loaded", 60 * 10);
        var quest = new Nimbra.Quests.Quest(Nimbra.Quests.Quest.Type.BoardUnlock, 2, 100, 99);
        Nimbra.Quests.QuestManager.Instance!.OtherQuests!.quests.Add(quest);
        lobby.Show(1);
        lobby.TapPlay();
        lobby.Host.RunSeconds(1f);
        // At 1 s the coins are spent but the unlock is not yet announced, and the quest counts the
        // announcement, not the spend.
        Assert.Equal(0, quest.progress);
        lobby.Host.RunSeconds(1.5f);
        Assert.Equal(1, quest.progress);
    }

    [Fact]
    public void A_payment_start_the_wallet_cannot_pay_takes_the_not_enough_coins_road_and_stores_nothing()
    {
        using var lobby = new LobbyBed(coins: 150_000);
        lobby.Show(1);
        // The balance falls to one coin below the 100,000 price after the card is shown, so the
        // payment has to check the wallet at its own start.
        CoinManager.SetBalance(Currency.Coin, 99_999);
        UIStageController.PaymentStartedEvent.Invoke();
        lobby.Host.RunSeconds(1f);
        Assert.Equal(["Not enough coins!"], lobby.Toasts());
        lobby.Host.RunSeconds(1f);
        // The refusal must also release the paying state, since swipes, arrows and plays are
        // turned away while it lasts.
        Assert.False(lobby.Carousel.IsPaying);
        Assert.Equal(99_999, CoinManager.CoinBalance);
        Assert.False(BoardManager.Instance!.GetBoard(1).IsUnlockPricePaid || LegacyBoardKeys.IsUnlockPricePaid(new Vector2(1f, 0f)));
    }

    [Fact]
    public void A_card_destroyed_mid_payment_still_completes_the_payment()
    {
        using var lobby = new LobbyBed(coins: 150_000);
        lobby.Show(1);
        var announced = new List<int>();
        UIStageController.PaymentSuccessfulEvent.AddListener(announced.Add);
        lobby.TapPlay();
        lobby.Host.RunSeconds(1f);
        // The coins went at the start of the payment, so losing the card halfway must not stop the
        // announcement; the rest of the payment cannot depend on the card being alive.
        Object.Destroy(lobby.Card.GameObject);
        lobby.Host.RunSeconds(2f);
        Assert.Equal([1], announced);
        Assert.Equal(1, lobby.BoardUnlockEvents());
        Assert.True(BoardManager.Instance!.GetBoard(1).IsUnlockPricePaid);
        Assert.False(lobby.Carousel.IsPaying);
    }

    [Fact]
    public void Too_few_coins_give_the_toast_and_a_24_hour_coin_offer_of_270000_one_and_a_half_seconds_later()
    {
        using var lobby = new LobbyBed(coins: 400_000);
        new GameObject("IAPOffersLimited").AddComponent<IAPOffersLimited>();
        lobby.Price(1, 500_000);
        lobby.TapPlay();
        lobby.Host.RunSeconds(0.2f);
        Assert.Contains("Not enough coins!", lobby.Toasts());
        Assert.Equal(400_000, CoinManager.CoinBalance);
        lobby.Host.RunSeconds(1.3f);
        // 1.5 s after the tap there is no offer yet; it is there at 1.7 s.
        Assert.Null(lobby.Play.LastOffer);
        lobby.Host.RunSeconds(0.2f);
        Assert.True(lobby.Play.LastOffer is { offerType: IAPOffersLimited.OfferType.Coin, durationInHours: 24 }, "a 24-hour coin offer");
        // The shortfall is 100,000, raised to 250,000, plus a tenth is 275,000, cut to 270,000.
        Assert.Equal(270_000, lobby.Play.LastOfferAmount);
        Assert.False(BoardManager.Instance!.GetBoard(1).IsUnlockPricePaid);
        // The toast gives way to the offer rather than lying over its Buy.
        lobby.Host.RunFrames(2);
        Assert.NotNull(Nimbra.Core.UI.LTOPanelUI.ActivePopUp);
        Assert.Empty(lobby.Toasts());
    }

    [Fact]
    public void A_board_with_10_of_28_decks_reads_28_percent()
    {
        using var lobby = new LobbyBed();
        var save = BoardManager.Instance!.GetBoard(0).deckManagerData;
        save.unlockedDeckCount = 10;
        save.totalDeckCount = 28;
        lobby.Show(0);
        // The plain ratio 10 / 28 is about 36%, so the label is not a simple share of the decks.
        // The slider, compared to three decimals, holds the same 0.28 as the label.
        Assert.Equal("28%", lobby.Card.progressText!.Value);
        Assert.Equal(0.28f, lobby.Card.slider!.Value, 3);
    }

    [Fact]
    public void The_first_board_is_free_whatever_the_price_table_says_and_its_old_save_never_reads_as_paid()
    {
        using var lobby = new LobbyBed(level: 1, coins: 0, beforeBoot: () => Prefs.SetString(PersistentKeys.deckManagerData, "{\"decks\":[]}"));
        // The table is changed before Show, so the card is set up with 5,000 in force and must
        // still report a price of 0.
        BoardEconomyData.BoardPriceProgression[0] = 5_000;
        lobby.Show(0);
        Assert.Equal((UIStageItem.State.unlocked, 0), (lobby.Card.StageState, lobby.Card.UnlockPrice.price));
        Assert.False(LegacyBoardKeys.IsUnlockPricePaid(Vector2.Zero));
        lobby.TapPlay();
        lobby.TapBoardsContinue();
        lobby.Host.RunUntil(() => lobby.Scene == GameScenes.BoardSceneName(Card.Type.standard), "the first board", 60 * 10);
        // Playing the first board must leave the old save text exactly as it was.
        Assert.Equal("{\"decks\":[]}", Prefs.GetString(PersistentKeys.deckManagerData));
    }

    [Fact]
    public void A_level_locked_board_gives_the_badge_feedback_and_loads_nothing()
    {
        using var lobby = new LobbyBed(level: 10);
        lobby.Show(5);
        Assert.Equal(UIStageItem.State.levelLocked, lobby.Card.StageState);
        lobby.TapPlay();
        lobby.Host.RunSeconds(1f);
        Assert.Equal("MainMenuScene", lobby.Scene);
        // A level lock is answered on the card itself, so neither the unlocking toast nor the coin
        // toast may appear.
        Assert.Empty(lobby.Toasts());
    }
}
