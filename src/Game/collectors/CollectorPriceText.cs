using Foldway.Board.Zones;
using Foldway.Economy;
using Nimbra.Utils;

namespace Foldway.Collectors;

/// <summary>The price on a locked collector, in the zone's buyable colour once the coins reach it.</summary>
public class CollectorPriceText : Behaviour
{
    /// <summary>The collector among the parents.</summary>
    public Collector? collector;

    /// <summary>The 3D label.</summary>
    public TextLabel? label;

    private int shownPrice = -1;

    /// <inheritdoc />
    protected override void Awake()
    {
        collector ??= GetComponentInParent<Collector>();
        label ??= GetComponent<TextLabel>();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (label == null || collector == null) return;
        var price = collector.UnlockCost;
        if (price != shownPrice)
        {
            label.Text = price.FormatNumber(true);
            shownPrice = price;
        }
        var zone = ZonerManager.Zone;
        var affordable = CoinManager.CanAfford(Currency.Coin, price);
        label.Color = affordable ? zone?.purchasableColor ?? Color.White : zone?.lockedPriceColor ?? Color.White;
    }
}
