namespace Foldway.Board.Zones;

/// <summary>One visual theme of a board: the materials and price colours of decks, collectors, ground and deal button.</summary>
[Serializable]
public class Zone
{
    /// <summary>Price text colour of a locked gem-priced deck.</summary>
    public Color lockedPriceGemColor = Color.White;
    /// <summary>Price text colour of a locked coin-priced deck.</summary>
    public Color lockedPriceCoinColor = Color.White;
    /// <summary>Price text colour of a locked deck.</summary>
    public Color lockedPriceColor = Color.White;
    /// <summary>Price text colour of a deck the player can buy.</summary>
    public Color purchasableColor = Color.White;

    /// <summary>An open deck.</summary>
    public Material? deck;
    public Material? deckLocked;
    /// <summary>A locked gem-priced deck.</summary>
    public Material? deckLockedGem;
    /// <summary>A deck the player can buy.</summary>
    public Material? deckPurchasable;
    /// <summary>A gem-priced deck the player can buy.</summary>
    public Material? deckPurchasableGem;
    /// <summary>A deck that can be rented.</summary>
    public Material? deckRentable;
    public Material? deckRevealed;
    /// <summary>The ground of the board.</summary>
    public Material? groundMaterial;
    public Material? collectorLocked;
    /// <summary>An open collector, when there are no per-level materials.</summary>
    public Material? collectorUnlocked;
    /// <summary>Open collector materials, one per three upgrade levels.</summary>
    public Material[] collectorUnlockedArr = [];
    /// <summary>A collector the player can buy.</summary>
    public Material? collectorPurchasable;
    public Material? dealButtonMaterial;

    /// <summary>An open collector's material: a new one every three upgrade levels, the last one beyond the list.</summary>
    public Material? GetCollectorMaterial(int upgradeLevel)
    {
        if (collectorUnlockedArr.Length == 0) return collectorUnlocked;
        return collectorUnlockedArr[Math.Clamp(upgradeLevel / 3, 0, collectorUnlockedArr.Length - 1)];
    }
}
