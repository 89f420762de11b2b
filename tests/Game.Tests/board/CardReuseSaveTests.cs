/*
 * Plays one fixed script twice, with the card pool off and then on, and compares the texts the two
 * plays return. A play pays out a run of ten, deals, packs the board in flight and at rest, pops
 * the cards off the decks and loads the save back. Each text joins both records with the restored
 * piles, so a difference at any of those points fails the test.
 */
using Balancy.Models;
using Foldway.Board.Cards;
using Foldway.Board.PowerUps;
using Foldway.Board.Save;
using Foldway.Economy;

namespace Foldway.Game.Tests.Board;

/// <summary>The board's save and its restore do not change when the dealt cards are ones that popped off before.</summary>
[Collection("Game")]
public sealed class CardReuseSaveTests
{
    [Fact]
    public void The_saved_board_and_its_restore_are_the_same_with_reuse_as_without()
    {
        // Each play has a CollectorBed of its own, disposed on return, so the second does not
        // start from the first one's board.
        string Play(bool reuse)
        {
            using var game = new CollectorBed();
            CardPool.Enabled = reuse;
            var collector = game.Open(0);
            var run = Piles.Lay(game.Host, Piles.Deck(0, 0), CollectorBed.Run(10));
            run.MoveCardsToCollector(collector);
            Piles.Settle(game.Host);
            game.PayOut(5f);
            foreach (var deck in Piles.Board.decks.Where(d => !d.IsLocked)) deck.SpawnCard(Card.Color.color1, Card.Type.standard, false, Card.PowerUpType.None, EventType.None);
            CoinManager.SetBalance(Currency.Card, 100);
            Piles.Board.Deal(1);
            game.Host.RunSeconds(0.4f);
            // A dealt card's jump lasts 0.6 s, so at 0.4 s this record is taken with cards still
            // in the air.
            var midFlight = JsonRecord.ToJson(BoardSave.Pack(Piles.Board));
            game.Host.RunSeconds(5f);
            Piles.Settle(game.Host);
            BoardSave.Save();
            var landed = JsonRecord.ToJson(BoardSave.Pack(Piles.Board));
            // Every card pops off, and the saved board comes back out of the spares.
            foreach (var deck in Piles.Board.decks)
                foreach (var card in deck.cards.ToList())
                {
                    deck.RemoveCard(card);
                    card.WillDestroy();
                    DeckBlast.Pop(card);
                }
            game.Host.RunSeconds(0.5f);
            // Counted before the load, because with reuse on the restored cards must come out of
            // this number. With reuse off nothing may have been kept, so it has to be 0.
            int spares = CardPool.SpareCount;
            BoardSave.Load(Piles.Board);
            Piles.Settle(game.Host);
            if (reuse) Assert.True(CardPool.SpareCount < spares, "the restore built every card anew");
            else Assert.Equal(0, spares);
            var restored = JsonRecord.ToJson(BoardSave.Pack(Piles.Board));
            // Compares save and restore within one play; the comparison at the end only shows that
            // both plays agree, which they could also do by being wrong in the same way.
            Assert.Equal(landed, restored);
            return midFlight + "\n" + landed + "\n" + string.Join("|", Piles.Board.decks.Select(Piles.Codes));
        }

        var without = Play(false);
        var with = Play(true);
        Assert.Equal(without, with);
    }
}
