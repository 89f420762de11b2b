/*
 * Fixes the exact text JsonRecord writes and how forgiving it is when reading. Writing tests
 * compare whole strings, so member order, number format and the form of missing values are all
 * part of the contract. Reading tests start from a record's defaults and check which members the
 * text changes, which it leaves alone and which input is rejected outright. Several tests write a
 * record again after reading it, using the text as a comparison of all written members at once.
 */
namespace Foldway.Engine.Tests.Storage;

[Collection("Engine")]
public sealed class JsonRecordTests
{
    /// <summary>
    /// Null members are not written as null: a null list becomes [] and a missing nested record an
    /// object with default values. Enums are written as numbers, so Hexagon appears as 2. The float
    /// 0.1 must give 0.1 and not the longer digits it would have if widened to double. The event is
    /// written as an empty shell, without its listener count.
    /// </summary>
    [Fact]
    public void A_record_is_written_base_first_in_declaration_order_with_defaults_for_missing_values()
    {
        var json = JsonRecord.ToJson(new MixedRecord());

        Assert.Equal(
            "{\"baseValue\":7,\"secret\":\"s\",\"family\":2,\"flag\":false,\"ratio\":0.1,\"precise\":0.1,"
            + "\"stamp\":638396640000000000,\"name\":\"\",\"price\":{\"currency\":0,\"price\":0},\"point\":{\"x\":0,\"y\":0},"
            + "\"numbers\":[],\"prices\":[],\"UpdatedEvent\":{\"m_PersistentCalls\":{\"m_Calls\":[]}},\"offset\":{\"X\":0,\"Y\":0},\"letter\":\"x\"}",
            json);
    }

    /// <summary>
    /// Members left unset, such as UnlockPrice, eventCardFlags and collectors, still appear, with
    /// default or empty values. Changing the name, order or form of a member here would change the
    /// stored text.
    /// </summary>
    [Fact]
    public void A_board_record_has_the_stored_form_of_the_game()
    {
        var board = new BoardRecord
        {
            Type = Family.Diamond,
            persistentKey = "BoardData-diamond",
            deckManagerData = new DeckManagerData
            {
                decks = [new DeckData { colors = [1, 1], types = [Family.Diamond, Family.Standard], type = Family.Diamond }],
                unlockedDeckCount = 3,
                totalDeckCount = 28,
            },
            CollectorUnlocks = [true, false],
            DeckPrices = [new Price(Family.Diamond, 500)],
        };

        Assert.Equal(
            "{\"Type\":1,\"UnlockPrice\":{\"currency\":0,\"price\":0},\"IsUnlockPricePaid\":false,\"persistentKey\":\"BoardData-diamond\","
            + "\"deckManagerData\":{\"decks\":[{\"colors\":[1,1],\"types\":[1,0],\"eventCardFlags\":[],\"type\":1}],"
            + "\"unlockedDeckCount\":3,\"totalDeckCount\":28,\"collectors\":[]},"
            + "\"CollectorUnlocks\":[true,false],\"CollectorUpgradeLevels\":[],\"DeckPrices\":[{\"currency\":1,\"price\":500}]}",
            JsonRecord.ToJson(board));
    }

    [Fact]
    public void A_stats_record_after_one_cold_start_reads_and_writes_back_unchanged()
    {
        const string Stored = "{\"interstitialTimeStamps\":[],\"rvTimeStamps\":[],\"appOpenAdsTimeStamps\":[-8584975396854775808],"
            + "\"coldStartTimeStamps\":[-8584975396854775808],\"coldStartsWithAppOpen\":[],\"iapPurchaseTimeStamps\":[],"
            + "\"lastPauseTime\":0,\"playerTenure\":0}";

        var stats = JsonRecord.FromJson<StatsRecord>(Stored);

        Assert.Equal([-8584975396854775808L], stats.coldStartTimeStamps);
        // Comparing with the stored text also checks member order and that empty lists stay empty
        // lists.
        Assert.Equal(Stored, JsonRecord.ToJson(stats));
    }

    /// <summary>
    /// NaN and the infinities are quoted because JSON has no number form for them, and reading has
    /// to accept those strings for a float field. Comparing bits is stricter than comparing values,
    /// since it also tells apart zeros of different sign.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "0.1")]
    [InlineData(1f, "1")]
    [InlineData(1.5f, "1.5")]
    [InlineData(-2.25f, "-2.25")]
    [InlineData(123456.79f, "123456.79")]
    [InlineData(1e-7f, "1E-07")]
    [InlineData(3.4028235e38f, "3.4028235E+38")]
    [InlineData(float.NaN, "\"NaN\"")]
    [InlineData(float.NegativeInfinity, "\"-Infinity\"")]
    public void Floats_are_written_in_their_shortest_exact_text_and_read_back_bit_for_bit(float value, string text)
    {
        var json = JsonRecord.ToJson(new FloatRecord { value = value });

        Assert.Equal("{\"value\":" + text + "}", json);
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(JsonRecord.FromJson<FloatRecord>(json).value));
    }

    [Fact]
    public void A_filled_record_round_trips()
    {
        // The values differ from the defaults, so a member lost in either direction would show.
        // The name mixes quotes, angle brackets and non-ASCII letters to test escaping.
        var record = new MixedRecord
        {
            baseValue = -4, family = Family.Standard, flag = true, ratio = 2.5f, precise = 1.0 / 3, stamp = -1, name = "Ünïcode \"quoted\" <b>",
            price = new Price(Family.Diamond, 7), point = new Point { x = 3, y = -2 }, numbers = [1, 2, 3],
            prices = [new Price(Family.Hexagon, 1), new Price()], letter = '\n',
        };

        var json = JsonRecord.ToJson(record);
        var back = JsonRecord.FromJson<MixedRecord>(json);

        Assert.Equal(json, JsonRecord.ToJson(back));
        Assert.Equal("Ünïcode \"quoted\" <b>", back.name);
        Assert.Equal(-2, back.point.y);
        Assert.Equal(Family.Hexagon, back.prices![0].currency);
        Assert.Contains("Ünïcode", json);
    }

    /// <summary>
    /// The same rule holds one level down: the nested price takes 9, ignores "extra" and keeps the
    /// default currency. A list missing from the text stays null, although writing would turn it
    /// into [].
    /// </summary>
    [Fact]
    public void Absent_members_keep_their_defaults_and_unknown_members_are_ignored()
    {
        var record = JsonRecord.FromJson<MixedRecord>("{\"unknown\":{\"deep\":[1,{}]},\"flag\":true,\"price\":{\"price\":9,\"extra\":1}}");

        Assert.True(record.flag);
        Assert.Equal(7, record.baseValue);
        Assert.Equal("s", record.Secret);
        Assert.Equal(Family.Hexagon, record.family);
        Assert.Equal(0.1f, record.ratio);
        Assert.Equal(9, record.price!.price);
        Assert.Equal(Family.Standard, record.price.currency);
        Assert.Null(record.numbers);
    }

    /// <summary>
    /// "abc" is no integer and 1e30 overflows a long, so both fields keep their defaults, and the
    /// number 1 is not taken as true. In a list, an unreadable element becomes the default instead
    /// of being dropped: [1, "x", 3.0, "4"] reads as [1, 0, 3, 4], so later elements keep their
    /// index. A null price likewise becomes a default one.
    /// </summary>
    [Fact]
    public void Values_that_do_not_fit_leave_the_field_alone_and_list_elements_keep_their_place()
    {
        var record = JsonRecord.FromJson<MixedRecord>(
            "{\"baseValue\":\"abc\",\"stamp\":1e30,\"family\":1,\"flag\":1,\"numbers\":[1,\"x\",3.0,\"4\"],\"prices\":[null,{\"price\":2}],\"name\":null}");

        Assert.Equal(7, record.baseValue);
        Assert.Equal(638396640000000000, record.stamp);
        Assert.Equal(Family.Diamond, record.family);
        Assert.False(record.flag);
        Assert.Equal([1, 0, 3, 4], record.numbers);
        Assert.Equal([0, 2], record.prices!.Select(p => p.price));
        Assert.Null(record.name);
    }

    /// <summary>
    /// The text offers 0 listeners, yet the record keeps the same event object and its count of 3;
    /// reading must not replace or alter an event that code may already be subscribed to.
    /// </summary>
    [Fact]
    public void Engine_events_are_skipped_on_reading()
    {
        var record = new MixedRecord();
        var kept = record.UpdatedEvent;

        JsonRecord.FromJsonOverwrite("{\"UpdatedEvent\":{\"listeners\":0,\"m_PersistentCalls\":{\"m_Calls\":[]}}}", record);

        Assert.Same(kept, record.UpdatedEvent);
        Assert.Equal(3, record.UpdatedEvent.listeners);
    }

    [Fact]
    public void Overwrite_changes_only_the_members_in_the_text()
    {
        var record = new MixedRecord { baseValue = 1, name = "keep", numbers = [5] };

        // The empty list in the text replaces the old contents; elements are not appended or
        // merged.
        JsonRecord.FromJsonOverwrite("{\"flag\":true,\"numbers\":[]}", record);

        Assert.Equal(1, record.baseValue);
        Assert.Equal("keep", record.name);
        Assert.True(record.flag);
        Assert.Empty(record.numbers!);
    }

    /// <summary>
    /// Covers empty, blank, malformed and truncated text, a top-level array, and extra text after a
    /// complete object. FromJson throws, while TryFromJson returns false with a null value and the
    /// same message.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"flag\":")]
    [InlineData("{\"flag\":true}trailing")]
    public void Bad_text_fails_with_a_clear_message(string text)
    {
        var exception = Assert.Throws<JsonRecordException>(() => JsonRecord.FromJson<MixedRecord>(text));
        Assert.StartsWith("Cannot read MixedRecord", exception.Message);

        Assert.False(JsonRecord.TryFromJson<MixedRecord>(text, out var value, out var error));
        Assert.Null(value);
        Assert.Equal(exception.Message, error);
    }

    /// <summary>
    /// Since missing nested records are written out as default objects, a type with a member of its
    /// own type would never end. Writing stops at a fixed depth and logs a warning naming the type;
    /// reading back gives a chain of 10 nodes below the root.
    /// </summary>
    [Fact]
    public void A_type_that_contains_itself_is_written_to_a_bounded_depth()
    {
        using var log = new LogCapture();

        var json = JsonRecord.ToJson(new Node());
        var back = JsonRecord.FromJson<Node>(json);

        var depth = 0;
        for (var node = back.next; node != null; node = node.next) depth++;
        Assert.Equal(10, depth);
        Assert.Contains(log.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("Node"));
    }

    [Fact]
    public void Pretty_text_reads_back_the_same()
    {
        var board = new BoardRecord { Type = Family.Hexagon, CollectorUpgradeLevels = [1, 2] };

        var pretty = JsonRecord.ToJson(board, pretty: true);

        Assert.Contains("\n", pretty);
        // Both sides are brought to compact form, so only the content is compared and not the
        // whitespace.
        Assert.Equal(JsonRecord.ToJson(board), JsonRecord.ToJson(JsonRecord.FromJson<BoardRecord>(pretty)));
    }
}
