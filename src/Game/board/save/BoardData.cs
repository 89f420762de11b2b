using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Board.Save;

/// <summary>
/// The stored record of one board: its unlock price and purchase, its board save, its collectors and its
/// deck slot prices. Written as JSON under the key it was read from (or its family's key); the stored
/// <see cref="persistentKey"/> is only a copy of that key, kept for the file format. The field order is the stored order.
/// </summary>
[Serializable]
public class BoardData
{
    /// <summary>Key of a record made for a family outside the board order.</summary>
    public const string DefaultBoardKey = "DefaultBoard";

    /// <summary>The board's card family.</summary>
    public Card.Type Type;

    /// <summary>The unlock price fixed for this board, or none.</summary>
    public Price? UnlockPrice;

    /// <summary>Whether the board was bought.</summary>
    public bool IsUnlockPricePaid;

    /// <summary>A copy of the preferences key the record is saved under; reading it never chooses the key.</summary>
    public string persistentKey = "";

    // Where this object was read from or made for; none for a record built in code, which goes under its family's key.
    private string? storeKey;

    /// <summary>The board save of the board's decks and collectors.</summary>
    public DeckManagerData deckManagerData = new();

    /// <summary>Unlock state of collectors 0..3; empty until first used.</summary>
    public List<bool> CollectorUnlocks = new();

    /// <summary>Upgrade level of collectors 0..3; empty until first used.</summary>
    public List<int> CollectorUpgradeLevels = new();

    /// <summary>Fixed unlock price of deck slots 0..27; empty until first used.</summary>
    public List<Price> DeckPrices = new();

    /// <summary>The preferences key of a family's record: "BoardData-" and the family's name in lower case.</summary>
    public static string KeyOf(Card.Type type) => "BoardData-" + type.ToString().ToLowerInvariant();

    /// <summary>Whether an unlock price above 0 is fixed.</summary>
    public bool IsUnlockPriceSet => UnlockPrice is { price: > 0 };

    /// <summary>The key the record is written under: the one it was read from or made for, else its family's.</summary>
    public string StoreKey => storeKey ??= KeyOf(Type);

    /// <summary>Writes the record under its key and hands it to the board registry's cache.</summary>
    public void Save()
    {
        persistentKey = StoreKey;
        // Written as bytes into the store's own buffer: the board is saved in every frame that deals a card.
        Prefs.SetStringUtf8(persistentKey, JsonRecord.ToUtf8(this));
        var registry = BoardManager.Instance;
        if (registry != null) registry.UpdateBoardCache(this);
    }

    /// <summary>Fixes the unlock price and saves.</summary>
    public void SetUnlockPrice(Price price)
    {
        UnlockPrice = price;
        Save();
    }

    /// <summary>Marks the board bought and saves.</summary>
    public void SetUnlockPricePaid()
    {
        IsUnlockPricePaid = true;
        Save();
    }

    /// <summary>Whether the board save holds at least one deck.</summary>
    public bool HasSavedData() => deckManagerData.HasSavedData();

    /// <summary>The family's name with each word capitalised ("Standard", "IceCream").</summary>
    public string GetDisplayName() => DisplayNameOf(Type);

    /// <summary>The name players read for a card family: its name with each word capitalised.</summary>
    public static string DisplayNameOf(Card.Type family)
    {
        var words = family.ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++) words[i] = char.ToUpperInvariant(words[i][0]) + words[i][1..];
        return string.Join(' ', words);
    }

    /// <summary>The board's picture from the tuning asset; none when missing.</summary>
    public Sprite? GetBoardSprite() => Settings.s?.boardSprites.GetValueOrDefault(Type);

    /// <summary>The board's icon from the tuning asset; none when missing.</summary>
    public Sprite? GetBoardIcon() => Settings.s?.boardIcons.GetValueOrDefault(Type);

    /// <summary>Decks bought beyond the three every board starts with, and how many can be bought, for the lobby.</summary>
    public (int unlocked, int total) GetDeckProgress()
    {
        const int StartingDecks = 3, BuyableDecks = 25;
        if (deckManagerData.unlockedDeckCount == 0) return (0, BuyableDecks);
        return (Math.Clamp(deckManagerData.unlockedDeckCount - StartingDecks, 0, BuyableDecks),
            Math.Clamp(deckManagerData.GetTotalDeckCount() - StartingDecks, 0, BuyableDecks));
    }

    /// <summary>A fresh record of a family: no unlock price, not bought, an empty board save.</summary>
    internal static BoardData Create(Card.Type type, string key) => new BoardData { Type = type }.ReadFrom(key);

    /// <summary>Ties the record to the key it was read from, whatever its stored <see cref="persistentKey"/> says.</summary>
    internal BoardData ReadFrom(string key)
    {
        storeKey = key;
        persistentKey = key;
        return this;
    }
}
