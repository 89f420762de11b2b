using Foldway.Board.Cards;

namespace Analytics;

/// <summary>
/// What the analytics layer reads of game parts that are built elsewhere: the level and its board, the board's
/// deck and collector counts, the piggy bank, the mothers-day offer and the remote experiment. Each owner points
/// its entry at itself when it is built; until then the entries answer the first level of the standard board
/// and zeros, and the experiment is unnamed.
/// </summary>
public static class AnalyticsGameHooks
{
    static AnalyticsGameHooks() => EngineReset.Register(Reset);

    /// <summary>The current level number.</summary>
    public static Func<int> CurrentLevel { get; set; } = StoredLevel;

    /// <summary>Card family of the current level's board.</summary>
    public static Func<Card.Type> CurrentBoardType { get; set; } = StandardBoard;

    /// <summary>Unlocked decks of the current level's board.</summary>
    public static Func<int> UnlockedDeckCount { get; set; } = Zero;

    public static Func<int> UnlockedCollectorCount { get; set; } = Zero;

    /// <summary>Times the piggy bank was broken.</summary>
    public static Func<int> PiggyBankBreakCount { get; set; } = Zero;

    /// <summary>Times the piggy bank popup was shown.</summary>
    public static Func<int> PiggyBankShowCount { get; set; } = Zero;

    /// <summary>1 when the piggy bank is full, else 0.</summary>
    public static Func<int> PiggyBankStep { get; set; } = Zero;

    /// <summary>Times the mothers-day offer was seen.</summary>
    public static Func<int> SeenMothersDayOfferCount { get; set; } = Zero;

    /// <summary>The current remote experiment's name.</summary>
    public static Func<string> ExperimentName { get; set; } = NoName;

    /// <summary>The current remote experiment's variant.</summary>
    public static Func<string> VariantName { get; set; } = NoName;

    /// <summary>Raised when the experiment or its variant changes.</summary>
    public static EngineEvent ExperimentChangedEvent { get; set; } = new();

    // The level counter's stored key, as the wallet reads it until the game root exists.
    private static int StoredLevel() => Foldway.Saves.StoredLevel.Read();

    private static Card.Type StandardBoard() => Card.Type.standard;

    private static int Zero() => 0;

    private static string NoName() => "";

    private static void Reset()
    {
        CurrentLevel = StoredLevel;
        CurrentBoardType = StandardBoard;
        UnlockedDeckCount = Zero;
        UnlockedCollectorCount = Zero;
        PiggyBankBreakCount = Zero;
        PiggyBankShowCount = Zero;
        PiggyBankStep = Zero;
        SeenMothersDayOfferCount = Zero;
        ExperimentName = NoName;
        VariantName = NoName;
        ExperimentChangedEvent = new EngineEvent();
    }
}
