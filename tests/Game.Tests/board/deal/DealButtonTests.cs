/*
 * The deal button is tapped at its world position, so input, energy payment, popups, the deal
 * counter and analytics are exercised together. The constructor leaves one card on the board and
 * then starts counting rounds and deals, which keeps setup out of the counts. Tests set the card
 * balance before tapping, because it decides between a deal and the out-of-cards popup. The energy
 * counter, cost label and refill text are read after a host step or from their formatter.
 */
using Foldway.Board.Deal;
using Foldway.Board.Energy;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Screens;
using Foldway.Sdk.Analytics;
using Foldway.Sdk.AppAnalytics;

namespace Foldway.Game.Tests.Board.Deal;

[Collection("Game")]
public class DealButtonTests : IDisposable
{
    private readonly BoardGame game = new();
    private int rounds, deals;

    public DealButtonTests()
    {
        Piles.Clear(game.Host);
        // A card on the board, so the unselect at the start of a deal finds no empty board to deal again.
        Piles.Lay(game.Host, Piles.Board.decks.First(d => !d.IsLocked), "1");
        LevelManager.DealSequenceStartedEvent.AddListener(() => rounds++);
        Dealer.DealEvent.AddListener(() => deals++);
    }

    public void Dispose() => game.Dispose();

    private static DealButton Button => Object.FindObjectOfType<DealButton>()!;

    private static GameObject Popup => UIManager.Instance!.challengesPopup!;

    private void TapButton() => game.Host.TapWorld(Button.Transform.Position);

    /// <summary>
    /// Waits on the button's own flag, which stays true from the accepted tap until the deal
    /// completes.
    /// </summary>
    private void RunUntilDealt() => game.Host.RunUntil(() => !Button.isDealing, "deal completed");

    [Fact]
    public void A_tap_deals_one_round_and_a_second_tap_waits_for_the_deal_to_complete()
    {
        CoinManager.SetBalance(Currency.Card, 500);
        int before = Dealer.GetNoOfDeals();
        TapButton();
        Assert.True(Button.isDealing);
        // A tap during a deal is dropped rather than queued: after completion and one more tap the
        // totals stand at 2, not 3.
        TapButton();
        Assert.Equal((1, 1, before + 1), (rounds, deals, Dealer.GetNoOfDeals()));
        RunUntilDealt();
        TapButton();
        Assert.Equal((2, 2, before + 2), (rounds, deals, Dealer.GetNoOfDeals()));
        Assert.False(Popup.ActiveSelf);
    }

    [Fact]
    public void The_last_card_is_paid_inside_the_tap_so_the_out_of_cards_popup_opens_at_once()
    {
        CoinManager.SetBalance(Currency.Card, 1);
        TapButton();
        // The balance is read before any more time is run, so the one card has to be paid within
        // the tap itself and not when it lands.
        Assert.Equal((0, 1, 1), (CoinManager.CardBalance, rounds, deals));
        // The popup gets 0.15 s to open, which is well before the deal has to be complete.
        game.Host.RunSeconds(0.15f);
        Assert.True(Popup.ActiveSelf);
        Assert.True(UIManager.IsAnyPanelOrPopUpActive);
        RunUntilDealt();
        // One card was laid by the constructor and one was paid for, which makes two.
        Assert.Equal(2, Piles.Board.decks.Sum(d => d.CardCount));
    }

    [Fact]
    public void Without_energy_a_tap_deals_nothing_counts_nothing_and_opens_the_popup()
    {
        CoinManager.SetBalance(Currency.Card, 0);
        int before = Dealer.GetNoOfDeals();
        TapButton();
        game.Host.RunSeconds(0.15f);
        Assert.Equal((0, 0, before, false), (rounds, deals, Dealer.GetNoOfDeals(), Button.isDealing));
        Assert.True(Popup.ActiveSelf);
        // With the popup already open, another tap must not start a round either.
        TapButton();
        Assert.Equal(0, rounds);
        UIManager.Instance!.CloseAllPopups();
        Assert.False(UIManager.IsAnyPanelOrPopUpActive);
    }

    [Fact]
    public void An_open_popup_keeps_the_button_from_dealing()
    {
        CoinManager.SetBalance(Currency.Card, 500);
        // The popup is opened by hand with plenty of energy left, so nothing but the open popup
        // can hold the deal back. Once it is closed the same tap deals.
        Popup.SetActive(true);
        TapButton();
        Assert.Equal((0, false), (rounds, Button.isDealing));
        UIManager.Instance!.CloseAllPopups();
        TapButton();
        Assert.Equal((1, true), (rounds, Button.isDealing));
    }

    [Fact]
    public void The_design_event_names_the_level_not_the_deal_count()
    {
        // Level 12 is set apart from the three deals made below, so an event built from the deal
        // count would give a different id.
        GameManager.Session.LevelNumber = 12;
        CoinManager.SetBalance(Currency.Card, 500);
        for (int i = 0; i < 3; i++)
        {
            TapButton();
            RunUntilDealt();
        }
        var designs = AnalyticsSink.Recorder.OnChannel(AppAnalyticsSdk.Channel).Where(r => r.Name == "design").ToList();
        Assert.Equal("Deal:12", designs[^1].Parameters["event_id"]);
        Assert.Equal(3, designs.Count(r => Equals(r.Parameters["event_id"], "Deal:12")));
    }

    [Fact]
    public void The_button_greys_out_without_energy()
    {
        var model = Button.GetComponent<DealButtonModel>()!;
        CoinManager.SetBalance(Currency.Card, 0);
        // No step runs between setting the balance and reading the material, so the button has to
        // react to the balance change at once.
        Assert.Same(model.buttonMaterialDisabled, model.buttonMeshRenderer!.SharedMaterial);
        CoinManager.SetBalance(Currency.Card, 10);
        Assert.Same(model.buttonMaterial, model.buttonMeshRenderer.SharedMaterial);
    }

    [Fact]
    public void The_counter_shows_balance_over_maximum_and_the_countdown_below_it()
    {
        var display = Object.FindObjectOfType<CardEnergyDisplay>()!;
        CoinManager.SetBalance(Currency.Card, 1000);
        game.Host.Step();
        Assert.Equal(("1000<size=\"30\">/1000", "Full"), (display.cardEnergyText!.Value, display.replenishCountdown!.Value));
        Assert.True(EnergyManager.Spend(4));
        // Spending from a full balance starts a thirty-minute countdown, and 75 seconds later
        // 30:00 minus 1:15 leaves 28:45.
        game.Clock.Advance(TimeSpan.FromSeconds(75));
        game.Host.Step();
        Assert.Equal(("996<size=\"30\">/1000", "28:45"), (display.cardEnergyText.Value, display.replenishCountdown.Value));
        Assert.Equal(0.996f, display.slider!.FillAmount, 3);
    }

    [Fact]
    public void The_counter_follows_a_balance_and_a_refill_stamp_written_straight_into_the_store()
    {
        var display = Object.FindObjectOfType<CardEnergyDisplay>()!;
        CoinManager.SetBalance(Currency.Card, 1000);
        game.Host.Step();
        // These writes bypass CoinManager and EnergyManager, so the display has to read the store
        // again on the next step to notice them.
        Prefs.SetInt(PersistentKeys.cardBalance, 990);
        // A stamp ten minutes old leaves 20:00 of the thirty minutes.
        Prefs.SetString(PersistentKeys.lastReplenishTime, StoredDate.ToStored(GameClock.LocalNow.AddMinutes(-10)));
        game.Host.Step();
        Assert.Equal(("990<size=\"30\">/1000", "20:00"), (display.cardEnergyText!.Value, display.replenishCountdown!.Value));
        // At 31 minutes the wait is over, so the next step refills 990 to the maximum of 1000.
        Prefs.SetString(PersistentKeys.lastReplenishTime, StoredDate.ToStored(GameClock.LocalNow.AddMinutes(-31)));
        game.Host.Step();
        Assert.Equal(1000, CoinManager.CardBalance);
    }

    [Fact]
    public void The_deal_cost_reads_FREE_when_it_is_zero()
    {
        var label = new GameObject("DealCost").AddComponent<Foldway.Engine.UI.Text>();
        label.GameObject.AddComponent<DealCostText>().text = label;
        // With no coins the label reads FREE, although the level's own dealCost is checked below
        // to be above zero. With a million coins the full cost appears.
        CoinManager.SetBalance(Currency.Coin, 0);
        game.Host.Step();
        Assert.Equal("FREE", label.Value);
        CoinManager.SetBalance(Currency.Coin, 1_000_000);
        game.Host.Step();
        int cost = GameManager.GetCurrentLevelData().dealCost;
        Assert.True(cost > 0);
        Assert.Equal(cost.ToString(System.Globalization.CultureInfo.CurrentCulture), label.Value);
    }

    /// <summary>
    /// Padding goes on the left up to a width of four: 50 gets two spaces, 500 gets one and 1000
    /// none.
    /// </summary>
    [Theory]
    [InlineData(50, "  50")]
    [InlineData(500, " 500")]
    [InlineData(1000, "1000")]
    public void The_refill_amount_is_padded_to_four_places(int amount, string text) =>
        Assert.Equal(text, CardEnergyDisplay.FormatAmount(amount));

    [Theory]
    [InlineData("three")]
    [InlineData("-4")]
    public void A_deal_counter_stored_as_text_or_below_zero_reads_0_and_counts_on_from_there(string stored)
    {
        // The text "three" does not parse and is stored as a string, while "-4" is stored as an
        // integer, so both kinds of bad value pass through the same checks.
        if (int.TryParse(stored, out var number)) Prefs.SetInt(PersistentKeys.noOfDealsMade, number);
        else Prefs.SetString(PersistentKeys.noOfDealsMade, stored);
        // This read must come before the next check, since reading the counter is what copies the
        // rejected value to the ".unreadable" key and yields 0.
        Assert.Equal(0, Dealer.GetNoOfDeals());
        Assert.Equal(stored, Prefs.GetString(PersistentKeys.noOfDealsMade + ".unreadable"));
        CoinManager.SetBalance(Currency.Card, 500);
        TapButton();
        Assert.Equal(1, Dealer.GetNoOfDeals());
    }
}
