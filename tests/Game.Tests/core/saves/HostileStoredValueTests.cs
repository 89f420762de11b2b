/*
 * Runs one game to fill a store, damages a single value in the file, and starts a second game on
 * the same folder and clock. The cases pair a key with a way to damage it and a check to run after
 * play. Record-shaped values go through Record, which changes one field and leaves the rest of the
 * JSON as the game wrote it. The log is captured from before the second start, since the bad value
 * is met while loading.
 */
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Player;
using Foldway.Saves;
using Nimbra.Quests;

namespace Foldway.Game.Tests.Core.Saves;

/// <summary>
/// A stored value outside its range, written into the store file of a played game and met by the next real start:
/// it reads as its default with a log line naming its key, the original is kept aside, and the board plays on.
/// </summary>
[Collection("Game")]
public class HostileStoredValueTests
{
    /// <summary>
    /// Damage receives the value the played game stored and returns the bad one. ReadsAsDefault
    /// runs after the second game has played on, so it has to allow for changes that play itself
    /// makes.
    /// </summary>
    private sealed record Hostile(string Key, Func<PrefValue, PrefValue> Damage, Func<bool> ReadsAsDefault);

    /// <summary>
    /// Balances and levels are checked by range and not by exact value, because play may move them.
    /// int.MinValue is a special case: its positive counterpart does not fit in an int, so negating
    /// it overflows. The quest lengths are fixed, 24 hours for a day and 7 x 24 = 168 for a week.
    /// </summary>
    private static readonly Dictionary<string, Hostile> Cases = new()
    {
        { "balance without a magnitude", new(PersistentKeys.moneyBalance, _ => PrefValue.FromInt(int.MinValue), static () => CoinManager.CoinBalance < 1_000_000) },
        { "gem balance -5", new(PersistentKeys.gemBalance, _ => PrefValue.FromInt(-5), static () => CoinManager.GemBalance >= 0) },
        { "daily quest of int.MaxValue hours", new(PersistentKeys.dailyQuest, Quest(g => g.durationInHours = int.MaxValue), static () => Daily is { DurationInHours: 24 }) },
        { "weekly quest starting at the last date", new(PersistentKeys.weeklyQuest, Quest(g => g.startTime = StoredDate.ToStored(DateTime.MaxValue)), static () => Weekly is { DurationInHours: 168 } w && w.TryGetEndTime(out _)) },
        { "daily quest reward -500", new(PersistentKeys.dailyQuest, Quest(g => g.rewardAmount = -500), static () => Daily is { RewardAmount: >= 0 }) },
        { "unlocked colour -1", new(PersistentKeys.allowedColors, Colours((Card.Color)(-1)), static () => StoredColoursAreKnown()) },
        { "unlocked colour int.MaxValue", new(PersistentKeys.allowedColors, Colours((Card.Color)int.MaxValue), static () => StoredColoursAreKnown()) },
        { "player tenure -1", new(PersistentKeys.playerStats, Stats(s => s.playerTenure = -1), static () => StoredStats().playerTenure == 0) },
        { "rewarded-ad stamp past the last date", new(PersistentKeys.playerStats, Stats(s => s.rvTimeStamps.Add(long.MaxValue)), static () => !StoredStats().rvTimeStamps.Contains(long.MaxValue)) },
        { "level counter -4", new(PersistentKeys.levelCount, _ => PrefValue.FromInt(-4), static () => GameManager.CurrentLevel >= 1) },
        { "tutorial step 9", new(TutorialStep(0), _ => PrefValue.FromInt(9), static () => Prefs.GetInt(TutorialStep(0)) == 3) },
    };

    /// <summary>
    /// The theory is fed names and looks the case up again, since the delegates in a case are not
    /// plain data that a test runner can list.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_hostile_stored_value_reads_as_its_default_is_logged_by_key_kept_aside_and_the_board_plays(string name)
    {
        var hostile = Cases[name];
        using var first = PlayedGames.DealtTwice();
        var stored = SavedStore.Read(first.Root);
        // Guards the premise: if the first game had not stored the key, there would be no real
        // value to damage and the case would prove nothing.
        Assert.True(stored.ContainsKey(hostile.Key), $"the played game stored {hostile.Key}");
        var damaged = hostile.Damage(stored[hostile.Key]);
        SavedStore.Write(first.Root, (hostile.Key, damaged));

        // Capture starts before the second game is created, so the lines written during its start
        // are included.
        using var log = new LogCapture();
        using var second = new BotGame(first.Root, first.Clock);
        PlayedGames.Play(second, frames: 600);

        Assert.True(hostile.ReadsAsDefault(), name);
        // Within 600 frames the bot may already have won, so both states count as playing on.
        Assert.True(LevelManager.Instance!.state is LevelState.Playing or LevelState.Won, name);
        Assert.DoesNotContain(log.Of(LogLevel.Error), m => m.Contains("Exception", StringComparison.Ordinal));
        // Exactly one line above or below Info level may name the key, in double or single quotes;
        // a second would mean the value was reported again.
        Assert.Single(log.Lines, l => l.Level != LogLevel.Info && (l.Message.Contains($"\"{hostile.Key}\"", StringComparison.Ordinal) || l.Message.Contains($"'{hostile.Key}'", StringComparison.Ordinal)));
        // The copy kept aside is text whatever the kind: a string is kept as it was, and an
        // integer is written in invariant form, so -5 is expected as "-5".
        var kept = damaged.Kind == PrefKind.String ? damaged.StringValue : damaged.IntValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(kept, Prefs.GetString(hostile.Key + StoredRecord.UnreadableSuffix));
    }

    [Theory]
    [InlineData("moneyBalance")]
    [InlineData("levelCount")]
    public void A_huge_text_where_a_number_belongs_is_quoted_short_in_its_one_line_and_the_board_plays(string key)
    {
        using var first = PlayedGames.DealtTwice();
        // Five million nines are stored as a string under a key that normally holds an integer, so
        // both the kind and the size are wrong.
        SavedStore.Write(first.Root, (key, PrefValue.FromString(new string('9', 5_000_000))));

        using var log = new LogCapture();
        using var second = new BotGame(first.Root, first.Clock);
        PlayedGames.Play(second, frames: 300);

        Assert.True(LevelManager.Instance!.state is LevelState.Playing or LevelState.Won);
        // The log gives the length in place of the full text, and the check below holds each
        // captured line under 1000 characters.
        Assert.Contains(log.Lines, l => l.Message.Contains(key, StringComparison.Ordinal) && l.Message.Contains("(5000000 characters)", StringComparison.Ordinal));
        Assert.All(log.Lines, l => Assert.True(l.Message.Length < 1000, $"a line of {l.Message.Length} characters"));
    }

    /// <summary>
    /// Without a quest manager this is null, so the property patterns in the cases give false and
    /// the test fails on its assertion, not on an exception.
    /// </summary>
    private static TimedQuestGroup? Daily => QuestManager.Instance?.DailyQuest;

    private static TimedQuestGroup? Weekly => QuestManager.Instance?.WeeklyQuest;

    private static string TutorialStep(int index) => PersistentKeys.WithItemIndex(PersistentKeys.tutorialStepState, index);

    /// <summary>
    /// Fixes the record type, so that a case can pass a bare lambda such as g =&gt; g.rewardAmount
    /// = -500 without naming it.
    /// </summary>
    private static Func<PrefValue, PrefValue> Quest(Action<TimedQuestGroup> damage) => Record(damage);

    private static Func<PrefValue, PrefValue> Stats(Action<PlayerStats> damage) => Record(damage);

    /// <summary>
    /// Adds the bad colour to the list already stored, so the known colours beside it remain.
    /// </summary>
    private static Func<PrefValue, PrefValue> Colours(Card.Color colour) =>
        Record<AllowedColors.Colors>(c => c.colors.Add(new AllowedColors.Color(colour, Card.Type.standard)));

    /// <summary>
    /// Returns a function that parses the stored JSON, lets the caller change the object in place
    /// and writes it back as a string value. It needs a value that holds valid JSON for T, which
    /// the played game provides.
    /// </summary>
    private static Func<PrefValue, PrefValue> Record<T>(Action<T> damage) => value =>
    {
        var record = JsonRecord.FromJson<T>(value.StringValue);
        damage(record);
        return PrefValue.FromString(JsonRecord.ToJson(record!));
    };

    /// <summary>
    /// A cast such as (Card.Color)(-1) compiles and yields a value with no named member, which
    /// Enum.IsDefined reports as false. An empty list passes, as TrueForAll is true when there is
    /// nothing to test.
    /// </summary>
    private static bool StoredColoursAreKnown() =>
        JsonRecord.FromJson<AllowedColors.Colors>(Prefs.GetString(PersistentKeys.allowedColors)).colors.TrueForAll(c => Enum.IsDefined(c.color));

    /// <summary>
    /// Reads the record from Prefs and not from a live object, so the checks see what the second
    /// game left in its store.
    /// </summary>
    private static PlayerStats StoredStats() => JsonRecord.FromJson<PlayerStats>(Prefs.GetString(PersistentKeys.playerStats));
}
