using Balancy.Models;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// Lays out piles for a test. A card is written as a colour number ("1" is color1), with "e" for an event card
/// of that colour, "*" for a magnet card, and "d" for a diamond card ("e2", "1*", "d1").
/// </summary>
internal static class Piles
{
    public static DeckManager Board => LevelManager.Instance!.board!;

    public static Deck Deck(int row, int col) => Board.GetDeck(row, col, true)!;

    /// <summary>Takes every card off the board at once and keeps the board from being dealt again.</summary>
    public static void Clear(HeadlessHost host)
    {
        CoinManager.SetBalance(Currency.Card, 0);
        host.RunUntil(() => Board.decks.TrueForAll(d => !d.HasMovingCard()), "board settled", 600);
        foreach (var deck in Board.decks) Empty(deck);
        host.Step();
    }

    /// <summary>Takes every card off one deck at once.</summary>
    public static void Empty(Deck deck)
    {
        foreach (var card in deck.cards.ToArray())
        {
            card.WillDestroy();
            deck.RemoveCard(card);
            Foldway.Engine.Objects.Object.Destroy(card.GameObject);
        }
    }

    public static void Unlock(Deck deck)
    {
        if (deck.IsLocked) deck.deckLocker!.Unlock(false);
    }

    /// <summary>Unlocks the deck, puts the cards on it bottom first, and lets them land.</summary>
    public static Deck Lay(HeadlessHost host, Deck deck, params string[] cards)
    {
        Unlock(deck);
        foreach (var code in cards) Spawn(deck, code);
        Settle(host);
        return deck;
    }

    public static void Spawn(Deck deck, string code)
    {
        var (color, family, power, eventType) = Parse(code, deck.type);
        deck.SpawnCard(color, family, true, power, eventType);
    }

    /// <summary>Puts a card written as a code on a collector.</summary>
    public static void Spawn(Collector collector, string code)
    {
        var (color, family, power, eventType) = Parse(code, Card.Type.standard);
        collector.SpawnCard(color, family, power, eventType);
    }

    /// <summary>Colour, family, power-up and event type of a card code.</summary>
    public static (Card.Color, Card.Type, Card.PowerUpType, EventType) Parse(string code, Card.Type family) =>
        ((Card.Color)(int.Parse(code.Trim('e', '*', 'd')) - 1), code.Contains('d') ? Card.Type.diamond : family,
            code.Contains('*') ? Card.PowerUpType.Magnet : Card.PowerUpType.None, code.Contains('e') ? EventType.BattlePass : EventType.None);

    /// <summary>Steps until no card is in flight anywhere and input is open.</summary>
    public static void Settle(HeadlessHost host) =>
        host.RunUntil(() => Array.TrueForAll(Foldway.Engine.Objects.Object.FindObjectsOfType<Card>(), c => !c.isMoving)
            && InputController.CurrentState != InputController.State.locked, "cards landed", 600);

    public static void Tap(HeadlessHost host, Deck deck) => host.TapWorld(deck.Transform.Position);

    /// <summary>The pile as codes, bottom first.</summary>
    public static string Codes(Deck deck) => string.Join(" ", deck.cards.Select(Code));

    private static string Code(Card card) =>
        (card.IsEventCard ? "e" : "") + (card.type == Card.Type.diamond ? "d" : "") + ((int)card.color + 1) + (card.IsPowerUpCard ? "*" : "");
}
