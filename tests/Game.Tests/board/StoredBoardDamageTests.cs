/*
 * Damages the board record that a played game left on disk, then starts a second BotGame over the
 * same root and clock and checks what that start-up made of it. The damage has to be written
 * before the second game is made, since its start-up is what reads the record. Tests change the
 * record either as a BoardData object through DamageBoard or as raw text where the object could
 * not hold the value. Results are read back from the store on disk or, while the second game runs,
 * through Prefs.
 */
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Game.Tests.Board;

/// <summary>
/// A stored board record that another program, a bad disk or a hand edit has changed, met by the real start-up over
/// the store on disk: it may neither write over another key nor stop the level from playing.
/// </summary>
[Collection("Game")]
public class StoredBoardDamageTests
{
    private static readonly string StandardKey = BoardData.KeyOf(Card.Type.standard);

    [Theory]
    [InlineData("moneyBalance")]
    [InlineData("levelCount")]
    [InlineData("BoardData-diamond")]
    public void The_stored_key_field_never_chooses_where_the_record_is_written(string foreignKey)
    {
        using var first = PlayedGames.DealtTwice();
        // Taken before the damage, so that the foreign key's own value can be compared afterwards.
        var before = SavedStore.Read(first.Root);
        SavedStore.DamageBoard(first.Root, record => record.persistentKey = foreignKey);

        using var second = new BotGame(first.Root, first.Clock);
        // Stopped without playing, so a changed balance or level count could come only from
        // loading and saving the board.
        second.Stop();

        var after = SavedStore.Read(first.Root);
        Assert.Equal(before[foreignKey], after[foreignKey]);
        var written = JsonRecord.FromJson<BoardData>(after[StandardKey].StringValue);
        // The record goes back under its own key with the field put right, and it still holds its
        // data: a wrong key field alone does not cost the player the board.
        Assert.Equal(StandardKey, written.persistentKey);
        Assert.True(written.HasSavedData());
    }

    /// <summary>
    /// Each entry makes one change to a stored record, so a failure names the one value that was
    /// let through. Entries that write to index 0 of a pile go through FirstPile, because an empty
    /// deck has no such index. The entry "forty decks" appends twelve new decks to those already
    /// stored.
    /// </summary>
    private static readonly Dictionary<string, Action<BoardData>> Damages = new()
    {
        { "power-up -1", r => FirstPile(r).powerUpTypes[0] = (Card.PowerUpType)(-1) },
        { "deck family -1", r => r.deckManagerData.decks[0].type = (Card.Type)(-1) },
        { "card family 40", r => FirstPile(r).types[0] = (Card.Type)40 },
        { "colour 99", r => FirstPile(r).colors[0] = (Card.Color)99 },
        { "event 77", r => FirstPile(r).collectionEventTypes[0] = 77 },
        { "deck count -5", r => r.deckManagerData.totalDeckCount = -5 },
        { "forty decks", r => r.deckManagerData.decks.AddRange(Enumerable.Range(0, 12).Select(_ => new DeckData())) },
        { "another board's family", r => r.Type = Card.Type.diamond },
        { "price currency -3", r => r.DeckPrices = [new Price((Currency)(-3), 10)] },
        { "collector levels -1", r => r.CollectorUpgradeLevels = [-1, -1, -1, -1] },
        { "deck price -100000", r => r.DeckPrices = [new Price(Currency.Coin, -100_000)] },
        { "collector of 1000 cards", r => r.deckManagerData.collectors = [new DeckData { type = Card.Type.standard, colors = [.. Enumerable.Repeat(Card.Color.color1, 1000)] }] },
    };

    /// <summary>
    /// Only the names go to xunit, which can show and serialise strings but not delegates; the test
    /// looks the action up again by name.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_record_out_of_range_is_kept_aside_and_the_board_starts_a_fresh_level_that_plays(string damage)
    {
        using var first = PlayedGames.DealtTwice();
        // Returns the damaged text, which the copy kept aside must match exactly.
        var damaged = SavedStore.DamageBoard(first.Root, Damages[damage]);

        // Capturing starts before the second game is made, because the damaged record is reported
        // during its start-up.
        using var log = new LogCapture();
        using var second = new BotGame(first.Root, first.Clock);
        // Read after start-up and before play, so a lower balance later proves that the fresh
        // level dealt cards.
        var energy = CoinManager.CardBalance;
        PlayedGames.Play(second, frames: 600);

        // Won is accepted too, since 600 frames of play may finish the level.
        Assert.True(LevelManager.Instance!.state is LevelState.Playing or LevelState.Won, damage);
        Assert.DoesNotContain(log.Of(LogLevel.Error), m => m.Contains("Exception", StringComparison.Ordinal) || m.Contains("Template not found", StringComparison.Ordinal));
        Assert.Equal(damaged, Prefs.GetString(StandardKey + StoredRecord.UnreadableSuffix));
        Assert.Contains(log.Of(LogLevel.Error), m => m.Contains(StandardKey, StringComparison.Ordinal));
        Assert.True(CoinManager.CardBalance < energy, "the fresh level deals");
        // The standard key now holds a new record that passes the range check, so the next start
        // does not meet the damage again.
        Assert.Null(BoardRecordCheck.ProblemOf(JsonRecord.FromJson<BoardData>(Prefs.GetString(StandardKey)), Card.Type.standard));
    }

    [Theory]
    [InlineData("\"totalDeckCount\":", "\"totalDeckCount\":4294967296,\"x\":")]
    [InlineData("\"totalDeckCount\":", "\"totalDeckCount\":\"12\",\"x\":")]
    public void A_record_with_an_integer_written_as_text_or_beyond_32_bits_is_kept_aside_and_the_board_plays(string field, string written)
    {
        using var first = PlayedGames.DealtTwice();
        var text = SavedStore.Read(first.Root)[StandardKey].StringValue;
        // Without this field in the text the replacement below would change nothing and the record
        // would stay sound.
        Assert.Contains(field, text);
        // The old number slides behind the added "x" name, so the text stays well-formed JSON and
        // only the integer is wrong. 4294967296 is 2 to the power of 32, which would turn into 0
        // if it were cut to 32 bits.
        var damaged = text.Replace(field, written, StringComparison.Ordinal);
        SavedStore.Write(first.Root, (StandardKey, PrefValue.FromString(damaged)));

        using var log = new LogCapture();
        using var second = new BotGame(first.Root, first.Clock);
        PlayedGames.Play(second, frames: 600);

        Assert.True(LevelManager.Instance!.state is LevelState.Playing or LevelState.Won);
        Assert.Equal(damaged, Prefs.GetString(StandardKey + StoredRecord.UnreadableSuffix));
        Assert.Single(log.Of(LogLevel.Error), m => m.Contains(StandardKey, StringComparison.Ordinal));
    }

    [Fact]
    public void Each_damaged_record_is_kept_in_its_own_copy_and_the_first_is_never_overwritten()
    {
        using var first = PlayedGames.DealtTwice();
        var kept = new List<string>();
        // Two rounds more than there are places for copies. With three places, five rounds leave
        // round 0 in ".unreadable", round 1 in ".unreadable.2" and round 4 in ".unreadable.3";
        // rounds 2 and 3 were overwritten in that last place.
        for (var round = 0; round < StoredRecord.KeptCopies + 2; round++)
        {
            var copy = round;
            // The price is negative to make the record unacceptable and differs by round (-1, -2,
            // -3 and so on) so that the copies can be told apart.
            kept.Add(SavedStore.DamageBoard(first.Root, r => r.UnlockPrice = new Price(Currency.Coin, -1 - copy)));
            using var next = new BotGame(first.Root, first.Clock);
            PlayedGames.Play(next, frames: 120);
            // The next round damages what this game leaves on disk, so it has to stop first.
            next.Stop();
        }

        var stored = SavedStore.Read(first.Root);
        Assert.Equal(kept[0], stored[StandardKey + ".unreadable"].StringValue);
        for (var n = 2; n < StoredRecord.KeptCopies; n++) Assert.Equal(kept[n - 1], stored[$"{StandardKey}.unreadable.{n}"].StringValue);
        Assert.Equal(kept[^1], stored[$"{StandardKey}.unreadable.{StoredRecord.KeptCopies}"].StringValue);
        Assert.DoesNotContain($"{StandardKey}.unreadable.{StoredRecord.KeptCopies + 1}", stored.Keys);
    }

    /// <summary>
    /// Throws if no deck holds a card, so the record must come from a game that has dealt.
    /// </summary>
    private static DeckData FirstPile(BoardData record) => record.deckManagerData.decks.First(d => d.colors.Count > 0);
}
