namespace Foldway.Economy;

/// <summary>One item change reported by the live-ops inventory.</summary>
public class SimpleGameItem
{
    /// <summary>Kind of item.</summary>
    public GameItemType Type;

    /// <summary>Amount; negative for a removal.</summary>
    public int Count;

    /// <summary>Optional numeric target of the change.</summary>
    public int? Target;

    /// <summary>Optional text target of the change; empty unless given.</summary>
    public string StringTarget = "";

    /// <summary>An item change without targets.</summary>
    public SimpleGameItem(GameItemType type, int count)
    {
        Type = type;
        Count = count;
    }

    /// <summary>An item change with a numeric target.</summary>
    public SimpleGameItem(GameItemType type, int count, int? target) : this(type, count) => Target = target;

    /// <summary>An item change with both targets.</summary>
    public SimpleGameItem(GameItemType type, int count, int? target, string stringTarget) : this(type, count, target) => StringTarget = stringTarget;

    /// <summary>One item with a text target.</summary>
    public SimpleGameItem(GameItemType type, string stringTarget) : this(type, 1) => StringTarget = stringTarget;

    /// <summary>An amount of coins.</summary>
    public static SimpleGameItem Coins(int count) => new(GameItemType.Coin, count);

    /// <summary>The item kind of a wallet currency code; None for currencies no item stands for.</summary>
    public static GameItemType ToGameItemType(int code) => (Currency)code switch
    {
        Currency.Coin => GameItemType.Coin,
        Currency.Gem => GameItemType.Gem,
        Currency.Card => GameItemType.Card,
        Currency.Magnet => GameItemType.Magnet,
        Currency.Bomb => GameItemType.Bomb,
        Currency.Fruit => GameItemType.Fruit,
        Currency.SkipIt => GameItemType.SkipIt,
        Currency.NoAds => GameItemType.NoAds,
        Currency.NoAdsLimitedDays => GameItemType.NoAdsLimitedDays,
        Currency.NoAdsLimitedHours => GameItemType.NoAdsLimitedHours,
        Currency.NoAdsLimitedMinutes => GameItemType.NoAdsLimitedMinutes,
        _ => GameItemType.None,
    };
}
