using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Rewards;

/// <summary>What the game's reward adapter receives: the reward's items in order, the store item and where the reward flies from.</summary>
public sealed record RewardInfo(UnnyInventoryItem[] Items, StoreItem StoreItem, Transform? CollectionPoint);
