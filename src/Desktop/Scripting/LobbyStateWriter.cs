using System.Text.Json;
using Foldway.Flow.Popups;
using Foldway.Screens;

namespace Foldway.Desktop.Scripting;

/// <summary>The lobby part of the state file: the open panels, the open popups and the selected footer section.</summary>
internal static class LobbyStateWriter
{
    /// <summary>The names of the lobby panels open in the hierarchy; none outside the lobby.</summary>
    public static IEnumerable<string> OpenPanels()
    {
        foreach (var panel in MainMenuManager.Instance?.panels ?? [])
            if (panel is { ActiveInHierarchy: true }) yield return panel.Name;
    }

    /// <summary>Writes "lobbyPopups" (names, empty outside the lobby) and "footerSection" (null outside the lobby).</summary>
    public static void Write(Utf8JsonWriter json)
    {
        json.WriteStartArray("lobbyPopups");
        foreach (var popup in GameStateWriter.OpenPopupNames(PopupGroup.Lobby)) json.WriteStringValue(popup);
        json.WriteEndArray();
        if (MainMenuManager.Instance is null) json.WriteNull("footerSection");
        else json.WriteString("footerSection", MainMenuFooterManager.ActiveSection.ToString());
    }
}
