using Foldway.Engine.UI;

namespace Foldway;

/// <summary>
/// The flying-icon side of the wallet, one per screen canvas. Earning flights move currency icons from a screen
/// element or a board point to the currency's counter and, when real, credit the wallet icon by icon as they land;
/// paying flights move icons from the counter to a button or board object and only animate; the level-complete
/// shower rains coins into the coin counter. A real flight whose display is torn down (destroyed, disabled, the
/// application paused or quitting) credits what it still owes at once, so no landing is ever lost or paid twice.
/// </summary>
public partial class CoinUI : Behaviour
{
    /// <summary>Scale an icon lands at on an earning flight.</summary>
    public const float EarnScale = 1.32f;

    /// <summary>The gem counter.</summary>
    public Transform? gemUIDestination;

    /// <summary>The coin counter; every currency without its own counter lands here too.</summary>
    public Transform? coinUIDestination;

    /// <summary>The season-currency counter.</summary>
    public Transform? fruitUIDestination;

    /// <summary>Where the level-complete coins appear.</summary>
    public Transform? coinUIStartTransform;

    /// <summary>The scene's main camera, taken when the component is created.</summary>
    public Camera? cam;

    /// <summary>This component's own rectangle on the canvas, taken when it is created.</summary>
    public RectTransform? canvasTransform;

    private readonly List<CoinCredit> openCredits = new();

    /// <inheritdoc />
    protected override void Awake()
    {
        cam = Camera.Main;
        canvasTransform = Transform as RectTransform;
    }

    /// <inheritdoc />
    protected override void OnDisable() => SettleOpenCredits();

    /// <inheritdoc />
    protected override void OnDestroy() => SettleOpenCredits();

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SettleOpenCredits();
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit() => SettleOpenCredits();

    /// <summary>The counter a currency's icons land in (and paying flights start from).</summary>
    public Transform? GetDestination(Currency currency) => currency switch
    {
        Currency.Gem => gemUIDestination,
        Currency.Fruit => fruitUIDestination,
        _ => coinUIDestination,
    };

    /// <summary>The icon template of a currency from the tuning asset, or none before it is loaded.</summary>
    public static GameObject? GetIconTemplate(Currency currency)
    {
        var settings = Settings.s;
        if (settings is null) return null;
        return currency switch
        {
            Currency.Fruit => settings.seasonCurrencyPrefab,
            Currency.Gem => settings.gemPrefab,
            _ => settings.coinPrefab,
        };
    }

    private CoinCredit? OpenCredit(bool real, Currency currency, long total)
    {
        if (!real) return null;
        var credit = new CoinCredit(currency, total);
        openCredits.Add(credit);
        return credit;
    }

    private void Credit(CoinCredit? credit, long units)
    {
        if (credit is null) return;
        credit.Credit(units);
        if (credit.Settled) openCredits.Remove(credit);
    }

    private void SettleOpenCredits()
    {
        if (openCredits.Count == 0) return;
        var owed = openCredits.ToArray();
        openCredits.Clear();
        foreach (var credit in owed) credit.Settle();
    }
}
