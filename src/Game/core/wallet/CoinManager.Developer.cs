namespace Foldway;

public partial class CoinManager
{
    /// <summary>Coins added by <see cref="AddCoins"/>.</summary>
    public int addCoins = 10000;
    /// <summary>Gems added by <see cref="AddGems"/>.</summary>
    public int addGems = 100;
    /// <summary>Card energy added by <see cref="AddCards"/>.</summary>
    public int addCards = 100;
    /// <summary>Each power-up added by <see cref="AddPowerUps"/>.</summary>
    public int addPowerUps = 5;
    /// <summary>Fruits added by <see cref="AddFruits"/>.</summary>
    public int addFruits = 100;
    /// <summary>Skip-its added by <see cref="AddSkipIts"/>.</summary>
    public int addSkipIts = 5;
    /// <summary>Piggy-bank coins added by <see cref="AddPiggyBank"/>.</summary>
    public int addPiggyBank = 1000;

    /// <summary>Developer tool: adds 200000 coins.</summary>
    public void Add200KCoins() => AddUnfloored(Currency.Coin, 200000);

    /// <summary>Developer tool: adds 500 gems.</summary>
    public void Add500Gems() => AddUnfloored(Currency.Gem, 500);

    /// <summary>Developer tool: adds 1000 card energy.</summary>
    public void Add1MCards() => AddUnfloored(Currency.Card, 1000);

    /// <summary>Developer tool: adds 100 fruits.</summary>
    public void Add100Fruits() => AddUnfloored(Currency.Fruit, 100);

    /// <summary>Developer tool: 500 gems, then 200000 coins, when a wallet component exists.</summary>
    public static void AddAllCurrency1M()
    {
        if (instance == null) return;
        instance.Add500Gems();
        instance.Add200KCoins();
    }

    /// <summary>Developer tool: 1000 card energy when a wallet component exists.</summary>
    public static void Add1MCardsStatic()
    {
        if (instance != null) instance.Add1MCards();
    }

    /// <summary>Developer tool: adds <see cref="addCoins"/> coins.</summary>
    public void AddCoins() => AddUnfloored(Currency.Coin, addCoins);

    /// <summary>Developer tool: adds <see cref="addGems"/> gems.</summary>
    public void AddGems() => AddUnfloored(Currency.Gem, addGems);

    /// <summary>Developer tool: adds <see cref="addCards"/> card energy.</summary>
    public void AddCards() => AddUnfloored(Currency.Card, addCards);

    /// <summary>Developer tool: adds <see cref="addFruits"/> fruits.</summary>
    public void AddFruits() => AddUnfloored(Currency.Fruit, addFruits);

    /// <summary>Developer tool: adds <see cref="addSkipIts"/> skip-its.</summary>
    public void AddSkipIts() => AddUnfloored(Currency.SkipIt, addSkipIts);

    /// <summary>Developer tool: adds <see cref="addPiggyBank"/> piggy-bank coins.</summary>
    public void AddPiggyBank() => AddUnfloored(Currency.PiggyBank, addPiggyBank);

    /// <summary>Developer tool: adds <see cref="addPowerUps"/> of each power-up.</summary>
    public void AddPowerUps()
    {
        AddUnfloored(Currency.Magnet, addPowerUps);
        AddUnfloored(Currency.Bomb, addPowerUps);
        AddUnfloored(Currency.Rainbow, addPowerUps);
        AddUnfloored(Currency.AutoSort, addPowerUps);
    }

    // The developer additions write the plain sum (no floor at 0), still stored as a magnitude.
    private static void AddUnfloored(Currency currency, int amount) => Store(currency, (long)GetCurrentBalance(currency) + amount);
}
