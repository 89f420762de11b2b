using System.Text.Json;
using Foldway.Challenges.Legacy;
using Foldway.Board;
using Foldway.Flow;
using Lumo;

namespace Foldway.Challenges.Journey;

/// <summary>The challenge list's section of the state file: the current and active challenge, the journey's length and stars, whether the list or map is open, each cell's state and the map's buttons, lock and scroll.</summary>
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
        var map = MapController.Instance is { Built: true } built && built.GameObject.ActiveInHierarchy ? built : null;
        json.WriteBoolean("open", list != null || map != null);
        json.WriteStartArray("cells");
        foreach (var cell in list?.challenges ?? []) json.WriteStringValue(cell.state.ToString());
        json.WriteEndArray();
        WriteMap(json, map);
        json.WriteEndObject();
    }

    // The map as a player sees it: each button's number, state, stars and entry view, the lock and the scroll.
    private static void WriteMap(Utf8JsonWriter json, MapController? map)
    {
        json.WriteStartObject("map");
        json.WriteBoolean("open", map != null);
        json.WriteBoolean("locked", Object.FindObjectOfType<ChallengeLock>() is { IsShown: true });
        json.WriteNumber("activeButton", map?.activeButton?.index ?? 0);
        json.WriteNumber("scroll", Math.Round(map?.sRect?.VerticalNormalizedPosition ?? 0f, 3));
        json.WriteNumber("expectedScroll", Math.Round(map?.expectedScrollVpos ?? -1f, 3));
        json.WriteBoolean("scrollButton", map?.scrollButton?.GameObject is { ActiveInHierarchy: true });
        json.WriteNumber("biomes", map?.mapMaker?.biomes.Count ?? 0);
        json.WriteStartArray("buttons");
        foreach (var button in map?.mapLevelButtons ?? [])
        {
            json.WriteStartObject();
            json.WriteNumber("n", button.index);
            json.WriteString("state", button.isActive ? "active" : button.isPassed ? "passed" : "locked");
            json.WriteNumber("stars", button.isPassed ? button.starCount : 0);
            json.WriteBoolean("chest", button.isBigReward);
            json.WriteString("view", ShownView(button));
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static string ShownView(LevelButton button)
    {
        for (int i = 0; i < button.views.Count; i++)
            if (button.views[i].ActiveSelf) return ((PlacementView)i).ToString();
        return "";
    }
}
