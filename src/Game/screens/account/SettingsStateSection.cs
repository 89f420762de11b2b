using System.Text.Json;
using Foldway.Audio;
using Foldway.Saves;
using Foldway.Screens.Info;
using Foldway.Screens.Toasts;
using Foldway.Sdk.Links;

namespace Foldway.Screens.Account;

/// <summary>
/// The settings' section of the state file: the switches, the account, whether the account popup is open with its
/// warning, the links opened (they are recorded, not launched), the toasts on screen, and on a board the missing-coins
/// popup's texts and the information pages' active page.
/// </summary>
internal static class SettingsStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 400;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("settings", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject("settings");
        json.WriteBoolean("sound", SoundManager.IsSoundOn());
        json.WriteBoolean("haptic", Foldway.Sdk.Haptics.Haptics.Enabled);
        json.WriteString("userName", Prefs.GetString(PersistentKeys.userName, ""));
        json.WriteNumber("avatarIndex", Prefs.GetInt(PersistentKeys.avatarIndex, 0));
        var popup = Object.FindObjectOfType<AccountPopup>();
        json.WriteBoolean("accountPopup", popup is { GameObject.ActiveInHierarchy: true });
        json.WriteString("accountWarning", popup?.warningText?.Value ?? "");
        json.WriteStartArray("links");
        foreach (var link in LinkOpener.Opened) json.WriteStringValue(link);
        json.WriteEndArray();
        json.WriteStartArray("toasts");
        foreach (var toast in Object.FindObjectsOfType<ToasterText>()) json.WriteStringValue(toast.text?.Value ?? "");
        json.WriteEndArray();
        WriteBoard(json);
        json.WriteEndObject();
    }

    private static void WriteBoard(Utf8JsonWriter json)
    {
        var missing = InsufficientEconomyPopup.Instance;
        json.WriteBoolean("missingCurrencyPopup", missing is { GameObject.ActiveInHierarchy: true });
        json.WriteString("missingCurrencyInfo", missing?.infoText?.Value ?? "");
        json.WriteString("missingCurrencyButton", missing?.rewardButtonText?.Value ?? "");
        var info = Object.FindObjectOfType<InfoButton>();
        json.WriteBoolean("infoButton", info is { GameObject.ActiveInHierarchy: true });
        var carousel = Object.FindObjectOfType<InfoCarousel>();
        json.WriteBoolean("infoPanel", carousel is { GameObject.ActiveInHierarchy: true });
        json.WriteNumber("infoPage", carousel?._carouselView?.ActiveCellIndex ?? -1);
    }
}
