/*
 * Writes rows by hand into a save database, starts the whole game on it and checks both what the
 * game read and what it logged. OpenStore must run before Boot, because it installs the backend
 * that the start reads from, and the log capture must be in place before that start.
 */
using Foldway.Board.Cards;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Scenes;
using Microsoft.Data.Sqlite;

namespace Foldway.Game.Tests.Core;

/// <summary>Stored values of the wrong type, written straight into the save file and read by a real start.</summary>
[Collection("Game")]
public class WrongTypedStoreTests
{
    /// <summary>
    /// Kind 0 with an integer is the form read without a warning. Text or a real that holds a whole
    /// number still gives 6, but is logged. Values that are no whole number, negative, or as large
    /// as int.MaxValue fall back to level 1.
    /// </summary>
    [Theory]
    [InlineData(0, "6", 6, false)]
    [InlineData(0, "'6'", 6, true)]
    [InlineData(2, "'6'", 6, true)]
    [InlineData(1, "6.0", 6, true)]
    [InlineData(0, "6.0", 6, true)]
    [InlineData(0, "'six'", 1, true)]
    [InlineData(0, "6.5", 1, true)]
    [InlineData(0, "-4", 1, true)]
    [InlineData(0, "2147483647", 1, true)]
    public void The_level_counter_reads_as_the_number_it_holds_and_anything_else_is_logged_once(int kind, string value, int level, bool logged)
    {
        using var game = new BootFixture();
        using var log = new LogCapture();
        // Marking the first launch as done makes this start take the path of a later launch.
        OpenStore(game, ("firstLaunchDone", 0, "1"), ("levelCount", kind, value));
        game.Boot();
        game.RunUntilScene(GameScenes.BoardSceneName(Card.Type.standard));
        game.Host.RunFrames(30);
        Assert.Equal(level, GameManager.CurrentLevel);
        Assert.Equal(level, GameManager.Session.LevelNumber);
        // The counter is read more than once during the start and the 30 frames, so exactly one
        // warning shows that repeats are suppressed.
        Assert.Equal(logged ? 1 : 0, log.Of(LogLevel.Warning).Count(l => l.Contains("'levelCount'", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The presence of the row decides, not its content: even NULL under the unknown kind 7 counts
    /// as done. Were it read as a first launch, the splash would last ten seconds.
    /// </summary>
    [Theory]
    [InlineData(2, "'yes'")]
    [InlineData(1, "1.0")]
    [InlineData(0, "x'01'")]
    [InlineData(7, "NULL")]
    public void A_wrong_typed_first_launch_flag_still_counts_as_done_and_keeps_the_first_launch_time(int kind, string value)
    {
        using var game = new BootFixture();
        using var log = new LogCapture();
        var firstLaunch = StoredDate.ToStored(new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc));
        OpenStore(game, ("firstLaunchDone", kind, value), ("firstLaunchTime", 2, $"'{firstLaunch}'"));
        game.Boot();
        // A later launch waits five seconds on the splash; a first launch waits ten.
        Assert.InRange(game.RunUntilScene(GameScenes.BoardSceneName(Card.Type.standard)), 4.9, 5.2);
        Assert.Equal(firstLaunch, Prefs.GetString(PersistentKeys.firstLaunchTime));
        Assert.Single(log.Of(LogLevel.Warning), l => l.Contains("'firstLaunchDone'", StringComparison.Ordinal));
    }

    private static void OpenStore(BootFixture game, params (string Key, int Kind, string SqlValue)[] rows)
    {
        Directory.CreateDirectory(game.Root);
        var path = Path.Combine(game.Root, SqlitePrefsBackend.DefaultFileName);
        // Without pooling, disposing the connection really closes the file before the backend
        // opens it.
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // The value column has no declared type, so SQLite keeps each literal's own storage
            // type instead of converting it. That is why callers pass raw SQL text: 6, '6', 6.0
            // and x'01' are stored as integer, text, real and blob.
            command.CommandText = "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value);"
                + string.Concat(rows.Select(r => $"INSERT INTO prefs VALUES ('{r.Key}', {r.Kind}, {r.SqlValue});"));
            command.ExecuteNonQuery();
        }
        Prefs.UseBackend(new SqlitePrefsBackend(path));
    }
}
