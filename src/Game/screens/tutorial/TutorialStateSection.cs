using System.Text.Json;

namespace Foldway.Screens.Tutorial;

/// <summary>
/// The first-time tutorial's section of the state file: the active step's index (-1 when none) and every step of the
/// scene's tutorial with its name and stored state; an empty list where the scene has no tutorial.
/// </summary>
internal static class TutorialStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 30;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("tutorial", Order, Write);

    private static void Write(Utf8JsonWriter json)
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
