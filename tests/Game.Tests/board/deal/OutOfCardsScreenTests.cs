/*
 * Runs a whole board game per test, taps the deal button with a chosen energy, level and settings,
 * and reads which popup became active. The constructor first reduces the piles to a single card,
 * so that a tap meets the same board each time. Each test then sets its balances and settings,
 * taps, and lets about 0.8 seconds of game time pass, because the popup opens with a delay. The
 * static helpers look up the button and popups anew on each read, so they follow the running game.
 */
using Foldway.Flow.Popups;
using Balancy.Models.Offers;
using Foldway.Board.Deal;
using Foldway.Board.Energy;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Screens;
using Models.Data;

namespace Foldway.Game.Tests.Board.Deal;

/// <summary>What a tap on the deal button opens once the card energy runs out, and the out-of-cards popup itself.</summary>
[Collection("Game")]
public class OutOfCardsScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each row of a theory gets
    /// its own game, and Dispose ends it before the next.
    /// </summary>
    private readonly BoardGame game = new();

    public OutOfCardsScreenTests()
    {
        Piles.Clear(game.Host);
        Piles.Lay(game.Host, Piles.Board.decks.First(d => !d.IsLocked), "1");
    }

    public void Dispose() => game.Dispose();

    private static DealButton Button => Object.FindObjectOfType<DealButton>()!;

    private static ScreenPopups Slots => UIManager.Instance!.Popups;

    private static GameObject OutOfCards => Slots.outOfCardsPopup!;

    private static OutOfCardsPopup Offer => OutOfCards.GetComponent<OutOfCardsPopup>()!;

    private void TapButton() => game.Host.TapWorld(Button.Transform.Position);

    /// <summary>
    /// Joins the names of the active popups, so a match on a single name also proves that the other
    /// two are closed.
    /// </summary>
    private static string Open()
    {
        var open = new List<string>();
        if (OutOfCards.ActiveSelf) open.Add("out of cards");
        if (Slots.challengesPopup!.ActiveSelf) open.Add("challenges");
        if (Slots.newSetupChallengesPopup!.ActiveSelf) open.Add("journey challenges");
        return string.Join(", ", open);
    }

    /// <summary>
    /// Energy 1 and 0 lead to the same popup, since the tap on the last card leaves none. With the
    /// record, level 5 is the first to get the out-of-cards popup: level 4 falls back to
    /// challenges. Without the record even level 9 falls back, and newSetup then picks which of the
    /// two challenge popups opens.
    /// </summary>
    [Theory]
    [InlineData(1, 5, true, false, "out of cards")]
    [InlineData(0, 5, true, false, "out of cards")]
    [InlineData(0, 6, true, true, "out of cards")]
    [InlineData(1, 4, true, false, "challenges")]
    [InlineData(0, 4, true, true, "journey challenges")]
    [InlineData(0, 5, false, false, "challenges")]
    [InlineData(1, 9, false, true, "journey challenges")]
    public void A_tap_that_leaves_no_energy_opens_the_popup_of_the_level_the_record_and_the_journey_setup(int energy, int level, bool record, bool newSetup, string opened)
    {
        GameManager.SetLevel(level);
        if (!record) GameOtherData.OfferFwySettings = null;
        GameOtherData.IsUseNewSetup = newSetup;
        CoinManager.SetBalance(Currency.Card, energy);
        TapButton();
        // Nothing may be open after 0.05 seconds, while the popup must be up by 0.85, which pins
        // the delay between tap and popup.
        game.Host.RunSeconds(0.05f);
        Assert.Equal("", Open());
        game.Host.RunSeconds(0.8f);
        Assert.Equal(opened, Open());
        Assert.True(UIManager.IsAnyPanelOrPopUpActive);
    }

    [Fact]
    public void A_tap_while_a_deal_runs_still_opens_the_out_of_cards_popup()
    {
        GameManager.SetLevel(6);
        CoinManager.SetBalance(Currency.Card, 500);
        TapButton();
        Assert.True(Button.isDealing);
        // The energy is emptied only after the first deal has started, so the second tap meets a
        // running deal and an empty balance together.
        CoinManager.SetBalance(Currency.Card, 0);
        TapButton();
        game.Host.RunSeconds(0.8f);
        Assert.Equal("out of cards", Open());
    }

    /// <summary>
    /// With a cool-down of 60 minutes, a refill 61 minutes ago is over and shows the button, while
    /// one 10 minutes ago is still cooling. A cool-down of -1 gives the extra option, although the
    /// last refill is just as old as in the first row.
    /// </summary>
    [Theory]
    [InlineData(60, -61, true, false, false)]
    [InlineData(60, -10, false, true, false)]
    [InlineData(-1, -61, false, false, true)]
    public void The_popup_offers_the_rewarded_refill_its_cool_down_or_the_extra_option(int cooldown, int lastRefillMinutesAgo, bool button, bool cooling, bool extra)
    {
        Settings.s!.energyReplenishRVCooldownInMinutes = cooldown;
        Prefs.SetString(PersistentKeys.lastReplenishTimeRV, StoredDate.ToStored(GameClock.LocalNow.AddMinutes(lastRefillMinutesAgo)));
        GameManager.SetLevel(5);
        CoinManager.SetBalance(Currency.Card, 0);
        TapButton();
        game.Host.RunSeconds(0.8f);
        game.Host.Step();
        Assert.Equal((button, cooling, extra), (Offer.rvReplenishButton!.ActiveSelf, Offer.rvCooldownOption!.ActiveSelf, Offer.extraOption!.ActiveSelf));
        Assert.Equal("100 Cards", Offer.RVtext!.Value);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", OutOfCards.GetComponent<OutOfCardsTimer>()!.countdownText!.Value);
        // 60 minutes less the 10 already passed leaves 50; only the number is checked, not the
        // wording around it.
        if (cooling) Assert.Contains("50", Offer.InactiveRVtext!.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void The_popup_closes_itself_once_the_energy_rises_and_the_board_takes_taps_again()
    {
        GameManager.SetLevel(5);
        CoinManager.SetBalance(Currency.Card, 0);
        TapButton();
        game.Host.RunSeconds(0.8f);
        Assert.True(OutOfCards.ActiveSelf);
        // The energy rises without any click on the popup, so the closing must come from the popup
        // noticing the new balance.
        EnergyManager.Increment(100);
        game.Host.RunFrames(2);
        Assert.Equal((false, false), (OutOfCards.ActiveSelf, UIManager.IsAnyPanelOrPopUpActive));
        TapButton();
        Assert.True(Button.isDealing);
    }

    [Fact]
    public void The_extra_option_opens_the_second_out_of_cards_popup()
    {
        Settings.s!.energyReplenishRVCooldownInMinutes = -1;
        var second = UiObjects.Create("SecondOffer", UIManager.PopupParent!);
        second.SetActive(false);
        // The stand-by popup goes into slot 7 switched off, so only the click on the extra option
        // can explain its being active later.
        Slots[7] = second;
        GameManager.SetLevel(5);
        CoinManager.SetBalance(Currency.Card, 0);
        TapButton();
        // The wait adds TapGuard.Seconds to the opening delay, so that the click comes after that
        // guard time as well.
        game.Host.RunSeconds(0.8f + TapGuard.Seconds);
        game.Host.Step();
        game.Host.ClickUi(Offer.extraOption!.GetComponent<Button>()!);
        Assert.Equal((false, true), (OutOfCards.ActiveSelf, second.ActiveSelf));
    }
}
