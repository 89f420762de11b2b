using Balancy.Models.Offers;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Engine.UI;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

/// <summary>
/// The root of an offer's button template: the offer's look (background, icon, timer background) and either its
/// countdown or, when the look names a timer title, that title; a tap opens the offer's popup.
/// </summary>
public sealed class OfferButton : Behaviour
{
    /// <summary>The button's background.</summary>
    public Image? background;

    /// <summary>The offer's icon.</summary>
    public Image? icon;

    /// <summary>Behind the timer.</summary>
    public Image? timerBackground;

    /// <summary>The offer's time left, or its look's timer title.</summary>
    public TimerView? timer;

    /// <summary>What the player taps.</summary>
    public Button? button;

    private static readonly Action NoEnd = static () => { };
    private OfferPopupService? popupService;
    private bool bound;

    /// <summary>The offer the button opens.</summary>
    public OfferData? OfferData { get; private set; }

    /// <summary>The offer's button look.</summary>
    public OfferButtonUI? ButtonUI { get; private set; }

    /// <summary>Shows <paramref name="offerData"/>; a tap opens it through <paramref name="offerPopupService"/>.</summary>
    public void Init(OfferData offerData, OfferPopupService? offerPopupService)
    {
        OfferData = offerData;
        ButtonUI = offerData.GetOfferButtonUI();
        popupService = offerPopupService;
        Transform.LocalPosition = System.Numerics.Vector3.Zero;
        DoruZudazuVezirodere.LoadAndSetSprite(ButtonUI?.Background, background);
        DoruZudazuVezirodere.LoadAndSetSprite(ButtonUI?.Icon, icon);
        if (timer is not null)
        {
            if (ButtonUI?.TimerTitle is { Key.Length: > 0 } title)
            {
                timer.InitTimer(null, null);
                timer.Enabled = false;
                timer.GameObject.SetActive(true);
                if (timer.TimerText is { } text) text.Value = LiveOpsContent.Service.GetLocalizedText(title.Key);
            }
            else
            {
                timer.Enabled = true;
                var offers = LiveOpsContent.Service.Offers;
                var instance = offerData.GetOfferBase;
                timer.InitTimer(() => (int)Math.Min(offers.SecondsLeft(instance), TimerView.Endless), NoEnd);
            }
        }
        DoruZudazuVezirodere.LoadAndSetSprite(ButtonUI?.TimerBackground, timerBackground);
    }

    /// <summary>Opens the offer's popup.</summary>
    public void OnButtonClicked()
    {
        if (OfferData is { } offer) popupService?.ShowOffer(offer, null);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (bound || button is null) return;
        bound = true;
        button.OnClick.AddListener(OnButtonClicked);
    }
}
