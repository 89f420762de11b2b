using System.Text.Json;
using Foldway.Screens.Toasts;
using Foldway.Sdk.Store;

namespace Foldway.Store;

/// <summary>The store's section of the state file: whether the store is up, the purchase waiting for the player (null when none) and the toasts on screen.</summary>
internal static class StoreStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 50;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("store", Order, Write);

    private static void Write(Utf8JsonWriter json)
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
