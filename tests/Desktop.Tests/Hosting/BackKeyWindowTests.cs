using System.Text.Json;

namespace Foldway.Desktop.Tests.Hosting;

/// <summary>
/// Escape in the window: on the board it asks "Leave the level?", whose Leave goes back to the lobby with the board saved, and in the lobby it quits
/// through the one quit path (the board and the pause stored, exit code 0). The running game holds its store, so
/// the board is learnt from a state file written just before the key.
/// </summary>
public sealed class BackKeyWindowTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    [Fact]
    public void Escape_leaves_the_board_for_the_lobby_and_escape_there_quits_with_the_board_stored()
    {
        using var display = TourDisplay.Lease();
        using var scratch = new GameProcess.Scratch();
        var script = scratch.File("back.txt");
        File.WriteAllText(script, string.Join('\n',
            "wait-until-scene standardBoard 60", "wait-seconds 6",
            "tap-object Deck#2", "wait 3", "tap-object Deck#3", "wait-seconds 3",
            $"state {scratch.File("board.json")}",
            "key Escape",
            "wait-until-object ConfirmationPopup 10", "wait-seconds 0.3", "tap-object LeaveButton",
            "wait-until-scene MainMenuScene 30", "wait-seconds 1",
            $"state {scratch.File("lobby.json")}",
            "key Escape",
            "wait 100000000") + "\n");

        var run = GameProcess.Run(Patience, "--data-dir", scratch.Path, "--seed", "5", "--time-scale", "3", "--input-script", script);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
        using var board = JsonDocument.Parse(File.ReadAllBytes(scratch.File("board.json")));
        using var lobby = JsonDocument.Parse(File.ReadAllBytes(scratch.File("lobby.json")));
        Assert.Equal("standardBoard", board.RootElement.GetProperty("scene").GetString());
        Assert.Equal("Playing", board.RootElement.GetProperty("board").GetProperty("levelState").GetString());
        Assert.Equal("MainMenuScene", lobby.RootElement.GetProperty("scene").GetString());

        var saves = scratch.File("prefs.db");
        Assert.Matches(@"""lastPauseTime"":-?[1-9]", StoredPrefs.Read(saves, "playerStats"));
        using var stored = JsonDocument.Parse(StoredPrefs.Read(saves, "BoardData-standard") ?? "{}");
        var storedDecks = stored.RootElement.GetProperty("deckManagerData").GetProperty("decks").EnumerateArray()
            .Select(d => string.Join(" ", d.GetProperty("colors").EnumerateArray().Select(c => c.GetInt32() + 1))).ToList();
        var shownDecks = board.RootElement.GetProperty("board").GetProperty("decks").EnumerateArray()
            .Select(d => string.Join(" ", d.GetProperty("cards").EnumerateArray().Select(c => c.GetString()!["color".Length..]))).ToList();
        Assert.Contains(shownDecks, d => d.Length > 0);
        Assert.Equal(shownDecks, storedDecks);
    }
}
