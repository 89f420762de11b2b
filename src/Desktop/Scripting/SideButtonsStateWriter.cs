using System.Text.Json;
using Foldway.Screens.SlidingButtons;
using Foldway.Screens.Toasts;

namespace Foldway.Desktop.Scripting;

/// <summary>The side buttons' part of the state file: each sliding button's state, the drop-down tray and the toasts on screen.</summary>
internal static class SideButtonsStateWriter
{
    /// <summary>Writes "sideButtons" (name and state of each), "tray" (null without one) and "toasts".</summary>
    public static void Write(Utf8JsonWriter json)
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
