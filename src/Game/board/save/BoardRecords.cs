using System.Collections;
using System.Globalization;
using Foldway.Board.Cards;
using Foldway.Saves;
using Foldway.Services;

namespace Foldway.Board.Save;

/// <summary>
/// Reading and writing the stored board records of a registry: a fresh record for every board that has none,
/// damaged records set aside, the cache filled one record per frame, and the one-time conversion of the older
/// save format.
/// </summary>
public sealed class BoardRecords
{
    private readonly BoardManager boards;

    /// <summary>The stored records of a registry's boards.</summary>
    public BoardRecords(BoardManager boards) => this.boards = boards;

    /// <summary>Stores a fresh record for every family of the board order that has none.</summary>
    public void CreateMissing()
    {
        foreach (var type in boards.BoardOrder)
        {
            var key = BoardData.KeyOf(type);
            if (!Prefs.HasKey(key)) BoardData.Create(type, key).Save();
        }
    }

    /// <summary>
    /// Reads a family's stored record. A text that cannot be read, or that holds a value out of range, is kept
    /// aside and replaced by a fresh record of that board (keeping whether it was bought), so a damaged record costs
    /// that board's level but never the start of the game. The record is tied to the key it was read from.
    /// </summary>
    public static BoardData? ReadStored(Card.Type type)
    {
        var key = BoardData.KeyOf(type);
        var bought = false;
        string? Problem(BoardData stored)
        {
            bought = stored.IsUnlockPricePaid;
            return BoardRecordCheck.ProblemOf(stored, type);
        }
        if (StoredRecord.TryLoadStrict<BoardData>(key, Problem, out var record)) return record.ReadFrom(key);
        if (!Prefs.HasKey(key)) return null;
        var fresh = BoardData.Create(type, key);
        fresh.IsUnlockPricePaid = bought;
        fresh.Save();
        return fresh;
    }

    /// <summary>Fills the registry's cache with every stored record not cached yet, one record per frame to keep the scene start smooth.</summary>
    public IEnumerator LoadCache()
    {
        var cache = boards.BoardDataCache;
        foreach (var type in boards.BoardOrder.ToArray())
        {
            Logger.Log(string.Format(CultureInfo.InvariantCulture, "BoardDataCache: type {0}", type));
            if (cache.ContainsKey(type) || !Prefs.HasKey(BoardData.KeyOf(type))) continue;
            Logger.Log(string.Format(CultureInfo.InvariantCulture, "BoardDataCache: count {0}", cache.Count));
            var record = ReadStored(type);
            if (record != null) cache[type] = record;
            yield return WaitForEndOfFrame.Instance;
        }
    }

    /// <summary>Once per installation, carries the bought flags and board saves of the older save format into the records.</summary>
    public void ConvertLegacySavesOnce()
    {
        if (Prefs.HasKey(PersistentKeys.legacyBoardDataConverted)) return;
        var order = boards.LegacyBoardOrder;
        for (var position = 0; position < order.Count; position++)
        {
            var type = order[position];
            if (IsLegacyBoardPaid(position)) boards.GetBoard(type).SetUnlockPricePaid();
            var saveKey = type == Card.Type.standard ? PersistentKeys.deckManagerData : PersistentKeys.OfBoard(LegacyBoardKey(position));
            if (!Prefs.HasKey(saveKey)) continue;
            // An unreadable old save stays under its old key; the board simply starts without cards.
            if (JsonRecord.TryFromJson<DeckManagerData>(Prefs.GetString(saveKey), out var save, out var error) && save != null
                && (error = BoardRecordCheck.SaveProblem(save)) is null)
                BoardSave.Write(boards.GetBoard(type), save);
            else
                Log.Error($"Old board save \"{saveKey}\" could not be read ({error}); left it in place");
        }
        Prefs.SetInt(PersistentKeys.legacyBoardDataConverted, 1);
    }

    // The older format named board i by its coordinates (i, 0): "i" followed by "0".
    private static string LegacyBoardKey(int position) => position.ToString(CultureInfo.InvariantCulture) + "0";

    // The first board's flag key is its save key itself, which holds text and so never reads as bought.
    private static bool IsLegacyBoardPaid(int position)
    {
        var key = position == 0 ? PersistentKeys.deckManagerData : PersistentKeys.OfBoard(LegacyBoardKey(position)) + "-Lock";
        return Prefs.HasKey(key) && Prefs.GetInt(key) == 1;
    }
}
