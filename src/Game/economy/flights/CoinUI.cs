using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Economy.Flights;

/// <summary>
/// The flying-icon side of the wallet, one per screen canvas. Earning flights move currency icons from a screen
/// element or a board point to the currency's counter and, when real, credit the wallet icon by icon as they land;
/// paying flights move icons from the counter to a button or board object and only animate; the level-complete
/// shower rains coins into the coin counter. The money of real flights is held as <see cref="PendingCredit"/>s:
/// when the display is torn down (destroyed, disabled, the application paused or quitting) they are settled at
/// once, so no landing is ever lost or paid twice. <see cref="CoinFlights"/> prepares the flights,
/// <see cref="FlightIcons"/> runs their icons and <see cref="CoinShower"/> the level-complete shower.
/// </summary>
public class CoinUI : Behaviour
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

    private CoinUIParts? parts;

    // Made on first use for this very component: a clone copies fields, and must not share its original's flights.
    private CoinUIParts Parts => parts is { } p && ReferenceEquals(p.Owner, this) ? p : parts = new CoinUIParts(this);

    /// <inheritdoc />
    protected override void Awake()
    {
        cam = Camera.Main;
        canvasTransform = Transform as RectTransform;
    }

    /// <inheritdoc />
    protected override void OnDisable() => SettleCredits();

    /// <inheritdoc />
    protected override void OnDestroy() => SettleCredits();

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SettleCredits();
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit() => SettleCredits();

    /// <summary>
    /// Earning flight from a screen element (a claim button, say) to the currency's counter, or to
    /// <paramref name="receiverTransform"/> when given. A Card flight does nothing at all.
    /// </summary>
    public void GenerateCoinsUI(Transform targetTransform, int amount, Currency currency, bool useOffset, bool real,
        Transform? receiverTransform = null, float offsetSize = 100f, int maxImageCount = 10) =>
        Parts.Flights.EarnFromScreen(targetTransform, amount, currency, useOffset, real, receiverTransform, offsetSize, maxImageCount);

    /// <summary>
    /// Earning flight from a point of the board (a deck, a collector, a chest) to the currency's counter, with at
    /// most five icons; each landed icon is worth <paramref name="realMultiplier"/> units.
    /// </summary>
    public void GenerateCoins(Vector3 worldPosition, int amount, Currency currency, bool useOffset, bool real, int realMultiplier = 1) =>
        Parts.Flights.EarnFromBoard(worldPosition, amount, currency, useOffset, CoinFlights.Open(real, currency, (long)amount * realMultiplier), realMultiplier);

    /// <summary>
    /// The board flight of money the caller already owes: <paramref name="icons"/> icons, each crediting
    /// <paramref name="valuePerIcon"/> of <paramref name="credit"/> as it lands; the display settles the rest when it ends.
    /// </summary>
    public void GenerateCoins(Vector3 worldPosition, PendingCredit credit, int icons, bool useOffset, int valuePerIcon) =>
        Parts.Flights.EarnFromBoard(worldPosition, icons, credit.Currency, useOffset, credit, valuePerIcon);

    /// <summary>
    /// Paying flight from the currency's counter to a screen element (<paramref name="receiverTransform"/> when
    /// given, else <paramref name="targetTransform"/>); <paramref name="onComplete"/> runs when the last drawn icon
    /// lands. A Card flight does nothing.
    /// </summary>
    public void GenerateCoinsUIReverse(Transform targetTransform, int amount, Currency currency, bool useOffset, bool real,
        Transform? receiverTransform = null, int maxImageCount = 10, float offsetSize = 100f, Action? onComplete = null) =>
        Parts.Flights.PayToScreen(targetTransform, amount, currency, useOffset, real, receiverTransform, maxImageCount, offsetSize, onComplete);

    /// <summary>
    /// Paying flight from the currency's counter to the screen place of a board object. <paramref name="receiverTransform"/>
    /// is not used. A Card flight does nothing.
    /// </summary>
    public void GenerateCoinsReverse(Transform targetTransform, int amount, Currency currency, bool useOffset, bool real,
        Transform? receiverTransform = null, float offsetSize = 100f, int maxImageCount = 10) =>
        Parts.Flights.PayToBoard(targetTransform, amount, currency, useOffset, real, offsetSize, maxImageCount);

    /// <summary>
    /// The level-complete coin shower worth <paramref name="reward"/> coins: one coin in every step of a tenth of
    /// the reward (every second coin below 30) flies to the coin counter and credits 1 on arrival, the others are
    /// credited at once. With <paramref name="fake"/> nothing is credited.
    /// </summary>
    public void GenerateLevelCompleteCoins(int reward, bool fake) => Parts.Shower.Rain(reward, fake);

    /// <summary>The level-complete coin shower of money the caller already owes; the display credits it as the coins land.</summary>
    public void GenerateLevelCompleteCoins(PendingCredit credit) => Parts.Shower.Rain(credit);

    private void SettleCredits()
    {
        if (parts is { } p && ReferenceEquals(p.Owner, this)) p.Credits.SettleAll();
    }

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
}
