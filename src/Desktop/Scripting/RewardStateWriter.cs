using System.Text.Json;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Rewards.Chests;
using Foldway.Rewards.NewCard;
using Foldway.Rewards.Wheel;
using Foldway.Saves;

namespace Foldway.Desktop.Scripting;

/// <summary>
/// The level rewards' part of the state file: the chest points and level, the chest and wheel presentation counts,
/// the colours unlocked, the new-card options on show, and the wheel's slots, turn and the slot its last spin paid.
/// </summary>
internal static class RewardStateWriter
{
    /// <summary>Writes the "rewards" object.</summary>
    public static void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject("rewards");
        json.WriteNumber("chestPoints", Prefs.GetInt(PersistentKeys.ChestPoint));
        json.WriteNumber("chestLevel", ChestController.ChestIndexCached);
        json.WriteNumber("chestCount", Prefs.GetInt(PersistentKeys.noOfChestRewards));
        json.WriteNumber("spinCount", Prefs.GetInt(PersistentKeys.noOfSpinRewards));
        json.WriteNumber("tickets", CoinManager.GetCurrentBalance(Currency.SkipIt));
        json.WriteNumber("allowedColors", AllowedColors.Instance?.List.Count ?? 0);
        json.WriteStartArray("cardOptions");
        if (NewCardRevealPopup.Instance is { } popup)
            foreach (var option in popup.newCardRevealUIs)
                if (option != null) json.WriteStringValue($"{option.Type}/{option.Color}/{option.UnlockerType}");
        json.WriteEndArray();
        if (WheelPopup.InScene is { } wheel)
        {
            json.WriteStartObject("wheel");
            json.WriteNumber("turn", -(wheel.rotateImageTransform?.LocalEulerAngles.Z ?? 0f));
            json.WriteNumber("paidSlot", wheel.LastIndex);
            json.WriteBoolean("spinning", wheel.IsSpinning);
            json.WriteStartArray("slots");
            foreach (var slot in wheel.rewards) json.WriteStringValue($"{slot.GetCurrency()} {slot.GetAmount()}");
            json.WriteEndArray();
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }
}
