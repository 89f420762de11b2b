using System.Text.Json;
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Board;

/// <summary>
/// The board's section of the state file, null off a board: the board's family, the level's state, the input state,
/// the lifted deck, the coin flights in the air, every deck's cards and lock, and the collectors.
/// </summary>
internal static class BoardStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 70;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("board", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        if (LevelManager.Instance is not { board: { } board } level)
        {
            json.WriteNull("board");
            return;
        }
        json.WriteStartObject("board");
        json.WriteString("family", board.type.ToString());
        json.WriteString("levelState", level.state.ToString());
        json.WriteString("input", InputController.CurrentState.ToString());
        json.WriteNumber("selectedDeck", InputController.Instance?.BoardInput.selectedDeck is { } selected ? selected.index : -1);
        json.WriteNumber("coinFlights", Object.FindObjectsOfType<Transform>().Count(t => t.GameObject.Name == "CoinHolder"));
        json.WriteStartArray("decks");
        foreach (var deck in board.decks)
        {
            json.WriteStartObject();
            json.WriteNumber("index", deck.index);
            json.WriteBoolean("locked", deck.IsLocked);
            json.WriteNumber("giftOpeningsLeft", deck.rewardChest is { } box ? box.totalOpenCount - box.openCount : 0);
            WriteCards(json, deck.cards);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteStartArray("collectors");
        foreach (var collector in CollectorManager.Instance?.Collectors ?? [])
        {
            json.WriteStartObject();
            json.WriteString("name", collector.Name);
            json.WriteBoolean("locked", collector.IsLocked);
            json.WriteNumber("target", collector.targetCount);
            json.WriteBoolean("payingOut", collector.isConvertingToEarnings);
            WriteCards(json, collector.cards);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void WriteCards(Utf8JsonWriter json, List<Card> cards)
    {
        json.WriteStartArray("cards");
        foreach (var card in cards)
            if (card != null) json.WriteStringValue(card.IsPowerUpCard ? card.color + ":" + card.powerUpType : card.color.ToString());
        json.WriteEndArray();
    }
}
