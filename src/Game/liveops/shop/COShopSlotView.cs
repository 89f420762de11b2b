using Balancy.Models.Offers;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using Foldway.Engine.UI;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>A chained offer in the shop: its name, description, picture and time left; a tap opens its popup.</summary>
public sealed class COShopSlotView : Behaviour
{
    /// <summary>The offer's picture.</summary>
    public Image? icon;

    /// <summary>The slot's background.</summary>
    public Image? background;

    /// <summary>Opens the offer's popup.</summary>
    public Button? button;

    /// <summary>The offer's name.</summary>
    public Text? slotName;

    /// <summary>The offer's shop description, hidden when empty.</summary>
    public Text? slotDescription;

    /// <summary>The offer's time left.</summary>
    public TimerView? timerView;

    private static readonly Action NoEnd = static () => { };
    private OfferPopupService? offerPopupService;
    private COData? offerData;

    /// <summary>The chained offer shown.</summary>
    public COData? OfferData => offerData;

    /// <summary>Shows <paramref name="coData"/> in <paramref name="look"/>.</summary>
    public void Init(COData coData, COShopSlotUI? look)
    {
        if (timerView is not null)
        {
            var offers = LiveOpsContent.Service.Offers;
            var instance = coData.OfferGroupInfo;
            timerView.InitTimer(() => (int)Math.Min(offers.SecondsLeft(instance), TimerView.Endless), NoEnd);
        }
        offerData = coData;
        DoruZudazuVezirodere.LoadAndSetSprite(look?.Background, background);
        if (slotName is not null && coData.OfferCO.Name is { Key.Length: > 0 } name) slotName.Value = LiveOpsContent.Service.GetLocalizedText(name.Key);
        if (slotDescription is not null)
        {
            var description = coData.OfferCO.ShopDescription is { Key.Length: > 0 } key ? LiveOpsContent.Service.GetLocalizedText(key.Key) : "";
            slotDescription.Value = description;
            slotDescription.GameObject.SetActive(description.Length > 0);
        }
        DoruZudazuVezirodere.LoadAndSetSprite(look?.Foreground, icon);
    }

    /// <inheritdoc />
    protected override void Awake() => offerPopupService = LiveOpsSystem.TryGet<OfferPopupService>();

    /// <inheritdoc />
    protected override void Start() => button?.OnClick.AddListener(Open);

    /// <inheritdoc />
    protected override void OnDestroy() => button?.OnClick.RemoveListener(Open);

    private void Open()
    {
        if (offerData is not null) offerPopupService?.ShowOffer(offerData, null);
    }
}
