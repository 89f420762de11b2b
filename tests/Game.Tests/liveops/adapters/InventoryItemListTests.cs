/*
 * Checks that the inventory item list loads from its default place into a table keyed by item id,
 * and that an absent or unreadable file gives an empty list and a single warning instead of an
 * exception. The log capture shows whether a load was silent, and the damaged cases write into a
 * temporary folder that Dispose deletes.
 */
using Foldway.Economy;
using Foldway.LiveOps.Adapters;

namespace Foldway.Game.Tests.LiveOps.Adapters;

/// <summary>The game's inventory item list asset, shipped and damaged.</summary>
[Collection("Game")]
public sealed class InventoryItemListTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogCapture log = new();
    private readonly string folder = Directory.CreateTempSubdirectory("foldway-inventory-").FullName;

    public void Dispose()
    {
        log.Dispose();
        Directory.Delete(folder, true);
    }

    [Fact]
    public void The_shipped_list_gives_the_item_table_of_the_inventory()
    {
        var table = InventoryItemList.Load().ToItemData();

        Assert.Equal((GameItemType.Coin, 0, "currency/coin"), (table["101"].Item, table["101"].Amount, table["101"].Icon));
        Assert.Equal(GameItemType.NoAdsLimitedHours, table["109"].Item);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ \"Items\": [ ")]
    [InlineData("[1, 2]")]
    public void A_missing_or_damaged_list_gives_no_items_and_one_line(string? text)
    {
        var path = Path.Combine(folder, "InventoryItems.json");
        // A null text writes no file at all, which makes the missing case; the others leave an
        // empty, a cut-off or a wrongly shaped file.
        if (text is not null) File.WriteAllText(path, text);

        Assert.Empty(InventoryItemList.Load(path).Items);
        Assert.Equal(LogLevel.Warning, Assert.Single(log.Lines).Level);
    }
}
