using System.Text.Json;
using Foldway.Screens.Toasts;

namespace Foldway.Screens.SlidingButtons;

/// <summary>The side buttons' section of the state file: each sliding button's name and state, the drop-down tray (null without one) and the toasts on screen.</summary>
internal static class SideButtonsStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 190;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("sideButtons", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        json.WriteStartArray("sideButtons");
        foreach (var button in Object.FindObjectsOfType<ToasterButton>())
        {
            json.WriteStartObject();
            json.WriteString("name", button.GameObject.Name);
            json.WriteString("state", button.state.ToString());
            json.WriteEndObject();
        }
        json.WriteEndArray();
        if (Object.FindObjectOfType<DropDownButton>() is { } tray)
        {
            json.WriteStartObject("tray");
            json.WriteBoolean("isOn", tray.isOn);
            json.WriteNumber("drop", tray.transformToToggle != null ? Math.Round(tray.transformToToggle.LocalScale.Y, 3) : 0);
            json.WriteEndObject();
        }
        else json.WriteNull("tray");
        json.WriteStartArray("toasts");
        foreach (var toast in Object.FindObjectsOfType<ToasterText>()) json.WriteStringValue(toast.text?.Value ?? "");
        json.WriteEndArray();
    }
}
