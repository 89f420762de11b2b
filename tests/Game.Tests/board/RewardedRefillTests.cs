/*
 * Exercises two ways to refill card energy on request, the rewarded grant and the skip-it ticket,
 * together with the popup that offers them. Each test sets balances through the static
 * CoinManager, acts on the game's energy objects or on a popup built by hand, then reads the
 * balance, the rewarded cool-down and the popup's active objects. The popup follows balance and
 * clock only as frames run, so tests of its display step the host before they look. Balances and
 * settings are static, which is why the class belongs to the "Game" collection, whose classes
 * xunit does not run in parallel.
 */
using Foldway.Board.Energy;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class RewardedRefillTests : IDisposable
{
    private readonly BoardGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(950, 1000)]
    [InlineData(0, 100)]
    [InlineData(1000, 1000)]
    [InlineData(1200, 1200)]
    public void The_rewarded_refill_caps_at_the_maximum_and_never_lowers_a_larger_balance(int balance, int expected)
    {
        // A start of 0 shows that the grant is 100, and 950 shows the cap: the sum would be 1050,
        // the result is 1000. At 1200 a plain clamp would take 200 cards away, so the balance has
        // to stay.
        CoinManager.SetBalance(Currency.Card, balance);
        game.Energy.Balance.GrantReplenishReward(true);
        Assert.Equal(expected, CoinManager.CardBalance);
        Assert.True(EnergyManager.EnergyReplenishedWithRV);
        // The cool-down starts even where the grant added no card, as from 1000 or 1200.
        Assert.Equal(TimeSpan.FromMinutes(60), game.Energy.Clock.GetTimeUntilNextRVReplenish());
    }

    [Fact]
    public void The_rewarded_cool_down_is_over_at_first_and_after_its_minutes()
    {
        // Compared with <= because before a first grant the remaining time can lie far below zero.
        Assert.True(game.Energy.Clock.GetTimeUntilNextRVReplenish() <= TimeSpan.Zero);
        game.Energy.Balance.GrantReplenishReward(true);
        game.Wait(TimeSpan.FromMinutes(59));
        Assert.True(game.Energy.Clock.GetTimeUntilNextRVReplenish() > TimeSpan.Zero);
        // 59 + 1 minutes reach the 60 exactly, so the boundary itself already counts as over.
        game.Wait(TimeSpan.FromMinutes(1));
        Assert.True(game.Energy.Clock.GetTimeUntilNextRVReplenish() <= TimeSpan.Zero);
    }

    /// <summary>
    /// Sets only the three objects whose visibility the tests read. The text fields stay unset, so
    /// a test that checks texts must assign them before it runs frames.
    /// </summary>
    private static OutOfCardsPopup Popup()
    {
        var popup = new GameObject("OutOfCardsPopup").AddComponent<OutOfCardsPopup>();
        popup.rvReplenishButton = new GameObject("RV");
        popup.rvCooldownOption = new GameObject("Cooldown");
        popup.extraOption = new GameObject("Extra");
        return popup;
    }

    [Fact]
    public void The_skip_it_refill_takes_a_ticket_without_starting_the_rewarded_cool_down()
    {
        CoinManager.SetBalance(Currency.Card, 0);
        CoinManager.SetBalance(Currency.SkipIt, 1);
        var popup = Popup();
        popup.OnTapSkipItButton();
        Assert.Equal((100, 0), (CoinManager.CardBalance, CoinManager.SkipItBalance));
        // Unlike GrantReplenishReward, the ticket leaves the rewarded clock alone, so a player can
        // use both.
        Assert.True(game.Energy.Clock.GetTimeUntilNextRVReplenish() <= TimeSpan.Zero);
        // The only ticket is gone, so this tap must leave 100 and not make it 200.
        popup.OnTapSkipItButton();
        Assert.Equal(100, CoinManager.CardBalance);
    }

    [Fact]
    public void No_ticket_is_spent_when_the_refill_would_add_nothing()
    {
        CoinManager.SetBalance(Currency.Card, 1200);
        CoinManager.SetBalance(Currency.SkipIt, 2);
        Popup().OnTapSkipItButton();
        Assert.Equal((1200, 2), (CoinManager.CardBalance, CoinManager.SkipItBalance));
    }

    [Theory]
    [InlineData(-1, false, false, true)]
    [InlineData(60, true, false, false)]
    public void The_popup_offers_the_rewarded_refill_by_its_cool_down(int cooldown, bool rv, bool waiting, bool extra)
    {
        Settings.s!.energyReplenishRVCooldownInMinutes = cooldown;
        CoinManager.SetBalance(Currency.Card, 0);
        var popup = Popup();
        game.Host.Step();
        Assert.Equal((rv, waiting, extra), (popup.rvReplenishButton!.ActiveSelf, popup.rvCooldownOption!.ActiveSelf, popup.extraOption!.ActiveSelf));
        if (cooldown < 0)
        {
            // The first stamp is the smallest date; a negative cool-down must still read as over, not throw.
            Assert.True(game.Energy.Clock.GetTimeUntilNextRVReplenish() <= TimeSpan.Zero);
            return;
        }
        game.Energy.Balance.GrantReplenishReward(true);
        // The grant has just added cards, and the popup closes itself once there is energy; back
        // at zero it stays open and shows the cool-down.
        CoinManager.SetBalance(Currency.Card, 0);
        game.Host.Step();
        Assert.Equal((false, true), (popup.rvReplenishButton.ActiveSelf, popup.rvCooldownOption.ActiveSelf));
    }

    [Fact]
    public void The_popup_closes_once_there_is_energy_again()
    {
        CoinManager.SetBalance(Currency.Card, 0);
        var popup = Popup();
        game.Host.Step();
        Assert.True(popup.GameObject.ActiveSelf);
        // A single card is enough to close the popup; it does not wait for a full refill.
        CoinManager.SetBalance(Currency.Card, 1);
        game.Host.Step();
        Assert.False(popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_popup_clocks_follow_the_refill_and_the_rewarded_cool_down()
    {
        Settings.s!.energyReplenishRVCooldownInMinutes = 60;
        // Granting comes before the balance is zeroed, because the grant adds cards that would
        // close the popup.
        game.Energy.Balance.GrantReplenishReward(true);
        CoinManager.SetBalance(Currency.Card, 0);
        var popup = Popup();
        popup.countdownText = new GameObject("Countdown").AddComponent<Foldway.Engine.UI.Text>();
        popup.InactiveRVtext = new GameObject("Cooldown").AddComponent<Foldway.Engine.UI.Text>();
        popup.RVtext = new GameObject("RV").AddComponent<Foldway.Engine.UI.Text>();
        // The waits add up to 0, 0.4, 1.4 and 62.4 seconds: no time at all, a part of a second,
        // past a full second and past a minute. Each expected text is worked out from the clock
        // after the wait, so a label that lags behind fails.
        foreach (var wait in new[] { 0.0, 0.4, 1.0, 61.0 })
        {
            game.Wait(TimeSpan.FromSeconds(wait));
            var refill = game.Energy.Clock.spanUntilNextReplenish.ToString(@"hh\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(refill, popup.countdownText.Value);
            Assert.Equal(Nimbra.Utils.DisplayTextExtensions.FormatTimeSpan(game.Energy.Clock.GetTimeUntilNextRVReplenish()), popup.InactiveRVtext.Value);
            Assert.Equal(EnergyManager.replenishAmountRV + " Cards", popup.RVtext.Value);
        }
    }
}
