using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Saves;

namespace Foldway.BotRunner;

/// <summary>
/// The damage a soak life starts from: one absurd value put into the stopped game's store, as a bad disk, another
/// program or a hand edit could leave it, and what must still hold after the life (a key the damage points at is
/// never written, an unusable record of coins in flight is kept aside).
/// </summary>
internal static class StoreDamage
{
    /// <summary>A key the board record is pointed at; the game must never write it.</summary>
    public const string WitnessKey = "soakWitness";

    /// <summary>The kinds of damage, by name.</summary>
    public static readonly string[] Kinds =
    [
        "power-up", "deck family", "card family", "colour", "event", "deck count", "too many decks", "family", "price",
        "foreign key", "truncated", "not a record", "stamp at the calendar's end", "stamp ahead", "stamp garbage", "negative energy", "credits garbage", "credits out of range",
    ];

    /// <summary>Puts the damage <paramref name="kind"/> into the store of <paramref name="folder"/>.</summary>
    public static void Apply(string folder, string kind, Random chance)
    {
        var board = BoardData.KeyOf(Card.Type.standard);
        int Bad() => chance.Next(2) == 0 ? -1 - chance.Next(1000) : 100 + chance.Next(int.MaxValue - 100);
        switch (kind)
        {
            case "power-up": Pile(folder, p => p.powerUpTypes[^1] = (Card.PowerUpType)Bad(), chance); break;
            case "deck family": SavedStore.DamageBoard(folder, r => Deck(r, chance).type = (Card.Type)Bad()); break;
            case "card family": Pile(folder, p => p.types[^1] = (Card.Type)Bad(), chance); break;
            case "colour": Pile(folder, p => p.colors[^1] = (Card.Color)Bad(), chance); break;
            case "event": Pile(folder, p => p.collectionEventTypes[^1] = Bad(), chance); break;
            case "deck count": SavedStore.DamageBoard(folder, r => r.deckManagerData.totalDeckCount = Bad()); break;
            case "too many decks": SavedStore.DamageBoard(folder, r => r.deckManagerData.decks.AddRange(Enumerable.Range(0, 1 + chance.Next(50)).Select(_ => new DeckData()))); break;
            case "family": SavedStore.DamageBoard(folder, r => r.Type = (Card.Type)(1 + chance.Next(10))); break;
            case "price": SavedStore.DamageBoard(folder, r => r.UnlockPrice = new Price((Currency)Bad(), Bad())); break;
            case "foreign key":
                SavedStore.Write(folder, (WitnessKey, PrefValue.FromInt(4242)));
                SavedStore.DamageBoard(folder, r => r.persistentKey = WitnessKey);
                break;
            case "truncated": Text(folder, board, t => t[..chance.Next(t.Length)]); break;
            case "not a record": SavedStore.Write(folder, (board, PrefValue.FromString("[1,2,3]"))); break;
            case "stamp at the calendar's end": SavedStore.Write(folder, (PersistentKeys.lastReplenishTime, PrefValue.FromString("3155378975999999999"))); break;
            case "stamp ahead": SavedStore.Write(folder, (PersistentKeys.lastReplenishTime, PrefValue.FromString(StoredDate.ToStored(new DateTime(2400, 1, 1, 0, 0, 0, DateTimeKind.Local))))); break;
            case "stamp garbage": SavedStore.Write(folder, (PersistentKeys.lastReplenishTime, PrefValue.FromString("tomorrow"))); break;
            case "credits garbage": SavedStore.Write(folder, (PersistentKeys.pendingCredits, PrefValue.FromString("{\"currencies\":[0"))); break;
            case "credits out of range":
                var amount = chance.Next(2) == 0 ? -1L - chance.Next(1000) : (long)int.MaxValue + 1 + chance.Next(1000);
                SavedStore.Write(folder, (PersistentKeys.pendingCredits, PrefValue.FromString($"{{\"currencies\":[0],\"amounts\":[{amount}]}}")));
                break;
            default: SavedStore.Write(folder, ("cardBalance", PrefValue.FromInt(int.MinValue + chance.Next(1000)))); break;
        }
    }

    /// <summary>What is wrong with the store after a damaged life, or none.</summary>
    public static string? Check(string folder, string kind)
    {
        var stored = SavedStore.Read(folder);
        if (kind == "foreign key" && (!stored.TryGetValue(WitnessKey, out var witness) || witness.IntValue != 4242)) return "the board record was written over another key";
        if (kind.StartsWith("credits", StringComparison.Ordinal) && !stored.ContainsKey(PersistentKeys.pendingCredits + StoredRecord.UnreadableSuffix))
            return "the unusable record of coins in flight was not kept aside";
        if (stored.TryGetValue("cardBalance", out var energy) && energy.IntValue < 0) return $"card energy stays at {energy.IntValue}";
        return null;
    }

    private static DeckData Deck(BoardData record, Random chance)
    {
        var decks = record.deckManagerData.decks;
        if (decks.Count == 0) decks.Add(new DeckData());
        return decks[chance.Next(decks.Count)];
    }

    // A pile with a card in it and every list as long as its colours, damaged at its top card; a board without
    // cards gets one first.
    private static void Pile(string folder, Action<DeckData> damage, Random chance) => SavedStore.DamageBoard(folder, record =>
    {
        var piles = record.deckManagerData.decks.Where(d => d.colors.Count > 0).ToList();
        var pile = piles.Count > 0 ? piles[chance.Next(piles.Count)] : Deck(record, chance);
        if (pile.colors.Count == 0) pile.colors.Add(Card.Color.color1);
        while (pile.types.Count < pile.colors.Count) pile.types.Add(Card.Type.standard);
        while (pile.powerUpTypes.Count < pile.colors.Count) pile.powerUpTypes.Add(Card.PowerUpType.None);
        while (pile.collectionEventTypes.Count < pile.colors.Count) pile.collectionEventTypes.Add(0);
        damage(pile);
    });

    private static void Text(string folder, string key, Func<string, string> damage)
    {
        var text = SavedStore.Read(folder).TryGetValue(key, out var value) ? value.StringValue : "{}";
        SavedStore.Write(folder, (key, PrefValue.FromString(damage(text))));
    }
}
