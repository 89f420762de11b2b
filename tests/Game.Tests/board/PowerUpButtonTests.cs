/*
 * Drives the four power-up buttons on a headless level and checks their visibility, the offer on
 * each face and the result of a tap. Tests set the level, the card model, the unlocked kinds and
 * the wallet, call UpdateButtons, then step the host so that the faces catch up. The controller
 * and its buttons are looked up in the scene at each use, while settings, wallet and unlocked
 * kinds are static state shared with the game. A few tests switch to the remote economy, where an
 * empty button carries a gem price.
 */
using Balancy;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.PowerUps;
using Foldway.Challenges;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using Foldway.Screens;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.Board;

/// <summary>The level's power-up buttons: when they show, what their faces say, and a tap.</summary>
[Collection("Game")]
public class PowerUpButtonTests : IDisposable
{
    private readonly BoardBed bed = new();

    public void Dispose() => bed.Dispose();

    private static PowerUpButtonController Controller =>
        Foldway.Engine.Objects.Object.FindObjectOfType<PowerUpButtonController>() ?? throw new InvalidOperationException("no buttons");

    /// <summary>
    /// The order fixes the digits of Shown: magnet, bomb, rainbow, auto sort. "1100" therefore
    /// means that only magnet and bomb are visible.
    /// </summary>
    private static PowerUpButton?[] Buttons => [Controller.magnetPowerUpButton, Controller.bombPowerUpButton, Controller.rainbowPowerUpButton, Controller.autoSortPowerUpButton];

    private static string Shown() => string.Concat(Buttons.Select(b => b!.GameObject.ActiveSelf ? "1" : "0"));

    /// <summary>
    /// Levels 4 and 5 sit on both sides of the threshold. At level 12 with model 0 the last two
    /// buttons are still hidden, so a higher level does not bring them back.
    /// </summary>
    [Theory]
    [InlineData(4, 2, "0000")]
    [InlineData(5, 2, "1111")]
    [InlineData(5, 0, "1100")]
    [InlineData(12, 0, "1100")]
    public void The_buttons_show_from_level_5_and_only_magnet_and_bomb_without_power_up_cards(int level, int model, string shown)
    {
        GameManager.SetLevel(level);
        Settings.s!.PowerUpCardsModel = model;
        Controller.UpdateButtons();
        Assert.Equal(shown, Shown());
    }

    [Fact]
    public void A_bonus_game_hides_the_buttons_until_it_ends()
    {
        GameManager.SetLevel(8);
        Settings.s!.PowerUpCardsModel = 2;
        Controller.UpdateButtons();
        BonusGameManager.BossLevelStartedEvent.Invoke();
        Assert.Equal("0000", Shown());
        // The end event alone brings the buttons back; the test does not call UpdateButtons again.
        BonusGameManager.BossLevelEndedEvent.Invoke();
        Assert.Equal("1111", Shown());
    }

    [Fact]
    public void A_face_shows_the_count_held_and_a_tap_places_the_card_and_counts_down()
    {
        GameManager.SetLevel(12);
        Settings.s!.PowerUpCardsModel = 2;
        // Only the bomb is unlocked, which is why the rainbow face reads Locked further down.
        AllowedColors.Instance!.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Bomb);
        Controller.UpdateButtons();
        CoinManager.SetBalance(Currency.Bomb, 3);
        // Without tickets the face can only show what the bomb balance gives.
        CoinManager.SetBalance(Currency.SkipIt, 0);
        bed.Host.Step();
        var bomb = Controller.bombPowerUpButton!;
        Assert.Equal((PlacementView.Purchase, "3"), (bomb.ShownView, bomb.offerText!.Value));
        Assert.Equal(PlacementView.Locked, Controller.rainbowPowerUpButton!.ShownView);
        bomb.OnClick();
        // The card exists before any frame has run, and Single also fails if the tap placed two.
        var card = bed.Board.decks.SelectMany(d => d.cards).Single(c => c.powerUpType == Card.PowerUpType.Bomb);
        var under = bomb.BoardPoint()!.Value;
        // Height is left out: only X and Z are compared, because the card and the button's point
        // need to agree on the board plane alone.
        Assert.True(System.Numerics.Vector2.Distance(new(card.Transform.Position.X, card.Transform.Position.Z), new(under.X, under.Z)) < 0.5f, "the card starts under its button");
        bed.Host.RunSeconds(1f);
        // The count falls from 3 to 2, one unit for the one card placed.
        Assert.Equal("2", bomb.offerText.Value);
        Assert.Contains(bed.Board.decks, d => d.cards.Exists(c => c.powerUpType == Card.PowerUpType.Bomb));
    }

    [Fact]
    public void A_face_decides_its_offer_again_only_after_the_wallet_a_move_or_the_unlocked_kinds_change()
    {
        GameManager.SetLevel(12);
        Settings.s!.PowerUpCardsModel = 2;
        AllowedColors.Instance!.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Bomb);
        CoinManager.SetBalance(Currency.Bomb, 3);
        CoinManager.SetBalance(Currency.SkipIt, 0);
        Controller.UpdateButtons();
        // The first frames settle the faces, so the decision count read next is a steady baseline.
        bed.Host.RunFrames(2);
        var bomb = Controller.bombPowerUpButton!;
        var rainbow = Controller.rainbowPowerUpButton!;
        int decided = bomb.OffersDecided;
        // Thirty idle frames must leave the count unchanged, which shows that the offer is not
        // worked out again in each frame.
        bed.Host.RunFrames(30);
        Assert.Equal(decided, bomb.OffersDecided);

        CoinManager.SetBalance(Currency.Bomb, 5);
        bed.Host.Step();
        // One wallet change costs exactly one new decision, made in the next frame along with the
        // new text.
        Assert.Equal(("5", decided + 1), (bomb.offerText!.Value, bomb.OffersDecided));

        var from = bed.Board.decks.First(d => !d.IsLocked);
        // The target must be another unlocked deck and must be empty, as the single card found on
        // it after the move confirms.
        var to = bed.Board.decks.First(d => !d.IsLocked && d != from);
        bed.Fill(from, Card.Color.color1);
        bed.Tap(from);
        bed.Tap(to);
        bed.Host.RunSeconds(2f);
        Assert.Equal(Card.Color.color1, Assert.Single(to.cards).color);
        // The count was decided + 1 after the wallet change, so only a higher number shows that
        // the move caused a decision of its own.
        Assert.True(bomb.OffersDecided > decided + 1, "a finished move has the offer decided again");

        Assert.Equal(PlacementView.Locked, rainbow.ShownView);
        // Unlocking alone is enough: the locked face changes in the next frame without a call to
        // UpdateButtons.
        AllowedColors.Instance.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Rainbow);
        bed.Host.Step();
        Assert.NotEqual(PlacementView.Locked, rainbow.ShownView);
    }

    [Fact]
    public void An_empty_face_offers_the_ad_exactly_while_a_rewarded_ad_is_ready()
    {
        GameManager.SetLevel(12);
        Settings.s!.PowerUpCardsModel = 2;
        AllowedColors.Instance!.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Bomb);
        CoinManager.SetBalance(Currency.Bomb, 0);
        CoinManager.SetBalance(Currency.SkipIt, 0);
        RewardedAdStub.SetReady(false);
        Controller.UpdateButtons();
        bed.Host.RunFrames(2);
        var bomb = Controller.bombPowerUpButton!;
        // The bomb is the only unlocked kind and none is held, so the ad pick falls on it even
        // before an ad is ready.
        Assert.Equal((Card.PowerUpType.Bomb, PlacementView.Inactive), (PowerUpRewardedPick.Picked, bomb.ShownView));
        // Readiness is switched on and off again, and the face has to follow each change within
        // one frame.
        RewardedAdStub.SetReady(true);
        bed.Host.Step();
        Assert.Equal(PlacementView.RV, bomb.ShownView);
        RewardedAdStub.SetReady(false);
        bed.Host.Step();
        Assert.Equal(PlacementView.Inactive, bomb.ShownView);
    }

    [Fact]
    public void The_buttons_stay_hidden_while_a_tutorial_step_is_active()
    {
        // The ordinary bed is closed before a game with a fresh tutorial opens. Dispose runs on
        // the bed again after the test, so BoardBed has to accept a second call.
        bed.Dispose();
        using var game = new BoardGame(freshTutorial: true);
        // Level 9 is past the level 5 threshold, so the active tutorial step is what keeps the
        // buttons hidden.
        GameManager.SetLevel(9);
        game.Host.RunFrames(2);
        Assert.True(TutorialHelpers.IsAnyStepActive);
        Controller.UpdateButtons();
        Assert.Equal("0000", Shown());
    }

    [Fact]
    public void A_ticket_offer_is_announced_once_each_time_the_buttons_show_it()
    {
        GameManager.SetLevel(12);
        Settings.s!.PowerUpCardsModel = 2;
        AllowedColors.Instance!.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Bomb);
        AllowedColors.Instance.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Magnet);
        CoinManager.SetBalance(Currency.SkipIt, 2);
        int shown = 0;
        PlacementManager.SkipItViewShownEvent.AddListener(() => shown++);
        Controller.UpdateButtons();
        bed.Host.RunFrames(30);
        Assert.Equal((PlacementView.SkipIt, PlacementView.SkipIt, PlacementView.Locked), (Controller.bombPowerUpButton!.ShownView, Controller.magnetPowerUpButton!.ShownView, Controller.rainbowPowerUpButton!.ShownView));
        // Bomb and magnet each announce once over 30 frames; the locked rainbow adds nothing.
        Assert.Equal(2, shown);
        // Hiding and showing starts a new showing, so both buttons announce again and the total
        // goes from 2 to 4.
        Controller.HideButtons();
        bed.Host.RunFrames(5);
        Controller.UpdateButtons();
        bed.Host.RunFrames(30);
        Assert.Equal(4, shown);
    }

    [Fact]
    public void The_bar_under_a_button_is_full_only_while_its_power_up_can_be_used()
    {
        GameManager.SetLevel(12);
        Settings.s!.PowerUpCardsModel = 2;
        AllowedColors.Instance!.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Rainbow);
        // No ticket may stand in for the missing rainbow, so the bar starts at 0 and fills only
        // when one unit is held.
        CoinManager.SetBalance(Currency.SkipIt, 0);
        Controller.UpdateButtons();
        var bar = Controller.rainbowPowerUpButton!.GetComponentInChildren<BlastPowerUpSlider>()!.slider!;
        bed.Host.RunFrames(2);
        Assert.Equal(0f, bar.Value);
        CoinManager.SetBalance(Currency.Rainbow, 1);
        bed.Host.RunFrames(2);
        Assert.Equal(1f, bar.Value);
    }

    // Remote bomb and magnet prices of 20 gems each, with gems known to the inventory.
    private static void UseBoosterPrices()
    {
        var root = new GameObject("GameManager");
        var inventory = root.AddComponent<GameInventoryManager>();
        root.AddComponent<GameManager>().inventoryManager = inventory;
        // The key "102" has to match the item id in the prices and in the item list below, because
        // it is what ties a price to gems.
        inventory.ItemsData["102"] = new GameInventoryManager.ItemData { Item = GameItemType.Gem };
        DataEditor.Load(ContentSet.Parse("""
            {
              "Economy.IngameBoostersData": [
                { "unnyId": "15", "BoosterType": 0, "Price": { "Items": [ { "unnyIdItem": "102", "count": 20 } ] } },
                { "unnyId": "16", "BoosterType": 1, "Price": { "Items": [ { "unnyIdItem": "102", "count": 20 } ] } } ],
              "Economy.IngameBoosters": [ { "unnyId": "28", "unnyIdBoostersData": ["15", "16"] } ],
              "Items.MyItems": [ { "unnyId": "102" } ]
            }
            """));
        // The boosters are read from the loaded content, so this must come after Load; the flag
        // then turns the remote prices on.
        Models.Data.GameEconomyData.InGameBoosters = DataEditor.Economy.IngameBoosters;
        Models.Data.GameEconomyData.IsUseNewEconomy = true;
    }

    [Fact]
    public void Under_the_remote_economy_an_empty_bomb_shows_its_price_and_a_tap_buys_one_that_the_next_tap_uses()
    {
        GameManager.SetLevel(12);
        Settings.s!.PowerUpCardsModel = 2;
        AllowedColors.Instance!.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Bomb);
        bed.Fill(bed.Board.decks.First(d => !d.IsLocked), Card.Color.color1, Card.Color.color2);
        UseBoosterPrices();
        Controller.UpdateButtons();
        CoinManager.SetBalance(Currency.Bomb, 0);
        // A balance of 25 covers one bomb at 20 and leaves 5, too little for a second.
        CoinManager.SetBalance(Currency.Gem, 25);
        var bomb = Controller.bombPowerUpButton!;
        bomb.UpdateView();
        Assert.Equal(PlacementView.NeedBuy, bomb.ShownView);
        Assert.True(bomb.priceFace!.GameObject.ActiveSelf);
        Assert.Equal("20", bomb.priceFace.priceText!.Value);
        // The price has a face of its own, so none of the ordinary views may be active beside it.
        Assert.DoesNotContain(bomb.views, v => v!.ActiveSelf);
        bomb.OnClick();
        Assert.Equal((5, 1), (CoinManager.GemBalance, CoinManager.BombBalance));
        // The first tap only buys: the bomb goes into the wallet and no card reaches the board.
        Assert.DoesNotContain(bed.Board.decks, d => d.cards.Exists(c => c.IsPowerUpCard));
        bomb.UpdateView();
        Assert.Equal(PlacementView.Purchase, bomb.ShownView);
        bomb.OnClick();
        // The second tap spends the bomb and leaves the gems at 5, so the price is not taken
        // twice.
        Assert.Equal((5, 0), (CoinManager.GemBalance, CoinManager.BombBalance));
        Assert.Contains(bed.Board.decks, d => d.cards.Exists(c => c.powerUpType == Card.PowerUpType.Bomb));
    }

    [Fact]
    public void A_price_the_wallet_cannot_pay_buys_nothing_and_leaves_for_the_lobby_shop()
    {
        GameManager.SetLevel(12);
        Settings.s!.PowerUpCardsModel = 0;
        bed.Fill(bed.Board.decks.First(d => !d.IsLocked), Card.Color.color1);
        UseBoosterPrices();
        CoinManager.SetBalance(Currency.Magnet, 0);
        // One gem short of the price of 20, the nearest balance that must be refused.
        CoinManager.SetBalance(Currency.Gem, 19);
        Controller.UpdateButtons();
        Controller.magnetPowerUpButton!.OnClick();
        Assert.Equal((19, 0), (CoinManager.GemBalance, CoinManager.MagnetBalance));
        // The refusal is visible in the session, which records the shop as the panel to activate.
        Assert.Equal(UIManager.Panel.shop, GameManager.Session.AutoPanelActivation);
    }
}
