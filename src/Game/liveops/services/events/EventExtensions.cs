using System.Text.RegularExpressions;
using Balancy.Localization;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.Analytics;
using Product = CorvinaStudios.Suite.Analytics.Product;
using Item = CorvinaStudios.Suite.Analytics.Item;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;

/// <summary>Turns content names into analytics parameter text.</summary>
public static class EventExtensions
{
    /// <summary>
    /// The text's English value without markup, lower case with spaces as underscores: "Big &lt;b&gt;Pack&lt;/b&gt;"
    /// gives "big_pack". Without a value the key stands in, with a warning.
    /// </summary>
    public static string ToEventParameter(this LocalizedString text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var value = string.IsNullOrEmpty(text.Key) ? "" : LiveOpsContent.Service.GetLocalizedText(text.Key);
        if (string.IsNullOrEmpty(value) || value == text.Key)
        {
            Log.Warning("[LiveOps System] No English localization value found for key: " + text.Key);
            value = text.Key;
        }
        else
        {
            value = RemoveHtmlTags(value);
        }
        return value.ToLowerInvariant().Replace(' ', '_');
    }

    /// <summary>
    /// The analytics product of content items with amounts, in order: the shop's soft currencies become soft
    /// virtual currencies, its hard currencies hard ones, anything else an item.
    /// </summary>
    public static Product ToCorvinaProduct(this IEnumerable<ItemWithAmount?>? items)
    {
        var product = new Product();
        if (items is null) return product;
        var shop = global::Balancy.DataEditor.Shop.ShopSettings.Get();
        var soft = Ids(shop?.unnyIdSoftCurrencies);
        var hard = Ids(shop?.unnyIdHardCurrencies);
        foreach (var entry in items)
        {
            if (entry is null) continue;
            var name = entry.Item?.Name is { } text ? text.ToEventParameter() : entry.unnyIdItem;
            var id = entry.unnyIdItem ?? "";
            if (soft.Contains(id)) product.AddVirtualCurrency(new VirtualCurrency(name, "soft", entry.count));
            else if (hard.Contains(id)) product.AddVirtualCurrency(new VirtualCurrency(name, "hard", entry.count));
            else product.items.Add(new Item(name, entry.count));
        }
        return product;
    }

    private static HashSet<string> Ids(List<string>? ids) => ids is null ? [] : new HashSet<string>(ids, StringComparer.Ordinal);

    private static readonly Regex Tag = new("<.*?>");

    /// <summary>The text with every markup tag removed.</summary>
    public static string RemoveHtmlTags(string text) => Tag.Replace(text, "");
}
