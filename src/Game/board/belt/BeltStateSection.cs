using System.Text.Json;
using Lumo;

namespace Foldway.Board.Belt;

/// <summary>The conveyor belt's section of the state file, null off the belt board: the decks made, riding and falling.</summary>
internal static class BeltStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 110;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("belt", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        if (Object.FindObjectOfType<ConveyorBeltCardGenerator>() is not { } belt)
        {
            json.WriteNull("belt");
            return;
        }
        json.WriteStartObject("belt");
        json.WriteNumber("decksMade", belt.deckCount);
        json.WriteNumber("riding", Object.FindObjectsOfType<BeltDeck>().Count(d => !d.released));
        json.WriteNumber("falling", belt.sweeper != null ? belt.sweeper.FallingCount : 0);
        json.WriteEndObject();
    }
}
