using Foldway.Economy;

namespace Foldway.Collectors;

/// <summary>One content item with its count; <see cref="ItemType"/> is none when the item is not in the inventory table.</summary>
public readonly record struct CollectorEconomyItem(GameItemType? ItemType, int Count);
