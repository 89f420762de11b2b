using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.Buttons;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Buttons;

/// <summary>
/// A fixed row of offer button slots for one button placement: on enable and on every offers update it fills the
/// slots, in screen order, with the placement's button offers by priority; slots past the offers hide.
/// </summary>
public sealed class OfferButtonHolder : Behaviour
{
    /// <summary>The button placement shown; empty for every button offer.</summary>
    public string placementName = "";

    /// <summary>The slots, in screen order.</summary>
    public OfferButtonContainer[] buttonContainers = [];

    private OfferService? offerService;

    /// <summary>Fills the slots from the placement's button offers.</summary>
    public void UpdateButtonContainers()
    {
        if (offerService is null) return;
        var offers = offerService.GetButtonOffers(placementName);
        for (int i = 0; i < buttonContainers.Length; i++)
        {
            var container = buttonContainers[i];
            if (container == null || container.GameObject.IsDestroyed) continue;
            container.SetOfferData(i < offers.Count ? offers[i] : null);
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        offerService = LiveOpsSystem.TryGet<OfferService>();
        if (offerService is null) return;
        offerService.OnOffersUpdated += UpdateButtonContainers;
        UpdateButtonContainers();
    }

    /// <inheritdoc />
    protected override void OnDisable() => Unsubscribe();

    /// <inheritdoc />
    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        if (offerService is not null) offerService.OnOffersUpdated -= UpdateButtonContainers;
        offerService = null;
    }
}
