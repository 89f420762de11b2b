namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;

/// <summary>The live-ops mirror of one game item: its content id, amount and icon.</summary>
public sealed class UnnyInventoryItem(string unnyId, int amount, string icon)
{
    /// <summary>The content item id.</summary>
    public string UnnyId { get; } = unnyId;

    /// <summary>The amount the mirror holds.</summary>
    public int Amount { get; private set; } = amount;

    /// <summary>The icon's art id.</summary>
    public string Icon { get; } = icon;

    /// <summary>Raised when the amount changes.</summary>
    public event Action? OnAmountChanged;

    /// <summary>Stores a different amount and announces it.</summary>
    public void OverrideAmount(int amount)
    {
        if (amount == Amount) return;
        Amount = amount;
        OnAmountChanged?.Invoke();
    }
}
