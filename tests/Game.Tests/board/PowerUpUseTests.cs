/*
 * Tests the power-up classes directly, without their buttons: which offer GetState gives, what
 * Execute places on the board and what it takes from the wallet. The constructor sets the power-up
 * and ticket balances to zero and makes the ad unavailable, so each test adds only the means it
 * needs. CardsOn switches to power-up cards and unlocks kinds; with cards off the bomb acts on a
 * deck at once. Effects need frames, so tests run the host after Execute before they count cards.
 */
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.PowerUps;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board;

/// <summary>The power-ups' offers and taps on a headless board, paid from the wallet.</summary>
[Collection("Game")]
public class PowerUpUseTests : IDisposable
{
    private static readonly Card.PowerUpType[] Kinds =
        [Card.PowerUpType.Magnet, Card.PowerUpType.Bomb, Card.PowerUpType.Rainbow, Card.PowerUpType.AutoSort];

    private readonly BoardBed bed = new();

    public PowerUpUseTests()
    {
        foreach (var currency in new[] { Currency.Magnet, Currency.Bomb, Currency.Rainbow, Currency.AutoSort, Currency.SkipIt })
            CoinManager.SetBalance(currency, 0);
        RewardedAdStub.SetReady(false);
    }

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Kinds outside the first three arms give an auto sort, so callers should pass only values
    /// from Kinds.
    /// </summary>
    private static PowerUp Of(Card.PowerUpType type) => type switch
    {
        Card.PowerUpType.Magnet => new MagnetPowerUp(),
        Card.PowerUpType.Bomb => new BlastPowerUp(),
        Card.PowerUpType.Rainbow => new RainbowPowerUp(),
        _ => new AutoSortPowerUp(),
    };

    private static void CardsOn(params Card.PowerUpType[] unlocked)
    {
        Settings.s!.PowerUpCardsModel = 2;
        // Unlocking adds to what is already allowed. A call without arguments turns the cards on
        // and unlocks nothing.
        foreach (var type in unlocked) AllowedColors.Instance!.PowerUps.AddAllowedPowerUpType(type);
    }

    private static int PowerUpCardsOnBoard(Card.PowerUpType type) =>
        LevelManager.Instance!.board!.decks.Sum(d => d.cards.Count(c => c.powerUpType == type));

    [Theory]
    [InlineData(Card.PowerUpType.Magnet)]
    [InlineData(Card.PowerUpType.Bomb)]
    [InlineData(Card.PowerUpType.Rainbow)]
    [InlineData(Card.PowerUpType.AutoSort)]
    public void With_cards_on_a_kind_is_locked_until_unlocked_then_offered_by_balance_ticket_and_picked_ad(Card.PowerUpType type)
    {
        var powerUp = Of(type);
        var currency = PowerUp.GetCurrencyForPowerUpType(type);
        CardsOn();
        // One unit is held, yet the kind stays Locked: the lock is decided before the balance.
        CoinManager.SetBalance(currency, 1);
        Assert.Equal(PlacementView.Locked, powerUp.GetState());
        CardsOn(type);
        Assert.Equal(PlacementView.Purchase, powerUp.GetState());
        CoinManager.SetBalance(currency, 0);
        Assert.Equal(PlacementView.Inactive, powerUp.GetState());
        RewardedAdStub.SetReady(true);
        // This is the only unlocked kind and its balance is 0, so the pick can fall on nothing
        // else. GetState offers the ad only to the picked kind.
        Assert.Equal(type, PowerUpRewardedPick.Pick());
        Assert.Equal(PlacementView.RV, powerUp.GetState());
        // The other kind is the bomb for the magnet and the magnet for the rest. It is unlocked
        // after the pick was made, so it cannot have been picked.
        var other = Of(Kinds.First(k => k != type));
        AllowedColors.Instance!.PowerUps.AddAllowedPowerUpType(other.Type);
        CoinManager.SetBalance(other.GetCurrency(), 0);
        // The ad is loaded, but only the picked kind offers it.
        Assert.Equal(PlacementView.Inactive, other.GetState());
        // The ad is still ready, so this shows that a ticket goes before it.
        CoinManager.SetBalance(Currency.SkipIt, 1);
        Assert.Equal(PlacementView.SkipIt, powerUp.GetState());
    }

    [Fact]
    public void Holding_every_unlocked_kind_picks_no_power_up_for_an_ad()
    {
        CardsOn(Kinds);
        foreach (var kind in Kinds) CoinManager.SetBalance(PowerUp.GetCurrencyForPowerUpType(kind), 1);
        // An ad is meant for a kind that has run out. With one of each held there is none, and
        // once the rainbow drops to 0 it is the only candidate.
        Assert.Equal(Card.PowerUpType.None, PowerUpRewardedPick.Pick());
        CoinManager.SetBalance(Currency.Rainbow, 0);
        Assert.Equal(Card.PowerUpType.Rainbow, PowerUpRewardedPick.Pick());
    }

    [Theory]
    [InlineData(Card.PowerUpType.Magnet, false)]
    [InlineData(Card.PowerUpType.Bomb, false)]
    [InlineData(Card.PowerUpType.Rainbow, true)]
    [InlineData(Card.PowerUpType.AutoSort, true)]
    public void A_use_places_the_card_then_takes_one_unit_or_one_ticket_and_none_of_the_other(Card.PowerUpType type, bool ticket)
    {
        CardsOn(Kinds);
        var powerUp = Of(type);
        var currency = powerUp.GetCurrency();
        // Only one of the two means is filled, so the use has no choice of what to take.
        if (ticket) CoinManager.SetBalance(Currency.SkipIt, 2);
        else CoinManager.SetBalance(currency, 2);
        powerUp.Execute();
        bed.Host.RunSeconds(1f);
        Assert.Equal(1, PowerUpCardsOnBoard(type));
        // The pair is units, then tickets: paid by ticket, 0 units remain and tickets go from 2 to
        // 1; paid by unit, 2 becomes 1 and tickets stay at 0.
        Assert.Equal(ticket ? (0, 1) : (1, 0), (CoinManager.GetCurrentBalance(currency), CoinManager.GetCurrentBalance(Currency.SkipIt)));
    }

    [Fact]
    public void A_use_on_an_empty_board_puts_the_card_on_the_first_unlocked_deck()
    {
        CardsOn(Kinds);
        // The board is emptied so that no pile can influence where the card lands.
        Piles.Clear(bed.Host);
        CoinManager.SetBalance(Currency.Bomb, 1);
        new BlastPowerUp().Execute();
        bed.Host.RunSeconds(1f);
        var first = bed.Board.decks.First(d => !d.IsLocked);
        Assert.Equal(Card.PowerUpType.Bomb, first.TopCard?.powerUpType);
        Assert.Equal(0, CoinManager.GetCurrentBalance(Currency.Bomb));
    }

    [Fact]
    public void A_refused_use_grants_nothing()
    {
        CardsOn(Kinds);
        // Balances, tickets and the ad are all missing after the constructor, so each Execute must
        // be refused without placing a card.
        foreach (var kind in Kinds) Of(kind).Execute();
        bed.Host.RunSeconds(1f);
        Assert.All(Kinds, k => Assert.Equal(0, PowerUpCardsOnBoard(k)));
    }

    [Fact]
    public void With_cards_off_the_bomb_blasts_a_random_deck_counts_the_use_and_is_inactive_on_an_empty_board()
    {
        Settings.s!.PowerUpCardsModel = 0;
        var bomb = new BlastPowerUp();
        // The pile makes sure that there is something to blast, whatever the board held at the
        // start.
        Piles.Lay(bed.Host, bed.Deck(0, 2), "1", "2", "3");
        int cards = bed.Board.decks.Sum(d => d.CardCount);
        Assert.True(cards > 0);
        CoinManager.SetBalance(Currency.Bomb, 1);
        int used = 0;
        BlastPowerUp.BombPowerUpUsedEvent.AddListener(() => used++);
        bomb.Execute();
        bed.Host.RunSeconds(3f);
        // The deck is random, so only the total can be checked: it must fall.
        Assert.True(bed.Board.decks.Sum(d => d.CardCount) < cards);
        Assert.Equal((0, 1, 1), (CoinManager.GetCurrentBalance(Currency.Bomb), BlastPowerUp.GetUseCount(), used));
        Piles.Clear(bed.Host);
        CoinManager.SetBalance(Currency.Bomb, 1);
        // A bomb is held again, so the empty board is what makes the offer inactive.
        Assert.Equal(PlacementView.Inactive, bomb.GetState());
        // The use count belongs to the level and goes back to 0 with the level's other stats.
        bed.Level.ResetLevelStats();
        Assert.Equal(0, BlastPowerUp.GetUseCount());
    }

    [Fact]
    public void A_use_count_holding_text_reads_0_and_the_text_is_kept_aside()
    {
        Prefs.SetString(MagnetPowerUp.persistentKey, "lots");
        // Reading has an effect: the text under the key gives 0 and is copied to a second key
        // ending in .unreadable, so counting can start again at 1 without losing it.
        Assert.Equal(0, MagnetPowerUp.GetUseCount());
        Assert.Equal("lots", Prefs.GetString(MagnetPowerUp.persistentKey + ".unreadable"));
        MagnetPowerUp.IncrementUseCount();
        Assert.Equal(1, Prefs.GetInt(MagnetPowerUp.persistentKey));
        Assert.Equal(0, RainbowPowerUp.GetUseCount());
        // After the read the rainbow's key holds an integer, so later reads find the expected
        // kind.
        Assert.Equal(PrefKind.Int, Prefs.KindOf(RainbowPowerUp.persistentKey));
    }
}
