using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy.Extensions;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.Buttons;

/// <summary>
/// One slot of an offer button row: shown exactly while it holds an offer, whose own button template it loads; the
/// button is rebuilt only when a different offer instance arrives.
/// </summary>
public sealed class OfferButtonContainer : Behaviour
{
    private OfferData? offerData;
    private OfferButton? offerButton;
    private int request;

    /// <summary>The offer shown, or none.</summary>
    public OfferData? OfferData => offerData;

    /// <summary>The button made in the slot, or none (also while its template loads).</summary>
    public OfferButton? OfferButton => offerButton;

    /// <summary>Shows <paramref name="offer"/> in the slot, or empties and hides it for none.</summary>
    public void SetOfferData(OfferData? offer)
    {
        GameObject.SetActive(offer is not null);
        if (offer is null)
        {
            DestroyButton();
            offerData = null;
            request++;
            return;
        }
        if (offerData is not null && OfferDataExtension.IsEqual(offerData, offer)) return;
        offerData = offer;
        InstantiateButton(offer);
    }

    private void InstantiateButton(OfferData offer)
    {
        DestroyButton();
        int mine = ++request;
        var assetName = offer.GetOfferButtonUI()?.Asset?.Name ?? "";
        var loader = LiveOpsSystem.TryGet<OfferPopupService>()?.AssetLoader ?? new OfferViewLoader();
        loader.Load(assetName, template =>
        {
            // A slot gone, emptied or given another offer meanwhile drops the late template.
            if (GameObject.IsDestroyed || mine != request || template is null)
            {
                if (template is not null) Destroy(template);
                return;
            }
            DestroyButton();
            template.Transform.SetParent(Transform, false);
            offerButton = template.GetComponent<OfferButton>();
            if (offerButton is null)
            {
                Log.Warning($"LiveOps: the button template {assetName} has no offer button; its slot stays empty");
                Destroy(template);
                return;
            }
            offerButton.Init(offer, LiveOpsSystem.TryGet<OfferPopupService>());
        });
    }

    private void DestroyButton()
    {
        if (offerButton is null) return;
        if (!offerButton.GameObject.IsDestroyed) Destroy(offerButton.GameObject);
        offerButton = null;
    }
}
