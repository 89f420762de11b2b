using System.Text.Json;
using Foldway.Flow.Popups;
using Foldway.Screens.Collection;

namespace Foldway.Screens;

/// <summary>The lobby's section of the state file: the open panels, the open popups and the selected footer section.</summary>
internal static class LobbyStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 10;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("lobby", Order, Write);

    // "lobbyPanels" and "lobbyPopups" are empty outside the lobby, "footerSection" null; the card collection counts as a panel.
    private static void Write(Utf8JsonWriter json)
    {
        json.WriteStartArray("lobbyPanels");
        if (MainMenuManager.Instance is { } lobby)
        {
            if (CollectionPanel.Open is { } collection) json.WriteStringValue(collection.Name);
            foreach (var panel in lobby.panels ?? [])
                if (panel is { ActiveInHierarchy: true }) json.WriteStringValue(panel.Name);
        }
        json.WriteEndArray();
        OpenPopups.WriteNames(json, "lobbyPopups", PopupGroup.Lobby);
        if (MainMenuManager.Instance is null) json.WriteNull("footerSection");
        else json.WriteString("footerSection", MainMenuFooterManager.ActiveSection.ToString());
    }
}
