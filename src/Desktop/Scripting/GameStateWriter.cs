using System.Text.Json;
using Foldway.Flow;
using Foldway.Flow.Popups;
using Foldway.Screens;

namespace Foldway.Desktop.Scripting;

/// <summary>
/// What a script or a test needs to know about the running game, as JSON: the active scene, the frame, the level and
/// the open in-level popups and panels by name, then every section the game's features registered with
/// <see cref="StateSections"/>, in their order.
/// </summary>
internal static class GameStateWriter
{
    /// <summary>The state of this moment as indented UTF-8 JSON.</summary>
    public static byte[] Capture()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("scene", SceneManager.GetActiveScene().Name);
            json.WriteNumber("frame", Time.FrameCount);
            json.WriteNumber("level", GameManager.CurrentLevel);
            OpenPopups.WriteNames(json, "inLevelPopups", PopupGroup.Board);
            WriteNames(json, "inLevelPanels", Open(UIManager.Instance?.panels));
            StateSections.WriteAll(json);
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static IEnumerable<string> Open(GameObject?[]? screens)
    {
        foreach (var screen in screens ?? [])
            if (screen is { ActiveInHierarchy: true }) yield return screen.Name;
    }

    private static void WriteNames(Utf8JsonWriter json, string property, IEnumerable<string> names)
    {
        json.WriteStartArray(property);
        foreach (var name in names) json.WriteStringValue(name);
        json.WriteEndArray();
    }
}
