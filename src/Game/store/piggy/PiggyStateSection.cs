using System.Text.Json;
using Foldway.Store.Buttons;
using Nimbra.Core.UI;

namespace Foldway.Store.Piggy;

/// <summary>
/// The piggy's and the store popups' section of the state file: the piggy's balance, capacity, breaks and stage,
/// its widget (shown, text, "Break" tag), the store overlays on screen and the reward popups' tiles.
/// </summary>
internal static class PiggyStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 52;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("piggy", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject("piggy");
        json.WriteNumber("balance", PiggyBankManager.PiggyBalance);
        json.WriteNumber("capacity", PiggyBankManager.MaxCapacity);
        json.WriteNumber("breaks", PiggyBankManager.GetBreakCount());
        json.WriteString("state", PiggyBankManager.State.ToString());
        if (Object.FindObjectOfType<PiggyBankBalanceUI>() is { } widget)
        {
            json.WriteStartObject("widget");
            json.WriteBoolean("visible", widget.IsVisible);
            json.WriteString("text", widget.piggyProgressText?.Value ?? "");
            json.WriteBoolean("breakTag", widget.breakTag is { ActiveInHierarchy: true });
            json.WriteEndObject();
        }
        else json.WriteNull("widget");
        json.WriteEndObject();
        json.WriteStartArray("storeOverlays");
        foreach (var overlay in Object.FindObjectsOfType<NetworkConnectionOverlay>())
            if (overlay.isActive) json.WriteStringValue(overlay.networkConnectionText?.Value ?? "");
        json.WriteEndArray();
        json.WriteStartArray("rewardPopups");
        foreach (var popup in Object.FindObjectsOfType<RewardPanelUI>())
            if (popup.GameObject.ActiveInHierarchy)
                foreach (var reward in popup.rewardGroup.GetRewards()) json.WriteStringValue(reward.currency + " " + reward.amount);
        json.WriteEndArray();
    }
}
