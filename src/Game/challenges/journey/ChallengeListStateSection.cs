using System.Text.Json;
using Foldway.Challenges.Legacy;
using Foldway.Flow;

namespace Foldway.Challenges.Journey;

/// <summary>The challenge list's section of the state file: the current and active challenge, the journey's length and stars, whether the list is open and each cell's state.</summary>
internal static class ChallengeListStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 200;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("challengeList", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject("challengeList");
        json.WriteNumber("current", GameManager.CurrentChallengeIndex);
        json.WriteNumber("active", GameManager.Session.ActiveChallengeIndex);
        json.WriteNumber("journey", JourneyManager.Instance?.Challenges.Count ?? 0);
        json.WriteNumber("stars", JourneyManager.Instance?.CollectedStarCount ?? 0);
        var list = Object.FindObjectOfType<ChallengePanel>();
        json.WriteBoolean("open", list != null);
        json.WriteStartArray("cells");
        foreach (var cell in list?.challenges ?? []) json.WriteStringValue(cell.state.ToString());
        json.WriteEndArray();
        json.WriteEndObject();
    }
}
