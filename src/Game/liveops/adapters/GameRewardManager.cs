using CorvinaStudios.Suite.LiveOpsSystems.Core;

namespace Foldway;

/// <summary>The game's reward adapter over the inventory adapter and the game root; the constructor only stores both.</summary>
public class GameRewardManager(GameInventoryManager inventoryManager, GameManager gameManager) : IRewardAdapter
{
    /// <summary>The inventory adapter grants go through.</summary>
    public GameInventoryManager InventoryManager { get; } = inventoryManager;

    /// <summary>The game root.</summary>
    public GameManager GameManager { get; } = gameManager;
}
