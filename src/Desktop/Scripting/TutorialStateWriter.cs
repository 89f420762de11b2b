using System.Text.Json;
using Foldway.Screens;
using Foldway.Screens.Tutorial;

namespace Foldway.Desktop.Scripting;

/// <summary>
/// The first-time tutorial in the state JSON: the active step's index (-1 when none) and every step of the scene's
/// tutorial with its name and stored state; an empty list where the scene has no tutorial.
/// </summary>
internal static class TutorialStateWriter
{
    /// <summary>Writes "activeTutorialStep" and "tutorialSteps".</summary>
    public static void Write(Utf8JsonWriter json)
    {
        json.WriteNumber("activeTutorialStep", TutorialManager.Instance is null ? -1 : TutorialHelpers.GetActiveStepIndex);
        json.WriteStartArray("tutorialSteps");
        foreach (var step in TutorialManager.Instance?.Steps ?? [])
        {
            json.WriteStartObject();
            json.WriteNumber("index", step.Index);
            json.WriteString("key", step.EventKey);
            json.WriteString("state", step.GetState().ToString());
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }
}
