using System.Text.Json;

namespace Foldway.Collectors.Streak;

/// <summary>The collection streak's section of the state file, null off a board: its count, tier, labels and whether it shows.</summary>
internal static class StreakStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 150;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("streak", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        if (Object.FindObjectOfType<StreakView>() is not { } view || view.streakDetector is not { } detector)
        {
            json.WriteNull("streak");
            return;
        }
        json.WriteStartObject("streak");
        json.WriteNumber("count", detector.GetStreakCount());
        json.WriteNumber("tier", detector.GetStreakTier());
        json.WriteString("progress", view.streakText?.Value);
        json.WriteString("reward", view.streakTierText?.Value);
        json.WriteBoolean("shown", view.content is { ActiveInHierarchy: true });
        json.WriteEndObject();
    }
}
