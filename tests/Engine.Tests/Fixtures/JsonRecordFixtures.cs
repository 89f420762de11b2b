/*
 * Supplies small record types whose fields cover the cases a field-based JSON serialiser has to
 * tell apart: visibility, attributes, enums, nesting, null and empty lists. They hold data and
 * almost no logic, so the names, kinds and starting values of their fields are what matters, and
 * changing one changes the JSON shape.
 */
#pragma warning disable CS0169, CS0414, CS0649 // fixture fields exist to be (not) serialised
namespace Foldway.Engine.Tests.Fixtures;

internal enum Family { Standard, Diamond, Hexagon }

internal sealed class TestEvent : ISerializedAsEngineEvent
{
    public int listeners = 3;
}

internal class Price
{
    public Family currency;
    public int price;

    /// <summary>
    /// Declaring the other constructor removes the implicit empty one, so it is written out to keep
    /// creation without arguments possible.
    /// </summary>
    public Price() { }

    public Price(Family currency, int price)
    {
        this.currency = currency;
        this.price = price;
    }
}

internal struct Point
{
    public int x;
    public int y;
}

/// <summary>
/// Sets a public field, a private one marked SerializeField and an unmarked private one side by
/// side, in a base class so that inherited fields are covered too.
/// </summary>
internal class BaseRecord
{
    public int baseValue = 7;
    [SerializeField] private string secret = "s";
    private int hidden = 3;

    public string Secret => secret;
}

internal class MixedRecord : BaseRecord
{
    public Family family = Family.Hexagon;
    public bool flag;
    /// <summary>
    /// The float and the double both say 0.1 but are different numbers: widened to double, the
    /// float reads 0.10000000149.
    /// </summary>
    public float ratio = 0.1f;
    public double precise = 0.1;
    public long stamp = 638396640000000000;
    public string? name;
    public Price? price;
    public Point point;
    public List<int>? numbers;
    public Price[]? prices;
    public TestEvent UpdatedEvent = new();
    /// <summary>
    /// A starting value other than 0 lets a field that was left alone be told from one that was
    /// overwritten with a default.
    /// </summary>
    [NonSerialized] public int skipped = 5;
    public int Property { get; set; } = 9;
    public Dictionary<string, int> map = new() { ["a"] = 1 };
    public readonly int fixedValue = 1;
    public Action? callback;
    public DateTime when;
    public GameObject? owner;
    public System.Numerics.Vector2 offset;
    public char letter = 'x';
}

internal class DeckData
{
    public List<int> colors = [];
    public List<Family> types = [];
    public List<bool> eventCardFlags = [];
    public Family type;
}

/// <summary>
/// The lists here start as null while those in DeckData start empty, so both states occur within
/// one nested record.
/// </summary>
internal class DeckManagerData
{
    public List<DeckData>? decks;
    public int unlockedDeckCount;
    public int totalDeckCount;
    public List<DeckData>? collectors;
}

internal class BoardRecord
{
    public Family Type;
    public Price? UnlockPrice;
    public bool IsUnlockPricePaid;
    public string persistentKey = "";
    public DeckManagerData deckManagerData = new();
    public List<bool> CollectorUnlocks = [];
    public List<int> CollectorUpgradeLevels = [];
    public List<Price> DeckPrices = [];
}

internal class StatsRecord
{
    public List<long> interstitialTimeStamps = [];
    public List<long> rvTimeStamps = [];
    public List<long> appOpenAdsTimeStamps = [];
    public List<long> coldStartTimeStamps = [];
    public List<bool> coldStartsWithAppOpen = [];
    public List<long> iapPurchaseTimeStamps = [];
    public long lastPauseTime;
    public int playerTenure;
}

internal class FloatRecord
{
    public float value;
}

/// <summary>
/// Refers to its own type, so values can form a chain of any depth or even a loop, and code that
/// walks the fields needs a limit of its own.
/// </summary>
internal class Node
{
    public int depth;
    public Node? next;
}
