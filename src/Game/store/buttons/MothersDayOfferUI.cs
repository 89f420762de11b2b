using System.Globalization;
using Analytics;
using Foldway.Engine.UI;
using Foldway.Store;
using Foldway.Store.Products;
using Nimbra.Utils;

namespace UI_Scripts;

/// <summary>
/// The mother's day bundle's popup: what the bundle holds and the time its window has left ("Last Chance!" at the
/// end). Showing it counts one more sighting; a purchase placed from it sets <see cref="DidPurchase"/>.
/// </summary>
public class MothersDayOfferUI : Behaviour
{
    /// <summary>The time left.</summary>
    public Text? timeLeft;

    /// <summary>The bundle's cards, gems, magnets and bombs.</summary>
    public Text? cards, gems, magnet, bombs;

    /// <summary>The bundle.</summary>
    public IAPProduct? product;

    private long shownSecond = long.MinValue;

    static MothersDayOfferUI() => Foldway.Flow.GameStatics.Register(static () => DidPurchase = false);

    /// <summary>Set by the store after a purchase placed as mother's day; the lobby reads it when the popup closes.</summary>
    public static bool DidPurchase { get; set; }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        DidPurchase = false;
        IAPOffers.ShowedMothersDayOffer = true;
        IAPOffers.IncrementMothersDayOfferCount();
        CorvinaAnalyticsManager.MissionStarted(new MothersDayEventArgs());
        shownSecond = long.MinValue;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (product != null)
        {
            Set(cards, product.CardReward);
            Set(gems, product.GemReward);
            Set(magnet, product.MagnetReward);
            Set(bombs, product.BombReward);
        }
        Update();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (timeLeft == null) return;
        var left = IAPOffers.GetRemainingMothersDayOfferTime();
        long second = left <= TimeSpan.Zero ? 0 : (long)Math.Ceiling(left.TotalSeconds);
        if (second == shownSecond) return;
        shownSecond = second;
        timeLeft.Value = left <= TimeSpan.Zero ? "Last Chance!" : left.FormatTimeSpanTriple();
    }

    private static void Set(Text? text, int amount)
    {
        if (text != null) text.Value = amount.ToString(CultureInfo.InvariantCulture);
    }
}
