/*
 * Looks up a belt generator and a customer manager in the scene independently of each other, and
 * writes each one's live values under its own key, or a null there, so both keys are present on
 * every scene.
 */
using System.Text.Json;
using Foldway.Board.Belt;
using Foldway.Board.Customers;
using Lumo;

namespace Foldway.Desktop.Scripting;

/// <summary>The developer boards' part of the state file: the belt's decks and the customers' queue, when shown.</summary>
internal static class DeveloperBoardsStateWriter
{
    /// <summary>Writes "belt" and "customers" (null on scenes without them).</summary>
    public static void Write(Utf8JsonWriter json)
    {
        if (Object.FindObjectOfType<ConveyorBeltCardGenerator>() is { } belt)
        {
            json.WriteStartObject("belt");
            json.WriteNumber("decksMade", belt.deckCount);
            // Counts over the whole scene rather than through the generator: a deck counts as
            // riding until its released flag is set, so this can be lower than decksMade.
            json.WriteNumber("riding", Object.FindObjectsOfType<BeltDeck>().Count(d => !d.released));
            json.WriteNumber("falling", belt.sweeper != null ? belt.sweeper.FallingCount : 0);
            json.WriteEndObject();
        }
        else json.WriteNull("belt");
        if (Object.FindObjectOfType<CustomerManager>() is { } queue)
        {
            json.WriteStartArray("customers");
            foreach (var customer in queue.customers)
            {
                json.WriteStartObject();
                json.WriteNumber("place", customer.Index);
                json.WriteString("wants", customer.targetColor.ToString());
                json.WriteBoolean("cardShown", customer.CardShown);
                // A customer without a label text still gets an entry, with an empty string.
                json.WriteString("label", customer.cardsNeededText?.Text ?? "");
                json.WriteEndObject();
            }
            json.WriteEndArray();
        }
        else json.WriteNull("customers");
    }
}
