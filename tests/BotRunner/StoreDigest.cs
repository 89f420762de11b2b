using System.Globalization;
using System.Text;
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.BotRunner;

/// <summary>
/// What a player would miss if it were lost: every wallet balance, the level counter and the standard board's
/// record (cards, collectors), written as one line without spaces so two runs can compare them.
/// </summary>
internal static class StoreDigest
{
    private static readonly string[] Balances =
    [
        "moneyBalance", "gemBalance", "cardBalance", "magnetBalance", "bombBalance", "rainbowBalance", "autoSortBalance",
        "fruitBalance", "skipItBalance", "piggyBankBalance", PersistentKeys.levelCount,
    ];

    /// <summary>The key of the board the bot plays.</summary>
    public static readonly string BoardKey = BoardData.KeyOf(Card.Type.standard);

    /// <summary>
    /// The coins a store holds for the player: the stored coin balance and the coins it records as still in flight
    /// (when that record is usable; an unusable one is kept aside and credits nothing).
    /// </summary>
    public static long CoinsHeld(IReadOnlyDictionary<string, PrefValue> entries) =>
        (entries.TryGetValue(PersistentKeys.moneyBalance, out var money) ? money.IntValue : 0) + CoinsInFlight(entries);

    /// <summary>The coins a store records as still in flight; none when that record is missing or unusable.</summary>
    public static long CoinsInFlight(IReadOnlyDictionary<string, PrefValue> entries) =>
        entries.TryGetValue(PersistentKeys.pendingCredits, out var text)
        && JsonRecord.TryFromJson<CreditsInFlightRecord>(text.StringValue, out var record, out _) && record != null
        && CreditsInFlightRecord.ProblemOf(record) == null ? record.AmountOf(Currency.Coin) : 0;

    /// <summary>The coins the game holds now: its coin balance and the coins still flying to it.</summary>
    public static long CoinsHeldByLiveGame() => Prefs.GetInt(PersistentKeys.moneyBalance) + CoinManager.OwedInFlight(Currency.Coin);

    /// <summary>The digest of a store's entries.</summary>
    public static string Of(IReadOnlyDictionary<string, PrefValue> entries) =>
        Of(key => entries.TryGetValue(key, out var value) ? value : null);

    /// <summary>The digest of what the game holds in memory now (what its next store batch will have written).</summary>
    public static string OfLiveGame() =>
        Of(key => !Prefs.HasKey(key) ? null : key == BoardKey ? PrefValue.FromString(Prefs.GetString(key)) : PrefValue.FromInt(Prefs.GetInt(key)));

    private static LevelManager? setUpLevel;

    /// <summary>
    /// The hash of the board the game holds now, as it would be stored: the live board packed (emptied for a lost
    /// level) once its level has been set up (it has left Intro once), else the stored record itself, which is then
    /// the only board there is.
    /// </summary>
    public static string OfLiveBoard()
    {
        var level = LevelManager.Instance;
        if (level != null && level.state != LevelState.Intro) setUpLevel = level;
        if (level == null || !ReferenceEquals(level, setUpLevel) || level.board is not { type: Card.Type.standard } board)
            return OfBoardSave(Prefs.GetString(BoardKey));
        return Hash(JsonRecord.ToJson(level.state == LevelState.Lost ? new DeckManagerData() : BoardSave.Pack(board)));
    }

    /// <summary>The hash of the board save inside a stored board record's text.</summary>
    public static string OfBoardSave(string recordText) =>
        JsonRecord.TryFromJson<BoardData>(recordText, out var record, out _) && record != null ? Hash(JsonRecord.ToJson(record.deckManagerData)) : "unreadable";

    // FNV-1a over the text's characters: the digests only tell runs apart, and a plain hash keeps the
    // cryptography library out of the headless player's memory.
    private static string Hash(string text)
    {
        ulong hash = 14695981039346656037UL;
        foreach (var c in text) hash = (hash ^ c) * 1099511628211UL;
        return hash.ToString("X16", CultureInfo.InvariantCulture);
    }

    private static string Of(Func<string, PrefValue?> read)
    {
        var line = new StringBuilder();
        foreach (var key in Balances)
            line.Append(key).Append('=').Append(read(key) is { } v ? v.IntValue.ToString(CultureInfo.InvariantCulture) : "-").Append(';');
        var board = read(BoardKey)?.StringValue ?? "";
        line.Append("board=").Append(Hash(board));
        return line.ToString();
    }
}
