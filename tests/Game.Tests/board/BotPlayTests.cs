/*
 * Plays the board through taps at world positions, mixing deck purchases, moves and deals by
 * random rolls, then checks that the cards on the board still add up. Each pass closes open
 * panels, restarts a level that is not in play, takes one action and runs the host for up to 0.4
 * s, so a tap can come while cards still fly. TryPickMove finds a legal pair of decks, and Tap
 * both sends and counts a tap.
 */
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Deal;
using Foldway.Board.Decks;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class BotPlayTests : IDisposable
{
    private const int Taps = 2000;
    private readonly BoardGame game = new();
    private readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        game.Dispose();
    }

    private HeadlessHost Host => game.Host;

    private static DeckManager Board => Piles.Board;

    private static DealButton Button => Object.FindObjectOfType<DealButton>()!;

    [Fact]
    public void A_bot_deals_and_moves_for_2000_taps_without_faults()
    {
        // A known seed lets a failing run be played again with the same rolls.
        Rng.InitState(2024);
        // Coins let the bot buy each deck that comes up for sale.
        CoinManager.SetBalance(Currency.Coin, 50_000_000);
        int taps = 0, moves = 0, deals = 0, unlockTaps = 0;
        while (taps < Taps)
        {
            if (UIManager.IsAnyPanelOrPopUpActive) UIManager.Instance!.CloseAllPopups();
            if (game.Level.state != LevelState.Playing)
            {
                game.Level.Intro();
                game.Level.StartGame();
            }
            int roll = Rng.Range(0, 100);
            // A roll of 0 to 7 buys a deck, 8 to 69 moves and 70 to 99 deals. A choice that is not
            // possible falls through to the next: a roll of 5 with no deck for sale tries a move,
            // then a deal. With no card to deal the clock goes forward instead, which adds no tap.
            if (roll < 8 && Board.decks.FirstOrDefault(d => d.LockerState == DeckLocker.State.Purchasable) is { } forSale)
            {
                Tap(forSale.Transform.Position, ref taps);
                Host.RunSeconds(1.5f);
                unlockTaps++;
            }
            else if (roll < 70 && TryPickMove(out var from, out var to))
            {
                // A move costs two taps, so the loop can end on 2001.
                Tap(from.Transform.Position, ref taps);
                Tap(to.Transform.Position, ref taps);
                moves++;
            }
            else if (CoinManager.CardBalance > 0)
            {
                Tap(Button.Transform.Position, ref taps);
                deals++;
            }
            else game.Wait(TimeSpan.FromMinutes(31));
            Host.RunSeconds(Rng.Range(0f, 0.4f));
            Assert.True(CoinManager.CardBalance >= 0);
        }
        // Cards in flight may be in no pile, so they must land before the counts below are taken.
        Piles.Settle(Host);
        Host.RunSeconds(2f);

        // Headless runs carry no sound clips; any other error line is a fault.
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error && l.Message != "Audioclip is missing");
        Assert.True(moves > 200 && deals > 50 && unlockTaps > 0, $"moves {moves}, deals {deals}, unlockTaps {unlockTaps}");
        Assert.True(Board.GetUnlockedDeckCount() > 3);
        var live = Object.FindObjectsOfType<Card>().Where(c => !c.willDestroy).ToList();
        Assert.All(live, c => Assert.Contains(c, c.deck!.cards));
        // Together with the check above, equal totals mean that no card is listed twice and no
        // removed card is still listed.
        Assert.Equal(live.Count, Board.decks.Sum(d => d.CardCount));
        Assert.All(Board.decks.Where(d => d.IsLocked), d => Assert.Equal(0, d.CardCount));
    }

    private void Tap(System.Numerics.Vector3 at, ref int taps)
    {
        Host.TapWorld(at);
        taps++;
    }

    private static bool TryPickMove(out Deck from, out Deck to)
    {
        var open = Board.decks.Where(d => !d.IsLocked && !d.HasMovingCard()).ToList();
        var legal = (from s in open
                     from t in open
                     where s != t && s.CardCount > 0 && !s.hasRewardChest && MoveRules.DeckMoveAllowed(s, t)
                     select (s, t)).ToList();
        if (legal.Count == 0)
        {
            // Out parameters must be set on this path too; the caller reads them only after a true
            // result.
            from = to = null!;
            return false;
        }
        (from, to) = legal[Rng.Range(0, legal.Count)];
        return true;
    }
}
