using System.Text.Json;

namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>A state file the game wrote during a tour, with the parts the tours check.</summary>
internal sealed class TourState
{
    private readonly JsonElement root;

    private TourState(string path, JsonElement root)
    {
        Path = path;
        this.root = root;
    }

    /// <summary>Where the file is.</summary>
    public string Path { get; }

    /// <summary>The active scene.</summary>
    public string Scene => root.GetProperty("scene").GetString()!;

    /// <summary>The player's level.</summary>
    public int Level => root.GetProperty("level").GetInt32();

    /// <summary>A wallet balance.</summary>
    public int Balance(string currency) => root.GetProperty("wallet").GetProperty(currency).GetInt32();

    /// <summary>The whole state.</summary>
    public JsonElement Root => root;

    /// <summary>The open in-level popups' count.</summary>
    public int OpenPopups => root.GetProperty("inLevelPopups").GetArrayLength();

    /// <summary>The quests' part of the state.</summary>
    public JsonElement Quests => root.GetProperty("quests");

    /// <summary>The placement of the ad on screen, or none.</summary>
    public string? AdPlacement => root.GetProperty("ad") is { ValueKind: JsonValueKind.Object } ad ? ad.GetProperty("placement").GetString() : null;

    /// <summary>Seconds the ad on screen still runs; -1 without an ad.</summary>
    public double AdSecondsLeft => root.GetProperty("ad") is { ValueKind: JsonValueKind.Object } ad ? ad.GetProperty("secondsLeft").GetDouble() : -1;

    /// <summary>Rewarded views earned so far.</summary>
    public int RewardedViews => root.GetProperty("rewardedViews").GetInt32();

    /// <summary>The leagues' part of the state.</summary>
    public JsonElement League => root.GetProperty("league");

    /// <summary>The live events: ready, running keys and the collection event's stored state (or null).</summary>
    public JsonElement LiveEvents => root.GetProperty("liveEvents");

    /// <summary>The "veil" and "streak" parts of a board's state.</summary>
    public (bool Veil, JsonElement Streak) BoardExtras => (root.GetProperty("veil").GetBoolean(), root.GetProperty("streak"));

    /// <summary>The open lobby panels by name.</summary>
    public IReadOnlyList<string> LobbyPanels => [.. root.GetProperty("lobbyPanels").EnumerateArray().Select(p => p.GetString()!)];

    /// <summary>The open lobby popups by name.</summary>
    public IReadOnlyList<string> LobbyPopups => [.. root.GetProperty("lobbyPopups").EnumerateArray().Select(p => p.GetString()!)];

    /// <summary>The lobby footer's selected section, or none outside the lobby.</summary>
    public string? FooterSection => root.GetProperty("footerSection").GetString();

    /// <summary>The index of the Active tutorial step, or -1.</summary>
    public int ActiveTutorialStep => root.GetProperty("activeTutorialStep").GetInt32();

    /// <summary>Each tutorial step's stored state, in step order.</summary>
    public IReadOnlyList<string> TutorialSteps => [.. root.GetProperty("tutorialSteps").EnumerateArray().Select(s => s.GetProperty("state").GetString()!)];

    /// <summary>The store part: "ready", "waiting" (the product id waiting for the player, or null) and "toasts".</summary>
    public JsonElement Store => root.GetProperty("store");

    /// <summary>The names of the open in-level popups.</summary>
    public IReadOnlyList<string> PopupNames => [.. root.GetProperty("inLevelPopups").EnumerateArray().Select(p => p.GetString()!)];

    /// <summary>The board's part of the state.</summary>
    public JsonElement Board => root.GetProperty("board");

    /// <summary>The offer popup on screen (null when none shows) and the active offers.</summary>
    public (JsonElement Popup, JsonElement Offers) Offers => (root.GetProperty("offerPopup"), root.GetProperty("offers"));

    /// <summary>The belt board's decks: made, riding and falling.</summary>
    public JsonElement Belt => root.GetProperty("belt");

    /// <summary>The customers' queue, front first (empty off the customers board).</summary>
    public IReadOnlyList<JsonElement> Customers =>
        root.GetProperty("customers") is { ValueKind: JsonValueKind.Array } queue ? [.. queue.EnumerateArray()] : [];

    /// <summary>The board's input state.</summary>
    public string Input => Board.GetProperty("input").GetString()!;

    /// <summary>The lifted deck, or -1.</summary>
    public int SelectedDeck => Board.GetProperty("selectedDeck").GetInt32();

    /// <summary>Coin flights in the air.</summary>
    public int CoinFlights => Board.GetProperty("coinFlights").GetInt32();

    /// <summary>The cards of each deck, bottom first.</summary>
    public IReadOnlyList<string[]> Decks => [.. Board.GetProperty("decks").EnumerateArray().Select(Cards)];

    /// <summary>The cards in the first collector.</summary>
    public string[] FirstCollector => Cards(Board.GetProperty("collectors")[0]);

    /// <summary>Every deck's lock and cards, as written, for comparing two boards.</summary>
    public string DecksText => Board.GetProperty("decks").GetRawText();

    /// <summary>Every card on the decks.</summary>
    public int CardsOnDecks => Decks.Sum(d => d.Length);

    /// <summary>Openings left in each deck's gift box (0 without one), in the board's deck order.</summary>
    public IReadOnlyList<int> GiftOpeningsLeft => [.. Board.GetProperty("decks").EnumerateArray().Select(d => d.GetProperty("giftOpeningsLeft").GetInt32())];

    /// <summary>Reads a state file.</summary>
    public static TourState Load(string path)
    {
        Assert.True(File.Exists(path), $"no state file at {path}");
        using var json = JsonDocument.Parse(File.ReadAllBytes(path));
        return new TourState(path, json.RootElement.Clone());
    }

    /// <inheritdoc/>
    public override string ToString() => $"{System.IO.Path.GetFileName(Path)}: {root.GetRawText()}";

    private static string[] Cards(JsonElement holder) => [.. holder.GetProperty("cards").EnumerateArray().Select(c => c.GetString()!)];
}
