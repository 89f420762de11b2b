/*
 * Reports the live challenge board as JSON by handing Write to StateSections as a callback. Write
 * looks up the board on each call and keeps nothing between calls. WriteDecks and WritePanels add
 * their properties to the object Write has open, so they must run before its closing
 * WriteEndObject.
 */
using System.Text.Json;
using Foldway.Challenges.Play;

namespace Foldway.Challenges.Board;

/// <summary>The challenge's section of the state file, null outside the challenge scene: where it stands, its clock, its decks and its open panels.</summary>
internal static class ChallengeStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 130;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("challenge", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        if (ChallengeManager.Instance is not { } board)
        {
            json.WriteNull("challenge");
            return;
        }
        json.WriteStartObject("challenge");
        json.WriteNumber("number", board.challenge?.Index ?? 0);
        json.WriteString("state", board.state.ToString());
        json.WriteNumber("stars", board.score);
        // The win computes the reward, so until then this is the field's initial 0.
        json.WriteNumber("reward", board.calcuatedRewardAmount);
        json.WriteNumber("sortedDecks", board.SortedDeckCount);
        json.WriteNumber("dealtColors", board.spawnedColorCount);
        // Without a timer the three clock keys are left out, not written as null.
        if (board.timer is { } timer)
        {
            json.WriteNumber("remainingSeconds", Math.Round(timer.RemainingTime, 2));
            json.WriteString("timerText", timer.timerText?.Value ?? "");
            json.WriteBoolean("timerRed", timer.timerText?.Color == ChallengeTimer.WarningColor);
        }
        WriteDecks(json, board);
        WritePanels(json);
        json.WriteEndObject();
    }

    private static void WriteDecks(Utf8JsonWriter json, ChallengeManager board)
    {
        json.WriteStartArray("decks");
        foreach (var deck in board.decks)
        {
            json.WriteStartObject();
            json.WriteString("name", deck.GameObject.Name);
            // Each card becomes its colour's enum value plus one, in list order: values 0, 0, 2
            // give "1 1 3", and an empty deck gives "".
            json.WriteString("cards", string.Join(" ", deck.cards.Select(c => (int)c.color + 1)));
            json.WriteBoolean("sorted", deck is ChallengeDeck { isSorted: true });
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    private static void WritePanels(Utf8JsonWriter json)
    {
        json.WriteStartArray("openPanels");
        // Only panels that exist and are active are named, in this fixed order; without the
        // screens the array stays empty.
        if (ChallengeUIManager.Instance is { } screens)
            foreach (var panel in new[] { screens.wonPanel, screens.losePanel, screens.confirmationPopUp, screens.infoPanel })
                if (panel is { ActiveInHierarchy: true }) json.WriteStringValue(panel.Name);
        json.WriteEndArray();
        // These texts are written whether or not their panel is open; without a collect text both
        // keys are missing.
        if (ChallengeUIManager.Instance is { collectButtonText: { } collect, rvButtonTexts: var doubles })
        {
            json.WriteString("collectText", collect.Value);
            json.WriteStartArray("doubleTexts");
            foreach (var text in doubles) json.WriteStringValue(text.Value);
            json.WriteEndArray();
        }
    }
}
