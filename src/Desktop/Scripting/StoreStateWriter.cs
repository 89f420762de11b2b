using System.Text.Json;
using Foldway.Screens.Toasts;
using Foldway.Sdk.Store;

namespace Foldway.Desktop.Scripting;

/// <summary>The store part of the state file: whether the store is up, the purchase waiting for the player and the toasts on screen.</summary>
internal static class StoreStateWriter
{
    /// <summary>Writes "store" with "ready", "waiting" (the product id, or null) and "toasts".</summary>
    public static void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject("store");
        json.WriteBoolean("ready", StoreSandbox.IsInitialized);
        if (StoreSandbox.Waiting is { } waiting) json.WriteString("waiting", waiting.Product.Id);
        else json.WriteNull("waiting");
        json.WriteStartArray("toasts");
        foreach (var toast in Object.FindObjectsOfType<ToasterText>()) json.WriteStringValue(toast.text?.Value ?? "");
        json.WriteEndArray();
        json.WriteEndObject();
    }
}
