using System.Text.Json;

namespace Foldway.Board.Customers;

/// <summary>The customers board's section of the state file, null off that board: each customer's place, wish and card label.</summary>
internal static class CustomersStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 120;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("customers", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        if (Object.FindObjectOfType<CustomerManager>() is not { } queue)
        {
            json.WriteNull("customers");
            return;
        }
        json.WriteStartArray("customers");
        foreach (var customer in queue.customers)
        {
            json.WriteStartObject();
            json.WriteNumber("place", customer.Index);
            json.WriteString("wants", customer.targetColor.ToString());
            json.WriteBoolean("cardShown", customer.CardShown);
            json.WriteString("label", customer.cardsNeededText?.Text ?? "");
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }
}
