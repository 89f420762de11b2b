using System.Collections;
using System.Globalization;
using Foldway.Board.Cards;
using Foldway.Saves;
using Foldway.Services;

namespace Foldway.Board.Save;

public partial class BoardManager
{
    /// <summary>Stores a fresh record for every family of the board order that has none.</summary>
    private void CreateMissingRecords()
    {
        foreach (var type in BoardOrder)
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
    private static BoardData? ReadStored(Card.Type type)
    {
        var key = BoardData.KeyOf(type);
        var bought = false;
        string? Problem(BoardData stored)
        {
            bought = stored.IsUnlockPricePaid;
            return BoardRecordCheck.ProblemOf(stored, type);
        }
        if (StoredRecord.TryLoad<BoardData>(key, Problem, out var record)) return record.ReadFrom(key);
        if (!Prefs.HasKey(key)) return null;
        var fresh = BoardData.Create(type, key);
        fresh.IsUnlockPricePaid = bought;
        fresh.Save();
        return fresh;
    }

    // Restarting keeps what is cached: a family parsed once stays one object, so two copies can never
    // overwrite each other's saves.
    private void StartCacheLoader()
    {
        if (cacheLoader != null) StopCoroutine(cacheLoader);
        cacheLoader = StartCoroutine(LoadCache());
    }

    // One stored record per frame keeps the scene start smooth.
    private IEnumerator LoadCache()
    {
        foreach (var type in BoardOrder.ToArray())
        {
            Logger.Log(string.Format(CultureInfo.InvariantCulture, "BoardDataCache: type {0}", type));
            if (BoardDataCache.ContainsKey(type) || !Prefs.HasKey(BoardData.KeyOf(type))) continue;
            Logger.Log(string.Format(CultureInfo.InvariantCulture, "BoardDataCache: count {0}", BoardDataCache.Count));
            var record = ReadStored(type);
            if (record != null) BoardDataCache[type] = record;
            yield return WaitForEndOfFrame.Instance;
        }
        cacheLoader = null;
    }

    /// <summary>Once per installation, carries the bought flags and board saves of the older save format into the records.</summary>
    private void ConvertLegacySavesOnce()
    {
        if (Prefs.HasKey(PersistentKeys.legacyBoardDataConverted)) return;
        for (var position = 0; position < LegacyBoardOrder.Count; position++)
        {
            var type = LegacyBoardOrder[position];
            if (IsLegacyBoardPaid(position)) GetBoard(type).SetUnlockPricePaid();
            var saveKey = type == Card.Type.standard ? PersistentKeys.deckManagerData : PersistentKeys.OfBoard(LegacyBoardKey(position));
            if (!Prefs.HasKey(saveKey)) continue;
            // An unreadable old save stays under its old key; the board simply starts without cards.
            if (JsonRecord.TryFromJson<DeckManagerData>(Prefs.GetString(saveKey), out var save, out var error) && save != null
                && (error = BoardRecordCheck.SaveProblem(save)) is null)
                GetBoard(type).SetDeckManagerData(save);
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
