/*
 * Tests the containers that keep data in lists for serialization. SerializableDictionary copies
 * its entries into keyData and valueData before storing and rebuilds itself from them after
 * loading; StringData adds to a list that may be absent.
 */
using Foldway.Economy;
using Foldway.Libraries;

namespace Foldway.Game.Tests.Core.Nimbra;

[Collection("Game")]
public class ContainerTests
{
    /// <summary>
    /// Acts out a load by filling both lists and calling the hook by hand. The stale entry must
    /// vanish, or every comparison with the result would fail.
    /// </summary>
    private static SerializableDictionary<string, int> Loaded(string[] keys, int[] values)
    {
        var dictionary = new SerializableDictionary<string, int> { ["stale"] = 9 };
        dictionary.keyData = [.. keys];
        dictionary.valueData = [.. values];
        dictionary.OnAfterDeserialize();
        return dictionary;
    }

    [Fact]
    public void A_repeated_key_keeps_its_later_value()
    {
        var loaded = Loaded(["A", "B", "A"], [1, 2, 3]);
        Assert.Equal(new Dictionary<string, int> { ["A"] = 3, ["B"] = 2 }, loaded);
    }

    [Fact]
    public void Only_the_common_prefix_of_the_lists_loads()
    {
        // Key C has no value and is dropped; in the next line a value without a key loads nothing.
        Assert.Equal(new Dictionary<string, int> { ["A"] = 1, ["B"] = 2 }, Loaded(["A", "B", "C"], [1, 2]));
        Assert.Empty(Loaded([], [5]));
    }

    [Fact]
    public void Storing_writes_the_entries_as_parallel_lists_and_loads_back()
    {
        var dictionary = new CurrencyGameObjectDictionary();
        var source = new SerializableDictionary<Currency, int> { [Currency.Gem] = 5, [Currency.Coin] = 7 };
        // This extra key has no entry behind it, so storing must rebuild the lists instead of
        // adding to them.
        source.keyData.Add(Currency.Fruit);
        source.OnBeforeSerialize();
        Assert.Equal([Currency.Gem, Currency.Coin], source.keyData);
        Assert.Equal([5, 7], source.valueData);

        source.Clear();
        source.OnAfterDeserialize();
        Assert.Equal(7, source[Currency.Coin]);
        Assert.Empty(dictionary);
    }

    [Fact]
    public void Adding_to_a_list_asset_without_a_list_changes_nothing()
    {
        var empty = new StringData();
        // Data is null here, and Add neither throws nor creates a list.
        empty.Add("legacy-guid");
        Assert.Null(empty.Data);

        var authored = new StringData { Data = ["a"] };
        authored.Add("b");
        Assert.Equal(["a", "b"], authored.Data);
    }
}
