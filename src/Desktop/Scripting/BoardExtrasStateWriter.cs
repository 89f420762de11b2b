using System.Text.Json;
using Foldway.Board.Hud;
using Foldway.Collectors.Streak;

namespace Foldway.Desktop.Scripting;

/// <summary>The board extras part of the state file: whether the level-start veil shows, and the collection streak.</summary>
internal static class BoardExtrasStateWriter
{
    /// <summary>Writes "veil" (null off a board) and "streak" (null off a board): its count, tier, labels and whether it shows.</summary>
    public static void Write(Utf8JsonWriter json)
    {
        if (Foldway.Engine.Objects.Object.FindObjectOfType<BlockerMask>() is { } mask) json.WriteBoolean("veil", mask.IsShowing);
        else json.WriteNull("veil");
        if (Foldway.Engine.Objects.Object.FindObjectOfType<StreakView>() is not { } view || view.streakDetector is not { } detector)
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
