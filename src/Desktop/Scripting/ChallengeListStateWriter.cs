using System.Text.Json;
using Foldway.Challenges.Journey;
using Foldway.Challenges.Legacy;
using Foldway.Flow;

namespace Foldway.Desktop.Scripting;

/// <summary>The challenge list's part of the state file: the current and active challenge, the journey's length and the cells shown.</summary>
internal static class ChallengeListStateWriter
{
    /// <summary>Writes "challengeList": "current", "active", "journey" (challenges listed), "stars", "open" and "cells" (each cell's state).</summary>
    public static void Write(Utf8JsonWriter json)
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
