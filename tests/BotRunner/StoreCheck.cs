using System.Globalization;
using Foldway.Board.Cards;
using Foldway.Board.Save;

namespace Foldway.BotRunner;

/// <summary>
/// Reads back what a run left: the store's digest, the coins it holds (balance and in flight), the hash of the standard board's save, any value of it out of
/// range, and its counts.
/// </summary>
internal static class StoreCheck
{
    public static int Run(string folder)
    {
        using var store = new SqlitePrefsBackend(Path.Combine(folder, SqlitePrefsBackend.DefaultFileName));
        var entries = store.LoadAll();
        Console.Out.WriteLine("D " + StoreDigest.Of(entries));
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"T {StoreDigest.CoinsHeld(entries)}"));
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"I {StoreDigest.CoinsInFlight(entries)}"));
        if (!entries.TryGetValue(StoreDigest.BoardKey, out var text)) return 0;
        if (!JsonRecord.TryFromJson<BoardData>(text.StringValue, out var record, out var error) || record == null)
        {
            Console.Out.WriteLine("X " + error);
            return 1;
        }
        Console.Out.WriteLine("S " + StoreDigest.OfBoardSave(text.StringValue));
        if (BoardRecordCheck.ProblemOf(record, Card.Type.standard) is { } problem) Console.Out.WriteLine("Q " + problem);
        var save = record.deckManagerData;
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"R {save.decks.Count} {save.collectors.Count}"));
        return 0;
    }
}
