using System.Text.Json;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Rewards.Chests;
using Foldway.Rewards.NewCard;
using Foldway.Rewards.Wheel;
using Foldway.Saves;

namespace Foldway.Rewards;

/// <summary>
/// The level rewards' section of the state file: the chest points and level, the chest and wheel presentation counts,
/// the colours unlocked, the new-card options on show, and the wheel's slots, turn and the slot its last spin paid.
/// </summary>
internal static class RewardStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 160;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("rewards", Order, Write);

    private static void Write(Utf8JsonWriter json)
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
        if (WheelPopup.InScene is { } wheel) WriteWheel(json, wheel);
        json.WriteEndObject();
    }

    private static void WriteWheel(Utf8JsonWriter json, WheelPopup wheel)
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
}
