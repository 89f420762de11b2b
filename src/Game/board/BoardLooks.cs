using Foldway.Board.Zones;

namespace Foldway.Board;

/// <summary>The board theme the board scenes use: deck materials by lock state and the price colours.</summary>
public static class BoardLooks
{
    /// <summary>Art of an open deck slot.</summary>
    public const string DeckBase = "deck/base";

    /// <summary>Art of a locked deck slot.</summary>
    public const string DeckLocked = "deck/locked";

    /// <summary>Art of the glow around a selected card.</summary>
    public const string Outline = "deck/selected";

    /// <summary>The board theme.</summary>
    public static Zone CreateZone() => new()
    {
        purchasableColor = Color.White,
        lockedPriceCoinColor = Color.FromBytes(0xFF, 0xA8, 0xA8),
        lockedPriceGemColor = Color.FromBytes(0xFF, 0xB0, 0xE0),
        lockedPriceColor = Color.FromBytes(0xC8, 0xC8, 0xD8),
        deck = Tinted("deck", Color.White),
        deckRevealed = Tinted("deckRevealed", Color.FromBytes(0xA0, 0x98, 0xC8, 0x90)),
        deckLocked = Tinted("deckLocked", Color.FromBytes(0xB8, 0xB0, 0xD0)),
        deckLockedGem = Tinted("deckLockedGem", Color.FromBytes(0xC8, 0xA8, 0xD8)),
        deckPurchasable = Tinted("deckPurchasable", Color.FromBytes(0xFF, 0xE8, 0x8A)),
        deckPurchasableGem = Tinted("deckPurchasableGem", Color.FromBytes(0xF0, 0xA8, 0xFF)),
        deckRentable = Tinted("deckRentable", Color.FromBytes(0x9C, 0xF0, 0xFF)),
    };

    /// <summary>A material that tints its renderer.</summary>
    public static Material Tinted(string name, Color tint)
    {
        var material = new Material(name);
        material.SetColor("_BaseColor", tint);
        return material;
    }
}
