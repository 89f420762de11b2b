using System.Globalization;
using System.Numerics;
using Foldway.Saves;

namespace Foldway.Board.Save;

/// <summary>
/// The keys of the save format that came before the board records: one board save per board, named by the board's
/// coordinates, and a bought flag beside it. Still read by the lobby, the quests and the one-time conversion.
/// </summary>
public static class LegacyBoardKeys
{
    private const int OldBoardCount = 9;

    /// <summary>The old key part of board coordinates: each coordinate rounded (halves to even), x then y.</summary>
    public static string GetKey(Vector2 coordinates) =>
        Round(coordinates.X).ToString(CultureInfo.InvariantCulture) + Round(coordinates.Y).ToString(CultureInfo.InvariantCulture);

    /// <summary>The old bought flag of board coordinates; (0, 0) probes the old save itself, which never reads as bought.</summary>
    public static bool IsUnlockPricePaid(Vector2 coordinates)
    {
        var key = BoughtFlagKey(coordinates);
        return Prefs.HasKey(key) && Prefs.GetInt(key) == 1;
    }

    /// <summary>Writes the old bought flag of board coordinates.</summary>
    public static void SetUnlockPricePaid(Vector2 coordinates) => Prefs.SetInt(BoughtFlagKey(coordinates), 1);

    /// <summary>Still-locked decks over the old saves of boards 0..8 (25 for each board without a save).</summary>
    public static int GetTotalLockedDeckCount()
    {
        var total = 0;
        for (var x = 0; x < OldBoardCount; x++)
        {
            var (unlocked, all) = GetDeckProgress(PersistentKeys.deckManagerData + "-" + GetKey(new Vector2(x, 0)));
            total += all - unlocked;
        }
        return total;
    }

    /// <summary>(unlocked, total) decks of an old save; (3, 28) when there is none or it cannot be read.</summary>
    public static (int unlocked, int total) GetDeckProgress(string deckManagerKey)
    {
        var fallback = new DeckManagerData();
        if (!Prefs.HasKey(deckManagerKey)) return (fallback.GetUnlockedDeckCount(), fallback.GetTotalDeckCount());
        if (!JsonRecord.TryFromJson<DeckManagerData>(Prefs.GetString(deckManagerKey), out var save, out _) || save == null) save = fallback;
        return (save.GetUnlockedDeckCount(), save.GetTotalDeckCount());
    }

    private static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    private static string BoughtFlagKey(Vector2 coordinates) =>
        coordinates == Vector2.Zero ? PersistentKeys.deckManagerData : PersistentKeys.deckManagerData + "-" + GetKey(coordinates) + "-Lock";
}
