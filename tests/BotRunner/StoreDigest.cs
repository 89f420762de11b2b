using System.Globalization;
using System.Security.Cryptography;
using System.Text;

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

    /// <summary>The digest of a store's entries.</summary>
    public static string Of(IReadOnlyDictionary<string, PrefValue> entries) =>
        Of(key => entries.TryGetValue(key, out var value) ? value : null);

    /// <summary>The digest of what the game holds in memory now (what its next store batch will have written).</summary>
    public static string OfLiveGame() =>
        Of(key => !Prefs.HasKey(key) ? null : key == BoardKey ? PrefValue.FromString(Prefs.GetString(key)) : PrefValue.FromInt(Prefs.GetInt(key)));

    private static string Of(Func<string, PrefValue?> read)
    {
        var line = new StringBuilder();
        foreach (var key in Balances)
            line.Append(key).Append('=').Append(read(key) is { } v ? v.IntValue.ToString(CultureInfo.InvariantCulture) : "-").Append(';');
        var board = read(BoardKey)?.StringValue ?? "";
        line.Append("board=").Append(Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(board)))[..16]);
        return line.ToString();
    }
}
